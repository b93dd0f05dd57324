/*
 * Exercises the tabbed shop in which balls, tubes and themes are bought with gold, revealed on a
 * card, chosen by a tap and then drawn on the board. Tests prepare the switches and the owned
 * skins first, call Open, and go on with Select, WatchAd and Buy, which press the real buttons and
 * expect the shop to be open. Results are read from the player, from the cells of each tab and
 * from the sprites in the scene. Further tests cover paging, captions, translations and pictures
 * of each page.
 */
using System.Globalization;
using Kavro.Meta.Rewards;
using Kavro.Meta.Shop;
using Kavro.Platform.Devices;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.Meta.Shop;

public sealed class SkinShopTests : IDisposable
{
    private readonly TestGame m_Game = new TestGame().Launch();

    private Game Switches => m_Game.Switches;

    private PlayerSecret Player => m_Game.Player;

    private static GameResources Resources => Pool.Get<GameResources>();

    private PopupShopTab Shop => m_Game.Popups.PopupShopTab;

    /// <summary>
    /// Searched for on each use, so it is not tied to the scene from before a restart.
    /// </summary>
    private EffectReceiveItem Reveal => m_Game.Find<EffectReceiveItem>();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EarnedGoldUnlocksASkinOfEachKindThatShowsOnTheBoardAndSurvivesARestart()
    {
        // Without this switch the tube tab has no buy button, only a hint about the Gift Box.
        Switches.isTubeBuyInShop = true;
        // Lets the loop below watch one advertisement straight after another.
        Switches.isHaveCooldownWatchAdsInShop = false;
        m_Game.StartAt(12);
        m_Game.ClickWhenReady(m_Game.Home.btnShop);
        m_Game.Wait(0.3f);
        while (Player.money < 1800)
            WatchAd();

        foreach (var type in Enum.GetValues<ShopItemType>())
        {
            Select(type);
            Buy();
        }

        var worn = (Player.currentBallType, Player.currentTubeType, Player.currentThemeType);
        // The loop stops at the first balance of 1800 or more, and the three purchases must use it
        // up to the last coin.
        Assert.Equal(0, Player.money);
        // Each tab must end with two owned skins, the one from the start and the bought one, which
        // is worn. Order sorts by enum value, so the expected pair relies on Unlocked being
        // declared before Selected.
        Assert.All(Shop.Cells.Values, tab => Assert.Equal(
            [ShopTabItem.State.Unlocked, ShopTabItem.State.Selected],
            tab.listItem!.Select(cell => cell.itemState).Where(state => state != ShopTabItem.State.Locked).Order()));
        // Buying also puts the skin on, so each purchase sends a pair of events, in the order in
        // which the tabs were visited.
        Assert.Equal(
            ["buy_random_ball", "use_ball_shop", "buy_random_tube", "use_tube_shop", "buy_random_theme", "use_theme_shop"],
            m_Game.Events.Select(sent => sent.Name).Where(name => name.StartsWith("buy_") || name.StartsWith("use_")));
        Assert.Equal(worn.currentTubeType, m_Game.Sent("buy_random_tube")[0]["tube"]);
        m_Game.Click(Shop.buttonClose!);
        m_Game.LeaveHome();
        AssertWorn();
        m_Game.Picture("shop-skins-on-the-board");

        m_Game.CrashAndRestart();
        m_Game.LeaveHome();
        // The game was killed and not quit, so purchases and choices must have been saved as they
        // were made.
        Assert.Equal(worn, (Player.currentBallType, Player.currentTubeType, Player.currentThemeType));
        AssertWorn();

        // Reads the player's current skins when it is called, so the same check serves before and
        // after the restart.
        void AssertWorn()
        {
            var theme = Resources.themeData.GetCurrentThemeParam();
            var drawn = Scene.FindAll<SpriteRenderer>().ConvertAll(renderer => renderer.Sprite);
            var balls = Resources.GetBallTheme(Player.currentBallType).sprites;
            // Balls that use colour share one white sprite under skin 0; all others take the
            // picture at their own ball index. Assert.Same demands the very same sprite object.
            Assert.All(m_Game.Board.Balls, ball => Assert.Same(
                ball.isUseColor && Player.currentBallType == 0 ? Resources.ballWhiteSprite : balls[ball.ballIndex],
                ball.ballSpriteInside!.Sprite));
            Assert.Contains(Resources.CurTube, drawn);
            // A theme may lack a simple background, in which case its top part is what must be
            // drawn.
            Assert.Contains(Scene.FindAll<Image>(), image => image.Sprite == (theme.backgroundSimple ?? theme.backgroundTop));
        }
    }

