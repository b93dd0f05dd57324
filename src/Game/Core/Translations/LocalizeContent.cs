namespace Kavro.Core.Translations;

/// <summary>One piece of a composed text: a term to translate, or something to show as it is.</summary>
public sealed class LocalizeContent(string content = "", bool isLocalize = false)
{
    public string content = content;
    public bool isLocalize = isLocalize;
}
