/*
 * Checks the screens that follow a level: the looks of the win screen, the gift box, the race
 * standings, the daily puzzle, the challenge and the loss. Most tests start level 7 through Play
 * with a fixed set of switches, end it with OnGameOver and wait until the next button is ready.
 * Showing the screen again is a recurring step, because rewards are granted at the win and must
 * not be granted by the display. Some tests crash the game to see what was saved.
 */
using Kavro.LevelFlow.Effects;
using Kavro.LevelFlow.EndScreens;
using Kavro.Meta.LevelRace;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.LevelFlow.EndScreens;

public sealed class EndScreenTests : IDisposable
{
    private readonly TestGame m_Game = new();

    /// <summary>
    /// Read from the flow at each use, so that it follows the game's current screen after a
    /// restart.
    /// </summary>
    private GroupGameOver Screen => m_Game.Flow.groupGameOver;

    private PlayerSecret Player => m_Game.Player;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void EveryLookNamesTheLevelFillsTheBoxAndPaysItsGoldOnce(int version, bool hasRace)
    {
        Win(giftProgress: 0.3f, game => (game.gameOverScreenVersion, game.isHaveLevelRace) = (version, hasRace));
        var (gold, progress) = (Screen.moneyLevelGift, Player.giftProgressValue);
        Picture($"end-{(hasRace ? "race" : version)}");
        Assert.Equal("LEVEL 7 FINISHED!", Screen.textLevel.Text);
        Assert.InRange(gold, 15, 29);
        // The box started at 0.3, so a win adds between 0.14 and 0.26.
        Assert.InRange(progress, 0.44f, 0.56f);

        ShowAgain();
        // Both values were settled by the win. A screen that rolled or paid them when shown would
        // differ here.
        Assert.Equal((gold, progress), (Screen.moneyLevelGift, Player.giftProgressValue));

        // Only the second look answers a tap anywhere.
        m_Game.Click(new Vector2(100, 1600));
        Assert.Equal(version != 2, Screen.IsLive);
        m_Game.GoToNextLevel();
        // The gold equals the amount on the screen, so it was paid once in spite of the second
        // showing.
        Assert.Equal((8, gold), (Player.LevelName, Player.money));
    }

    [Theory]
    [InlineData(1, "Next")]
    [InlineData(2, "Lose Gift")]
    public void AFullBoxIsEmptiedAtOnceButStaysOnOfferUntilItsTubeIsTaken(int version, string refusal)
    {
        Win(giftProgress: 0.99f, game => game.gameOverScreenVersion = version);
        // The win takes the box from 0.99 to full. Its value is back at 0 before the gift is
        // taken, so the offer cannot depend on that value.
        Assert.Equal((0, refusal), (Player.giftProgressValue, Screen.buttonNext.Label.Text));
        Assert.Equal(version == 1, Screen.buttonNext == Screen.buttonNextBlue);
        ShowAgain();
        Picture($"end-offer-{version}");

        TakeGift();
        ShowAgain();
        Picture($"end-tube-{version}");
        // Tube 0 is owned from the start, and the new one is put to use as soon as it is given.
        Assert.Equal([0, Player.currentTubeType], Player.unlockedTube);
        Assert.Equal((false, Screen.buttonNextYellow), (Screen.buttonGetGift.IsLive, Screen.buttonNext));
        Assert.Equal(Player.currentTubeType, Assert.Single(m_Game.Sent("show_reward_ad_gift_box"))["tube"]);

        m_Game.CrashAndRestart();
        // The tube must have been saved when it was taken, because the game ends here without Next
        // being clicked.
        Assert.Equal(2, Player.unlockedTube.Count);
    }

    /// <summary>
    /// A win shown behind a popup or the trophy panel fills the box only once they are gone, and from what the box held before.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBoxFillsInSightFromWhatItHeldBeforeTheWin(bool isUnderTrophies)
    {
        Play(game => (game.isHaveLeaderboard, game.isHaveLuckyWheel) = (isUnderTrophies, false));
        Player.giftProgressValue = 0.5f;
        if (!isUnderTrophies)
            m_Game.Popups.PopupAlert.Show("Over the end screen");
        m_Game.Flow.OnGameOver();
        m_Game.Wait(0.9f);
        // The screen is up but covered. The stored value has already risen, while the drawn box
        // has to wait.
        Assert.True(Screen.IsLive && !Screen.IsInSight);
        var after = Player.giftProgressValue;
        Assert.InRange(after, 0.6f, 0.8f);

        // The panel hands back by itself, and the frame in which it goes already shows the box.
        if (isUnderTrophies)
        {
            m_Game.WaitUntil(() => !m_Game.Switches.isShowLeaderboardEndgame);
        }
        else
        {
            m_Game.Popups.PopupAlert.Hide();
            m_Game.Step();
        }

        // Several labels belong to the box, so the one that is wanted is found by the name of its
        // parent.
        var percent = Screen.levelGiftProgress.Object.FindAll<Label>().Single(label => label.Object.Parent!.Name == "Closed Box");
        var shown = new List<string>();
        for (var frame = 0; frame < 40; frame++)
        {
            shown.Add(percent.Text);
            m_Game.Step();
        }

        // The label tells what is still missing: it starts at 50% and, for a box filled to 0.7,
        // ends at 30%.
        Assert.Equal("50%", shown[0]);
        Assert.Equal(GroupLevelGiftProgress.GetTxtPercent(1 - after), shown[^1]);
        // More than two different texts prove that there are steps between the first and the last.
        Assert.True(shown.Distinct().Count() > 2, $"The box jumps: {string.Join(", ", shown.Distinct())}.");
    }

