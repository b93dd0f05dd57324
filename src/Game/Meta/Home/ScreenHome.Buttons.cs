/*
 * Decides which mode buttons the home screen shows and moves them between the slots of the two top
 * groups. SetupScreen runs at each Show: it sets the corner buttons, then the visibility of the
 * race and challenge buttons, then fills the right-hand slots. Positions inside a slot come from
 * m_DictLocalPos, which Init fills before the first SetupScreen. Two endless routines replay the
 * race and challenge animations from Show until Hide.
 */
using Kavro.Meta.LevelRace;

namespace Kavro.Meta.Home;

// Which buttons show, and where they stand.
public sealed partial class ScreenHome
{
    private const float ShopDrop = 39.3f;
    private const float RaceAnimationInterval = 7.5f;
    private const float ChallengeAnimationInterval = 4;
    private const int ChallengeUnlockLevel = 2;

    /// <summary>
    /// Each movable button's position inside its slot, taken before the first move. SetupScreen
    /// does not move the challenge button, so it has no entry.
    /// </summary>
    private readonly Dictionary<Transform, Vector2> m_DictLocalPos = [];
    private Routine? m_PlayBtnRaceAnimRoutine;
    private Routine? m_PlayBtnChallengeModeAnimRoutine;

    private static LevelRaceController LevelRaceController => Controllers.Get<LevelRaceController>();

    public static Transform GetChildTopGroup(Transform group, int index) => group.Object.Children[index].Transform;

    /// <summary>
    /// IsClaimed takes the entry's position in listConfig, so reordering that list changes which
    /// claims match. With targets of 5 and 20 for one type and a progress of 10, only the first can
    /// be claimed, and only until its position is marked as claimed.
    /// </summary>
    public static bool IsExistAchievementCanClaim() => GameConfig.achievementData.listConfig.Index().Any(entry =>
        PlayerData.listAchievement.Exists(record =>
            record.type == entry.Item.target.type && record.progress >= entry.Item.target.amount && !record.IsClaimed(entry.Index)));

    /// <summary>
    /// The button must have an entry in m_DictLocalPos; without one the lookup throws when the
    /// parent has already changed. Setting the position again undoes any shift from an earlier
    /// visit.
    /// </summary>
    public void SwitchTopGroup(Transform button, Transform slot)
    {
        button.Object.SetParent(slot.Object);
        button.LocalPosition = m_DictLocalPos[button];
    }

    public void CheckActiveLevelRace()
    {
        var player = PlayerData;
        // After today's finish only a waiting result keeps the button up. Before it, any one of
        // the three flags is enough.
        var hasNews = player.hasLevelRaceFinishedToday
            ? LevelRaceController.IsResultWaiting
            : player.isInLevelRace || player.hasShowLevelRaceStartEndgameToday || player.shouldLevelRaceFinishedShowResult;
        var isShown = Game.isHaveLevelRace && player.hasShowLevelRaceStartFirstTime && hasNews;
        SetActive(btnLevelRace, isShown);
        // A hidden button needs no timer, and once today's race is finished the timer tag is left
        // in the state it had.
        if (!isShown || player.hasLevelRaceFinishedToday)
            return;

        groupLevelRaceTimer.SetActive(player.isInLevelRace || LevelRaceController.IsResultWaiting);
        UpdateTxtLevelRaceTimer();
    }

    public void UpdateTxtLevelRaceTimer() => txtLevelRaceTimer.Text = LevelRaceController.GetTimerText();

    public void CheckActiveChallengeMode()
    {
        // The level bound is inclusive: an unlockLevel of 1 hides the button, 2 shows it if the
        // mode is on.
        SetActive(btnChallengeMode, Game.isHaveChallengeMode && PlayerData.unlockLevel >= ChallengeUnlockLevel);
        btnChallengeModeNoti.SetActive(PlayerData.listChallengeModeLevelsCanBeUnlocked.Count > 0);
    }

    public void SetActiveAchievementNoti() => achievementNoti.SetActive(IsExistAchievementCanClaim());

