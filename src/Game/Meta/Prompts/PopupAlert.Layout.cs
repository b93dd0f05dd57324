namespace Kavro.Meta.Prompts;

public sealed partial class PopupAlert
{
    public static SceneObject Build()
    {
        var text = Kit.Paragraph();
        var ok = Kit.PrimaryButton("OK");
        return Prompt.Dialog("Notice", Kit.Hero(Icons.Get("bell"), 200), text, ok)
            .With(new PopupAlert { textAlert = text, buttonClose = ok });
    }
}
