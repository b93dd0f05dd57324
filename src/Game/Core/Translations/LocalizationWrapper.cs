namespace Kavro.Core.Translations;

/// <summary>Translates terms, and remembers each label it fills, so that it can fill them again in another language.</summary>
public static class LocalizationWrapper
{
    private static readonly List<TextTransInfo> listTextTransInfo = [];

    public static string CurrentLanguage => Terms.Language;

    /// <summary>Ignores a language that the game does not have. Composed texts follow at <see cref="LocalizeAll"/>.</summary>
    public static void ChangeLanguage(string language) => Terms.SetLanguage(language);

    public static string GetTranslation(string term) => Terms.Get(term);

    /// <summary>The term in the form that the count takes: "1 Level", "2 Levels".</summary>
    public static string GetTranslation(string term, long count) => Terms.Get(term, count);

    /// <summary>Shows the prefix, the translated term and the suffix. Mind the order of the last two arguments.</summary>
    public static void Translation(Label text, string term, string suffix = "", string prefix = "") =>
        Register(new TextTransInfo(text, term, prefix, suffix));

    /// <summary>Shows a count and the counted term in the form that the count takes.</summary>
    public static void Counted(Label text, long count, string term) =>
        Register(new TextTransInfo(text, [new($"{count} ", false), new(term, true, count)]));

    public static void Translation(Label text, List<LocalizeContent> listContent) =>
        Register(new TextTransInfo(text, listContent));

    public static void LocalizeAll(bool isForce = false)
    {
        Terms.Relocalize(isForce);
        foreach (var info in listTextTransInfo)
            info.Localize();
    }

    internal static void Clear() => listTextTransInfo.Clear();

    private static void Register(TextTransInfo info)
    {
        // Rows of lists come and go, and would otherwise be kept alive here for the whole run.
        listTextTransInfo.RemoveAll(known => known.textTrans is null or { IsDestroyed: true });

        var index = listTextTransInfo.FindIndex(known => known.textTrans == info.textTrans);
        if (index < 0)
            listTextTransInfo.Add(info);
        else
            listTextTransInfo[index] = info;
        info.Localize();
    }

    /// <summary>A label and the pieces of its text, in the order they are shown.</summary>
    public sealed class TextTransInfo(Label? textTrans = null, List<LocalizeContent>? listContent = null)
    {
        public Label? textTrans = textTrans;
        public List<LocalizeContent> listContent = listContent ?? [];

        public TextTransInfo(Label textTrans, string term, string prefix, string suffix)
            : this(textTrans, [new(prefix, false), new(term, true), new(suffix, false)])
        {
        }

        public void Localize()
        {
            if (textTrans is { IsDestroyed: false })
                textTrans.Text = string.Concat(listContent.Select(Shown));
        }

        private static string Shown(LocalizeContent piece) => (piece.isLocalize, piece.count) switch
        {
            (false, _) => piece.content,
            (true, { } count) => GetTranslation(piece.content, count),
            (true, null) => GetTranslation(piece.content),
        };
    }
}
