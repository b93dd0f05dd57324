namespace Kavro.Platform.Localization;

/// <summary>
/// Which form of a counted word each language takes. A term that names a count holds its plural form under its own key
/// and its singular under <see cref="SingularPrefix"/> and the key, in every language that has one.
/// </summary>
public static class Plurals
{
    public const string SingularPrefix = "One.";

    /// <summary>Japanese and Korean write a counted word the same way for any count.</summary>
    public static bool HasSingular(string language) => language is "English" or "German" or "French";

    /// <summary>English and German say "1 level"; French also says "0 niveau".</summary>
    public static bool IsSingular(string language, long count) => language switch
    {
        "English" or "German" => count == 1,
        "French" => count is 0 or 1,
        _ => false,
    };

    /// <summary>The key of the form that a count takes in a language.</summary>
    public static string KeyFor(string term, string language, long count) =>
        IsSingular(language, count) ? SingularPrefix + term : term;
}
