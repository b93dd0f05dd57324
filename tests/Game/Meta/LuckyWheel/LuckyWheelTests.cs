using Kavro.Meta.LuckyWheel;
using Kavro.Puzzle.Skins;
using static Kavro.Meta.LuckyWheel.PopupLuckyWheel;

namespace Kavro.Tests.Meta.LuckyWheel;

public sealed class LuckyWheelTests : IDisposable
{
    private readonly TestGame m_Game = new TestGame { HasAds = true, Interstitial = AdScript.NotLoaded }.PlayAt(4);

    private PopupLuckyWheel Popup => m_Game.Popups.PopupLuckyWheel;

    private PlayerSecret Player => m_Game.Player;

    private static int TubeCount => Pool.Get<GameResources>().listTube.Count;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheFirstSpinIsFreeCannotBeWalkedAwayFromAndLeadsToTheNextLevel()
    {
        m_Game.Switches.isHaveLeaderboard = false;
        m_Game.WinBoard();
        m_Game.WaitForNext();
        Open(winner: 0);
        m_Game.Wait(2.1f);
        Assert.False(Popup.btnSpinAds.Object.IsActive || Popup.skip.Object.IsActive);

        m_Game.Click(Popup.btnSpinFree);
        m_Game.Wait(3.3f);
        Popup.Hide();
        m_Game.ClickWhenReady(Popup.claim);

        Assert.Equal((ThemeType.Ocean, 1), (Player.currentThemeType, Player.numberTimesPlayLuckyWheel));
        Assert.Contains(ThemeType.Ocean, Player.unlockedTheme);
        Assert.False(Popup.Object.IsActive || m_Game.Flow.groupGameOver.Object.IsActive);
        m_Game.GoToNextLevel();
        Assert.Equal(5, Player.LevelName);
    }

    [Fact]
    public void TheWheelStopsOnThePieceThatItPaysEvenWithEverySkinOwned()
    {
        Player.unlockedTheme = [.. Enum.GetValues<ThemeType>()];
        Player.unlockedBall = [.. Enumerable.Range(0, Pool.Get<GameResources>().listBallSprite.Count)];
        Player.unlockedTube = [.. Enumerable.Range(0, TubeCount)];
        var wheel = Popup.pickerWheel;
        foreach (var (index, piece) in Popup.rateCoin.wheelRate.Index())
        {
            var before = Player.money;
            Open(index);
            Assert.Same(Popup.rateCoin.wheelRate, wheel.wheelPieces);
            Assert.True(Popup.endingReward.Object.IsActive);
            Spin();

            var topmost = wheel.listPieceObj.MinBy(view => Vector2.Distance(view.Transform.Position, wheel.pointer.Position))!;
            Assert.Same(wheel.listPieceObj[index], topmost);
            Assert.Equal([topmost], wheel.listPieceObj.Where(view => view.highlight.IsActive));
            Assert.Equal(index == 0 ? "" : $"{piece.Amount}", topmost.amount.Text);
            Assert.Equal((before + piece.Amount, $"x{piece.Amount}"), (Player.money, Popup.textCoinReward.Text));
            m_Game.ClickWhenReady(Popup.claim);
        }

        Assert.Distinct(Player.unlockedTheme);
        var gold = Player.money;
        m_Game.CrashAndRestart();
        Assert.Equal(gold, Player.money);
    }

    [Fact]
    public void QuittingDuringASpinDoesNotUseItUp()
    {
        Open(winner: 1);
        m_Game.Click(Popup.btnSpinFree);
        m_Game.Wait(1);
        m_Game.Restart();
        Assert.Equal((0, 0), (Player.numberTimesPlayLuckyWheel, Player.money));
    }

    [Fact]
    public void EveryThirdSpinUsesTheBoxTable()
    {
        var boxSpins = Enumerable.Range(0, 7).Where(spins =>
        {
            Player.numberTimesPlayLuckyWheel = spins;
            Popup.Show();
            return Popup.pickerWheel.wheelPieces == Popup.rateBox.wheelRate;
        });
        Assert.Equal([0, 3, 6], boxSpins.ToList());
    }

    [Fact]
    public void TheDrawFollowsTheChances()
    {
        Popup.Show();
        var draws = Enumerable.Range(0, 20000).CountBy(_ => Popup.pickerWheel.GetRandomPieceIndex()).ToDictionary();
        var total = Popup.rateBox.wheelRate.Sum(piece => piece.Chance);
        Assert.All(Popup.rateBox.wheelRate, (piece, i) => Assert.Equal(piece.Chance / total, draws[i] / 20000f, 0.01f));
    }

