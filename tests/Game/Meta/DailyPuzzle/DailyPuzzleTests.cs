/*
 * Follows the daily puzzle through its day, which runs by UTC: on offer from midnight until 23:50,
 * then closed for ten minutes. Every test creates its own game, as the clock, the zone and the
 * switches differ; a game without a given time starts at noon UTC on 11 March 2026. WithChooser
 * puts a popup of three difficulties between the button and the board, and WithoutChooser lets the
 * button start the puzzle directly. IsOffered reads the button on the bar, the sign by which most
 * tests tell an open day from a used or closed one.
 */
namespace Kavro.Tests.Meta.DailyPuzzle;

public sealed class DailyPuzzleTests
{
    /// <summary>
    /// Tries both limits: level 9 against 10, and the last seconds before 23:50.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11 12:00:00", 9, false)]
    [InlineData("2026-03-11 12:00:00", 10, true)]
    [InlineData("2026-03-11 23:49:50", 10, true)]
    [InlineData("2026-03-11 23:49:59", 10, false)]
    [InlineData("2026-03-11 23:55:00", 10, false)]
    public void ItIsOfferedFromLevelTenUntilTenToMidnight(string time, int level, bool isOffered)
    {
        using var game = TestGame.At(time).StartAt(level, switches: WithChooser);
        Assert.Equal(isOffered, IsOffered(game));
    }

    [Fact]
    public void AChosenPuzzlePaysOpensTheNextAndLeavesTheLevelAsItWas()
    {
        using var game = new TestGame().PlayAt(12, switches: WithChooser);
        var (board, chooser) = (game.BoardText, game.Popups.PopupSelectDailyPuzzle);
        game.Picture("daily-puzzle-button");
        Start(game, DailyPuzzleDifficulty.Easy);
        Assert.NotEqual(board, game.BoardText);

        game.Suspend(TimeSpan.FromMinutes(1));
        // While the puzzle is being played its button is off the bar.
        Assert.False(IsOffered(game));

        game.WinBoard();
        game.WaitForNext();
        game.Click(game.Flow.groupGameOver.buttonNext);
        game.Wait(1);
        // The puzzle pays 50 and then gives back level 12 with its board just as it was left.
        Assert.Equal((50, 12, board), (game.Player.money, game.Player.LevelName, game.BoardText));
        // Counted from shortly after noon to the close at 23:50, not to midnight, hence 11 hours
        // and forty-odd minutes.
        Assert.Matches(@"^11:4\d:\d\d$", chooser.textTimeRemain.Text);
        // The win closes the first difficulty and opens the second, while the third stays shut
        // until its turn.
        Assert.Equal([false, true, false], chooser.ListSelectDailyPuzzleItem.Select(item => TestGame.CanClick(item.button)));
        game.Picture("daily-puzzle-chooser");
    }

    [Fact]
    public void WithoutTheChooserTheButtonStartsItAndBackLeavesItOnOffer()
    {
        using var game = new TestGame().PlayAt(12, switches: WithoutChooser);
        var board = game.BoardText;
        game.ClickWhenReady(game.Bar.buttonDailyPuzzle);
        Assert.Equal(LevelMode.DailyPuzzle, game.Flow.Mode);

        game.ClickWhenReady(game.Bar.buttonBack);
        var closed = Assert.Single(game.Sent("close_daily_puzzle"));
        // The seed is the date written as a number, 20260311.
        Assert.Equal("12 20260311", $"{closed["level"]} {closed["seed"]}");
        Assert.Equal(board, game.BoardText);
        Assert.True(IsOffered(game));
    }

    /// <summary>
    /// Both start just short of 23:50 UTC; in Tokyo it is then 08:49 on the next day, so a local
    /// midnight would not fit.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31 23:49:56.5", "UTC")]
    [InlineData("2028-02-29 08:49:56", "Asia/Tokyo")]
    public void ARunningGameClosesItAndOpensTheNextAtMidnightInUTC(string time, string zone)
    {
        using var game = TestGame.At(time, zone).StartAt(12, switches: WithChooser);
        game.Player.listDailyPuzzleClear.Add(DailyPuzzleDifficulty.Easy);
        Assert.True(IsOffered(game));

        // 2400 frames of 0.25 seconds are ten minutes: past the close, but still before midnight.
        // The 24 frames that follow are six seconds and cross it, which empties the list of
        // cleared puzzles and starts a countdown of 23:49 to the next close.
        game.Step(2400, frameTime: 0.25f);
        Assert.False(IsOffered(game));
        Assert.Equal("00:00:00", game.Popups.PopupSelectDailyPuzzle.textTimeRemain.Text);

        game.Step(24, frameTime: 0.25f);
        Assert.True(IsOffered(game));
        Assert.Empty(game.Player.listDailyPuzzleClear);
        Assert.Equal("23:49", game.Bar.textCountDownDailyPuzzle.Text);
    }

