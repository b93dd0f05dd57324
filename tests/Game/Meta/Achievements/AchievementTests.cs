/*
 * Plays the achievement feature as a player meets it: rows of goals, the badge on the home screen,
 * the coins paid and what survives a restart. Every test shares m_Game, started with the
 * achievement switch on; Open brings the screen up from home, and Row then finds a row by goal
 * type and step. Some tests write progress straight to the player before Open, while those on
 * special levels go through wins, skips, crashes and replays and read the count with
 * SpecialLevelsWon. A restart drops the switches, so WithAchievements has to run again before play
 * goes on.
 */
using Kavro.Meta.Achievements;
using Kavro.Meta.Shop;

namespace Kavro.Tests.Meta.Achievements;

public sealed class AchievementTests : IDisposable
{
    private readonly TestGame m_Game = new TestGame().StartAt(12, switches: game => game.isHaveAchievement = true);

    private static List<AchievementConfig> Goals => Pool.Get<BaseGameConfig>().achievementData.listConfig;

    /// <summary>
    /// Looked up anew at each use, so no test holds on to a screen from before a restart.
    /// </summary>
    private ScreenAchievement Screen => m_Game.Find<ScreenAchievement>();

    /// <summary>
    /// Gives the goal indexes in the order in which the rows lie under the screen. Screen.listItem
    /// stays addressed by goal index, so the two together show how the rows were sorted.
    /// </summary>
    private IEnumerable<int> ShownOrder => Screen.Object.FindAll<AchievementItemUI>().Select(row => row.index);

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Pairs each step with the next one of its type, so amount and reward must both rise strictly
    /// and equal neighbours fail. The count is checked first because Assert.All passes on an empty
    /// sequence, as a type with one step would give.
    /// </summary>
    [Fact]
    public void EveryTypeRisesInStepsThatCanBeReached()
    {
        foreach (var type in Enum.GetValues<AchievementType>())
        {
            var steps = Goals.FindAll(goal => goal.target.type == type);
            Assert.True(steps.Count > 2);
            Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.True(
                pair.First.target.amount < pair.Second.target.amount && pair.First.rewardAmount < pair.Second.rewardAmount));
        }

