using Kavro.Meta.ProgressGift;

namespace Kavro.Tests.Meta.ProgressGift;

public sealed class ProgressGiftTests : IDisposable
{
    private readonly TestGame m_Game = new TestGame { HasAds = true }.PlayAt(8, gold: 100, switches =>
    {
        (switches.isHaveProgressReward, switches.GiftBoxProgressVersion) = (true, 3);
        switches.isMinorTube = switches.isHaveAddMoneyEffect = true;
    });

    private PopupProgressGift Popup => m_Game.Popups.PopupProgressGift;

    private PlayerSecret Player => m_Game.Player;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void CompletedTubesFillTheBoxAndTakingItLeavesTheLevelAsItWas()
    {
        var button = m_Game.Bar.btnProgressGift;
        m_Game.Click(button.btn);
        Assert.False(Popup.Object.IsActive);

        foreach (var move in m_Game.SolveBoard().TakeWhile(_ => Player.progressGiftPoint < 2))
            m_Game.TapTubes(move.x, move.y);
        var spark = Scene.FindAll<ProgressGiftEffect>()[^1].Transform;
        m_Game.Wait(0.45f);
        Assert.InRange(Vector2.Distance(Camera.WorldToStage(spark.Position), TestGame.PointOf(button.btn)), 0, 150);
        m_Game.WaitUntil(() => button.txtClaim.Object.IsActive);
        Assert.Empty(Scene.FindAll<ProgressGiftEffect>());

        var board = m_Game.BoardText;
        m_Game.Click(button.btn);
        m_Game.ClickWhenReady(Popup.btnClaim);
        m_Game.WaitUntil(() => !Popup.Object.IsActive);
        Assert.Equal((120, 2, 0, "2"), (Player.money, Player.progressGiftLevel, Player.progressGiftPoint, button.txtLevel.Text));
        Assert.Equal(board, m_Game.BoardText);
        m_Game.WinBoard();
    }

    [Fact]
    public void ADamagedSaveShowsNoNegativeGiftAndTheNextGiftDoesNotWrap()
    {
        // The variant with the gift box, so that the box outlives the restarts.
        using var game = new TestGame().ForceVariant(20240121, 1).PlayAt(6);
        (game.Player.money, game.Player.progressGiftLevel, game.Player.progressGiftPoint) = (-7, -7, -7);
        game.Restart();
        game.LeaveHome();
        Assert.Equal((0, 0, 0), (game.Player.money, game.Player.progressGiftLevel, game.Player.progressGiftPoint));
        Assert.Equal(("0", "0"), (game.Bar.btnProgressGift.txtLevel.Text, game.Bar.textMoney.Text));

        game.Player.progressGiftLevel = int.MaxValue;
        game.Restart();
        game.Player.LevelUpProgressGift();
        Assert.Equal(100_001, game.Player.progressGiftLevel);
    }

    [Theory]
    [InlineData(2, false, 0, 0, 1, 3, "")]
    [InlineData(8, false, 0, 0, 1, 2, "")]
    [InlineData(9, false, 9999, 40, 0, 3, "")]
    [InlineData(30, false, 0, 80, 0, 3, "")]
    [InlineData(32, false, 0, 100, 0, 3, "")]
    [InlineData(35, false, 10000, 0, 2, 2, "_gold")]
    [InlineData(8, true, 0, 40, 0, 3, "_addtubes")]
    [InlineData(9, false, 10000, 5, 0, 5, "_gold")]
    [InlineData(8, true, 10000, 5, 0, 5, "_addtubes_gold")]
    public void TheAdvertisementMultipliesWhatTheLevelAndTheLimitsGive(
        int level, bool hasManyTubes, long goldSoFar, long gold, int tubes, int factor, string limit)
    {
        (Player.haveMore5Tube, Player.totalCoinInGift, Player.minorTubeFree) = (hasManyTubes, goldSoFar, -1);
        Open(level);
        Assert.Equal($"Get x{factor}", Popup.txtBtnClaimX3.Text);
        Assert.Equal(limit, string.Concat(m_Game.Sent("reach_reward_limit").Select(sent => sent["limit"])));

        m_Game.Click(Popup.btnX3);
        m_Game.WaitUntil(() => !Popup.Object.IsActive);
        Assert.Equal((100 + gold * factor, goldSoFar + gold * factor), (Player.money, Player.totalCoinInGift));
        Assert.Equal(tubes > 0 ? tubes * factor : -1, Player.minorTubeFree);
        var report = Assert.Single(m_Game.Sent("reward_ads_getbonus_giftbox"));
        Assert.Equal($"{level} {(gold + tubes) * factor}", $"{report["giftbox_level"]} {report["gift_quantity"]}");
    }

    [Theory]
    [InlineData(3, 120)]
    [InlineData(2, 78)]
    public void OneShowingPaysOnceAndACrashDoesNotBringItBack(int version, long gold)
    {
        m_Game.Switches.GiftBoxProgressVersion = version;
        Open(9);
        Popup.btnX3.OnClick.Invoke();
        Popup.btnClaim.OnClick.Invoke();
        m_Game.Wait(6);
        var paid = Player.money - 100;
        Assert.Contains(paid, new[] { gold, gold / 3 });
        Assert.Equal((10, false), (Player.progressGiftLevel, Popup.Object.IsActive));

        m_Game.CrashAndRestart();
        Assert.Equal((100 + paid, 10, 0), (Player.money, Player.progressGiftLevel, Player.progressGiftPoint));
    }

    [Fact]
    public void AnAdvertisementClosedEarlyLeavesTheGiftWaiting()
    {
        m_Game.Rewarded = AdScript.Skipped;
        Open(9);
        m_Game.Click(Popup.btnX3);
        m_Game.Wait(1);
        Assert.Equal(100, Player.money);
        Assert.True(TestGame.CanClick(Popup.btnX3) && TestGame.CanClick(Popup.btnClaim));
    }

    [Fact]
    public void PastTheTableEachLevelKeepsItsOwnRoundAmount()
    {
        var amounts = Enumerable.Range(81, 20).Where(level => level % 5 != 0).Select(level =>
        {
            Player.progressGiftLevel = level;
            Popup.Show();
            return Popup.txtCoin.Text;
        });
        Assert.Equal(amounts.ToList(), amounts.ToList());
        Assert.All(amounts, amount => Assert.Matches(@"^2\d0 ", amount));
        Assert.True(amounts.Distinct().Count() > 3);
    }

    [Theory]
    [InlineData("English", 3, 9)]
    [InlineData("Japanese", 3, 2)]
    [InlineData("French", 2, 50)]
    [InlineData("German", 3, 35)]
    [InlineData("Korean", 3, 81)]
    public void ThePopupIsWhole(string language, int version, int level)
    {
        m_Game.SwitchLanguage(language);
        m_Game.Switches.GiftBoxProgressVersion = version;
        Open(level);
        m_Game.Picture($"gift-box-{language.ToLowerInvariant()}");
    }

    private void Open(int giftLevel)
    {
        (Player.progressGiftLevel, Player.progressGiftPoint) = (giftLevel, 5);
        m_Game.Click(m_Game.Bar.btnProgressGift.btn);
        m_Game.Wait(0.3f);
    }
}
