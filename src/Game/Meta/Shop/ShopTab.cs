namespace Kavro.Meta.Shop;

/// <summary>The tab of a kind of skin.</summary>
public sealed class ShopTab : BaseTab;
