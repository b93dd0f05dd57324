/*
 * Checks how the message language is chosen from environment variables, each row giving a whole
 * environment as text and the language expected from it.
 */
using Kavro.Platform.Devices;

namespace Kavro.Tests.Platform.Devices;

public sealed class SystemLanguagesTests
{
    /// <summary>
    /// LC_ALL comes before LC_MESSAGES and LC_MESSAGES before LANG; an empty variable is passed
    /// over, and LC_CTYPE has no say. The LANGUAGE list overrides the result, but only when the
    /// locale found is neither missing nor plain C or POSIX; C.UTF-8 does let it count. Within the
    /// list, unsupported and empty entries are skipped: "eo:::de_AT" gives German, while "eo" alone
    /// falls back to LANG.
    /// </summary>
    [Theory]
    [InlineData("", SystemLanguage.Unknown)]
    [InlineData("LANG=de_DE.UTF-8", SystemLanguage.German)]
    [InlineData("LC_ALL=de_DE.UTF-8", SystemLanguage.German)]
    [InlineData("LC_ALL=de_DE.UTF-8 LANG=C.UTF-8", SystemLanguage.German)]
    [InlineData("LC_MESSAGES=de_DE.UTF-8", SystemLanguage.German)]
    [InlineData("LC_MESSAGES=de_DE.UTF-8 LANG=fr_FR.UTF-8", SystemLanguage.German)]
    [InlineData("LC_ALL=ko_KR.UTF-8 LC_MESSAGES=de_DE.UTF-8 LANG=fr_FR.UTF-8", SystemLanguage.Korean)]
    [InlineData("LC_ALL= LC_MESSAGES= LANG=fr_FR@euro", SystemLanguage.French)]
    [InlineData("LC_ALL=C LANG=de_DE.UTF-8", SystemLanguage.Unknown)]
    [InlineData("LC_CTYPE=de_DE.UTF-8 LANG=C.UTF-8", SystemLanguage.Unknown)]
    [InlineData("LANGUAGE=ja:de LANG=fr_FR.UTF-8", SystemLanguage.Japanese)]
    [InlineData("LANGUAGE=eo:::de_AT LANG=fr_FR.UTF-8", SystemLanguage.German)]
    [InlineData("LANGUAGE=eo LANG=fr_FR.UTF-8", SystemLanguage.French)]
    [InlineData("LANGUAGE=ko LC_ALL=ja_JP.UTF-8", SystemLanguage.Korean)]
    [InlineData("LANGUAGE=de LANG=C.UTF-8", SystemLanguage.German)]
    [InlineData("LANGUAGE=de", SystemLanguage.Unknown)]
    [InlineData("LANGUAGE=de LANG=C", SystemLanguage.Unknown)]
    [InlineData("LANGUAGE=de LC_ALL=POSIX LANG=fr_FR.UTF-8", SystemLanguage.Unknown)]
    [InlineData("LANGUAGE=zh_TW:en LANG=en_US.UTF-8", SystemLanguage.ChineseTraditional)]
    public void TheLanguageForMessagesComesFromTheFirstVariableThatCounts(string environment, SystemLanguage language) =>
        Assert.Equal(language, SystemLanguages.FromEnvironment(Variables.Of(environment)));
}
