namespace Kavro.Meta.Rewards;

/// <summary>Free tubes burst from the gift that held them and fly to the bar's add-tube button.</summary>
public sealed partial class EffectTubeClaim : BaseBehaviour
{
    private const int BurstReach = 100;

    /// <summary>The icons that fly: as many as the largest gift has tubes.</summary>
    public required Transform[] effectCoins;

    public required SceneObject EffectCoins;

    /// <summary>Spreads the bursts in time, in seconds.</summary>
    public float allTimeSpawn = 0.3f;

    private Sequence? m_TweenSequence;

    public PopupProgressGift popupRewardGift => SingleFind<GroupPopup>().PopupProgressGift;

    public SceneObject coinDes => Bar.addTubeAd;

    private static GroupGamePlayUI Bar => Controllers.Get<GameController>().GroupGamePlayUi;

    /// <param name="addNumber">Up to 4, the higher it is, the closer the icons follow one another.</param>
    /// <param name="endNumber">Not used: tubes have no counter that rises as they land.</param>
    /// <param name="popup">Hidden when the last icon has landed.</param>
    public void SpawnEffect(long addNumber, long endNumber, int count, BasePopup? popup)
    {
        StopEffect();
        Layout.Flush();
        var start = EffectCoins.Transform.ToLocal(popupRewardGift.coinIcon.Transform.Position);
        var destination = coinDes.Transform.Position;
        var step = allTimeSpawn / Math.Clamp(addNumber, 1, 4);

        EffectCoins.SetActive(true);
        m_TweenSequence = new Sequence().OnComplete(() =>
        {
            EffectCoins.SetActive(false);
            popup?.Hide();
        });

        // The tubes are credited already. A gift with more of them than there are icons just shows fewer.
        foreach (var (i, icon) in effectCoins.Take(count).Index())
        {
            icon.Object.SetActive(true);
            (icon.LocalScale, icon.AnchoredPosition) = (Vector2.One, start);

            var burst = start + new Vector2(Dice.Range(-BurstReach, BurstReach), Dice.Range(-BurstReach, BurstReach));
            var spread = 2 * step * i + 0.2f;
            m_TweenSequence.Insert(0, icon.AnchoredMoveTo(burst, spread));
            m_TweenSequence.Insert(spread, icon.MoveTo(destination, 0.05f * i + 0.5f).OnComplete(() =>
            {
                icon.Object.SetActive(false);
                Bar.EnableButtonAddTube(true);
            }));
        }
    }

    public void StopEffect()
    {
        m_TweenSequence?.Kill();
        m_TweenSequence = null;
        foreach (var icon in effectCoins)
            icon.Object.SetActive(false);
    }

    public void TestEffectCoin() => SpawnEffect(70, 0, 3, null);
}
