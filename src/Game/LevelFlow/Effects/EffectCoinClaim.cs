namespace Kavro.LevelFlow.Effects;

/// <summary>Coins burst from the middle of the screen and fly to a target, where a counter rises as they land.</summary>
public sealed partial class EffectCoinClaim : Component
{
    public required Transform[] effectCoins;

    /// <summary>Where the coins fly to. At first, the gold in the header of a full screen.</summary>
    public required SceneObject coinDes;

    public required SceneObject EffectCoins;
    public required Label mainMoney;

    /// <summary>Holds <see cref="mainMoney"/>, and has its pivot on its own coin.</summary>
    public required Transform counter;

    /// <summary>The seconds over which the bursts are spread.</summary>
    public float allTimeSpawn = 0.3f;

    private Sequence? m_TweenSequence;
    private BasePopup? m_Popup;

    /// <param name="money">The gold that flies in.</param>
    /// <param name="endMoney">Where the counter ends.</param>
    /// <param name="popup">Hidden however the effect ends, since it waits with its buttons off.</param>
    /// <param name="target">Takes the place of <see cref="coinDes"/> for this one flight.</param>
    public void SpawnEffect(long money, long endMoney, BasePopup? popup = null, SceneObject? target = null)
    {
        if (money < 1)
        {
            popup?.Hide();
            return;
        }

        StopEffect();
        m_Popup = popup;

        var count = (int)Math.Min(effectCoins.Length, money);
        var (start, step) = (endMoney - money, money / count);
        target ??= coinDes;
        var destination = target.Transform.WorldRect.Centre;
        EffectCoins.SetActive(true);
        PlaceCounter(target);
        ShowMoney(start);

        m_TweenSequence = new Sequence().OnComplete(StopEffect);
        foreach (var (i, coin) in effectCoins.Take(count).Index())
        {
            coin.Object.SetActive(true);
            (coin.LocalScale, coin.AnchoredPosition) = (Vector2.One, Vector2.Zero);

            var burst = 0.2f + 2 * (allTimeSpawn / count) * i;
            m_TweenSequence.Insert(0, coin.AnchoredMoveTo(PosRandomSpawnRuby(Vector2.Zero), burst));
            m_TweenSequence.Insert(burst, coin.MoveTo(destination, 0.1f + 0.025f * i).OnComplete(() =>
            {
                ShowMoney(i == count - 1 ? endMoney : start + step * (i + 1));
                coin.Object.SetActive(false);
            }));
        }
    }

    /// <summary>Ends the flight without finishing the count.</summary>
    public void StopEffect()
    {
        m_TweenSequence?.Kill();
        m_TweenSequence = null;
        foreach (var coin in effectCoins)
            coin.Object.SetActive(false);
        EffectCoins.SetActive(false);

        var popup = m_Popup;
        m_Popup = null;
        popup?.Hide();
    }

    public static Vector2 PosRandomSpawnRuby(Vector2 posSpawn) =>
        posSpawn + new Vector2(Dice.Range(-400f, 400f), Dice.Range(-300f, 300f));

    public void TestEffectCoin() => SpawnEffect(70, 0);

    /// <summary>Puts the counter's coin on the target, or as near to it as keeps the counter on the stage.</summary>
    private void PlaceCounter(SceneObject target)
    {
        var (room, own) = (EffectCoins.Transform.Rect, counter.Rect);
        var place = EffectCoins.Transform.ToLocal(target.Transform.WorldRect.Centre);

        // A button shows no gold of its own for the counter to cover, and has neighbours that it must not.
        if (target.Get<Button>() is not null)
            place.Y -= target.Transform.Size.Y;
        counter.LocalPosition = Vector2.Clamp(place, room.Min - own.Min, room.Max - own.Max);
    }

    private void ShowMoney(long value)
    {
        mainMoney.Text = $"{value}";
        EventController.RaiseEvent(EventList.GamePlay.UPDATE_MONEY_TEXT, new EventParam(this, value));
    }
}
