using System.Globalization;

namespace Kavro.Data.Player;

// Sound, vibration and language.
public sealed partial class PlayerSecret
{
    /// <summary>Toggles vibration.</summary>
    public void SetHapticFeedback() => isHapticFeedback = !isHapticFeedback;

    /// <summary>Toggles sound.</summary>
    public void SetSound() => isSoundOn = !isSoundOn;

    /// <summary>Applies each default that is on, once only, so that it never overrules the player.</summary>
    public void SetDefaultSoundAndVibrate()
    {
        if (!isSetHapticDefault && Game.isHapticFeedbackDefaultOn)
            isHapticFeedback = isSetHapticDefault = true;
        if (!isSetSoundDefault && Game.isSoundDefaultOn)
            isSoundOn = isSetSoundDefault = true;
    }

    public CultureInfo GetLocalizeCultureInfo() => CultureInfo.GetCultureInfo(language switch
    {
        SystemLanguage.French => "fr-FR",
        SystemLanguage.German => "de-DE",
        SystemLanguage.Japanese => "ja-JP",
        SystemLanguage.Korean => "ko-KR",
        _ => "en-US",
    });
}
