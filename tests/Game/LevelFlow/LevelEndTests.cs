/*
 * Wins whole levels in a simulated game and checks what the end of a level leaves behind: the next
 * level number, the gold, the popups, the advertisements and the reports sent. A typical test
 * builds its own TestGame, sets switches as it enters a level, solves the board with WinBoard and
 * lets WaitForNext carry it to the end screen. The gift is read from that screen before the test
 * leaves it by Next, a quit, a kill or another level. Gold and level are then compared with the
 * values noted earlier, often after a restart too, since a gift may be paid by the next start
 * instead of by Next.
 */
namespace Kavro.Tests.LevelFlow;

public sealed class LevelEndTests
{
    /// <summary>
    /// Covers three end screen versions, each with the home version and end rule given in its row,
    /// and expects the same result from them all.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(3, 2, true)]
    public void EveryEndScreenLeadsOnAndPaysOnce(int version, int homeVersion, bool isNewRule)
    {
        using var game = new TestGame().PlayAt(3, switches: settings =>
        {
            (settings.gameOverScreenVersion, settings.newHomeScreenVersion) = (version, homeVersion);
            (settings.isNewSFAEndgameRule, settings.isHaveLevelRace) = (isNewRule, false);
        });
        // One replay before the win gives the single "replay_level" report that is checked at the
        // end.
        game.Click(game.Bar.buttonReplay);
        game.WinBoard();
        // WinBoard already brings the win about, so this call announces it a second time. One
        // "game_over_no_cheat" report and one gift show that the repeat has no effect.
        game.Flow.OnGameOver();
        game.WaitForNext();
        // The gift has to be read here, while the end screen of this level still holds it, to be
        // compared with the gold after Next.
        var gift = game.Flow.groupGameOver.moneyLevelGift;

        game.GoToNextLevel();

        Assert.True(gift > 0);
        // No gold was given to PlayAt, so the whole purse must equal one gift. A second payment
        // would double it.
        Assert.Equal((4, gift), (game.Player.LevelName, game.Player.money));
        // Stars are kept under the level that was won, 3, and not under 4, which the player has
        // moved on to.
        Assert.Equal([3], game.Player.dictionaryStarRating.Keys);
        Assert.Single(game.Sent("replay_level"));
        Assert.Single(game.Sent("game_over_no_cheat"));
    }

    /// <summary>
    /// The crash follows the win without any wait for the end screen, so the move from 7 to 8 must
    /// already be saved when the board is solved.
    /// </summary>
    [Fact]
    public void ACrashOnTheEndScreenKeepsTheWin()
    {
        using var game = new TestGame().ForceVariant(20210322, 0).PlayAt(7);
        game.WinBoard();

        game.CrashAndRestart();

        Assert.Equal(8, game.Player.LevelName);
    }

    /// <summary>
    /// Level 14 leads on to 15 without an offer, while a win on 15 brings the special level. The
    /// last flag matters only in the rows for 15, because the others return before it is read.
    /// </summary>
    [Theory]
    [InlineData(14, false, false, false)]
    [InlineData(15, true, false, true)]
    [InlineData(14, false, true, false)]
    [InlineData(15, true, true, true)]
    [InlineData(15, true, true, false)]
    public void AnEndOnTheEndScreenPaysItsGiftOnceAndKeepsTheSpecialLevelOffer(
        int level, bool isSpecialNext, bool isKilled, bool isSpecialPlayed)
    {
        using var game = new TestGame().PlayAt(level, gold: 447);
        game.WinBoard();
        game.WaitForNext();
        // Noted before the game ends, as the restarted game has to pay this amount without Next
        // ever being clicked.
        var gift = game.Flow.groupGameOver.moneyLevelGift;
        Assert.True(gift > 0);

        End();
        // The start after the end pays the gift on top of the 447 and has already moved the level
        // on by one.
        Assert.Equal((level + 1, 447 + gift), (game.Player.LevelName, game.Player.money));
        Assert.Equal(isSpecialNext, IsOffered());

        // Ending on the offer itself neither pays again nor loses it.
        End();
        Assert.Equal((447 + gift, isSpecialNext), (game.Player.money, IsOffered()));
        if (!isSpecialNext)
            return;

        // Either answer takes the offer back.
        game.ClickWhenReady(isSpecialPlayed ? game.Popups.PopupBonusLevel.btnPlay : game.Popups.PopupBonusLevel.btnSkip);
        game.LeaveHome();
        // For level 15 the bar reads "SPECIAL LEVEL" after Play and "LEVEL 16" after Skip. Neither
        // answer may change the gold.
        var title = isSpecialPlayed ? "SPECIAL LEVEL" : $"LEVEL {level + 1}";
        Assert.Equal((title, 447 + gift), (game.Bar.textLevel.Text, game.Player.money));
        End();
        Assert.False(IsOffered());

        // A kill leaves the game no last word, so whatever it keeps was saved before.
        void End()
        {
            if (isKilled)
                game.CrashAndRestart();
            else
                game.Restart();
        }

        bool IsOffered() => game.Popups.PopupBonusLevel.Object.IsActive;
    }

