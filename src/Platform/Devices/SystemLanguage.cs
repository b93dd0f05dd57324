namespace Kavro.Platform.Devices;

/// <summary>The languages that the game tells apart. Saves may hold these numbers: add new ones at the end.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Japanese,
    French,
    German,
    Korean,
    Arabic,
    Portuguese,
    Spanish,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Vietnamese,
}
