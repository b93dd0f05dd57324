/*
 * Builds the hidden coins, their counter and an empty object that marks the default target, for
 * SpawnEffect to use again on each flight.
 */
namespace Kavro.LevelFlow.Effects;

public sealed partial class EffectCoinClaim
{
    /// <summary>
    /// The most coins in one flight; SpawnEffect sends fewer for a smaller sum, such as 3 for 3
    /// gold.
    /// </summary>
    private const int CoinCount = 10;

    public static EffectCoinClaim Build()
    {
        var counter = Kit.SolidGoldPill(out var money);
        // PlaceCounter moves the pivot, so having it about 0.17 along the width brings the pill's
        // coin, not its middle, onto the target.
        counter.Transform.Pivot = new Vector2(48f / 280, 0.5f);

        Transform[] coins = [.. Enumerable.Range(0, CoinCount).Select(_ => Kit.Coin(112).Hidden().Transform)];
        var flight = Kit.Layer("Coins", [counter, .. coins.Select(coin => coin.Object)]).PassPointer().Inactive();
        var headerCoin = new SceneObject("Header Coin").On(Anchor.TopRight, -268, -98);

        return Kit.Layer("Coin Claim", flight, headerCoin).Attach(new EffectCoinClaim
        {
            effectCoins = coins,
            coinDes = headerCoin,
            EffectCoins = flight,
            mainMoney = money,
            counter = counter.Transform,
        });
    }
}
