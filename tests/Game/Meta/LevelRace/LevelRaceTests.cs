using Kavro.Meta.LevelRace;
using Microsoft.Extensions.Time.Testing;

namespace Kavro.Tests.Meta.LevelRace;

public sealed class LevelRaceTests : IDisposable
{
    private TestGame m_Game = new();

    private PopupLevelRace Popup => m_Game.Popups.PopupLevelRace;

    private LevelRaceController Race => m_Game.Find<LevelRaceController>();

    private PlayerSecret Player => m_Game.Player;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AWonRacePaysOnceAndIsOverForTheDay()
    {
        Join(levelsDone: 0, picture: "race-offer");
        OpenFromHome();
        m_Game.PictureInEveryLanguage("race-standings-start");
        m_Game.Click(Popup.btnRacingRace);
        m_Game.Suspend(TimeSpan.FromMinutes(50));
        Player.currentLevelRaceLevelFinished = 7;
        OpenFromHome();
        m_Game.PictureInEveryLanguage("race-standings");
        Assert.StartsWith("05:09:", Popup.txtRacingTimer.Text);
        Assert.Equal(Player.currentLevelRaceRank, Popup.listRankItems.FindIndex(lane => lane.iconPlayerRankTag.IsActive));
        m_Game.Click(Popup.btnRacingRace);

        Player.currentLevelRaceLevelFinished = 19;
        m_Game.LeaveHome().WinBoard();
        WaitForPopup();
        m_Game.PictureInEveryLanguage("race-won");
        m_Game.Click(new Vector2(40, 40));
        Assert.True(Popup.iconFinishedCupFirst.IsActiveInScene);
        AssertOkPaysOnce(500);

        Race.StartRace();
        Assert.False(Player.isInLevelRace);
        Assert.False(m_Game.Home.btnLevelRace.Object.IsActive);
    }

    [Theory]
    [InlineData("English", 1, "1 Level")]
    [InlineData("English", 2, "2 Levels")]
    [InlineData("French", 1, "1 niveau")]
    [InlineData("French", 21, "21 niveaux")]
    public void ThePlayersLaneCountsLevelsInTheFormOfItsLanguage(string language, int levelsDone, string expected)
    {
        Join(levelsDone);
        m_Game.SwitchLanguage(language);
        OpenFromHome();

        var lane = Popup.listRankItems.Single(lane => lane.iconPlayerRankTag.IsActive);
        Assert.Equal(expected, lane.txtLevel.Text);
    }

    [Fact]
    public void ARaceLostOnTimeEndsUnderThePlayersEyesAndPaysNothing()
    {
        Join(levelsDone: 3);
        OpenFromHome();
        m_Game.Suspend(TimeSpan.FromHours(6));

        // The timer text notices before the countdown does.
        Assert.Equal("00:00:00", Race.GetTimerText());
        m_Game.Wait(1.5f);
        m_Game.PictureInEveryLanguage("race-lost");
        Assert.True(Popup.iconFinishedCupFifth.IsActiveInScene);
        AssertOkPaysOnce(0);
        Assert.Equal(5, Convert.ToInt32(Assert.Single(m_Game.Sent("click_btn_ok_race_finished"))["rank"]));
    }

    [Fact]
    public void ARaceRunsAcrossMidnightAndLeavesTheNewDayItsOwn()
    {
        m_Game.Clock.Advance(TimeSpan.FromHours(11));
        Join(levelsDone: 13);
        SetPaces(20, 30, 40, 50);
        m_Game.Suspend(TimeSpan.FromHours(2));
        WaitForPopup();
        m_Game.Click(Popup.btnCloseX);

        // A level won too late brings the result up, and does not count.
        m_Game.Suspend(TimeSpan.FromHours(9));
        m_Game.WinBoard();
        WaitForPopup();
        m_Game.Picture("race-second");
        Assert.Equal(13, Player.currentLevelRaceLevelFinished);
        AssertOkPaysOnce(250);

        Race.StartRace();
        Assert.True(Player.isInLevelRace);
        m_Game.Suspend(TimeSpan.FromHours(7));
        m_Game.Wait(1.1f);
        OpenFromHome();
        Assert.True(Popup.groupFinishedWithoutReward.IsActive);
    }

    [Fact]
    public void ARaceThatEndsWhileTheGameIsClosedIsJudgedAtItsDeadline()
    {
        Join(levelsDone: 10);
        SetPaces(20, 30, 40, 50);
        m_Game.Quit();
        m_Game.Clock.Advance(TimeSpan.FromDays(3));
        m_Game.Launch();

        WaitForPopup();
        Assert.True(Popup.iconFinishedCupThird.IsActiveInScene);
        AssertOkPaysOnce(100);
    }

