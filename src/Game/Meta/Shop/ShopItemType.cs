namespace Kavro.Meta.Shop;

/// <summary>The kinds of skin, numbered as the shop's tabs are.</summary>
public enum ShopItemType
{
    Ball = 0,
    Tube = 1,
    Theme = 2,
}
