using Kavro.Desktop.Devices;
using Kavro.Platform.Devices;

namespace Kavro.Tests.Desktop.Devices;

public sealed class SystemLocaleTests
{
    // SDL reads LANG before LANGUAGE, and none of these from anywhere but the test's own environment, so it could give at
    // most one of these answers.
    [Theory]
    [InlineData("LANGUAGE=ko LANG=en_US.UTF-8", SystemLanguage.Korean)]
    [InlineData("LANGUAGE=fr:de LC_MESSAGES=ja_JP.UTF-8 LANG=en_US.UTF-8", SystemLanguage.French)]
    [InlineData("LC_ALL=de_DE.UTF-8 LANG=en_US.UTF-8", SystemLanguage.German)]
    public void OnLinuxTheLanguageIsTheOneThatTheEnvironmentAsksFor(string environment, SystemLanguage language)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere the system's setting is not in the environment.");
        Assert.Equal(language, SystemLocale.ReadLanguage(Variables.Of(environment)));
    }
}
