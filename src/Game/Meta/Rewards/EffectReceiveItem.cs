namespace Kavro.Meta.Rewards;

/// <summary>Reveals a new skin on a card. It covers the shop until the player claims, so a second click buys nothing.</summary>
public sealed partial class EffectReceiveItem : Component
{
    public required ShopTabItemContent shopTabItemContent;
    public required Button buttonClaim;
    public required CardBase cardEffect;
    public required SceneObject glowEffect;

    public Action? onClaimCard;

    /// <param name="action">Not called: set <see cref="onClaimCard"/> instead.</param>
    public void StartEffect(ShopItemType currentItemTab, int itemIndex, Action? action)
    {
        Object.SetActive(true);
        ShowClaim(false);
        shopTabItemContent.SetItemContent(currentItemTab, itemIndex);
        cardEffect.OpenCard(() => ShowClaim(true));
    }

    public void TestOpenCard() => StartEffect(ShopItemType.Theme, 2, null);

    public void OnClickClaim()
    {
        Object.SetActive(false);
        onClaimCard?.Invoke();
    }

    protected override void OnCreate() => buttonClaim.OnClick.Add(OnClickClaim);

    private void ShowClaim(bool isShown)
    {
        glowEffect.SetActive(isShown);
        buttonClaim.Object.SetActive(isShown);
    }
}
