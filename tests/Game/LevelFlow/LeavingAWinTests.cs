/*
 * Plays levels to a win, leaves the end screen in different ways, and checks that gold, gift box
 * and trophies are neither lost nor given twice. For the gold, Enter brings the game to a board of
 * the wanted kind, Leave carries out the ending, and AssertOver checks that the win stays closed.
 * The box and the trophies have tests with endings of their own, named by strings. CrashAndRestart
 * stands for a kill and Restart for an orderly quit, and a last crash shows what the save really
 * holds.
 */
using Kavro.Meta.ChallengeMode;
using Kavro.Meta.Leaderboard;

namespace Kavro.Tests.LevelFlow;

/// <summary>A won level of every kind pays once and is over, however its end screen is left.</summary>
public sealed class LeavingAWinTests
{
    public enum Kind
    {
        DailyPuzzle,
        EasyDailyPuzzle,
        Challenge,
        SpecialLevel,
    }

    public enum Ending
    {
        Button,
        Kill,
        Quit,
        /// <summary>
        /// A level is started while the end screen still stands, without its button.
        /// </summary>
        LevelStartedOver,
        /// <summary>
        /// The kill comes straight after the button, so the prize must already be in the save by
        /// then.
        /// </summary>
        ButtonThenKill,
    }

    /// <summary>
    /// Every kind meets every ending: 4 kinds by 5 endings make 20 cases.
    /// </summary>
    public static TheoryData<Kind, Ending> Cases =>
        [.. from kind in Enum.GetValues<Kind>() from ending in Enum.GetValues<Ending>() select (kind, ending)];

    [Theory]
    [MemberData(nameof(Cases))]
    public void AWinPaysOnceAndIsOverHoweverItsEndScreenIsLeft(Kind kind, Ending ending)
    {
        using var game = new TestGame();
        Enter(game, kind);
        // Read only after Enter, because unlocking the challenge costs gold on the way in.
        var gold = game.Player.money;
        game.WinBoard();
        // A challenge has an end screen of its own, so the wait is for that screen's button.
        if (kind == Kind.Challenge)
            game.WaitUntil(() => TestGame.CanClick(game.Flow.groupGameOverChallengeMode.btnNext));
        else
            game.WaitForNext();

        var due = game.Flow.LevelGiftDue;
        // Kinds without a fixed prize give null here, and due is then compared with itself. For
        // those only the next check, that something is paid, says anything.
        Assert.Equal(PrizeOf(kind) ?? due, due);
        Assert.True(due > 0, $"{kind} pays {due}");

        Leave(game, kind, ending);
        Assert.True(game.Player.money == gold + due, $"{ending}: {game.Player.money} gold, where {gold} + {due} was due.");

        // A second start must neither pay again nor lose what was paid.
        game.CrashAndRestart();
        Assert.True(game.Player.money == gold + due, $"{ending}, then a start: {game.Player.money} gold, where {gold} + {due}.");
        AssertOver(game, kind);
    }

    /// <summary>Only a special level's own win, as the save records it, takes the player out of one on a start.</summary>
    [Theory]
    [InlineData(1, LevelMode.Normal)]
    [InlineData(0, LevelMode.Bonus)]
    [InlineData(4, LevelMode.Bonus)]
    [InlineData(-7, LevelMode.Bonus)]
    [InlineData(int.MaxValue, LevelMode.Bonus)]
    [InlineData("1", LevelMode.Bonus)]
    [InlineData(1f, LevelMode.Bonus)]
    public void AStartGoesByTheWonLevelThatTheSaveRecords(object stored, LevelMode mode)
    {
        // Winning level 15 with its bonus puts the player in the special level, which has not been
        // won, so a start should normally lead back into it.
        using var game = new TestGame().PlayAt(15);
        game.WinLevel(playBonus: true);
        Assert.Equal(LevelMode.Bonus, game.Flow.Mode);
        var key = GameController.WON_LEVEL_OPEN_KEY;
        // The value is stored under its own type, because only the whole number 1 counts: the text
        // "1" and the float 1 leave the player in the special level.
        switch (stored)
        {
            case int number:
                Machine.Prefs.SetInt(key, number);
                break;
            case float number:
                Machine.Prefs.SetFloat(key, number);
                break;
            default:
                Machine.Prefs.SetString(key, $"{stored}");
                break;
        }

        game.Restart();
        game.LeaveHome();
        Assert.Equal(mode, game.Flow.Mode);
        // The start removes the record whatever it held, so it cannot act on a later start.
        Assert.False(Machine.Prefs.HasKey(key));
    }

