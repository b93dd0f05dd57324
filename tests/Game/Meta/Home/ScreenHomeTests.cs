/*
 * Checks the home screen in a running game: where its buttons sit, what its labels and effects
 * show, and which clicks lead on to play. The tests set flags on Switches and fields on Player,
 * then show the screen, click through it or raise an event, and read the outcome from Home. All of
 * them work on one game that the field initialiser launches. xUnit builds a new instance of the
 * class for each case and disposes it afterwards, so flags set in one case don't reach the next.
 */
using Kavro.Meta.Home;

namespace Kavro.Tests.Meta.Home;

public sealed class ScreenHomeTests : IDisposable
{
    private readonly TestGame m_Game = new TestGame().Launch();

    private ScreenHome Home => m_Game.Home;

    private Game Switches => m_Game.Switches;

    private PlayerSecret Player => m_Game.Player;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(1, "German")]
    [InlineData(2, "English")]
    [InlineData(2, "Japanese")]
    public void EveryButtonKeepsAPlaceOfItsOwnHoweverOftenTheScreenIsShown(int version, string language)
    {
        Switches.newHomeScreenVersion = version;
        Switches.isHaveChallengeMode = Switches.isHaveLevelRace = Switches.isHaveAchievement = true;
        Player.unlockLevel = Player.level = 41;
        Player.hasShowLevelRaceStartFirstTime = Player.hasShowLevelRaceStartEndgameToday = true;
        Player.listChallengeModeLevelsCanBeUnlocked.Add(0);
        m_Game.SwitchLanguage(language);
        Button[] buttons = [Home.btnSetting, Home.btnShop, Home.btnChallengeMode, Home.btnLevelRace, Home.btnAchievement];

        // One visit can't reveal a layout that shifts a little on each showing. The buttons must
        // stay clickable and the shop must return to the same height, within 0.01, on all three.
        for (var visit = 0; visit < 3; visit++)
        {
            Home.Hide();
            Home.CheckShow();
            m_Game.Step();
            Assert.All(buttons, button => Assert.True(TestGame.CanClick(button), button.Name));
            Assert.Equal(-39.3f, Home.btnShop.Transform.LocalPosition.Y, 0.01f);
        }

        // Compares two booleans, so both layouts are covered: in version 1 the settings button
        // must lie to the right of the shop, in version 2 it must not.
        Assert.Equal(version == 1, Home.btnSetting.Transform.Position.X > Home.btnShop.Transform.Position.X);
        m_Game.Wait(version == 1 ? 0.7f : language == "English" ? 2.9f : 4.2f);
        m_Game.Picture($"home-v{version}-{language.ToLowerInvariant()}");
    }

    [Fact]
    public void ALoneRaceButtonStaysWhereItIs()
    {
        Switches.isHaveAchievement = false;
        Switches.isHaveLevelRace = Player.hasShowLevelRaceStartFirstTime = Player.hasShowLevelRaceStartEndgameToday = true;

        // The second showing matters here: a button that is moved to another group on showing
        // would have a different parent by then.
        for (var visit = 0; visit < 2; visit++)
        {
            Home.Show();
            Assert.Same(ScreenHome.GetChildTopGroup(Home.topRightGroup, 1), Home.btnLevelRace.Transform.Parent);
        }
    }

    [Fact]
    public void TheCaptionFollowsALevelThatStartsBehindTheScreen()
    {
        // Levels are stored from 0 and shown from 1, so a stored 76 reads as 77. The screen isn't
        // shown again before the check, so starting the level has to refresh the caption itself.
        Player.SetLevel(76);
        m_Game.Flow.StartLevel();

        Assert.Equal("Level 77", Home.txtLevel.Text);
    }

    [Fact]
    public void ThePlayerCanVisitTheSettingsAndTheShopAndThenPlay()
    {
        var popups = m_Game.Popups;
        Assert.False(m_Game.Board.tubeGroup.Object.IsActive);

        (Button, BasePopup)[] visits = [(Home.btnSetting, popups.PopupSetting), (Home.btnShop, popups.PopupShopTab)];
        // Each popup is closed before the next click, and the last one before the level button. A
        // popup without a close button would stop the test here.
        foreach (var (button, popup) in visits)
        {
            m_Game.Click(button);
            m_Game.Wait(0.3f);
            m_Game.Click(popup.buttonClose!);
        }

        m_Game.Click(Home.btnLevel);
        m_Game.WinBoard();
        Assert.Equal(1, Player.level);
    }

    [Fact]
    public void TheAchievementsDotShowsFromReachingATargetUntilItsClaim()
    {
        // The configured list is cut down to a single target, so that only this record can light
        // the dot: progress 1 is short of the amount 2, progress 2 reaches it, and the claim puts
        // the dot out again.
        var achievements = Pool.Get<BaseGameConfig>().achievementData.listConfig;
        achievements.Clear();
        achievements.Add(new() { target = { type = AchievementType.UnlockItem, amount = 2 } });
        var record = new AchievementSaveData { type = AchievementType.UnlockItem, progress = 1 };
        Player.listAchievement = [record];

        Assert.False(IsDotShown());
        record.progress = 2;
        Assert.True(IsDotShown());
        record.Claim(0);
        Assert.False(IsDotShown());

        // The test writes to the record directly, so it raises the progress event itself before
        // reading the dot.
        bool IsDotShown()
        {
            EventController.RaiseEvent(EventList.GamePlay.ON_SET_ACHIEVEMENT_PROGRESS);
            return Home.achievementNoti.IsActive;
        }
    }

    [Fact]
    public void TheLogoGoesFromItsIntroToIdlingAndTrailsTheBallOnEveryHop()
    {
        Home.Show();
        Assert.False(Home.logoIdleEffect.IsActive);

        m_Game.WaitUntil(() => Home.logo.Current == "idle");
        Assert.True(Home.logoIdleEffect.IsActive);
        for (var hop = 0; hop < 3; hop++)
        {
            // Waiting for the trail to go out first keeps one long trail from counting as several
            // hops.
            m_Game.WaitUntil(() => !Home.ballTrailEffect.IsActive);
            m_Game.WaitUntil(() => Home.ballTrailEffect.IsActive);
        }
    }

    /// <summary>
    /// The first-time flag is on throughout. An offer alone shows the button without a timer, a
    /// running race adds the timer, and so does an unseen result while the day's race is
    /// unfinished. Once it is finished the timer goes, and the button stays only until the result
    /// has been seen.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false, false, false)]
    [InlineData(false, false, true, false, false, true, false)]
    [InlineData(false, true, true, false, false, true, true)]
    [InlineData(false, false, false, true, false, true, true)]
    [InlineData(true, false, true, true, false, true, false)]
    [InlineData(true, false, true, true, true, false, false)]
    public void TheRaceButtonShowsWhileTheRaceHasSomethingToOffer(
        bool isFinished, bool isRacing, bool wasOffered, bool hasResult, bool isResultSeen, bool showsButton, bool showsTimer)
    {
        Switches.isHaveLevelRace = Player.hasShowLevelRaceStartFirstTime = true;
        (Player.hasLevelRaceFinishedToday, Player.isInLevelRace) = (isFinished, isRacing);
        Player.hasShowLevelRaceStartEndgameToday = wasOffered;
        (Player.shouldLevelRaceFinishedShowResult, Player.hasLevelRaceFinishedShowResult) = (hasResult, isResultSeen);

        Home.CheckActiveLevelRace();

        Assert.Equal((showsButton, showsTimer), (Home.btnLevelRace.Object.IsActive, Home.groupLevelRaceTimer.IsActive));
    }
}