    [Fact]
    public void SkippingForfeitsEachRungInTurnUntilTheLadderRunsOut()
    {
        Player.numberTimesPlayLuckyWheel = 3;
        Player.unlockedBall.Add(Popup.listBestRewardLuckWheel[1].idReward);
        List<(GifBoxRewardType Type, int Id)> offers = [];
        for (Popup.Show(); !Popup.endingReward.Object.IsActive; Popup.Show())
        {
            Assert.False(Popup.skip.Object.IsActive);
            offers.Add((Popup.rewardBoxType, Popup.rewardBoxType == GifBoxRewardType.Theme ? (int)Popup.themeBoxReward : Popup.idBoxReward));
            Assert.Distinct(offers);
            m_Game.ClickWhenReady(Popup.skip);
        }

        Assert.DoesNotContain((GifBoxRewardType.Ball, Player.unlockedBall[^1]), offers);
        Assert.Equal(TubeCount - 1, offers.Count(offer => offer.Type == GifBoxRewardType.Tube));
        Assert.Same(Popup.rateCoin.wheelRate, Popup.pickerWheel.wheelPieces);
        Assert.Equal((GifBoxRewardType.Theme, ThemeType.Ocean), (Popup.rewardBoxType, Popup.themeBoxReward));
    }

    [Fact]
    public void AScanThatFindsNothingEndsOnTheLastRungWithTheCoinTable()
    {
        Player.idBestRewardLuckyWheel = Popup.listBestRewardLuckWheel.Count - 2;
        Player.unlockedTheme.Add(Popup.listBestRewardLuckWheel[^2].themeReward);
        Player.listTubeWasRandom = [.. Enumerable.Range(0, TubeCount)];
        Popup.Show();
        Assert.True(Popup.endingReward.Object.IsActive);
        Assert.Same(Popup.rateCoin.wheelRate, Popup.pickerWheel.wheelPieces);
    }

    [Fact]
    public void TheRandomTubeStaysOnOfferUntilItIsWon()
    {
        Player.idBestRewardLuckyWheel = 99;
        Open(winner: 1);
        var tube = Popup.idBoxReward;
        Spin();
        m_Game.CrashAndRestart();

        Open(winner: 0);
        Spin();
        Assert.Equal(tube, Player.currentTubeType);
        Assert.Contains(tube, Player.unlockedTube);
        m_Game.ClickWhenReady(Popup.claim);
        Popup.Show();
        Assert.NotEqual(tube, Popup.idBoxReward);
    }

    [Theory]
    [InlineData(AdScript.Skipped)]
    [InlineData(AdScript.NotLoaded)]
    public void WithoutTheAdvertisementThereIsNoSpinButAWayOut(AdScript script)
    {
        (Player.numberTimesPlayLuckyWheel, m_Game.Rewarded) = (1, script);
        Open(winner: 0);
        m_Game.Click(Popup.btnSpinAds);
        m_Game.ClickWhenReady(Popup.skip);
        Assert.Equal((1, false), (Player.numberTimesPlayLuckyWheel, Popup.Object.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItTicksForEachPieceThatPassesUnlessTheSoundIsOff(bool isSoundOn)
    {
        Player.isSoundOn = isSoundOn;
        Open(winner: 3);
        Spin();
        Assert.Equal(isSoundOn ? 6 * 8 - 3 : 0, m_Game.Devices.Sounds.Count(sound => sound.Clip == Popup.pickerWheel.tickAudioClip));
    }

    [Fact]
    public void AHighlightFlickersForAsLongAsItIsAskedTo()
    {
        Open(winner: 0);
        var view = Popup.pickerWheel.listPieceObj[2];
        view.StartFlickHighlight(duration: 0.75f, delay: 0.25f);
        m_Game.Wait(0.1f);
        foreach (var isLit in new[] { true, false, true, true })
        {
            Assert.Equal(isLit, view.highlight.IsActive);
            m_Game.Wait(0.25f);
        }
    }

    [Theory]
    [InlineData("English", 0)]
    [InlineData("Japanese", 1)]
    [InlineData("French", 2)]
    [InlineData("German", 99)]
    [InlineData("Korean", 3)]
    public void BothScreensAreWhole(string language, int rung)
    {
        m_Game.SwitchLanguage(language);
        (Player.idBestRewardLuckyWheel, Player.numberTimesPlayLuckyWheel) = (rung, rung);
        if (rung == 99)
            Player.unlockedTube = [.. Enumerable.Range(0, TubeCount)];
        Open(winner: rung < 3 ? 0 : 4);
        m_Game.Wait(2);
        m_Game.Picture($"wheel-{language.ToLowerInvariant()}");
        m_Game.Click(rung == 0 ? Popup.btnSpinFree : Popup.btnSpinAds);
        m_Game.Wait(3.4f);
        m_Game.Picture($"wheel-stopped-{language.ToLowerInvariant()}");
        m_Game.Wait(1.5f);
        m_Game.Picture($"wheel-prize-{language.ToLowerInvariant()}");
    }

    private void Open(int winner)
    {
        foreach (var (index, piece) in Popup.rateCoin.wheelRate.Index().Concat(Popup.rateBox.wheelRate.Index()))
            piece.Chance = index == winner ? 1 : 0;
        Popup.Show();
        m_Game.Wait(0.3f);
    }

    private void Spin()
    {
        m_Game.Click(Player.numberTimesPlayLuckyWheel == 0 ? Popup.btnSpinFree : Popup.btnSpinAds);
        m_Game.WaitUntil(() => Popup.groupsRewards.IsActive);
    }
}
