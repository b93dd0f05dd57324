namespace Kavro.LevelFlow;

public sealed partial class GameController
{
    /// <summary>Runs <paramref name="onEnoughMoney"/> and takes the price. With too little gold nothing happens.</summary>
    public void CheckUseGold(long money, Action? onEnoughMoney, bool isCheckOnly) =>
        EventController.RaiseEvent(EventList.GamePlay.CHECK_USE_MONEY, new EventParam(this, money, onEnoughMoney, p3: isCheckOnly));

    private void AddMoney(EventParam param)
    {
        var amount = (long)param.p0!;
        PlayerSecret.totalCoinEarned += amount;
        StoreMoney(PlayerSecret.money + amount);
        (param.p2 as BasePopup)?.Hide();
    }

    private void UseMoney(long price, Action? onEnough, Action? onShort, bool isCheckOnly)
    {
        if (PlayerSecret.money < price)
        {
            onShort?.Invoke();
            return;
        }

        onEnough?.Invoke();
        if (!isCheckOnly)
            StoreMoney(PlayerSecret.money - price);
    }

    private void StoreMoney(long balance)
    {
        EventController.RaiseEvent(EventList.GamePlay.UPDATE_MONEY, new EventParam(this, balance));
        EventController.RaiseEvent(EventList.CloudSave.SAVE_GOLD);
        DataController.SaveData();
    }

    private void UpdateMoney(long? balance) => PlayerSecret.money = balance ?? PlayerSecret.money;
}
