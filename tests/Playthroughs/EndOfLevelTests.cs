/*
 * Plays a level to its win and follows the screens after it, from trophies, rank climb and wheel
 * to the next level. WinWhileRacing sets up the race and trophies and wins the board, Watch waits
 * for a screen and pictures it, and AssertNextLevelStaysInPlay moves on and checks that nothing
 * comes late. The steps must follow the order in which the game shows its screens, since each wait
 * starts where the last one ended.
 */
using Kavro.Meta.Leaderboard;
using Kavro.Meta.LevelRace;

namespace Kavro.Tests.Playthroughs;

/// <summary>What follows a win for a new player, who has the race, the leaderboard and the wheel all at once.</summary>
public sealed class EndOfLevelTests : IDisposable
{
    private readonly TestGame m_Game = new();

    /// <summary>
    /// Looked up on each use, so it is the controller of the game as it stands now.
    /// </summary>
    private FakeLeaderboardController Leaderboard => m_Game.Find<FakeLeaderboardController>();

    private PopupFakeLeaderboardEndgame Panel => m_Game.Flow.groupGameOver.PopupFakeLeaderboardEndgame;

    private bool CanPressNext => TestGame.CanClick(m_Game.Flow.groupGameOver.buttonNext);

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Levels 2 and 3 pay 0 and 2, so counting by the level the player has moved on to would show
    /// at once.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    [InlineData(7, 2)]
    [InlineData(9, 1)]
    [InlineData(20, 3)]
    public void TrophiesGoByTheLevelThatWasWon(int level, int trophies)
    {
        m_Game.PlayAt(level, switches: game => game.isHaveBlindBallBossLevelSpacing3 = false).WinLevel();
        Assert.Equal((trophies, level + 1), (Leaderboard.User.trophy, m_Game.Player.LevelName));
    }

    [Fact]
    public void APlainWinShowsTheRaceAndTheTrophiesAndThenTheGiftAndNext()
    {
        // Level 19 brings no climb, though level 22 does with the same 20 trophies in the tests
        // below.
        WinWhileRacing(level: 19, trophies: 20);
        Watch(Panel.m_panelWinTrophy, 0.9f, "end-1-trophies");
        Assert.False(CanPressNext);

        m_Game.WaitUntil(() => CanPressNext);
        m_Game.Wait(0.5f);
        m_Game.Picture("end-2-gift");
        Assert.Equal(1, m_Game.Flow.groupGameOver.textLevel.Object.FindAbove<CanvasGroup>()!.Alpha);
        // The race starts from the default of 6 finished levels, so this win makes 7.
        Assert.Equal(7, m_Game.Player.currentLevelRaceLevelFinished);
        Assert.True(m_Game.Player.giftProgressValue > 0);
        AssertNextLevelStaysInPlay(20);
    }

    [Fact]
    public void AClimbShowsTheBoardThenTheRankAndThenTheWheel()
    {
        // From 39 trophies the win reaches the next rank, Apprentice; the tests that start from 20
        // stay Novice.
        WinWhileRacing(level: 22, trophies: 39);
        Watch(Panel.m_panelRankup, 0.6f, "end-3-climb");
        Assert.Equal(0, m_Game.Flow.groupGameOver.textLevel.Object.FindAbove<CanvasGroup>()!.Alpha);
        // The panel is already up, so this wait starts at once and the times add up: pictures at
        // about 0.6, 1.65 and 2.65 seconds.
        Watch(Panel.m_panelRankup, 1.05f, "end-4-climbing");
        Watch(Panel.m_panelRankup, 1, "end-5-climbed");
        var rows = Panel.m_transNewRankParent.Object.FindAll<FakeLeaderboardCellView>();
        // The board shows eleven rows from two before the player's new position: at 50, indexes 48
        // to 58.
        Assert.Equal(Enumerable.Range(Leaderboard.UserPosition() - 2, 11), rows.Select(row => row.Data!.index));

        Watch(Panel.m_panelRank, 0.5f, "end-6-promoted");
        Assert.Equal("Apprentice", Panel.m_myRankPromote.Text);

        var wheel = m_Game.Popups.PopupLuckyWheel;
        Watch(wheel.groupsWheel, 0.5f, "end-7-wheel");
        Assert.False(CanPressNext);
        m_Game.Click(wheel.btnSpinFree);
        m_Game.WaitUntil(() => TestGame.CanClick(wheel.claim));
        Watch(wheel.groupsRewards, 0.8f, "end-8-prize");

        // Leaving the wheel stands in for Next, and so pays the level's gold.
        var (gold, levelGift) = (m_Game.Player.money, m_Game.Flow.groupGameOver.moneyLevelGift);
        // Gold and gift are read before this click because it pays the gift. The gift must be
        // above zero, or the sum would hold even if nothing were paid.
        m_Game.Click(wheel.claim);
        Watch(m_Game.Bar, 1.5f, "end-9-next-level");
        Assert.True(levelGift > 0);
        Assert.Equal((gold + levelGift, 7), (m_Game.Player.money, m_Game.Player.currentLevelRaceLevelFinished));
        AssertNextLevelStaysInPlay(23);
    }

