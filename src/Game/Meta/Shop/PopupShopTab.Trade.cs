/*
 * Changes the player's skins and gold in answer to taps and watched ads, working on the shelf of
 * the current tab. A random purchase takes two steps: OnClickOpenRandomItem raises a money check
 * that carries the price and OnBuyRandomItem as its callback, and that callback draws, selects and
 * unlocks the prize.
 */
namespace Kavro.Meta.Shop;

// Choosing, buying and earning.
public sealed partial class PopupShopTab
{
    public void OnSelectItem(int itemIndex)
    {
        var shelf = CurrentShelf;
        if (!shelf.Unlocked.Contains(itemIndex))
            return;

        shelf.Selected = itemIndex;
        PushLevelEvent(s_Events[CurrentType].Use);
        UpdateShopTab();
        // Must be set before Hide, which reads it to decide whether to offer an ad.
        isHaveBoughtAnything = true;
        Hide();
    }

    public void OnClickOpenRandomItem()
    {
        // The gold is taken whatever the purchase comes to, so it must not start with nothing to give.
        if (CurrentShelf.Locked.Count == 0)
            return;

        EventController.RaiseEvent(
            EventList.GamePlay.CHECK_USE_MONEY, new EventParam(null, CurrentShelf.Price, (Action)OnBuyRandomItem));
        isHaveBoughtAnything = true;
    }

    public void OnBuyRandomItem()
    {
        // Read once at the start, because the claim handler below runs later, when another tab may
        // be current.
        var (type, shelf) = (CurrentType, CurrentShelf);
        var prize = Dice.Pick(shelf.Locked);
        shelf.Selected = prize;
        shelf.Unlock(prize);
        ServicesController.PushEvent(s_Events[type].Buy, 1, SkinParam(type));
        PushLevelEvent(s_Events[type].Use);

        if (Game.isHaveEffectReceiveItemInShop)
        {
            var reveal = GameController.GroupEffect.EffectReceiveItem;
            reveal.StartEffect(type, prize, null);
            reveal.onClaimCard = () =>
            {
                if (Game.isUseNewThemeTab)
                    TurnToSelected(type);
            };
        }

        UpdateShopTab();
        // Has to follow the unlocking, since the button depends on whether a locked cell is left.
        UpdateBottomButton();
        EventController.RaiseEvent(EventList.CloudSave.SAVE_ADDITIONAL_DATA);
    }

    private void OnAdWatched()
    {
        EventController.RaiseEvent(EventList.GamePlay.ADD_MONEY, new EventParam(null, GameConfig.watchAdInShopMoneyReward));
        // A kind of skin with no Ad event still earns the gold, but nothing is logged.
        if (s_Events[CurrentType].Ad is { } eventName)
            PushLevelEvent(eventName);
        isHaveBoughtAnything = true;
    }
}
