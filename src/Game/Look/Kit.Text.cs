namespace Kavro.Look;

// The text styles. Leave the term out for a text that code fills in.
public static partial class Kit
{
    /// <summary>The largest style: a title on a ribbon or on the game itself.</summary>
    public static Label Title(string? term = null) => Styled(term, 76).Outlined();

    /// <summary>The name of a row or a section.</summary>
    public static Label Heading(string? term = null) => Styled(term, 52).Outlined();

    /// <summary>Running text, which wraps.</summary>
    public static Label Paragraph(string? term = null) => Styled(term, 46).Wrapped();

    /// <summary>Small print, which wraps.</summary>
    public static Label Caption(string? term = null) => Styled(term, 36).Wrapped().Tint(Palette.Muted);

    /// <summary>A number, a time or a name: never translated.</summary>
    public static Label Value(string text = "", float size = 52) => Styled(null, size).Outlined().Plain(text);

    private static Label Styled(string? term, float size) =>
        new Label { Term = term, FontSize = size, Color = Palette.Text }.OnObject(term ?? "Text");
}
