namespace Kavro.Meta.Options;

public sealed partial class PopupLanguage
{
    public static SceneObject Build()
    {
        // Each language goes by its own name, so that a player can find the way back from one they cannot read.
        var languages = Kit.Column(
            ButtonLanguage.Build(SystemLanguage.English, "English", "gb"),
            ButtonLanguage.Build(SystemLanguage.Japanese, "日本語", "jp"),
            ButtonLanguage.Build(SystemLanguage.French, "Français", "fr"),
            ButtonLanguage.Build(SystemLanguage.German, "Deutsch", "de"),
            ButtonLanguage.Build(SystemLanguage.Korean, "한국어", "kr"));
        var close = Kit.CloseButton();
        return Kit.Dialog("Language", languages, close).With(new PopupLanguage { buttonClose = close });
    }
}
