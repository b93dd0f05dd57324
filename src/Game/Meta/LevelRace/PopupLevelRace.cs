/*
 * Shows one of four windows for the stages of a race and turns their buttons into calls on
 * LevelRaceController. A ShowGroup method goes first: it calls Prepare to pick the window and set
 * how it may be closed, then fills in the texts, rows or cups. Show then brings that window up
 * with a short scaling. The result windows take the player's rank from PlayerSecret, and their OK
 * buttons claim the reward before the popup hides.
 */
namespace Kavro.Meta.LevelRace;

/// <summary>The offer, the standings and the result of a race. Prepare one of the groups, then show the popup.</summary>
public sealed partial class PopupLevelRace : BasePopup
{
    private const float ScaleInTime = 0.25f;

    public required Button btnCloseX;

    public required SceneObject groupStart;
    public required Label txtStartTimer;
    public required Label txtStartPrize;
    public required Button btnStartJoin;
    public required Button btnStartNoThanks;

    public required SceneObject groupRacing;
    public required Label txtRacingTimer;
    public required Button btnRacingRace;
    public required List<LevelRaceRankItem> listRankItems;

    public required SceneObject groupFinishedWithReward;
    public required SceneObject iconFinishedCupFirst;
    public required SceneObject iconFinishedCupSecond;
    public required SceneObject iconFinishedCupThird;
    public required Label txtFinishedPrize;
    public required Label txtFinishedCongratulations;
    public required Label txtFinishedWellDone;
    public required Button btnFinishedRewardOk;

    public required SceneObject groupFinishedWithoutReward;
    public required SceneObject iconFinishedCupFourth;
    public required SceneObject iconFinishedCupFifth;
    public required Button btnFinishedNoRewardOk;

    /// <summary>
    /// Set by Prepare and kept after hiding. While it is null, Show opens the popup without scaling
    /// anything.
    /// </summary>
    private SceneObject? m_CurrentGroup;

    private static LevelRaceController LevelRaceController => Controllers.Get<LevelRaceController>();

    public override void Show()
    {
        // The scale is zeroed before base.Show so that the window does not appear at full size
        // before it starts to grow.
        m_CurrentGroup?.Transform.LocalScale = Vector2.Zero;
        base.Show();
        m_CurrentGroup?.Transform.ScaleTo(1, ScaleInTime);
        PlayerSecret.hasShowLevelRacePopupToday = true;
    }

    public override void Hide()
    {
        base.Hide();
        ActionBeforeAdsBreak.DoAction();
    }

    public void ShowGroupStart()
    {
        var config = GameConfig.levelRaceConfig;
        Prepare(groupStart, canClose: true);
        // No race is running yet, so this is the full length from the config, in hours, and not a
        // countdown.
        txtStartTimer.Text = TimeLeft.Full(TimeSpan.FromHours(config.timeLimit));
        // Ranks count from 0, so this is the prize for first place.
        txtStartPrize.Text = $"+{config.PrizeOf(0)}";
    }

    public void ShowGroupRacing()
    {
        Prepare(groupRacing, canClose: true);
        UpdateTxtRacingTimer();
        // No rankings, given as null, become an empty list, which hides every row. With three
        // rankings, rows 0 to 2 are filled and the others hidden.
        var rankings = LevelRaceController.CalculateCurrentRankings() ?? [];
        foreach (var (rank, item) in listRankItems.Index())
        {
            item.Object.SetActive(rank < rankings.Count);
            if (rank < rankings.Count)
                item.ReloadData(rankings[rank].level, rankings[rank].isPlayer);
        }
    }

    public void ShowGroupFinishedWithReward()
    {
        // With the cross hidden and the backdrop disabled, the player is led to the OK button,
        // which claims the prize. The rank and prize must already be in PlayerSecret, as they are
        // only read here.
        Prepare(groupFinishedWithReward, canClose: false);
        ShowCup();
        txtFinishedPrize.Text = $"+{PlayerSecret.currentLevelRacePrize}";
        txtFinishedCongratulations.Object.SetActive(PlayerSecret.currentLevelRaceRank == 0);
        txtFinishedWellDone.Object.SetActive(PlayerSecret.currentLevelRaceRank != 0);
    }

    public void ShowGroupFinishedWithoutReward()
    {
        Prepare(groupFinishedWithoutReward, canClose: false);
        LevelRaceController.CalculateCurrentRankings();
        ShowCup();
    }

    public void HideAllGroups()
    {
        foreach (var group in new[] { groupStart, groupRacing, groupFinishedWithReward, groupFinishedWithoutReward })
            group.SetActive(false);
    }

    /// <summary>
    /// Writes the text once per call, so a moving countdown needs repeated calls.
    /// </summary>
    public void UpdateTxtRacingTimer() => txtRacingTimer.Text = LevelRaceController.GetTimerText();

    public void InitListRankItems()
    {
        // A row's rank is its index and is given once; ReloadData later passes only the level and
        // whether the racer is the player.
        foreach (var (rank, item) in listRankItems.Index())
            item.Init(rank);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitListRankItems();
        btnCloseX.OnClick.Add(Hide);
        btnStartJoin.OnClick.Add(OnClickJoin);
        btnStartNoThanks.OnClick.Add(Hide);
        btnRacingRace.OnClick.Add(GoToBoard);
        btnFinishedRewardOk.OnClick.Add(OnClickOk);
        btnFinishedNoRewardOk.OnClick.Add(OnClickOk);
    }

    private void Prepare(SceneObject group, bool canClose)
    {
        HideAllGroups();
        group.SetActive(true);
        m_CurrentGroup = group;
        // The cross sits in the racing window. The offer can still be left through the backdrop or
        // its own link.
        btnCloseX.Object.SetActive(group == groupRacing);
        buttonClose?.Interactable = canClose;
    }

    private void ShowCup()
    {
        SceneObject[] cups =
            [iconFinishedCupFirst, iconFinishedCupSecond, iconFinishedCupThird, iconFinishedCupFourth, iconFinishedCupFifth];
        // Cups of both result windows are switched together. Rank 3 leaves only the fourth cup on,
        // and a rank outside 0 to 4 leaves none.
        foreach (var (rank, cup) in cups.Index())
            cup.SetActive(rank == PlayerSecret.currentLevelRaceRank);
    }

    private void OnClickJoin()
    {
        ServicesController.PushEvent(new ClickBtnJoinLevelRace());
        // The race starts before GoToBoard, because Hide also runs the action held by
        // ActionBeforeAdsBreak.
        LevelRaceController.StartRace();
        GoToBoard();
    }

    private void GoToBoard()
    {
        GroupScreen.ScreenHome.Hide();
        Hide();
    }

    /// <summary>
    /// Serves both result windows, so ClaimReward is called even when there was no prize.
    /// </summary>
    private void OnClickOk()
    {
        ServicesController.PushEvent(new ClickBtnOkRaceFinished());
        LevelRaceController.ClaimReward();
        Hide();
    }
}
