using static Kavro.Meta.LuckyWheel.PopupLuckyWheel;

namespace Kavro.Meta.LuckyWheel;

/// <summary>The wheel's two tables and its ladder of skins.</summary>
public sealed class LuckyWheelConfig : IValidatedConfig
{
    public int spinDuration = 3;
    public LuckyWheelRateConfig rateCoin = new();
    public LuckyWheelRateConfig rateBox = new();
    public List<ListRewardLuckWheel> listBestRewardLuckWheel = [];

    public static LuckyWheelConfig Load() => ConfigAssets.Load<LuckyWheelConfig>();

    public void Validate(ConfigCheck check)
    {
        check.InRange(spinDuration, 1, 20, nameof(spinDuration));
        rateCoin.Validate(check.In(nameof(rateCoin)));
        rateBox.Validate(check.In(nameof(rateBox)));

        // The wheel is drawn once, so a table that differed would pay something other than the player sees.
        check.That(Prizes(rateBox).SequenceEqual(Prizes(rateCoin)), nameof(rateBox), "must have the pieces of rateCoin, in order");

        const string ladder = nameof(listBestRewardLuckWheel);
        check.That(listBestRewardLuckWheel is [{ IsFixedSkin: true }, ..], ladder, "must begin with a fixed skin");
        check.That(listBestRewardLuckWheel is [.., { IsRandomTube: true }], ladder, "must end with the random tube");
    }

    private static IEnumerable<(TypeReward, int)> Prizes(LuckyWheelRateConfig table) =>
        table.wheelRate.Select(piece => (piece.typeReward, piece.Amount));
}