    [Fact]
    public void GoldIsNeverTakenForNothing()
    {
        // One coin short of the price of 300 that the later balances show.
        Player.money = 299;
        // Leaves just balls 13 and 14 to win, so the random purchase has a known outcome and the
        // shop can be emptied with two purchases.
        Player.unlockedBall = [.. Enumerable.Range(0, Resources.listBallSprite.Count).Except([13, 14])];
        Open();
        Assert.False(TestGame.CanClick(Shop.buttonWatchOpenRandom));
        // Calls the handler past the disabled button, because the handler has to refuse by itself
        // as well.
        Shop.OnClickOpenRandomItem();
        Assert.Equal(299, Player.money);

        // Brings the balance to 1000, so one purchase leaves 700 and a second one 400.
        EventController.RaiseEvent(EventList.GamePlay.UPDATE_MONEY, new EventParam(null, 1000L));
        // The clicks go to a fixed point and not to the button, so they land on whatever lies
        // there once the reveal covers it.
        var buy = TestGame.PointOf(Shop.buttonWatchOpenRandom);
        // Ten clicks within 1.5 seconds may pay for one ball only.
        for (var click = 0; click < 10; click++)
        {
            m_Game.Click(buy);
            m_Game.Wait(0.15f);
        }

        // A double click on the claim must not fall through to anything either.
        var claim = TestGame.PointOf(Reveal.buttonClaim);
        var prize = Player.currentBallType;
        m_Game.Click(claim);
        m_Game.Click(claim);
        // The second click on the claim must neither spend gold nor pick the ball beneath it.
        Assert.Equal((700, prize), (Player.money, Player.currentBallType));
        // The pager has moved to the prize: 13 and 14 are both on the third page, counted as 2.
        Assert.Equal(2, Shop.shopTabBallScrollSnap.Pager.Page);

        Open();
        Buy();
        // The balance of 400 would pay for another ball, but none is left to win, so both the
        // button and its handler have to refuse.
        Assert.False(TestGame.CanClick(Shop.buttonWatchOpenRandom));
        Shop.OnClickOpenRandomItem();
        Assert.Equal(400, Player.money);
        // Comparing with the full range also shows that neither purchase gave a ball that was
        // already owned.
        Assert.Equal(Enumerable.Range(0, Resources.listBallSprite.Count), Player.unlockedBall.Order());
    }

    /// <summary>
    /// Cell 2 is owned in each tab and cell 3 is not. A pointer that moves 12 units still counts as
    /// a tap, while 20 units make it a swipe.
    /// </summary>
    [Theory]
    [InlineData(ShopItemType.Ball, 2, 12, true)]
    [InlineData(ShopItemType.Ball, 2, 20, false)]
    [InlineData(ShopItemType.Ball, 3, 0, false)]
    [InlineData(ShopItemType.Tube, 2, 12, true)]
    [InlineData(ShopItemType.Tube, 3, 0, false)]
    [InlineData(ShopItemType.Theme, 2, 12, true)]
    [InlineData(ShopItemType.Theme, 3, 0, false)]
    public void ATapOnAnOwnedSkinChoosesItAndClosesTheShop(ShopItemType type, int cell, float travel, bool isChosen)
    {
        // Cell 2 must not be the worn ball from the start, or the swipe row could not tell whether
        // it was chosen.
        Player.currentBallType = 0;
        Player.UnlockBall(2);
        Player.UnlockTube(2);
        Player.UnlockTheme(ThemeType.Ocean);
        Open();
        Select(type);

        var item = Shop.Cells[type].listItem![cell];
        // Whole coordinates keep the distance to the release at exactly 12 or 20.
        var point = Vector2.Round(TestGame.PointOf(item));
        m_Game.Press(point);
        m_Game.Release(point + new Vector2(travel, 0));

        Assert.Equal(isChosen, item.itemState == ShopTabItem.State.Selected);
        Assert.Equal(isChosen, !Shop.Object.IsActive);
    }

