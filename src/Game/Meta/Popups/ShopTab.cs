namespace Kavro.Meta.Popups;

/// <summary>The tab of a kind of skin.</summary>
public sealed class ShopTab : BaseTab;
