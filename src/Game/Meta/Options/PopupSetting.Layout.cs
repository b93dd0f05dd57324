/*
 * Builds the settings dialog for either the home screen or a level. The component is made first,
 * together with its buttons, then the buttons are laid out in a column, and at the end the
 * component is attached to the finished dialog. Both variants hold the same buttons, so the code
 * that wires them need not tell them apart.
 */
namespace Kavro.Meta.Options;

public sealed partial class PopupSetting
{
    private const float SwitchSize = 150;

    /// <param name="isForHomeScreen">The home screen has a shop button of its own, so its settings go without.</param>
    public static PopupSetting Build(bool isForHomeScreen)
    {
        var close = Kit.CloseButton();
        // The first mark is for vibration and the second for sound. Both have the same type, so
        // swapping them would compile and cross out the wrong button.
        var popup = new PopupSetting(Kit.OffMark().Stretch(Kit.Space), Kit.OffMark().Stretch(Kit.Space))
        {
            buttonClose = close,
            ButtonSound = Kit.RoundButton(Glyph.Sound, Tone.Green, SwitchSize),
            buttonVibrate = Kit.RoundButton(Glyph.Vibration, Tone.Green, SwitchSize),
            buttonLvl = Kit.MenuButton("Choose a level", Glyph.Map),
            buttonShop = Kit.MenuButton("Shop", Glyph.Shop),
            buttonLeaderboard = Kit.MenuButton("Leaderboard", Glyph.Ranking),
            buttonLanguage = Kit.MenuButton("Language", Glyph.Globe),
            buttonGiftCode = Kit.MenuButton("Gift code", Glyph.Gift, Tone.Yellow),
            buttonFeedback = Kit.SmallButton(Tone.Violet, "Feedback", Glyph.Mail),
            buttonPrivacy = Kit.SmallButton(Tone.Violet, "Privacy", Glyph.Shield),
        };
        // The popup owns the off marks and ShowSwitches toggles them, but they must hang on the
        // button faces to be seen there.
        popup.ButtonSound.Look.face.Holding(popup.m_CancelSound);
        popup.buttonVibrate.Look.face.Holding(popup.m_CancelVibrate);
        // The shop button is hidden and not left out, because buttonShop is required.
        popup.buttonShop.Object.SetActive(!isForHomeScreen);

        var body = Kit.Column(
            Kit.Inset(Kit.Row(Kit.Captioned(popup.ButtonSound, "Sound", 280), Kit.Captioned(popup.buttonVibrate, "Vibration", 280))),
            popup.buttonLvl,
            popup.buttonShop,
            popup.buttonLeaderboard,
            popup.buttonLanguage,
            popup.buttonGiftCode,
            Kit.EvenRow(popup.buttonFeedback, popup.buttonPrivacy));
        return Kit.Dialog("Settings", body, close).Named(isForHomeScreen ? "Home Settings" : "Settings").Attach(popup);
    }
}
