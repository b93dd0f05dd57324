namespace Kavro.Core.Translations;

/// <summary>One piece of a composed text: a term to translate, or something to show as it is.</summary>
public sealed class LocalizeContent(string content = "", bool isLocalize = false, long? count = null)
{
    public string content = content;
    public bool isLocalize = isLocalize;

    /// <summary>The number that a translated term counts, which picks its singular or plural form.</summary>
    public long? count = count;
}