    [Fact]
    public void AUsedUpDayOutlastsLocalMidnightAndARestartButNotTheUTCDay()
    {
        // The clocks go forward that night.
        using var game = TestGame.At("2026-03-28 23:30", "Europe/Berlin").StartAt(12, switches: WithoutChooser);
        game.Player.SetShowDailyPuzzle(false);
        // 23:30 in Berlin is 22:30 UTC, so an hour later the local date has changed but the UTC
        // day has not, and the puzzle stays used up.
        game.Suspend(TimeSpan.FromHours(1));
        Assert.False(IsOffered(game));

        game.Restart();
        Assert.False(game.Player.isShowDailyPuzzle);

        game.Quit();
        // Leads to 02:30 UTC on the 29th, a new day. A little under 21 hours and 20 minutes remain
        // until 23:50.
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Launch();
        Assert.True(game.Player.isShowDailyPuzzle);
        Assert.Equal("21:19", game.Bar.textCountDownDailyPuzzle.Text);
    }

    /// <summary>
    /// Begun at noon and won 13 hours later, the puzzle belongs to the day before, so the new day's
    /// one must still be on offer.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(13, true)]
    public void AWinUsesUpOnlyTheDayThatItWasBegunOn(int hoursTaken, bool isOfferedAfter)
    {
        using var game = new TestGame().PlayAt(12, switches: WithoutChooser);
        game.ClickWhenReady(game.Bar.buttonDailyPuzzle);
        game.Suspend(TimeSpan.FromHours(hoursTaken));
        game.WinLevel();
        Assert.Equal(isOfferedAfter, IsOffered(game));
        Assert.Empty(game.Player.listDailyPuzzleClear);
    }

    [Fact]
    public void APuzzleWonAfterTheClosePaysButLeadsToNoOther()
    {
        using var game = TestGame.At("2026-03-11 23:48").PlayAt(12, switches: WithChooser);
        Start(game, DailyPuzzleDifficulty.Easy);
        // Takes the clock to 23:51, after the close. The reward of 50 is still paid, but neither
        // the button nor the chooser comes back.
        game.Suspend(TimeSpan.FromMinutes(3));
        game.WinBoard();
        game.WaitForNext();
        game.Click(game.Flow.groupGameOver.buttonNext);
        Assert.Equal((50, false, false), (game.Player.money, IsOffered(game), game.Popups.IsAnyPopupShown));
    }

    /// <summary>
    /// From noon, 11.9 hours lead to 23:54, when the puzzle is closed, and 26.5 hours to 14:30 the
    /// next day, with just under 9:20 left. In both cases the first tick must empty the cleared
    /// list and shut the chooser left open.
    /// </summary>
    [Theory]
    [InlineData(11.9, false, "00:00")]
    [InlineData(26.5, true, "09:19")]
    public void TheFirstTickAfterASleepGoesByTheClock(double hoursAsleep, bool isOffered, string timeLeft)
    {
        using var game = new TestGame().PlayAt(12, switches: WithChooser);
        game.Player.listDailyPuzzleClear.Add(DailyPuzzleDifficulty.Easy);
        game.ClickWhenReady(game.Bar.buttonDailyPuzzle);
        // Moves the clock alone, without Suspend, so the game has to notice the jump from its own
        // next tick.
        game.Clock.Advance(TimeSpan.FromHours(hoursAsleep));
        game.Wait(1.1f);

        Assert.Equal((isOffered, timeLeft), (IsOffered(game), game.Bar.textCountDownDailyPuzzle.Text));
        Assert.Empty(game.Player.listDailyPuzzleClear);
        Assert.False(game.Popups.IsAnyPopupShown);
    }

    private static void WithoutChooser(Game game) => (game.isHaveDailyPuzzle, game.isHavePopupChooseDailyPuzzle) = (true, false);

    private static void WithChooser(Game game) => game.isHaveDailyPuzzle = game.isHavePopupChooseDailyPuzzle = true;

    private static bool IsOffered(TestGame game) => game.Bar.buttonDailyPuzzle.Object.IsActive;

    private static void Start(TestGame game, DailyPuzzleDifficulty difficulty)
    {
        game.ClickWhenReady(game.Bar.buttonDailyPuzzle);
        // Difficulties are numbered from one and the items from zero. The item must already be
        // open, or the click waits for it in vain.
        game.ClickWhenReady(game.Popups.PopupSelectDailyPuzzle.ListSelectDailyPuzzleItem[(int)difficulty - 1].button);
    }
}
