/*
 * Hides a ball's colour under a cover and fades that cover in or out. SetBlindBall makes the cover
 * when first needed; until then SetActiveBallBlind does nothing. The covered flag changes as a
 * fade begins, not when it ends, so IsHidden already gives the new answer during the animation.
 */
namespace Kavro.Puzzle.Board;

public sealed partial class BallSprite
{
    public SpriteRenderer? ballBlind;
    public ParticleEmitter? ballBlindFX;

    private bool m_IsCovered;
    private bool m_IsPlayingBlindFX;

    /// <summary>
    /// Carries the object's Id, so stopping one ball's fade leaves the others running.
    /// </summary>
    public string TWEEN_BLIND => $"blind{Object.Id}";

    /// <summary>The cover hides the colour. One that has begun to fade no longer counts.</summary>
    public bool IsHidden => m_IsCovered;

    /// <summary>In a level of hidden balls, covers a new ball and keeps the cover in the style of its set.</summary>
    public void SetBlindBall(ListBallInTheme set)
    {
        if (isBallImageUI || !Game.IsHaveBlindBall)
            return;

        if (ballBlind is null)
        {
            ballBlind = new SpriteRenderer { SortingOrder = SortingOrders.Cover }.OnObject("Cover");
            Object.Add(ballBlind);
            m_IsCovered = true;
        }

        // Also reached when the cover exists, so a change of set restyles it without covering the
        // ball again.
        ballBlind.Sprite = Resources.GetBlindBall(set, isUseColor);
    }

    public void SetActiveBallBlind(bool isActive, bool isTween)
    {
        // A repeated animated request is dropped, but an instant one is still applied and can cut
        // a fade short.
        if (ballBlind is not { } cover || (isTween && m_IsCovered == isActive))
            return;

        m_IsCovered = isActive;
        // Must precede the lines below, since finishing the old fade may switch the cover to its
        // old state.
        Tween.Kill(TWEEN_BLIND, complete: true);
        // A cover that is fading out has to stay active until the fade completes.
        cover.Object.SetActive(isActive || isTween);
        cover.Alpha = isActive && isTween ? 0 : 1;
        if (!isTween)
            return;

        ballBlindFX?.Object.SetActive(true);
        cover.FadeTo(isActive ? 1 : 0, 1).WithId(TWEEN_BLIND).OnComplete(() =>
        {
            m_IsPlayingBlindFX = false;
            cover.Object.SetActive(isActive);
            ballBlindFX?.Object.SetActive(isActive);
        });
        if (!isActive)
            Tween.After(0.15f, Sparkle).BoundTo(Object);
    }

    private void Sparkle()
    {
        if (!Game.isOptimizeFxAnim || m_IsPlayingBlindFX)
            return;

        // Holds until the fade completes, so the sparkle is not started twice.
        m_IsPlayingBlindFX = true;
        ballBlindFX?.Play();
    }
}
