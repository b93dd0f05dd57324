namespace Kavro.Meta.Shop;

/// <summary>One set of balls in the <see cref="PopupShop"/>.</summary>
public sealed partial class ShopBallItem : BaseBehaviour
{
    public required Button buttonSelectBallItem;
    public required SceneObject gameObjectTick;
    public required SceneObject gameObjectWatchAdIcon;
    public required Label textUnlockAtLevel;

    /// <summary>Holds <see cref="textUnlockAtLevel"/> with the padlock and the word that explain it.</summary>
    public required SceneObject groupUnlockAtLevel;

    public Action? onSelectBall;

    public List<BallSprite> ListAllBall => SingleCreateIfNotExist(() => Object.FindAll<BallSprite>(includeInactive: true));

    protected override void OnCreate() => buttonSelectBallItem.OnClick.Add(() => onSelectBall?.Invoke());
}