    /// <summary>
    /// One game goes through all the endings in turn, so gold and level carry over from each round
    /// to the next. A gift lost or paid twice shows up in the round that caused it, and the message
    /// names the ending.
    /// </summary>
    [Fact]
    public void NoWayOfLeavingAWinLosesItsGiftOrPaysItTwice()
    {
        using var game = new TestGame { HasAds = true, Rewarded = AdScript.Watched, Interstitial = AdScript.NotLoaded };
        game.StartAt(11, gold: 447);
        (string How, bool IsTenfold, Action Leave)[] endings =
        [
            ("Next", false, () => game.GoToNextLevel()),
            ("a kill on the end screen", false, game.CrashAndRestart),
            ("a quit on the end screen", false, game.Restart),
            ("Next, then a quit", false, () =>
            {
                game.GoToNextLevel();
                game.Restart();
            }),
            ("the tenfold gold, then a kill", true, game.CrashAndRestart),
            ("the tenfold gold, then a quit", true, game.Restart),
            ("the tenfold gold, then Next", true, () => game.GoToNextLevel()),
            ("another level over the end screen", false, () => game.Flow.StartLevel()),
            ("the tenfold gold, then Next, then a kill", true, () =>
            {
                game.GoToNextLevel();
                game.CrashAndRestart();
            }),
        ];

        // The gold that is due, kept apart from the game: 447 at first, then raised by one gift in
        // each round.
        var gold = 447L;
        foreach (var (how, isTenfold, leave) in endings)
        {
            game.GetToBoard();
            // Noted before the win, because winning is what moves the level on.
            var level = game.Player.LevelName;
            // Fetched anew in each round, since the round before ended in a restart.
            var switches = game.Switches;
            (switches.isTubeBuyInShop, switches.isHaveLeaderboard, switches.isHaveLevelRace) = (true, false, false);
            // Only the tenfold rounds begin with the progress almost full, and only they go on to
            // click buttonGetGift. The others begin at 0 so that progress from earlier rounds
            // cannot add up.
            game.Player.giftProgressValue = isTenfold ? 0.99f : 0;
            game.WinBoard();
            game.WaitForNext();
            if (isTenfold)
            {
                game.ClickWhenReady(game.Flow.groupGameOver.buttonGetGift);
                game.Wait(0.5f);
            }

            // Read after the click and the wait, so that a tenfold round adds the raised amount to
            // the total and not the plain one.
            var gift = game.Flow.groupGameOver.moneyLevelGift;
            Assert.True(gift >= (isTenfold ? 150 : 15), $"{how}: a gift of {gift}");
            // The amount shown must also stand as due before the player leaves, because a kill
            // gives no later chance to note it.
            Assert.Equal(gift, game.Flow.LevelGiftDue);

            leave();
            gold += gift;
            Assert.True(game.Player.money == gold, $"{how}: {game.Player.money} gold, where {gold} was due.");

            // Whatever the ending, a start after it finds nothing more to pay.
            game.CrashAndRestart();
            Assert.True(game.Player.money == gold, $"{how}, then a start: {game.Player.money} gold, where {gold} was due.");
            // Next, a restart or both together move the level on by exactly one.
            Assert.Equal(level + 1, game.Player.LevelName);
        }
    }