    [Fact]
    public void TheTenfoldGoldComesOnlyWithAWatchedAdvertisement()
    {
        (m_Game.HasAds, m_Game.Rewarded, m_Game.Interstitial) = (true, AdScript.Skipped, AdScript.NotLoaded);
        Win(giftProgress: 0.99f, game => game.isTubeBuyInShop = true);
        var gold = Screen.moneyLevelGift;
        Assert.Equal("x10 Gold", Screen.buttonGetGift.Label.Text);
        TakeGift();
        // The advertisement was skipped, so the gold stays as it was and the offer must still be
        // there for the second try.
        Assert.Equal(gold, Screen.moneyLevelGift);

        m_Game.Rewarded = AdScript.Watched;
        m_Game.Wait(4);
        TakeGift();
        // Another showing must not multiply the gold a second time; the player ends with ten times
        // the amount, not a hundred.
        ShowAgain();
        m_Game.GoToNextLevel();
        Assert.Equal(10 * gold, Player.money);
    }

    [Fact]
    public void WithoutGoldToMultiplyOrATubeToGiveThereIsNoBox()
    {
        Win(giftProgress: 0.99f, game =>
        {
            game.isHaveGoldEndGame = false;
            // With the index of each listed tube unlocked there is none left to give, and the
            // switch above removes the gold, so the box has nothing to offer.
            Player.unlockedTube = [.. Enumerable.Range(0, Pool.Get<GameResources>().listTube.Count)];
        });

        Picture("end-bare");
        Assert.Equal((false, false, 0), (Screen.buttonGetGift.IsLive, Screen.levelGiftProgress.IsLive, Screen.moneyLevelGift));
    }