        // The shelves are counted with this switch off. What is still locked on them caps a shop
        // goal: one that asks for more items than there are left to unlock could not be reached.
        m_Game.Switches.isUseNewThemeTab = false;
        var forSale = Enum.GetValues<ShopItemType>().Sum(type => SkinShelf.Of(type).Locked.Count);
        Assert.All(Goals.Where(goal => goal.IsDoInShop), goal => Assert.InRange(goal.target.amount, 1, forSale));
    }

    [Fact]
    public void PlayingReachesAGoalWhoseRewardIsPaidOnceAndKept()
    {
        Open();
        var row = Row(AchievementType.UseRestart, step: 0);
        Assert.Equal(("0/5", "Restart 5 times", "CLEAN SLATE"), (row.txtProgress.Text, row.txtDescription.Text, row.txtTitle.Text));
        m_Game.Click(row.btnGo);
        // Six replays against a target of five: progress is not capped at the target, and the
        // surplus counts towards the next step, hence 6/5 and 6/25 below.
        for (var i = 0; i < 6; i++)
        {
            m_Game.WaitForBoard();
            m_Game.ClickWhenReady(m_Game.Bar.buttonReplay);
        }

        m_Game.ClickWhenReady(m_Game.Bar.buttonBackToHome);
        Assert.True(m_Game.Home.achievementNoti.IsActive);
        Open();
        Assert.Equal(("6/5", "6/25"), (row.txtProgress.Text, Row(AchievementType.UseRestart, step: 1).txtProgress.Text));

        m_Game.Click(row.btnClaim);
        // Calls the handler directly, past whatever state the button is in by now. A second claim
        // must pay nothing, so the balance stays at 40 and a single event is sent.
        row.OnClaimClick();
        Assert.Equal((40, "40"), (m_Game.Player.money, m_Game.Bar.textMoney.Text));
        Assert.False(m_Game.Home.achievementNoti.IsActive);
        Assert.Equal("achieve_05", Assert.Single(m_Game.Sent("click_btn_claim_achieve"))["id_achieve"]);

        // One frame runs between the claim and the crash, so the coins and the claimed mark must
        // have been saved by then.
        m_Game.Step();
        m_Game.CrashAndRestart();
        Assert.Equal(40, m_Game.Player.money);
        Assert.True(m_Game.Player.GetAchievementData(AchievementType.UseRestart)!.IsClaimed(row.index));
    }

    /// <summary>
    /// Five restarts reach the first restart step alone, as the next one stands at 25, so two of
    /// the three rows due (4, 5 and 10) come from the 60 undos. Rows due lead in index order,
    /// followed by the unreached ones from 0.
    /// </summary>
    [Fact]
    public void RowsToClaimComeFirstAndClaimedOnesLast()
    {
        m_Game.Player.SetAchievementProgress(AchievementType.UseUndo, 60, isAdd: false);
        m_Game.Player.SetAchievementProgress(AchievementType.UseRestart, 5, isAdd: false);
        Open();
        Assert.Equal([4, 5, 10, 0, 1], ShownOrder.Take(5));

        // Claimed as 10 and then 5, yet expected last as 5, 10: claimed rows are sorted by index,
        // not by the time of the claim. The tally reads 3 although two are claimed, because it
        // counts goals reached.
        m_Game.Click(Screen.listItem[10].btnClaim);
        m_Game.Click(Screen.listItem[5].btnClaim);
        Assert.Equal([4, 0, 1], ShownOrder.Take(3));
        Assert.Equal([5, 10], ShownOrder.TakeLast(2));
        Assert.Equal($"3/{Goals.Count}", Screen.txtAchievementAmount.Text);
    }

    [Fact]
    public void AGoalInTheShopLeadsToTheShop()
    {
        Open();
        m_Game.Click(Row(AchievementType.UnlockItem, step: 0).btnGo);
        Assert.True(m_Game.Popups.PopupShopTab.Object.IsActive);
        Assert.True(Screen.IsHide && m_Game.Home.IsShow);
    }

    [Fact]
    public void EveryRowFitsInEveryLanguage()
    {
        // Progress on three types and two claimed goals give the pictures rows in different states
        // without playing for them.
        m_Game.Player.SetAchievementProgress(AchievementType.CompleteLevel, 170, isAdd: false);
        m_Game.Player.SetAchievementProgress(AchievementType.CompleteSpecialLevel, 2, isAdd: false);
        m_Game.Player.SetAchievementProgress(AchievementType.UseUndo, 7, isAdd: false);
        m_Game.Player.ClaimAchievement(Goals[0], 0);
        m_Game.Player.ClaimAchievement(Goals[6], 6);
        // Searched before the first Open, hence includeInactive, and by Term, which stays the same
        // while the text changes with the language.
        var title = Screen.Object.FindAll<Label>(includeInactive: true).Single(label => label.Term == "Achievements");
        foreach (var language in Terms.Languages)
        {
            m_Game.SwitchLanguage(language);
            Open();
            m_Game.Picture($"achievements-{language}");

            // The tally leaves the title its room.
            Assert.InRange(title.FittedSize, 0.9f * title.FontSize, title.FontSize);
            // Scrolls down for a picture of the last rows. The screen is closed afterwards because
            // Open starts from the button on home.
            m_Game.Wheel(Screen, -100);
            m_Game.Picture($"achievements-last-{language}");
            m_Game.Click(Screen.btnClose!);
        }
    }

    /// <summary>
    /// The first win of the special level at the newest level counts once, however it was started: from its offer, from an
    /// offer that a start brings back after the game ended there or on the end screen before it, or from the offer again
    /// after it was turned down. Winning it again counts nothing, and neither does one that the player has gone past.
    /// </summary>
    [Theory]
    [InlineData("from the offer", 1)]
    [InlineData("after a quit on the offer", 1)]
    [InlineData("after a kill on the offer", 1)]
    [InlineData("after a kill on the end screen before the offer", 1)]
    [InlineData("after skipping it", 1)]
    [InlineData("after skipping it and winning the level after", 0)]
    public void TheNewestSpecialLevelCountsOnceHoweverItIsStarted(string route, int counted)
    {
        m_Game.PlayAt(10, switches: WithAchievements).WinBoard();
        m_Game.WaitForNext();
        // Winning level 10 makes its special level due. One route stops here on the end screen,
        // the others go on to the offer, and "from the offer" matches no branch, so it simply
        // accepts.
        if (route == "after a kill on the end screen before the offer")
        {
            m_Game.CrashAndRestart();
        }
        else
        {
            m_Game.Click(m_Game.Flow.groupGameOver.buttonNext);
            m_Game.WaitUntil(() => m_Game.Popups.PopupBonusLevel.Object.IsActive);
            if (route == "after a quit on the offer")
                m_Game.Restart();
            else if (route == "after a kill on the offer")
                m_Game.CrashAndRestart();
            else if (route == "after skipping it")
                ReplayTheLevelBefore(skip: true);
            else if (route == "after skipping it and winning the level after")
                SkipAndGoPast();
        }

        WinSpecialLevel();
        Assert.Equal(counted, SpecialLevelsWon());
        // Read again after a crash, so the count must have been saved with the win and not at a
        // later point such as the next level.
        m_Game.CrashAndRestart();
        Assert.Equal(counted, SpecialLevelsWon());

        m_Game.GetToBoard();
        Assert.Equal("LEVEL 11", m_Game.Bar.textLevel.Text);
        ReplayTheLevelBefore(skip: false);
        WinSpecialLevel();
        Assert.Equal(counted, SpecialLevelsWon());

        m_Game.GoToNextLevel();
        // A later special level, reached from level 15, adds one on every route. Having gone past
        // an earlier one must not stop the next from counting.
        m_Game.PlayAt(15, switches: WithAchievements).WinBoard();
        m_Game.GoToNextLevel(playBonus: true);
        m_Game.WinBoard();
        Assert.Equal(counted + 1, SpecialLevelsWon());

        // Leads to the same special level again.
        void ReplayTheLevelBefore(bool skip)
        {
            // The offer is open just on the route that skips it. The other callers come from a
            // board, with no popup to dismiss.
            if (skip)
                m_Game.ClickWhenReady(m_Game.Popups.PopupBonusLevel.btnSkip);
            // StartLevel counts from zero, so 9 is the level shown as 10.
            m_Game.Flow.StartLevel(9);
            m_Game.LeaveHome().WinBoard();
            m_Game.WaitForNext();
            m_Game.Click(m_Game.Flow.groupGameOver.buttonNext);
        }

        void SkipAndGoPast()
        {
            m_Game.ClickWhenReady(m_Game.Popups.PopupBonusLevel.btnSkip);
            // Winning level 11 before going back is what puts the special level behind the player,
            // so its win counts 0.
            m_Game.LeaveHome().WinBoard();
            m_Game.GoToNextLevel();
            ReplayTheLevelBefore(skip: false);
        }

        void WinSpecialLevel()
        {
            WithAchievements(m_Game.Switches);
            m_Game.ClickWhenReady(m_Game.Popups.PopupBonusLevel.btnPlay);
            m_Game.LeaveHome();
            // The mode proves that this is the special board. Player.level is already 10, which is
            // level 11 counted from zero.
            Assert.Equal((LevelMode.Bonus, 10), (m_Game.Flow.Mode, m_Game.Player.level));
            m_Game.WinBoard();
        }
    }

    /// <summary>
    /// A save from before the count was kept has the special level of its newest level still to win while its offer stands,
    /// and has it over once the level after it has been started without one.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ASaveFromBeforeTheCountLeavesTheNewestSpecialLevelToWinOnlyWhileItIsOffered(bool isOffered, int counted)
    {
        m_Game.StartAt(11, switches: WithAchievements);
        Assert.Equal((10, 11), (m_Game.Player.unlockLevel, m_Game.Player.levelFirstTime));
        m_Game.Services.DataSecure().SetString(GameController.SPECIAL_LEVEL_COUNTED_KEY, "");
        // This flag is the one difference between the two cases. It is set before the restart so
        // that the game starts up with it.
        if (isOffered)
            Machine.Prefs.SetInt(GameController.BONUS_LEVEL_OFFER_DUE_KEY, 1);
        else
            Machine.Prefs.DeleteKey(GameController.BONUS_LEVEL_OFFER_DUE_KEY);
        m_Game.Restart();
        WithAchievements(m_Game.Switches);

        // With the flag the offer is waiting after the restart. Without it, level 10 has to be won
        // again to bring the offer up.
        if (!isOffered)
        {
            m_Game.Flow.StartLevel(9);
            m_Game.LeaveHome().WinBoard();
            m_Game.WaitForNext();
            m_Game.Click(m_Game.Flow.groupGameOver.buttonNext);
        }

        m_Game.ClickWhenReady(m_Game.Popups.PopupBonusLevel.btnPlay);
        m_Game.LeaveHome();
        Assert.Equal((LevelMode.Bonus, 10), (m_Game.Flow.Mode, m_Game.Player.level));
        m_Game.WinBoard();
        Assert.Equal(counted, SpecialLevelsWon());
    }

    /// <summary>
    /// A player without a record of this type reads as 0, so a test can expect 0 where no win was
    /// ever counted.
    /// </summary>
    private int SpecialLevelsWon() => m_Game.Player.GetAchievementData(AchievementType.CompleteSpecialLevel)?.progress ?? 0;

    // A restart forgets the switches that a test sets.
    private static void WithAchievements(Game game) => game.isHaveAchievement = true;

    /// <summary>
    /// Each goal breaks one rule: a reward of -1 beside a valid amount of 1, then an amount of 0.
    /// The message must contain the path of the field at fault.
    /// </summary>
    [Theory]
    [InlineData("rewardAmount", """{ "rewardAmount": -1, "target": { "amount": 1 } }""")]
    [InlineData("target.amount", """{ "target": { "amount": 0 } }""")]
    public void ANonsenseGoalIsRefused(string field, string goal)
    {
        // With two dollar signs, single braces are plain JSON and the doubled ones insert the
        // goal.
        var json = $$"""{ "listConfig": [{{goal}}] }""";
        var error = Assert.Throws<ConfigException>(() => ConfigAssets.Parse<AchievementData>("goals", json));
        Assert.Contains(field, error.Message);
    }

    private void Open()
    {
        m_Game.ClickWhenReady(m_Game.Home.btnAchievement);
        m_Game.Wait(0.3f);
    }

    /// <summary>
    /// The step counts from zero among the rows of one type, in listItem order. ElementAt throws if
    /// the type has fewer rows.
    /// </summary>
    private AchievementItemUI Row(AchievementType type, int step) =>
        Screen.listItem.Where(row => Goals[row.index].target.type == type).ElementAt(step);
}
