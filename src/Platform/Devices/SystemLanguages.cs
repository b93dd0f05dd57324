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

    /// <summary>The language of a locale's name, such as "de_CH.UTF-8", "sr_RS@latin" or "ja".</summary>
    public static SystemLanguage FromLocaleName(string name)
    {
        var bare = name.Split('@')[0].Split('.')[0];
        return bare.Split('_', 2) is [var language, var country] ? FromLocale(language, country) : FromLocale(bare, null);
    }

    /// <summary>
    /// The language for messages, from the environment as programs on Linux read it. The locale in force is the first of
    /// LC_ALL, LC_MESSAGES and LANG that is set. Unless it is C or POSIX, which ask for a program's own words, LANGUAGE comes
    /// first: a list such as "eo:fr:de", of which the first language that is known here counts. A list of none falls back on
    /// the locale, so that a language this game lacks does not put a German desktop in English.
    /// </summary>
    public static SystemLanguage FromEnvironment(Func<string, string?> variable)
    {
        var locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "C";
        if (locale is not ("C" or "POSIX") && variable("LANGUAGE") is { Length: > 0 } list)
        {
            foreach (var entry in list.Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (FromLocaleName(entry) is var language and not SystemLanguage.Unknown)
                    return language;
            }
        }

        return FromLocaleName(locale);
    }
}