    /// <summary>
    /// Six endings by two fillings make 12 cases. From 0.5 the box does not fill up, and from 0.99
    /// it does.
    /// </summary>
    public static TheoryData<string, float> BoxEndings =>
    [
        .. from ending in new[] { "a kill before the end screen", "a kill before the end screen's buttons", "a kill on the end screen",
                "a quit on the end screen", "Next", "a level started over the end screen" }
            from before in new[] { 0.5f, 0.99f }
            select (ending, before),
    ];

    /// <summary>
    /// A box that the win fills up opens on the end screen, with the offer to take it, and once shown it is empty, taken or not.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoxEndings))]
    public void AWinFillsTheGiftBoxOnceHoweverItIsLeft(string ending, float before)
    {
        using var game = new TestGame().PlayAt(12);
        game.Player.giftProgressValue = before;
        game.WinBoard();
        var range = game.Flow.BaseGameConfig.levelProgressAddValue;
        // The step is known only as a range, from X to Y, and the box stops at 1. From 0.99, a
        // step of 0.01 or more gives exactly 1. The 1e-4 allows for float rounding but never lets
        // the box pass 1.
        Assert.InRange(game.Player.giftProgressValue, Math.Min(1, before + range.X) - 1e-4f, Math.Min(1, before + range.Y + 1e-4f));
        var drawn = game.Player.giftProgressValue;
        if (ending.StartsWith("a kill before", StringComparison.Ordinal))
        {
            var screen = game.Flow.groupGameOver;
            if (ending == "a kill before the end screen's buttons")
            {
                // The level's rating prompt is turned down, and the screen comes into sight before its buttons.
                var noThanks = game.Popups.PopupRating.buttonNoThank;
                // The prompt may come first or not at all, so the wait ends on whichever shows,
                // and the prompt is turned down only if it stands in the way.
                game.WaitUntil(() => screen.IsInSight || TestGame.CanClick(noThanks));
                if (!screen.IsInSight)
                    game.Click(noThanks);
                game.WaitUntil(() => screen.IsInSight);
            }

            Assert.False(screen.buttonGroup.IsActive);
            game.CrashAndRestart();
            // The box has not been offered yet, so even a full one must still be full after the
            // kill.
            Assert.Equal(drawn, game.Player.giftProgressValue);
            return;
        }

        game.WaitForNext();
        // Read again, because the end screen has by now emptied a box that was full. The endings
        // below must keep this value, not the one drawn at the win.
        var filled = game.Player.giftProgressValue;
        Assert.Equal(before > 0.9f, game.Flow.groupGameOver.buttonGetGift.Object.IsActive);
        switch (ending)
        {
            case "a kill on the end screen":
                game.CrashAndRestart();
                break;
            case "a quit on the end screen":
                game.Restart();
                break;
            case "Next":
                game.GoToNextLevel();
                break;
            case "a level started over the end screen":
                game.Flow.StartLevel();
                break;
        }

        Assert.Equal(filled, game.Player.giftProgressValue);
        game.CrashAndRestart();
        // The win of level 12 has moved the player on to 13, exactly once.
        Assert.Equal((filled, 13), (game.Player.giftProgressValue, game.Player.LevelName));
    }

