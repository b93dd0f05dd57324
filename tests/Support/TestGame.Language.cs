using Kavro.Core.Translations;
using Kavro.Platform.Devices;

namespace Kavro.Tests.Support;

// Speaking another language, as the player chooses it in the settings.
public sealed partial class TestGame
{
    /// <summary>
    /// Switches the language the way the game does when the player picks one, so that every screen on show writes its own
    /// texts again, those it composed included. A scene without the game only has its labels to follow.
    /// </summary>
    public void SwitchLanguage(string language)
    {
        if (Scene.Find<GameController>(includeInactive: true) is { } flow)
        {
            flow.ChangeLocalize(Enum.Parse<SystemLanguage>(language));
        }
        else
        {
            LocalizationWrapper.ChangeLanguage(language);
            LocalizationWrapper.LocalizeAll();
        }

        Layout.Flush();
    }
}
