namespace Kavro.Platform.Devices;

/// <summary>Turns the system's locale codes into a <see cref="SystemLanguage"/>.</summary>
public static class SystemLanguages
{
    /// <summary>The language of a locale, such as "de" with "CH".</summary>
    public static SystemLanguage FromLocale(string language, string? country) => language.ToLowerInvariant() switch
    {
        "en" => SystemLanguage.English,
        "ja" => SystemLanguage.Japanese,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "ko" => SystemLanguage.Korean,
        "ar" => SystemLanguage.Arabic,
        "pt" => SystemLanguage.Portuguese,
        "es" => SystemLanguage.Spanish,
        "vi" => SystemLanguage.Vietnamese,
        "zh" when country is "CN" or "SG" => SystemLanguage.ChineseSimplified,
        "zh" when country is "TW" or "HK" or "MO" => SystemLanguage.ChineseTraditional,
        "zh" => SystemLanguage.Chinese,
        _ => SystemLanguage.Unknown,
    };
}
