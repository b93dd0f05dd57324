/*
 * Runs the home screen's life: it opens and closes, starts the logo, follows focus and reacts to
 * game events. The first Show calls Init, which hooks up the logo and focus handlers and remembers
 * button positions; each Show then replays the intro and lays the buttons out afresh. While the
 * screen is up the board's tubes are switched off, and Hide brings them back. The logo's own
 * events carry it from the intro to the idle loop and switch the ball trail.
 */
namespace Kavro.Meta.Home;

/// <summary>Stands in front of the board, with the logo, Play, and a button for each mode.</summary>
public sealed partial class ScreenHome : ScreenUI
{
    public required Label txtLevel;
    public required Button btnLevel;
    public required Button btnShop;
    public required Button btnSetting;

    public required SceneObject logoIdleEffect;
    public required BoneAnimator logo;
    public required SceneObject ballTrailEffect;

    /// <summary>Each child is a slot for one button.</summary>
    public required Transform topLeftGroup;

    /// <inheritdoc cref="topLeftGroup"/>
    public required Transform topRightGroup;

    public required Button btnLevelRace;
    public required SceneObject groupLevelRaceTimer;
    public required Label txtLevelRaceTimer;
    public required BoneAnimator btnLevelRaceAnim;

    public required Button btnChallengeMode;
    public required SceneObject btnChallengeModeNoti;
    public required BoneAnimator btnChallengeModeAnim;

    public required Button btnAchievement;
    public required SceneObject achievementNoti;

    /// <summary>
    /// Guards Init, whose handlers would be added a second time if it ran again.
    /// </summary>
    private bool m_Init;
    /// <summary>
    /// Whether the next StartTrail event may show the trail. Focus changes and the logo's events
    /// both write it.
    /// </summary>
    private bool m_IsActiveTrail;

    private static SceneObject TubeGroup => GameController.Board.tubeGroup.Object;

    public override void LocateScreen()
    {
        base.LocateScreen();
        // One assignment for both: the screen counts as focused, and the trail as allowed, only if
        // the screen is already showing.
        m_IsActiveTrail = IsFocus = IsShow;
    }

    public void CheckShow()
    {
        if (Game.IsHaveHomeScreen)
            Show();
        else
            Hide();
    }

    public override void Show()
    {
        // Init must come before SetupScreen, which looks up the positions that Init remembers.
        if (!m_Init)
            Init();

        base.Show();
        logo.Play(Logo.Intro);
        // The idle effect may still be on from the last visit; it stays off until the intro has
        // completed.
        logoIdleEffect.SetActive(false);
        SetupScreen();
        TubeGroup.SetActive(false);
        StartButtonAnimations();
    }

    public override void Hide()
    {
        base.Hide();
        // Also runs when CheckShow finds no home screen in use, so the board gets its tubes even
        // if this screen never opened.
        TubeGroup.SetActive(true);
        StopButtonAnimations();
    }

    public override void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            // A gift code or a loaded save can move the player on while this screen is up.
            case EventList.GamePlay.START_LEVEL:
                // The level may have reached the challenge mode's unlock level, so that button is
                // checked along with the text.
                SetLevelText();
                CheckActiveChallengeMode();
                break;
            case EventList.GamePlay.ON_SET_ACHIEVEMENT_PROGRESS:
                SetActiveAchievementNoti();
                // This switch has no case for SAVE_DATA, so raising it here does not lead back
                // into this branch.
                EventController.RaiseEvent(EventList.GamePlay.SAVE_DATA);
                break;
        }
    }

    public void SetLevelText()
    {
        if (PlayerData.isInBonusLevel)
            LocalizationWrapper.Translation(txtLevel, "SPECIAL LEVEL");
        else
            LocalizationWrapper.Translation(txtLevel, "Level", suffix: $" {PlayerData.LevelName}");
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetEvent(btnLevel, OnClickPlay);
        SetEvent(btnShop, GameController.OnClickShop);
        SetEvent(btnSetting, GameController.OnSettingClick);
        SetEvent(btnChallengeMode, GameController.OnChallengeClick);
        // Binds to the achievement screen that exists at this moment, so that screen must be in
        // place before OnStart.
        SetEvent(btnAchievement, GroupScreen.ScreenAchievement.Show);
        SetEvent(btnLevelRace, OnClickLevelRace);
    }

    private void Init()
    {
        m_Init = true;
        onHaveFocus.Add(_ => SetTrail(true));
        onLostFocus.Add(_ => SetTrail(false));
        logo.EventReached += OnLogoEvent;
        logo.Completed += OnLogoCompleted;
        RememberButtonPositions();
    }

    private void OnClickPlay()
    {
        // Closes the screen first, so the tubes are back on and the button routines stopped before
        // the event goes out.
        Hide();
        Services.PushEvent(new ClickBtnPlayHome());
    }

    private void OnLogoEvent(string name)
    {
        if (name == Logo.StartTrail)
        {
            // A start that finds the flag clear shows no trail, but sets the flag so that a
            // following start can.
            ballTrailEffect.SetActive(m_IsActiveTrail);
            m_IsActiveTrail = true;
        }
        else if (name == Logo.EndTrail)
        {
            SetTrail(false);
        }
    }

    private void OnLogoCompleted(string clip)
    {
        // Only the end of the intro leads on to the idle loop; other clips that complete are
        // ignored.
        if (clip != Logo.Intro)
            return;
        logoIdleEffect.SetActive(true);
        logo.Play(Logo.Idle, loop: true);
    }

    private void SetTrail(bool isActive)
    {
        // Keeps flag and effect in step, so a trail switched off by lost focus is not shown by the
        // very next start event.
        m_IsActiveTrail = isActive;
        ballTrailEffect.SetActive(isActive);
    }
}
