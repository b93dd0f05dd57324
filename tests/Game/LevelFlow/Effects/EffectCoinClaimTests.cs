/*
 * Checks the coins that fly to the money counter and the popup that waits for them. The popup must
 * close when the last coin lands, but also when there are no coins or the effect is stopped or
 * replaced.
 */
using Kavro.LevelFlow.Effects;

namespace Kavro.Tests.LevelFlow.Effects;

public sealed class EffectCoinClaimTests : IDisposable
{
    private readonly EffectCoinClaim m_Effect = EffectCoinClaim.Build();
    private readonly WaitingPopup m_Popup = new WaitingPopup().OnObject("Popup");
    private readonly TestGame m_Game;

    public EffectCoinClaimTests() => m_Game = TestGame.OnCanvas(m_Popup, m_Effect);

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// At most ten coins share the money and the last one carries the remainder: 35 gives nine
    /// steps of 3, up to 127, and then 8. For 3 there are three coins of 1.
    /// </summary>
    [Theory]
    [InlineData(35, "100 103 106 109 112 115 118 121 124 127 135")]
    [InlineData(3, "100 101 102 103")]
    public void TheCounterRisesAsEachCoinLands(long money, string counts)
    {
        m_Effect.SpawnEffect(money, 100 + money, m_Popup);
        List<string> seen = [];

        // The counter is sampled on every check until the popup closes, and repeated readings are
        // dropped before the comparison.
        m_Game.WaitUntil(() =>
        {
            seen.Add(m_Effect.mainMoney.Text);
            return !m_Popup.IsLive;
        });

        Assert.Equal(counts, string.Join(' ', seen.Distinct()));
        Assert.False(m_Effect.EffectCoins.IsActive);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("stopped")]
    [InlineData("replaced")]
    public void ThePopupClosesHoweverTheEffectEnds(string ending)
    {
        m_Effect.SpawnEffect(ending == "empty" ? 0 : 50, 50, m_Popup);
        m_Game.Wait(0.3f);

        if (ending == "stopped")
            m_Effect.StopEffect();
        if (ending == "replaced")
            m_Effect.SpawnEffect(2, 52);

        Assert.False(m_Popup.IsLive);
        // The replacing effect has two coins of its own, so any more would be left over from the
        // first.
        Assert.Equal(ending == "replaced" ? 2 : 0, m_Effect.effectCoins.Count(coin => coin.Object.IsActiveInScene));
    }

    private sealed class WaitingPopup : BasePopup;
}