    [Fact]
    public void ASecondClimbStartsFromTheDockAgainAndItsWheelCanBeSkipped()
    {
        WinWhileRacing(level: 22, trophies: 20);
        m_Game.GoToNextLevel();
        m_Game.PlayAt(32).WinBoard();
        Watch(Panel.m_panelRankup, 0.6f, "end-second-climb");
        // The first climb moved the player's row away from its dock, and the panel is used again,
        // so the row has to be back in place.
        Assert.Equal(Panel.m_transMyRankParent.WorldRect, Panel.m_myRankCellView.Transform.WorldRect);

        m_Game.ClickWhenReady(m_Game.Popups.PopupLuckyWheel.skip);
        AssertNextLevelStaysInPlay(33);
    }

    [Fact]
    public void NextWaitsForTheClimbAlthoughTheAdvertisementEndsFirst()
    {
        // Set before the level is played, so that the win already meets advertisements.
        m_Game.HasAds = true;
        WinWhileRacing(level: 22, trophies: 20, game => (game.isHavePolicyAdsVer3, game.isHaveLuckyWheel) = (true, false));
        m_Game.WaitUntil(() => m_Game.Sent("sfa_position").Count > 0);
        m_Game.Wait(0.6f);
        Assert.True(Panel.m_panelRankup.IsActiveInScene);
        // The climb is still running, so the buttons must stay hidden although the event has been
        // sent.
        Assert.False(m_Game.Flow.groupGameOver.buttonGroup.IsActive);

        Watch(Panel.m_panelRank, 0.5f, "end-rank");
        Assert.Equal($"#{Leaderboard.UserPosition()} Novice", Panel.m_myRank.Text);
        AssertNextLevelStaysInPlay(23);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastLevelOfARaceThatIsAlsoAClimbPaysItsPrizeFirst(bool hasAds)
    {
        m_Game.HasAds = hasAds;
        // With 19 levels done, this win is the twentieth and ends the race.
        WinWhileRacing(level: 22, trophies: 20, game => game.isHavePolicyAdsVer3 = true, levelsDone: 19);
        var result = m_Game.Popups.PopupLevelRace;
        m_Game.WaitUntil(() => result.Object.IsActive);
        // Ten seconds leave time for the climb or the wheel to open over the result, which must
        // stay the only popup.
        m_Game.Wait(10);
        Assert.Equal([result], m_Game.Popups.ListPopup.Where(popup => popup.Object.IsActive));

        m_Game.Click(result.btnFinishedRewardOk);
        // The whole purse is compared, not a difference, so any other payment made by now would
        // show.
        Assert.Equal(500, m_Game.Player.money);
        m_Game.WaitUntil(() => Panel.m_panelRank.IsActiveInScene);
        AssertNextLevelStaysInPlay(23);
    }

    private void WinWhileRacing(int level, int trophies, Action<Game>? switches = null, int levelsDone = 6)
    {
        m_Game.PlayAt(level, switches: switches);
        // StartRace comes before the count is written, so the count given here is the one the win
        // adds to.
        m_Game.Find<LevelRaceController>().StartRace();
        m_Game.Player.currentLevelRaceLevelFinished = levelsDone;
        Leaderboard.User.trophy = trophies;
        m_Game.Suspend(TimeSpan.FromMinutes(45));
        m_Game.WinBoard();
    }

    private void Watch(SceneObject view, float seconds, string picture)
    {
        // Waiting for the view first ties the picture to a moment of its animation, however long
        // the screens before it took.
        m_Game.WaitUntil(() => view.IsActiveInScene);
        m_Game.Wait(seconds);
        m_Game.Picture(picture);
    }

    private void AssertNextLevelStaysInPlay(int level)
    {
        m_Game.GoToNextLevel();
        // Read only after moving on, because leaving the end screen pays the level's gold. Seven
        // seconds then give a late payment, panel or popup time to appear.
        var gold = m_Game.Player.money;
        m_Game.Wait(7);
        Assert.Equal((level, gold, true), (m_Game.Player.LevelName, m_Game.Player.money, m_Game.Flow.IsLevelInPlay));
        Assert.False(m_Game.Flow.groupGameOver.Object.IsActive || m_Game.Popups.IsAnyPopupShown);
    }
}
