/*
 * Shows a skin's picture in one of three states. SetItemContent chooses the picture and
 * SetItemState decides whether it, the cover or the frame is visible.
 */
namespace Kavro.Meta.Shop;

/// <summary>One cell of the shop. It keeps a locked skin a surprise.</summary>
public sealed partial class ShopTabItem : BaseBehaviour
{
    public required Button button;
    public required Image imageSelect;
    public required ShopTabItemContent itemContent;
    public required SceneObject gameObjectLock;

    public State itemState;

    public enum State
    {
        /// <summary>
        /// Zero, so a cell that has not been given a state yet reads as locked.
        /// </summary>
        Locked = 0,
        Unlocked = 1,
        Selected = 2,
    }

    public void SetItemState(State state)
    {
        itemState = state;
        // Neither a locked skin nor the one already in use can be tapped.
        button.Enabled = state == State.Unlocked;
        imageSelect.Object.SetActive(state == State.Selected);
        itemContent.Object.SetActive(state != State.Locked);
        gameObjectLock.SetActive(state == State.Locked);
    }

    public void SetItemContent(ShopItemType shopItemType, int itemIndex) => itemContent.SetItemContent(shopItemType, itemIndex);
}