    [Fact]
    public void AReplayedLevelPaysNothingAndAWinLeftWithoutTheButtonDoesNotStopTheNextGift()
    {
        Win(giftProgress: 0);
        var (gold, progress) = (Screen.moneyLevelGift, Player.giftProgressValue);
        // Leaves through the handler itself, past the button, so anything that waits for a click
        // is skipped.
        Screen.onClickNext!();

        // Index 6 is level 7, which has just been won. Its replay must leave both the gold and the
        // box unchanged.
        m_Game.Flow.StartLevel(6);
        WinAndWait();
        m_Game.GoToNextLevel();
        Assert.Equal((gold, progress), (Player.money, Player.giftProgressValue));

        WinAndWait();
        // The next level is a new one, so the box has to fill again after the unusual exit and the
        // replay.
        Assert.True(Player.giftProgressValue > progress);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDailyPuzzlePaysWhatTheChooserPromisedAndNamesNoLevel(bool isKilled)
    {
        // With the usual gold switched off, the daily reward is the whole balance at the end.
        Play(game => game.isHaveGoldEndGame = false);
        m_Game.Popups.PopupSelectDailyPuzzle.OnClickChooseDifficulty(DailyPuzzleDifficulty.Hard);
        WinAndWait();
        Picture("end-daily-puzzle");
        Assert.False(Screen.textLevel.IsLive);

        // The reward must arrive on both ways: through Next, or from the saved game when it is
        // killed on this screen.
        if (isKilled)
            m_Game.CrashAndRestart();
        else
            m_Game.GoToNextLevel();
        Assert.Equal(Pool.Get<BaseGameConfig>().dailyPuzzleConfig.RewardFor(DailyPuzzleDifficulty.Hard), Player.money);
    }

    [Fact]
    public void NextAppearsWhenAnInterstitialIsDueButNoBreakIsRunning()
    {
        m_Game.HasAds = true;
        Play(game => (game.isHavePolicyAdsVer3, game.delayInterstitial, game.isHaveAutoIncreaseDelayInter) = (true, 0, false));
        // The win must come when an advertisement is permitted, or the test would pass without the
        // case it is about.
        m_Game.WaitUntil(m_Game.Flow.IsCanShowFullAds);

        m_Game.Flow.OnGameOver();
        m_Game.Wait(0.6f);
        Assert.True(Screen.buttonNext.IsLive);
    }

    [Fact]
    public void ALevelThatStartsDuringTheIntroIsNotCoveredByTheRestOfIt()
    {
        Play(game => game.gameOverScreenVersion = 3);
        m_Game.Flow.OnGameOver();
        m_Game.Wait(1);
        // One second in, the screen is up but its Next button is not, so the intro is still
        // running.
        Assert.Equal((true, false), (Screen.IsLive, Screen.buttonNext.IsLive));

        m_Game.Flow.StartLevel();
        // Long enough for the remaining steps of the intro, which must not bring the screen back
        // over the new level.
        m_Game.Wait(2);
        Assert.False(Screen.IsLive);
    }

    [Fact]
    public void AListedFirstCompletionIsReportedOnce()
    {
        // Just level 7 is listed. The second showing and the win on level 8 must therefore add no
        // report.
        m_Game.Configure = config => config.adjustEventConfig!.listData = [new() { gameEvent = "complete_level_first_time_7" }];
        Win(giftProgress: 0);
        ShowAgain();
        m_Game.GoToNextLevel();
        WinAndWait();

        var report = Assert.Single(m_Game.Events, sent => sent.Name.StartsWith("complete_level_first", StringComparison.Ordinal));
        Assert.Equal("complete_level_first_time_7", report.Name);
    }

    [Fact]
    public void TheRacePinsStandAtOnceTheFirstTimeAndMoveAfterThat()
    {
        Play(game => game.isHaveLevelRace = true);
        var race = m_Game.Flow.groupGameOverLevelRace;
        m_Game.Find<LevelRaceController>().StartRace();
        m_Game.Clock.Advance(TimeSpan.FromMinutes(12));
        Player.currentLevelRaceLevelFinished = 2;
        Player.giftProgressValue = 0.99f;
        m_Game.Flow.OnGameOver();
        var pin = PlayersPin();
        // No frame has passed since the win, so the pin must be placed directly, not moved there.
        Assert.Equal(LevelRaceRankItemEndgame.ProgressOf(2), pin.Transform.AnchorMin.X);
        m_Game.WaitForNext();
        foreach (var language in Terms.Languages)
        {
            m_Game.SwitchLanguage(language);
            ShowAgain();
            Picture($"end-standings-{language.ToLowerInvariant()}");
        }

        Player.currentLevelRaceLevelFinished = 19;
        var lead = race.progressLevelRace.Value;
        race.Show();
        // This time the value must still be the old one right after Show and reach the new one
        // during the wait, which means that the pins are animated.
        Assert.Equal(lead, race.progressLevelRace.Value);
        m_Game.Wait(1.1f);
        Assert.Equal((race.firstRankItem, LevelRaceRankItemEndgame.ProgressOf(19)), (PlayersPin(), race.progressLevelRace.Value));
        // The leader must end as the last child of its parent, after the other pins.
        Assert.Equal(race.firstRankItem.Object, race.firstRankItem.Object.Parent!.Children[^1]);

        // Exactly one racer may carry the player's tag.
        LevelRaceRankItemEndgame PlayersPin() => Assert.Single(race.botRankItems, racer => racer.iconPlayerRankTag.IsActive);
    }

    /// <summary>
    /// The paces are minutes per level for four bots. After 25 minutes, paces from 10 to 12 give
    /// two whole levels each, which ties them with the player. After 200 minutes three bots at pace
    /// 10 have done all 20 levels, with the player one behind.
    /// </summary>
    [Theory]
    [InlineData("start", 0, 0, new[] { 10, 10, 10, 10 })]
    [InlineData("tied", 25, 2, new[] { 10, 11, 12, 12 })]
    [InlineData("close", 60, 1, new[] { 12, 15, 20, 30 })]
    [InlineData("mid", 150, 3, new[] { 12, 12, 13, 16 })]
    [InlineData("finish", 200, 19, new[] { 10, 10, 10, 60 })]
    public void EveryRacersPinStaysInSightInItsPlaceInTheRanking(string name, int minutes, int levelsDone, int[] paces)
    {
        Play(game => game.isHaveLevelRace = true);
        var race = m_Game.Flow.groupGameOverLevelRace;
        m_Game.Find<LevelRaceController>().StartRace();
        // Replaces the bots that the race started with, so that the ranking follows from the paces
        // in the case.
        Player.listBotDatas =
        [
            .. paces.Select(pace =>
                new LevelRaceBotData { botLevelDatas = [new() { countLevelRange = 20, countMinutesPerLevel = pace }] }),
        ];
        m_Game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        Player.currentLevelRaceLevelFinished = levelsDone;
        m_Game.Flow.OnGameOver();
        m_Game.WaitForNext();
        foreach (var language in new[] { "Japanese", "German", "Korean" })
        {
            m_Game.SwitchLanguage(language);
            ShowAgain();
            Picture($"end-race-{name}-{language.ToLowerInvariant()}");
        }

        // Leader first, so each pin stands to the left of the one before it, and clear of it and of the finish.
        var pins = race.botRankItems.Select(racer => racer.body.WorldRect).ToList();
        var card = race.groupLevelRace.Transform.WorldRect;
        for (var rank = 0; rank < pins.Count; rank++)
        {
            Assert.True(pins[rank].Min.X >= card.Min.X && pins[rank].Max.X <= card.Max.X, $"Pin {rank + 1} leaves the card.");
            // Pins are compared with all those behind them, not just the next, and even racers
            // with equal progress must stand apart.
            for (var behind = rank + 1; behind < pins.Count; behind++)
                Assert.True(pins[behind].Max.X < pins[rank].Min.X, $"Pin {behind + 1} is not behind pin {rank + 1}.");
        }
    }

    [Fact]
    public void AWonChallengePaysItsRewardAndLeadsHome()
    {
        Play();
        (m_Game.Switches.isInChallengeMode, m_Game.Switches.challengeModeLevel) = (true, 2);
        // The level is started again because the mode and its number are set after Play has begun
        // an ordinary one.
        m_Game.Flow.StartLevel();
        m_Game.Flow.OnGameOver();
        Picture("end-challenge");

        m_Game.Click(m_Game.Flow.groupGameOverChallengeMode.btnNext);
        // The balance equals the reward of the challenge, so the usual gold for a win must not be
        // added to it.
        Assert.Equal(Pool.Get<BaseGameConfig>().challengeModeConfig.GetLevelByLevelID(2).reward, Player.money);
        Assert.Equal((LevelMode.Normal, true), (m_Game.Flow.Mode, m_Game.Home.IsShow));

        // The coins fly to the gold of the list of challenges, which opens under them.
        var effect = m_Game.Find<EffectCoinClaim>();
        // The coins are noted while they are active, since afterwards they can no longer be told
        // from the unused ones. Their last positions are compared with the icon once the effect is
        // over.
        var flying = effect.effectCoins.Where(coin => coin.Object.IsActive).ToList();
        Assert.NotEmpty(flying);
        m_Game.WaitUntil(() => !effect.EffectCoins.IsActive);
        var gold = m_Game.Popups.PopupChallengeMode.iconGold.Transform.WorldRect.Centre;
        Assert.All(flying, coin => Assert.True(Vector2.Distance(coin.Position, gold) < 0.05f, $"A coin landed at {coin.Position}, not {gold}."));
    }

    [Fact]
    public void TheLoseScreenOffersToContinueOnlyWhenToldTo()
    {
        Play();
        var lose = m_Game.Flow.groupGameOverLose;
        lose.Show(showContinue: true);
        Picture("end-lose");

        // The second call works on the open screen, so it has to take the button away again.
        lose.Show(showContinue: false);
        Assert.False(lose.buttonContinue.IsLive);
        m_Game.ClickWhenReady(lose.buttonRestart);
        Assert.False(lose.IsLive);
    }

    /// <summary>Level 7 with the gift box, gold and stars, and nothing else between the win and its screen.</summary>
    private void Play(Action<Game>? switches = null) => m_Game.PlayAt(7, switches: game =>
    {
        game.isHaveLevelGift = game.isHaveNewShopTab = game.isHaveGoldEndGame = game.isHaveStarRating = true;
        game.isHaveLevelRace = game.isHaveLeaderboard = game.isNewSFAEndgameRule = false;
        game.isTubeBuyInShop = game.isHaveGiftPlayLevelAgain = false;
        game.gameOverScreenVersion = 1;
        // The caller's switches come last, so a test can override any of the settings above.
        switches?.Invoke(game);
    });

    private void Win(float giftProgress, Action<Game>? switches = null)
    {
        Play(switches);
        // Set after the level has started and before the win, which adds to it.
        Player.giftProgressValue = giftProgress;
        WinAndWait();
    }

    private void WinAndWait()
    {
        m_Game.Flow.OnGameOver();
        m_Game.WaitForNext();
    }

    /// <summary>As the trophy panel does when it is done.</summary>
    private void ShowAgain()
    {
        Screen.Show();
        m_Game.WaitForNext();
    }

    private void TakeGift()
    {
        m_Game.ClickWhenReady(Screen.buttonGetGift);
        m_Game.Wait(0.5f);
    }

    private void Picture(string name)
    {
        // Gives the animations time to settle, so that the picture does not depend on the moment.
        m_Game.Wait(1.2f);
        m_Game.Picture(name);
    }
}