    // However long it really ran, turning the clock back must not stop the bots, nor give the player a second race that day.
    [Fact]
    public void ARaceJoinedWhileTheClockWasFarAheadIsJudgedAtItsDeadlineOnceTheClockIsRight()
    {
        m_Game.Dispose();
        m_Game = TestGame.At("2099-03-11 12:00");
        Join(levelsDone: 10);
        SetPaces(20, 30, 40, 50);
        m_Game.Quit();
        m_Game.SetClock("2026-03-11 18:00");
        m_Game.Launch();

        WaitForPopup();
        Assert.True(Popup.iconFinishedCupThird.IsActiveInScene);
        AssertOkPaysOnce(100);
        Assert.False(m_Game.Home.btnLevelRace.Object.IsActive);

        Race.StartRace();
        Assert.False(Player.isInLevelRace);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void APrizeThatWasShownSurvivesACrashAndTheBotsCatchingUp(int hoursAway)
    {
        Join(levelsDone: 19);
        m_Game.WinBoard();
        WaitForPopup();
        m_Game.Clock.Advance(TimeSpan.FromHours(hoursAway));
        m_Game.CrashAndRestart();
        m_Game.Restart();

        WaitForPopup();
        AssertOkPaysOnce(500);
    }

    [Theory]
    [InlineData("a kill on the end screen")]
    [InlineData("a kill before the end screen")]
    [InlineData("a quit before the end screen")]
    [InlineData("a level started before the end screen")]
    public void EveryEndOfAWinKeepsTheLevelInTheRaceOnce(string ending)
    {
        Join(levelsDone: 4);
        m_Game.WinBoard();
        switch (ending)
        {
            case "a kill on the end screen":
                m_Game.WaitForNext();
                m_Game.CrashAndRestart();
                break;
            case "a kill before the end screen":
                m_Game.CrashAndRestart();
                break;
            case "a quit before the end screen":
                m_Game.Restart();
                break;
            case "a level started before the end screen":
                m_Game.Flow.StartLevel();
                m_Game.Wait(3);
                break;
        }

        Assert.Equal((17, 5), (Player.LevelName, Player.currentLevelRaceLevelFinished));
        m_Game.CrashAndRestart();
        Assert.Equal(5, Player.currentLevelRaceLevelFinished);
    }

    [Theory]
    [InlineData("the newest level", 5)]
    [InlineData("a special level", 5)]
    [InlineData("an old level again", 4)]
    public void ANewLevelOrASpecialOneCountsInTheRaceAndAReplayDoesNot(string won, int levelsDone)
    {
        Join(levelsDone: 4);
        if (won == "a special level")
        {
            Player.isInBonusLevel = true;
            m_Game.Flow.StartLevel();
        }
        else if (won == "an old level again")
        {
            m_Game.Flow.StartLevel(9);
        }

        m_Game.WaitForBoard();
        Assert.Equal(won == "a special level" ? LevelMode.Bonus : LevelMode.Normal, m_Game.Flow.Mode);
        m_Game.WinBoard();
        Assert.Equal(levelsDone, Player.currentLevelRaceLevelFinished);
        m_Game.GoToNextLevel();
        m_Game.CrashAndRestart();
        Assert.Equal(levelsDone, Player.currentLevelRaceLevelFinished);
    }

    [Fact]
    public void AResultThatNobodyLookedAtExpiresAtMidnight()
    {
        Join(levelsDone: 19);
        SetPaces(50, 50, 50, 50);
        Race.CalculateCurrentRankings();
        foreach (var hours in new[] { 7, 6 })
        {
            m_Game.Suspend(TimeSpan.FromHours(hours));
            m_Game.Wait(1.1f);
        }

        m_Game.Restart();
        m_Game.Wait(1.1f);
        Assert.Equal((false, 0), (Popup.Object.IsActive, Player.currentLevelRacePrize));
    }

    [Fact]
    public void JoiningShowsAWaitingResultRatherThanLosingIt()
    {
        m_Game.Clock.Advance(TimeSpan.FromHours(11));
        Join(levelsDone: 19);
        SetPaces(50, 50, 50, 50);
        m_Game.Suspend(TimeSpan.FromHours(7));
        m_Game.Wait(1.1f);

        m_Game.Flow.CheckShowPopupLevelRace(0);
        m_Game.Step();
        Race.StartRace();
        WaitForPopup();
        AssertOkPaysOnce(500);
    }

    [Fact]
    public void DaylightSavingDoesNotShortenARace()
    {
        m_Game.Dispose();
        m_Game = new TestGame { Clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 29, 0, 0, 0, TimeSpan.Zero)) };
        m_Game.Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        Join(levelsDone: 0);
        m_Game.Suspend(TimeSpan.FromHours(2));
        Assert.StartsWith("03:59:", Race.GetTimerText());
    }

    /// <summary>Wins the level after which races open, and accepts the offer.</summary>
    private void Join(int levelsDone, string? picture = null)
    {
        m_Game.PlayAt(15).WinBoard();
        WaitForPopup();
        if (picture is not null)
            m_Game.PictureInEveryLanguage(picture);

        m_Game.Click(Popup.btnStartJoin);
        m_Game.GoToNextLevel();
        Assert.True(Player.isInLevelRace);
        Player.currentLevelRaceLevelFinished = levelsDone;
    }

    private void SetPaces(params int[] minutesPerLevel) => Player.listBotDatas =
    [
        .. minutesPerLevel.Select(pace =>
            new LevelRaceBotData { botLevelDatas = [new() { countLevelRange = 20, countMinutesPerLevel = pace }] }),
    ];

    private void OpenFromHome()
    {
        m_Game.Home.Show();
        m_Game.ClickWhenReady(m_Game.Home.btnLevelRace);
        WaitForPopup();
    }

    private void WaitForPopup()
    {
        m_Game.WaitUntil(() => Popup.Object.IsActive);
        m_Game.Wait(0.4f);
    }

    private void AssertOkPaysOnce(long prize)
    {
        var expected = Player.money + prize;
        m_Game.ClickWhenReady(prize > 0 ? Popup.btnFinishedRewardOk : Popup.btnFinishedNoRewardOk);
        Assert.Equal(expected, Player.money);

        // A win's own gift was booked with it, and the start after a crash on its end screen pays that, but not the prize again.
        var levelGift = m_Game.Flow.LevelGiftDue;
        Race.CalculateCurrentRankings();
        Race.ClaimReward();
        m_Game.CrashAndRestart();
        m_Game.Wait(1.1f);
        Assert.Equal((expected + levelGift, false), (Player.money, Popup.Object.IsActive));
    }
}