    [Fact]
    public void ASkinOnAPageLightsUpUnderThePointerAndASwipeThatIsTakenBackDoesNotChooseIt()
    {
        Player.currentBallType = 0;
        Player.UnlockBall(2);
        Open();
        var cell = Shop.Cells[ShopItemType.Ball].listItem![2];
        var point = TestGame.PointOf(cell);

        m_Game.Hover(point);
        Assert.Equal(ButtonState.Hovered, cell.button.State);
        m_Game.Press(point);
        // The pointer goes 120 units away and comes back, so press and release are at the same
        // point. The swipe must be recognised by the way travelled, not by the distance at the
        // end.
        m_Game.Hover(point - new Vector2(120, 0));
        m_Game.Release(point);
        Assert.Equal((0, true), (Player.currentBallType, Shop.IsLive));

        m_Game.Wait(0.3f);
        // The swipe may have left another page in view; cell 2 is on the first one.
        Shop.shopTabBallScrollSnap.Pager.GoToPage(0, animate: false);
        m_Game.Click(cell.button);
        Assert.Equal(2, Player.currentBallType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingEmptyHandedBringsAnOfferOfGold(bool isAdWatched)
    {
        Switches.isHavePopupWatchAdsWhenCloseShop = true;
        Open();
        // A watched advertisement counts as leaving with something, so closing the shop must not
        // bring the offer then.
        if (isAdWatched)
            WatchAd();

        m_Game.Click(Shop.buttonClose!);
        Assert.Equal(!isAdWatched, m_Game.Popups.PopupAskWatchAds.Object.IsActive);
    }

    [Fact]
    public void PagersAndGridsAnswerToDragAndWheel()
    {
        Open();
        var pages = Shop.shopTabBallScrollSnap;
        var dots = pages.Pagination.listToggle;
        // The shop opens on the page of the worn ball: its index divided by the items per page,
        // rounded down.
        Assert.True(dots[Player.currentBallType / ShopTabScrollSnap.NUMBER_ITEM_EACH_TAB].IsOn);
        m_Game.Drag(pages.Pager, new Vector2(-400, 0));
        Assert.Equal([false, false, true], dots.Select(dot => dot.IsOn));
        // A positive notch goes back one page, from the third to the second.
        m_Game.Wheel(pages.Pager, 1);
        Assert.Equal([false, true, false], dots.Select(dot => dot.IsOn));
        m_Game.Click(dots[0]);
        // A second click on the dot that is already on must not switch it off, as a plain toggle
        // would.
        m_Game.Click(dots[0]);
        Assert.Equal((0, true), (pages.Pager.Page, dots[0].IsOn));

        Select(ShopItemType.Tube);
        m_Game.Drag(Shop.scrollViewTube, new Vector2(0, 200));
        Assert.InRange(Shop.scrollViewTube.Offset, 190, 220);
        m_Game.Wheel(Shop.scrollViewTube, -1);
        m_Game.Wait(0.3f);
        // The offset was at most 220 after the drag, so a single notch has to add more than 130.
        Assert.True(Shop.scrollViewTube.Offset > 350);
    }

    [Fact]
    public void TubesComeFromTheGiftBoxUntilAllAreOwned()
    {
        Open();
        Select(ShopItemType.Tube);
        Assert.False(Shop.buttonWatchAd.Object.IsActive || Shop.buttonWatchOpenRandom.Object.IsActive);
        Assert.Equal("The Gift Box will unlock new Tubes for you!!", Shop.textTubeHint.Text);
        m_Game.Click(Shop.buttonClose!);

        // Done while the shop is closed; opening it again is what updates the hint.
        OwnEverything();
        Open();
        Assert.True(Shop.textTubeHint.IsLive);
        Assert.Equal("You've unlocked ALL tubes!", Shop.textTubeHint.Text);
    }

    [Fact]
    public void ThemeNamesDoNotFollowTheMachinesCulture()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            var picture = ShopTabItemContent.Build();
            picture.SetItemContent(ShopItemType.Theme, PopupShopTab.ListThemeByShop.IndexOf(ThemeType.Ice));
            Assert.Equal("Ice", picture.textTheme.Text);
        }
        finally
        {
            // Put back even when the assertion fails, or the Turkish culture could leak into code
            // that runs later.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void TheOldThemeGridOffersSixThemes()
    {
        Switches.isUseNewThemeTab = false;
        Player.UnlockTheme(ThemeType.Xmas);
        Player.UnlockTheme(ThemeType.Forest);
        Open();
        Select(ShopItemType.Theme);

        var cells = Shop.Cells[ShopItemType.Theme].listItem!;
        Assert.Equal(6, cells.Count);
        // The sixth cell is Forest; it can be chosen only because it was unlocked above.
        m_Game.Click(cells[5]);
        Assert.Equal(ThemeType.Forest, Player.currentThemeType);
    }

    [Fact]
    public void AClosedShopLeavesTheScreenStill()
    {
        Switches.isHaveAnimButtonWatchAds = true;
        Open();
        // Waits until the button is tilted, so the shop is closed in the middle of the swing.
        m_Game.WaitUntil(() => Shop.buttonWatchAd.Transform.LocalRotation < -5, timeout: 1);
        m_Game.Click(Shop.buttonClose!);

        var rotation = Shop.buttonWatchAd.Transform.LocalRotation;
        m_Game.Wait(0.2f);
        // An unchanged angle shows that the animation stops with the shop instead of running on
        // out of sight.
        Assert.Equal(rotation, Shop.buttonWatchAd.Transform.LocalRotation);
    }

    [Fact]
    public void EverySkinHasItsPicture()
    {
        Player.money = 1250;
        Open();
        m_Game.Picture("shop-new-player");
        m_Game.Click(Shop.buttonWatchOpenRandom);
        // At 0.5 seconds the card still shows its back; the next wait brings it to 1.45 seconds,
        // when the ball is visible.
        m_Game.Wait(0.5f);
        m_Game.Picture("shop-reveal-back");
        m_Game.Wait(0.95f);
        m_Game.Picture("shop-reveal-ball");
        Reveal.TestOpenCard();
        m_Game.Wait(2);
        m_Game.PictureInEveryLanguage("shop-reveal-theme");
        m_Game.Click(Reveal.buttonClaim);
        WatchAd();

        OwnEverything();
        // The shop is already open, so its cells have to be refreshed by hand after the owned
        // skins were changed.
        Shop.UpdateShopTabAll();
        foreach (var (type, pages) in new[]
            { (ShopItemType.Ball, Shop.shopTabBallScrollSnap), (ShopItemType.Theme, Shop.shopTabThemeScrollSnap) })
        {
            Select(type);
            for (var page = 0; page < pages.Pager.PageCount; page++)
            {
                // Without animation the page is at rest when the picture is taken.
                pages.Pager.GoToPage(page, animate: false);
                m_Game.Picture($"shop-{type}s-{page + 1}".ToLowerInvariant());
            }
        }

        Select(ShopItemType.Tube);
        m_Game.PictureInEveryLanguage("shop-tubes");
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.French)]
    [InlineData(SystemLanguage.German)]
    [InlineData(SystemLanguage.Korean)]
    public void TranslationsFit(SystemLanguage language)
    {
        OwnEverything();
        // Undoes one part of OwnEverything, so the tube tab shows its Gift Box hint instead of the
        // line for a complete collection.
        Player.unlockedTube = [0];
        Open();
        // The language changes while the shop is open, so captions that are already laid out must
        // be replaced and still fit.
        EventController.RaiseEvent(EventList.GamePlay.CHANGE_LANGUAGE, new EventParam(language));
        Select(ShopItemType.Tube);
        Assert.Empty(TestGame.Flaws());
        Select(ShopItemType.Theme);
        m_Game.Picture($"shop-{language}".ToLowerInvariant());
        Reveal.TestOpenCard();
        m_Game.Wait(1.3f);
        Assert.Empty(TestGame.Flaws());
    }

    /// <summary>
    /// Overwrites the lists on the player only. Call it before Open, or follow it with
    /// UpdateShopTabAll, for the cells to show it.
    /// </summary>
    private void OwnEverything()
    {
        Player.unlockedBall = [.. Enumerable.Range(0, Resources.listBallSprite.Count)];
        Player.unlockedTube = [.. Enumerable.Range(0, Resources.listTube.Count)];
        Player.unlockedTheme = [.. PopupShopTab.ListThemeByShop];
    }

    private void Open()
    {
        Shop.Show();
        m_Game.Wait(0.3f);
    }

    /// <summary>
    /// Uses the enum value as an index, so the tabs must be listed in the order of ShopItemType.
    /// </summary>
    private void Select(ShopItemType type) => m_Game.Click(Shop.ListBaseTab[(int)type].button);

    /// <summary>
    /// Waits after the click, so that the reward is booked and the shop can be clicked again when
    /// it returns.
    /// </summary>
    private void WatchAd()
    {
        m_Game.Click(Shop.buttonWatchAd.button);
        m_Game.Wait(1.5f);
    }

    /// <summary>
    /// Buys on the tab that is selected and needs enough gold for it. The wait lets the reveal
    /// reach the point where its claim button works; the claim itself is not waited for.
    /// </summary>
    private void Buy()
    {
        m_Game.Click(Shop.buttonWatchOpenRandom);
        m_Game.Wait(1);
        m_Game.Click(Reveal.buttonClaim);
    }
}
