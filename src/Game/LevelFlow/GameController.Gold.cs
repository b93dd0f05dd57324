namespace Kavro.LevelFlow;

// Earning and spending gold, which everyone does through the three money events.
public sealed partial class GameController
{
    /// <summary>Where the coins fly before anyone has said otherwise: to the gold in the shop's header.</summary>
    private SceneObject? m_DefaultEffectCoinClaim;

    /// <summary>Runs <paramref name="onEnoughMoney"/> and takes the price. With too little gold nothing happens.</summary>
    public void CheckUseGold(long money, Action? onEnoughMoney, bool isCheckOnly) =>
        EventController.RaiseEvent(EventList.GamePlay.CHECK_USE_MONEY, new EventParam(this, money, onEnoughMoney, p3: isCheckOnly));

    private void AddMoney(EventParam param)
    {
        var amount = (long)param.p0!;
        var total = PlayerSecret.money + amount;
        var popup = param.p2 as BasePopup;
        PlayerSecret.totalCoinEarned += amount;
        if (Game.isHaveAddMoneyEffect)
            ShowGain(amount, total, popup, param);
        else
            GroupPopup.PopupShopTab.textMoney.Text = $"{total}";
        StoreMoney(total);

        // The popup waits for the effect with its buttons off, so without one it has to go now.
        if (!Game.isHaveAddMoneyEffect)
            popup?.Hide();
    }

    private void ShowGain(long amount, long total, BasePopup? popup, EventParam param)
    {
        var coins = GroupEffect.EffectCoinClaim;
        m_DefaultEffectCoinClaim ??= coins.coinDes;
        coins.coinDes = (param.p1 as ISceneMember)?.Object ?? CoinTarget();
        if (popup is not null && Game.GiftBoxProgressVersion is 1 or 2 or 3 && param.p3 is true)
        {
            Log.Info("EffectTubeClaim");
            GroupEffect.EffectTubeClaim.SpawnEffect(10, 1, (int)param.p4!, popup);
            return;
        }

        if (popup is not null)
            Log.Info("EffectCoinClaim");
        coins.SpawnEffect(amount, total, popup);
    }

    private SceneObject CoinTarget()
    {
        if (GroupPopup.PopupShopTab.Object.IsActive)
            return m_DefaultEffectCoinClaim!;

        // The button may have been shown in this very frame.
        Layout.Flush();
        var bar = GroupGamePlayUi;
        return Game.IsHaveHomeScreen ? bar.buttonBackToHome : Game.isHaveButtonSetting ? bar.buttonSetting : bar.buttonShop;
    }

    private void UseMoney(long price, Action? onEnough, Action? onShort, bool isCheckOnly)
    {
        if (PlayerSecret.money < price)
        {
            onShort?.Invoke();
            return;
        }

        onEnough?.Invoke();
        if (isCheckOnly)
            return;

        GroupEffect.EffectCoinClaim.StopEffect();
        GroupPopup.PopupShopTab.textMoney.Text = $"{PlayerSecret.money - price}";
        StoreMoney(PlayerSecret.money - price);
    }

    private void StoreMoney(long balance)
    {
        EventController.RaiseEvent(EventList.GamePlay.UPDATE_MONEY, new EventParam(this, balance));
        EventController.RaiseEvent(EventList.CloudSave.SAVE_GOLD);
        DataController.SaveData();
    }

    private void UpdateMoney(long? balance)
    {
        PlayerSecret.money = balance ?? PlayerSecret.money;
        var text = $"{PlayerSecret.money}";
        ServicesController.SetUserProperty("Gold", text);
        foreach (var bar in Bars)
            bar.textMoney.Text = text;
        foreach (var panel in HintPanels)
            panel.ShowMoney(PlayerSecret.money);
    }
}
