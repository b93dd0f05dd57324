namespace Kavro.Meta.LuckyWheel;

/// <summary>What a piece of a wheel gives. The lucky wheel pays only the first two.</summary>
public enum TypeReward
{
    GOLD,
    GIFTBOX,
    BALL,
    BACKGROUND,
    TUBE,
}