    /// <summary>
    /// Zero, negative numbers, trailing letters, exponents and numbers too large for a long pay
    /// nothing. The last row is the largest long: it can be read, but adding 447 would overflow, so
    /// the gold must stop at MaxPlausibleGold.
    /// </summary>
    [Theory]
    [InlineData("25", 447 + 25)]
    [InlineData("0", 447)]
    [InlineData("-5", 447)]
    [InlineData("25x", 447)]
    [InlineData("1e3", 447)]
    [InlineData("99999999999999999999", 447)]
    [InlineData("9223372036854775807", PlayerSecret.MaxPlausibleGold)]
    public void AStartPaysABookedGiftWithinTheBoundsOfGold(string booked, long gold)
    {
        using var game = new TestGame().StartAt(14, gold: 447);
        // Writes the text straight into the secured store, under the key for a gift that is due,
        // to reach values that play would not produce.
        game.Find<ServicesController>().DataSecure().SetString(GameController.LEVEL_GIFT_DUE_KEY, booked);

        game.Restart();
        // The booking must be used up by the start that pays it. The second restart confirms this,
        // since a booking left behind would pay 25 again and give 497.
        Assert.Equal((gold, 0), (game.Player.money, game.Flow.LevelGiftDue));
        game.Restart();
        Assert.Equal(gold, game.Player.money);
    }

