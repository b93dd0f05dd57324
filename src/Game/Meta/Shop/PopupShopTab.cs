/*
 * Runs the shop window from opening to closing. Show clears the record of purchases, refreshes the
 * cells and, the first time only, calls Init to hook up the buttons and choose the ball tab. A
 * change of tab goes through OnSelectTab, which updates the price button and then lets
 * SetShopItemType decide what is visible. The current tab's number doubles as the ShopItemType,
 * and through it as the index of the SkinShelf that supplies price and ownership.
 */
namespace Kavro.Meta.Shop;

/// <summary>The skin shop. A tap chooses a skin that the player owns; gold buys a random one of the rest.</summary>
public sealed partial class PopupShopTab : BasePopupTab
{
    private const float TallScreen = 1.7777778f;

    public required SceneObject shopTabItemTemplate;
    public required ScrollView scrollViewBall;
    public required ScrollView scrollViewTube;
    public required ScrollView scrollViewTheme;
    public required ShopTabScrollSnap shopTabThemeScrollSnap;
    public required ShopTabScrollSnap shopTabBallScrollSnap;
    public required Label textShopTitle;
    public required Label textMoney;
    public required Label textTubeHint;
    public required Button buttonWatchOpenRandom;
    public required ButtonShowRewardWithDelay buttonWatchAd;
    public required Transform transformBackground;
    public required Transform backgroundPositionPhone;
    public required Transform backgroundPositionTablet;

    /// <summary>The player has bought, chosen or earned something since the shop opened.</summary>
    public bool isHaveBoughtAnything;

    /// <summary>
    /// Kept so that the endless wobble can be stopped when the window is disabled or the animation
    /// starts again.
    /// </summary>
    private Tween? m_TweenButtonAdSequence;
    /// <summary>
    /// Guards the click handlers: adding them at each Show would pay for one ad several times.
    /// </summary>
    private bool m_IsInit;

    private ShopItemType CurrentType => (ShopItemType)currentTab;

    public override void OnEventRaise(string gameEvent, EventParam param)
    {
        // Money can change before the shop has ever been shown, and then there is no button to
        // refresh yet.
        if (gameEvent == EventList.GamePlay.UPDATE_MONEY && isHaveShowFirstTime)
            UpdateBottomButton();
    }

    public override void Show()
    {
        base.Show();
        isHaveBoughtAnything = false;
        // Comes before Init, whose OnSelectTab looks through the cells for a locked one.
        UpdateShopTabAll();
        if (!m_IsInit)
            Init();

        // The gift box may have handed out the last tube since the hint was written.
        SetShopItemType(CurrentType);
        if (Game.isHaveAnimButtonWatchAds)
            TweenButtonAd();
        PushLevelEvent("click_btn_shop");
    }

    public override void Hide()
    {
        base.Hide();
        PushLevelEvent("click_btn_back_shop");
        // Offers an ad only to a player who leaves without having chosen, bought or earned
        // anything.
        if (!isHaveBoughtAnything && Game.isHavePopupWatchAdsWhenCloseShop)
            GroupPopup.PopupAskWatchAds.Show();
    }

    public override void OnSelectTab(int tabIndex)
    {
        base.OnSelectTab(tabIndex);
        UpdateBottomButton();
        SetShopItemType(CurrentType);
    }

    public void OnSelectTab(ShopItemType itemType) => OnSelectTab((int)itemType);

    public void UpdateBottomButton()
    {
        textMoney.Text = $"{PlayerSecret.money}";
        buttonWatchAd.buttonText.Text = $"+ {GameConfig.watchAdInShopMoneyReward}";

        var price = CurrentShelf.Price;
        // A list of cells that does not exist yet gives null, which counts as nothing locked and
        // leaves the button disabled.
        var isAnyLocked = Cells[CurrentType].listItem?.Exists(cell => cell.itemState == ShopTabItem.State.Locked) == true;
        buttonWatchOpenRandom.Label.Text = $"{price}";
        // Gold equal to the price is enough: 500 buys at 500, 499 does not.
        buttonWatchOpenRandom.Interactable = isAnyLocked && PlayerSecret.money >= price;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Shrinks the close button on screens taller than 16:9. A stage of 1080 by 2400 has a
        // ratio of 2.22 and gets 0.8; one of 1080 by 1920 is not above the limit and keeps 1.
        buttonClose?.Transform.LocalScale = new Vector2(Stage.Size.Y / Stage.Size.X > TallScreen ? 0.8f : 1);
    }

    protected override void OnDisable() => m_TweenButtonAdSequence?.Kill();

    private void Init()
    {
        m_IsInit = true;
        if (Game.isHaveCooldownWatchAdsInShop)
            buttonWatchAd.SetDuration(GameConfig.watchAdDelayDuration);
        buttonWatchAd.onClick.Add(OnAdWatched);
        buttonWatchOpenRandom.OnClick.Add(OnClickOpenRandomItem);

        var isTablet = Utility.IsTabletDevice;
        transformBackground.LocalScale = new Vector2(isTablet ? 0.8f : 1);
        transformBackground.LocalPosition = (isTablet ? backgroundPositionTablet : backgroundPositionPhone).LocalPosition;
        OnSelectTab(ShopItemType.Ball);
    }

    private void SetShopItemType(ShopItemType itemType)
    {
        var (isTube, isTheme) = (itemType == ShopItemType.Tube, itemType == ShopItemType.Theme);
        // Stays off even for balls, which are shown in their pager instead; themes use the pager
        // or the plain grid, depending on isUseNewThemeTab.
        scrollViewBall.Object.SetActive(false);
        scrollViewTube.Object.SetActive(isTube);
        scrollViewTheme.Object.SetActive(isTheme && !Game.isUseNewThemeTab);
        shopTabThemeScrollSnap.Object.SetActive(isTheme && Game.isUseNewThemeTab);
        shopTabBallScrollSnap.Object.SetActive(itemType == ShopItemType.Ball);

        // Only tubes can be withheld from sale; the hint then takes the place of both buttons.
        var isForSale = !isTube || Game.isTubeBuyInShop;
        buttonWatchAd.Object.SetActive(isForSale);
        buttonWatchOpenRandom.Object.SetActive(isForSale);
        textTubeHint.Object.SetActive(!isForSale);

        var isTubeLeft = SkinShelf.Of(ShopItemType.Tube).Locked.Count > 0;
        var hint = isTubeLeft ? "The Gift Box will unlock new Tubes for you!!" : "You've unlocked ALL tubes!";
        LocalizationWrapper.Translation(textTubeHint, hint);
        // Gives "BALL", "TUBE" or "THEME", the same terms that Build puts on the tabs.
        LocalizationWrapper.Translation(textShopTitle, itemType.ToString().ToUpperInvariant());
    }

    private void TweenButtonAd()
    {
        // A wobble stopped halfway leaves the button tilted, so the angle is reset before the new
        // one starts.
        m_TweenButtonAdSequence?.Kill();
        var button = buttonWatchAd.Transform;
        button.LocalRotation = 0;
        // One pass lasts 0.5 + 3 × 0.25 = 1.25 seconds and ends upright, so the loop turns round
        // without a jump.
        m_TweenButtonAdSequence = new Sequence()
            .AppendInterval(0.5f)
            .Append(button.RotateTo(-10, 0.25f))
            .Append(button.RotateTo(10, 0.25f))
            .Append(button.RotateTo(0, 0.25f))
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
    }
}