    /// <summary>
    /// Each of the four endings runs with and without an ad due, which makes 8 cases.
    /// </summary>
    public static TheoryData<string, bool> TrophyEndings =>
    [
        .. from ending in new[] { "a kill as the win is saved", "a kill on the trophy panel", "a quit on the end screen",
                "Next, then a kill" }
            from isAdDue in new[] { false, true }
            select (ending, isAdDue),
    ];

    /// <summary>
    /// The trophies are in the save that holds the win, however late the panel that shows them comes, and are never awarded
    /// a second time.
    /// </summary>
    [Theory]
    [MemberData(nameof(TrophyEndings))]
    public void AWinsTrophiesAreSavedWithItAndAwardedOnce(string ending, bool isAdDue)
    {
        using var game = new TestGame { HasAds = isAdDue }.PlayAt(8);
        var leaderboard = game.Find<FakeLeaderboardController>();
        leaderboard.User.trophy = 8;
        game.Suspend(TimeSpan.FromSeconds(1));
        // Worked out before the win, while the player stands at level 8 with 8 trophies, so it
        // cannot be touched by what the win changes.
        var due = 8 + TrophyRules.TrophiesFor(8, isBonusLevel: false, isBlindMode: game.Switches.IsHaveBlindBall, isDaily: false);
        Assert.Equal(isAdDue, game.Flow.IsCanShowFullAds());
        game.WinBoard();
        switch (ending)
        {
            case "a kill as the win is saved":
                // The level has already moved on from 8 to 9 here, before any end screen is waited
                // for.
                Assert.Equal(9, game.Player.LevelName);
                game.CrashAndRestart();
                break;
            case "a kill on the trophy panel":
                game.WaitUntil(() => game.Flow.groupGameOver.PopupFakeLeaderboardEndgame.Object.IsActiveInScene);
                game.CrashAndRestart();
                break;
            case "a quit on the end screen":
                game.WaitForNext();
                game.Restart();
                break;
            case "Next, then a kill":
                game.GoToNextLevel();
                game.CrashAndRestart();
                break;
        }

        // Every ending has restarted the game, so the controller is looked up again instead of
        // using the one found before.
        leaderboard = game.Find<FakeLeaderboardController>();
        Assert.True(leaderboard.User.trophy == due, $"{ending}: {leaderboard.User.trophy} trophies, where {due} are due.");
        game.GetToBoard();
        // Time for a late award to arrive on the board. The restart after it shows whether one
        // reached the save.
        game.Wait(10);
        game.CrashAndRestart();
        Assert.Equal((due, 9), (game.Find<FakeLeaderboardController>().User.trophy, game.Player.LevelName));
    }

    /// <summary>
    /// Gives the prize that the configuration fixes for a kind, or null where the test has no
    /// figure to hold the payment against.
    /// </summary>
    private static long? PrizeOf(Kind kind) => kind switch
    {
        Kind.EasyDailyPuzzle => Pool.Get<BaseGameConfig>().dailyPuzzleConfig.RewardFor(DailyPuzzleDifficulty.Easy),
        Kind.Challenge => Pool.Get<BaseGameConfig>().challengeModeConfig.GetLevelByLevelID(1).reward,
        _ => null,
    };