    [Fact]
    public void TheBarIsDeafBetweenTheLastMoveAndTheWin()
    {
        using var game = new TestGame().PlayAt(3, switches: settings => settings.isNewSFAEndgameRule = false);
        // Plays the solution with no wait after the last move, so the clicks below fall between
        // the solved board and the win.
        game.SolveBoard().ForEach(move => game.TapTubes(move.x, move.y));
        var (solved, undos) = (game.BoardText, game.Player.undoCount);

        var bar = game.Bar;
        foreach (var button in new[] { bar.buttonReplay, bar.buttonUndo, bar.buttonShowAdAddTube, bar.buttonBackToHome })
            game.Click(button);

        // The board is neither replayed nor given a tube, no undo is spent and the home screen
        // stays shut.
        Assert.Equal((solved, undos, false), (game.BoardText, game.Player.undoCount, game.Home.Object.IsActive));
        // The ignored clicks must not have broken off the win, which still leads from 3 to 4.
        game.GoToNextLevel();
        Assert.Equal(4, game.Player.LevelName);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void EachPolicyShowsOneInterstitialAndThenWaitsOutTheCoolDown(bool isNewRule, bool isPolicy3)
    {
        using var game = new TestGame { HasAds = true };
        game.PlayAt(3, switches: settings => (settings.isNewSFAEndgameRule, settings.isHavePolicyAdsVer3) = (isNewRule, isPolicy3));

        // Wins two levels in close succession. With a single "sfa_position" report over both, one
        // of them has to fall within the cool-down.
        game.WinLevel();
        game.WinBoard();
        game.WaitForNext();

        Assert.Equal("next_endgame", game.Sent("sfa_position").Single()["position"]);
        Assert.Equal(1, game.Player.GetNumberInterShow());
        Assert.Single(game.Sent("popup_rating_show"));
    }

    /// <summary>
    /// An interstitial that fails must not leave the player without a Next button, so WaitForNext
    /// has to succeed here although nothing is shown.
    /// </summary>
    [Fact]
    public void TheQueueClosesWithItsLastActionAndAFailedInterstitialStillBringsNext()
    {
        using var game = new TestGame { HasAds = true, Interstitial = AdScript.Fails }.PlayAt(3);
        game.WinBoard();
        game.WaitUntil(() => game.Popups.PopupRating.Object.IsActive);
        // The flag stays up while a popup of the queue is open, and may drop only once the list of
        // actions is empty.
        Assert.True(game.Switches.isInSFAv3);

        game.WaitForNext();

        Assert.False(game.Switches.isInSFAv3);
        Assert.Empty(ActionBeforeAdsBreak.listInfo);
    }

    [Fact]
    public void APopupThatJoinsTheQueueLateStillComesBeforeTheInterstitial()
    {
        using var game = new TestGame { HasAds = true }.PlayAt(3);
        game.WinBoard();
        game.WaitUntil(() => game.Popups.PopupRating.Object.IsActive);
        // Asks for the level race popup while the rating popup is still open, which is when the
        // queue is already running.
        game.Flow.CheckShowPopupLevelRace(0);

        game.ClickWhenReady(game.Popups.PopupRating.buttonNoThank);

        // The late popup has one second to appear after the rating is dismissed, well before Next
        // is waited for.
        game.WaitUntil(() => game.Popups.PopupLevelRace.Object.IsActive, timeout: 1);
        game.WaitForNext();
        Assert.Single(game.Sent("sfa_position"));
    }

    /// <summary>
    /// The expected numbers are running totals: none after level 7, one after the first win on
    /// level 8, and still one after the second.
    /// </summary>
    [Fact]
    public void TheStuckPointReportsOnlyItsFirstWin()
    {
        using var game = new TestGame().Launch();
        // Set after the launch but before StartAt, so that the stuck point is in place when level
        // 8 starts.
        game.Player.levelStuckPoint = new() { levelIndex = 8, dataLevel = 30, isDefault = 1 };
        (game.Switches.isHaveLevelStuckPoint, game.Switches.levelStuckMode) = (true, LevelStuckMode.Replace);

        foreach (var (level, reports) in new[] { (7, 0), (8, 1), (8, 1) })
        {
            game.StartAt(level).Flow.OnGameOver();
            Assert.Equal(reports, game.Sent("rm_cf_game_over").Count);
        }
    }

    /// <summary>
    /// The delays pick different moments of the end sequence at which the new level breaks in,
    /// under both advertisement policies.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(1f, true)]
    [InlineData(3f, true)]
    [InlineData(1f, false)]
    [InlineData(2.5f, false)]
    public void ANewLevelStopsTheEndSequenceWhereverItIs(float seconds, bool isPolicy3)
    {
        using var game = new TestGame { HasAds = true }.PlayAt(4, switches: settings => settings.isHavePolicyAdsVer3 = isPolicy3);
        game.WinBoard();
        game.Wait(seconds);

        game.Flow.StartLevel(6);
        // Six seconds give any step left over from the stopped sequence time to show itself, as an
        // end screen, an interstitial or a blocked button.
        game.Wait(6);

        Assert.False(game.Flow.groupGameOver.Object.IsActive);
        Assert.Empty(game.Sent("sfa_position"));
        Assert.True(TestGame.CanClick(game.Bar.buttonReplay));
    }

    [Fact]
    public void ABonusLevelBehindAnAdvertisementStartsOnlyWhenItIsWatched()
    {
        // The first advertisement is broken off by the player, so it must not open the bonus
        // level.
        using var game = new TestGame { HasAds = true, Rewarded = AdScript.Skipped };
        game.PlayAt(10, switches: settings => settings.isHaveBonusLevelWatchAds = true).WinBoard();
        game.WaitForNext();
        game.Click(game.Flow.groupGameOver.buttonNext);

        game.ClickWhenReady(game.Popups.PopupBonusLevel.btnPlay);
        // Leaves time for the skipped advertisement to end, so that the check below does not pass
        // merely because it is still running.
        game.Wait(3.1f);
        Assert.False(game.Flow.IsLevelInPlay);

        game.Rewarded = AdScript.Watched;
        // The offer is still open after the skipped advertisement and can be tried again. Only
        // this second try counts, which leaves playBonusLevelTimes at 1.
        game.Click(game.Popups.PopupBonusLevel.btnPlay);
        game.Step(2);
        Assert.Equal((LevelMode.Bonus, 1), (game.Flow.Mode, game.Player.playBonusLevelTimes));
        Assert.Single(game.Sent("play_bonus_level_1_times"));
    }
}
