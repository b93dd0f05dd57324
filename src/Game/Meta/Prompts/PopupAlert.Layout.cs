namespace Kavro.Meta.Prompts;

public sealed partial class PopupAlert
{
    public static SceneObject Build()
    {
        var text = Kit.Paragraph();
        var ok = Kit.PrimaryButton("OK");
        return Prompt.Dialog("Notice", Kit.Icon(Icons.Get("light-bulb"), 180), text, ok)
            .With(new PopupAlert { textAlert = text, buttonClose = ok });
    }
}
