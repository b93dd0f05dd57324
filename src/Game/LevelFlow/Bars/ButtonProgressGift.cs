/*
 * Shows the player's points towards the next gift, and rocks the box while the gift can be
 * claimed. SetProgress sets everything at once, while TweenSetProgress slides the ring first and
 * then hands over to it. A full gift starts DoShake, which books its own next run after a random
 * pause, until ClearTween breaks the chain.
 */
namespace Kavro.LevelFlow.Bars;

/// <summary>Shows how far off the next gift is, and shakes now and then while one is waiting.</summary>
public sealed partial class ButtonProgressGift : BaseBehaviour
{
    public required Button btn;

    /// <summary>Covers the share of the ring that is still missing.</summary>
    public required Image progress;

    /// <summary>The part that shakes.</summary>
    public required Transform trans;

    public required Label txtLevel;
    public required Label txtClaim;
    public required SceneObject effect;

    private Tween? m_TweenShake;

    private string PauseId => $"Countdown{Object.Id}";

    public void SetProgress(PlayerSecret playerData)
    {
        var isFull = playerData.IsFullPoint(playerData.GetProgressGiftLevelInfo());
        effect.SetActive(isFull);
        txtClaim.Object.SetActive(isFull);
        txtLevel.Object.SetActive(!isFull);
        txtLevel.Text = $"{playerData.progressGiftLevel}";
        progress.FillAmount = Missing(playerData);

        // The shake's field stays set through the pause between shakes, so repeated calls with a
        // full gift do not restart it.
        if (!isFull)
            ClearTween();
        else if (m_TweenShake is null)
            DoShake();
    }

    public void TweenSetProgress(PlayerSecret playerData) =>
        progress.FillTo(Missing(playerData), 0.3f).OnComplete(() => SetProgress(playerData));

    public void DoShake()
    {
        ClearTween();
        // One pass takes 0.25 seconds, and six passes there and back are an even number, so the
        // box ends where it began.
        m_TweenShake = new Sequence()
            .Insert(0, trans.LocalMoveTo(new Vector2(0, 25), 0.25f).WithEase(Ease.OutCubic))
            .Insert(0, trans.RotateTo(15, 0.125f).WithEase(Ease.Linear))
            .Insert(0.125f, trans.RotateTo(-15, 0.125f).WithEase(Ease.Linear))
            .WithLoops(6, LoopMode.Yoyo)
            .WithDelay(0.0625f)
            .OnComplete(() => Tween.After(Dice.Range(20f, 25f), DoShake).WithId(PauseId).BoundTo(Object));
    }

    public void ClearTween()
    {
        m_TweenShake?.Kill();
        m_TweenShake = null;
        (trans.LocalPosition, trans.LocalRotation) = (Vector2.Zero, 0);
        // The pause is a tween of its own, which m_TweenShake does not hold, so it has to be ended
        // by its id.
        Tween.Kill(PauseId);
    }

    /// <summary>
    /// With 30 of 120 points this gives 0.75; without the cast, whole-number division would give 1
    /// until the level is full.
    /// </summary>
    private static float Missing(PlayerSecret playerData) =>
        1 - (float)playerData.progressGiftPoint / playerData.GetProgressGiftLevelInfo().levelPoint;
}
