/*
 * Holds one table of wheel pieces and checks its size, prize types, amounts and chances.
 */
namespace Kavro.Meta.LuckyWheel;

/// <summary>The pieces of the wheel, clockwise from the top, with one set of chances.</summary>
public sealed class LuckyWheelRateConfig : IValidatedConfig
{
    public List<WheelPiece> wheelRate = [];

    public void Validate(ConfigCheck check)
    {
        check.That(
            wheelRate.Count is >= PickerWheel.piecesMin and <= PickerWheel.piecesMax,
            nameof(wheelRate),
            $"must have from {PickerWheel.piecesMin} to {PickerWheel.piecesMax} pieces");
        check.Each(wheelRate, nameof(wheelRate), (piece, row) =>
        {
            row.That(piece.typeReward is TypeReward.GOLD or TypeReward.GIFTBOX, nameof(piece.typeReward), "must be GOLD or GIFTBOX");
            row.That(piece.Amount > 0, nameof(piece.Amount), "must be positive");
            // Chances are relative weights and need not add up to 1 or 100: weights of 1 and 3 win
            // a quarter and three quarters of the draws. An infinite one would spoil the running
            // total.
            row.That(piece.Chance >= 0 && float.IsFinite(piece.Chance), nameof(piece.Chance), "must be 0 or more");
        });
        check.That(wheelRate.Exists(piece => piece.Chance > 0), nameof(wheelRate), "must give some piece a chance");
    }
}