    private static void Enter(TestGame game, Kind kind)
    {
        switch (kind)
        {
            case Kind.DailyPuzzle:
                game.PlayAt(20, gold: 1224);
                game.ClickWhenReady(game.Bar.buttonDailyPuzzle);
                break;
            case Kind.EasyDailyPuzzle:
                // The variant is forced before the level is played, and here the button leads to a
                // choice of puzzles, of which the first is the easy one.
                game.ForceVariant(20200814, 2).PlayAt(20, gold: 1224);
                game.ClickWhenReady(game.Bar.buttonDailyPuzzle);
                game.ClickWhenReady(game.Popups.PopupSelectDailyPuzzle.ListSelectDailyPuzzleItem[0].button);
                break;
            case Kind.Challenge:
                // The game is launched first because the unlock level and the cost are read from
                // its configuration. The player then starts one level past the unlock with 874
                // more than the cost: a cost of 100 would mean 974 gold, and 874 after the unlock.
                var first = game.Launch().Find<GameController>().BaseGameConfig.challengeModeConfig.GetLevelByLevelID(1);
                game.StartAt(first.levelUnlock + 1, gold: first.cost + 874);
                game.ClickWhenReady(game.Home.btnChallengeMode);
                game.ClickWhenReady(Card(game).btnUnlock);
                game.Click(Card(game).btnPlay);
                game.WaitUntil(() => !game.Home.Object.IsActive);
                break;
            case Kind.SpecialLevel:
                game.PlayAt(15, gold: 447).WinLevel(playBonus: true);
                break;
        }

        game.WaitForBoard();
        // Makes sure the right kind of level was reached. Both daily puzzles share one mode, so
        // they fall to the last arm.
        Assert.Equal(kind switch
        {
            Kind.Challenge => LevelMode.Challenge,
            Kind.SpecialLevel => LevelMode.Bonus,
            _ => LevelMode.DailyPuzzle,
        }, game.Flow.Mode);
    }

    private static void Leave(TestGame game, Kind kind, Ending ending)
    {
        switch (ending)
        {
            // This arm has to stand before the next one, which takes the same endings for the
            // other kinds and would press the wrong button.
            case Ending.Button or Ending.ButtonThenKill when kind == Kind.Challenge:
                game.Click(game.Flow.groupGameOverChallengeMode.btnNext);
                break;
            case Ending.Button or Ending.ButtonThenKill:
                game.GoToNextLevel();
                break;
            case Ending.Kill:
                game.CrashAndRestart();
                break;
            case Ending.Quit:
                game.Restart();
                break;
            case Ending.LevelStartedOver:
                game.Flow.StartLevel();
                game.Step();
                // The level started over the screen must be a normal one, so the won mode has been
                // left.
                Assert.Equal(LevelMode.Normal, game.Flow.Mode);
                break;
        }

        if (ending == Ending.ButtonThenKill)
            game.CrashAndRestart();
    }

    /// <summary>What the win has closed stays closed: nothing of it can be won again.</summary>
    private static void AssertOver(TestGame game, Kind kind)
    {
        switch (kind)
        {
            case Kind.DailyPuzzle:
                game.LeaveHome();
                Assert.True(game.Switches is { isHaveDailyPuzzle: true, isHavePopupChooseDailyPuzzle: false });
                Assert.False(game.Bar.buttonDailyPuzzle.Object.IsActive);
                break;
            case Kind.EasyDailyPuzzle:
                game.LeaveHome();
                game.ClickWhenReady(game.Bar.buttonDailyPuzzle);
                game.Wait(1);
                var items = game.Popups.PopupSelectDailyPuzzle.ListSelectDailyPuzzleItem;
                // The easy puzzle is used up, its win has opened the second, and the third still
                // waits.
                Assert.Equal([false, true, false], items.Select(item => TestGame.CanClick(item.button)));
                break;
            case Kind.Challenge:
                game.ClickWhenReady(game.Home.btnChallengeMode);
                game.WaitUntil(() => TestGame.CanClick(Card(game).btnPlayAgain));
                Assert.True(Card(game).groupPlayAgain.IsActive);
                break;
            case Kind.SpecialLevel:
                game.LeaveHome();
                // The special level came after level 15, so the player goes on at 16.
                Assert.Equal((LevelMode.Normal, "LEVEL 16"), (game.Flow.Mode, game.Bar.textLevel.Text));
                break;
        }
    }

    /// <summary>
    /// Looked up anew on each call, so it also works after a restart. The first card is the one
    /// used for the challenge with level ID 1.
    /// </summary>
    private static ChallengeModeItem Card(TestGame game) => game.Popups.PopupChallengeMode.Cards[0];
}
