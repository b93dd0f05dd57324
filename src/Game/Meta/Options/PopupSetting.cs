/*
 * Runs the settings dialog: it flips sound and vibration, opens the gift code popup, and leads to
 * feedback and the privacy policy. PlayerSecret holds the state of both switches, and the popup
 * only draws it, through ShowSwitches, after each change and at each Show. OnStart wires the
 * buttons that this class handles by itself.
 */
namespace Kavro.Meta.Options;

/// <summary>Sound, vibration and the way to everything else. The level flow wires the buttons that open other popups.</summary>
public sealed partial class PopupSetting : BasePopup
{
    private const int SoundTapsForGiftCode = 10;

    public required Button buttonLvl;
    public required Button buttonVibrate;
    public required Button buttonShop;

    /// <summary>Neither layout has one, as there is no transfer screen to lead to.</summary>
    public Button? buttonTransferData;

    public required Button ButtonSound;
    public required Button buttonGiftCode;
    public required Button buttonFeedback;
    public required Button buttonLanguage;
    public required Button buttonPrivacy;
    public required Button buttonLeaderboard;

    private readonly SceneObject m_CancelVibrate;
    private readonly SceneObject m_CancelSound;
    private int m_CountSound;

    /// <summary>
    /// Takes the marks from Build, which also hangs them on the buttons; the order is vibration,
    /// then sound.
    /// </summary>
    private PopupSetting(SceneObject cancelVibrate, SceneObject cancelSound) =>
        (m_CancelVibrate, m_CancelSound) = (cancelVibrate, cancelSound);

    public override void Show()
    {
        base.Show();
        InitSettingButton();
        PushLevelEvent("setting_popup_show");
    }

    public void InitPopupSetting() => InitSettingButton();

    /// <summary>
    /// Show runs this each time, since the level and the switches may have changed while the popup
    /// was closed.
    /// </summary>
    public void InitSettingButton()
    {
        // Must come before ShowSwitches, which draws whatever values this call leaves behind.
        PlayerSecret.SetDefaultSoundAndVibrate();
        ShowSwitches();
        buttonLvl.Object.SetActive(Game.isHaveLevelList);
        // At level 1 the leaderboard button stays hidden; it appears from level 2, provided the
        // game has a leaderboard.
        buttonLeaderboard.Object.SetActive(Game.isHaveLeaderboard && PlayerSecret.level > 1);
    }

    public void OnVibrateClick()
    {
        // The setter runs first, so that the switch and the name of the event both tell the new
        // state and not the one before the tap.
        PlayerSecret.SetHapticFeedback();
        ShowSwitches();
        PushLevelEvent(PlayerSecret.isHapticFeedback ? "setting_haptic_feedback_on" : "setting_haptic_feedback_off");
    }

    public void OnSoundClick()
    {
        // As with vibration, the state is read only after this call.
        PlayerSecret.SetSound();
        ShowSwitches();
        PushLevelEvent(PlayerSecret.isSoundOn ? "setting_sound_on" : "setting_sound_off");
        if (++m_CountSound >= SoundTapsForGiftCode)
            buttonGiftCode.Object.SetActive(true);
    }

    public void OnClickGiftCode()
    {
        // Closes the settings first, so that the two dialogs are not open together.
        Hide();
        GroupPopup.PopupGiftCode.Show();
    }

    public void OnClickFeedback() => ServicesController.SendEmail();

    protected override void OnStart()
    {
        buttonVibrate.OnClick.Add(OnVibrateClick);
        ButtonSound.OnClick.Add(OnSoundClick);
        buttonGiftCode.OnClick.Add(OnClickGiftCode);
        buttonFeedback.OnClick.Add(OnClickFeedback);
        // With no transfer button the whole call is skipped, Add included.
        buttonTransferData?.OnClick.Add(Hide);
        buttonPrivacy.OnClick.Add(() => ServicesController.OpenPrivacyPolicyURL());
        buttonGiftCode.Object.SetActive(true);
    }

    private void ShowSwitches()
    {
        ShowSwitch(buttonVibrate, m_CancelVibrate, PlayerSecret.isHapticFeedback);
        ShowSwitch(ButtonSound, m_CancelSound, PlayerSecret.isSoundOn);
    }

    /// <summary>
    /// Colour and mark always change together: green without the mark when on, grey with it when
    /// off.
    /// </summary>
    private static void ShowSwitch(Button button, SceneObject offMark, bool isOn)
    {
        button.Look.Tone = isOn ? Tone.Green : Tone.Grey;
        offMark.SetActive(!isOn);
    }
}