    private static void OnClickLevelRace()
    {
        Services.PushEvent(new ClickBtnLevelRace());
        // Runs before the race's state is read, so the result check and the choice of group below
        // see the recalculated time.
        LevelRaceController.CalculateLevelRaceTimePassed();
        if (LevelRaceController.IsResultWaiting)
        {
            LevelRaceController.OnRaceFinished(isHaveDelay: false);
            return;
        }

        var popup = GroupPopup.PopupLevelRace;
        if (PlayerData.isInLevelRace)
            popup.ShowGroupRacing();
        else
            popup.ShowGroupStart();
        popup.Show();
    }

    private void RememberButtonPositions()
    {
        // Has to run before any SwitchTopGroup, or a shifted position would be stored as the
        // resting one. A button that is to change slots must be added here.
        foreach (var button in new[] { btnSetting, btnShop, btnAchievement, btnLevelRace })
            m_DictLocalPos[button.Transform] = button.Transform.LocalPosition;
    }

    private void SetupScreen()
    {
        SetLevelText();
        var isFirstVersion = Game.newHomeScreenVersion == 1;
        // Version 1 puts the settings button on the right and the shop in the last slot on the
        // left; other versions put settings on the left and the shop on the right.
        SwitchTopGroup(btnSetting.Transform, GetChildTopGroup(isFirstVersion ? topRightGroup : topLeftGroup, 0));
        SwitchTopGroup(btnShop.Transform, isFirstVersion ? GetChildTopGroup(topLeftGroup, 2) : GetChildTopGroup(topRightGroup, 0));
        // Safe to repeat at each visit, because SwitchTopGroup has just restored the remembered
        // position; the drop does not add up.
        btnShop.Transform.LocalPosition -= new Vector2(0, ShopDrop);

        CheckActiveLevelRace();
        CheckActiveChallengeMode();

        // On its own the race button would take itself for the tenant of its slot, and move at every visit.
        if (Game.isHaveLevelRace)
            SwitchTopGroup(btnLevelRace.Transform, Game.isHaveAchievement ? FreeRightSlot() : GetChildTopGroup(topRightGroup, 1));
        // Comes after the race button has been placed, since FreeRightSlot looks at what stands in
        // the slots at that moment.
        CheckActiveAchievement();
    }

    private void CheckActiveAchievement()
    {
        // Off first, so that the button does not find its own slot taken.
        SetActive(btnAchievement, false);
        if (!Game.isHaveAchievement)
            return;

        SwitchTopGroup(btnAchievement.Transform, FreeRightSlot());
        SetActive(btnAchievement, true);
        SetActiveAchievementNoti();
    }

    /// <summary>
    /// Slot 1 if no button is found in it, otherwise slot 2, which is returned without a check.
    /// Slot 0 belongs to the corner button.
    /// </summary>
    private Transform FreeRightSlot()
    {
        var upper = GetChildTopGroup(topRightGroup, 1);
        return upper.Object.Find<Button>() is null ? upper : GetChildTopGroup(topRightGroup, 2);
    }

    private void StartButtonAnimations()
    {
        // A second Show without a Hide between would otherwise leave the old routines running
        // beside the new ones.
        StopButtonAnimations();
        m_PlayBtnRaceAnimRoutine = StartRoutine(PlayEvery(RaceAnimationInterval, btnLevelRaceAnim));
        m_PlayBtnChallengeModeAnimRoutine = StartRoutine(PlayEvery(ChallengeAnimationInterval, btnChallengeModeAnim));
    }

    /// <summary>
    /// May be called when nothing runs, as when CheckShow hides a screen that was not shown; the
    /// fields are then null.
    /// </summary>
    private void StopButtonAnimations()
    {
        m_PlayBtnRaceAnimRoutine?.Stop();
        m_PlayBtnChallengeModeAnimRoutine?.Stop();
        m_PlayBtnRaceAnimRoutine = m_PlayBtnChallengeModeAnimRoutine = null;
    }

    /// <summary>
    /// Waits before it plays, so the first animation comes one full interval after Show. The loop
    /// has no end of its own and runs until its routine is stopped.
    /// </summary>
    private static IEnumerable<Wait> PlayEvery(float seconds, BoneAnimator animator)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            animator.Play(ButtonClip);
        }
    }
}
