/*
 * Plays the entrance of the praise banner: ribbon and pennants slide in from beyond the sides
 * while the text and crown grow from a tenth of their size. ShowTween does it all and can be
 * called again midway, since it stops what is running and starts over from the same places.
 */
namespace Kavro.LevelFlow.EndScreens;

/// <summary>The banner of praise: a ribbon and a string of pennants that sweep in from opposite sides.</summary>
public sealed partial class GroupGameOverWinLose : Component
{
    private const float OffStage = 1500;

    public required Transform rectangle1;
    public required Transform rectangle2;
    public required Label textWinLost;
    public required Image imageCrown;
    public float effectDuration = 0.3f;
    public float rect2StartY = 100;
    public bool isInitPosition;

    private Vector2 m_OriginalPositionRect1;
    private Vector2 m_OriginalPositionRect2;
    private Tween? m_TweenRect1;
    private Tween? m_TweenRect2;
    private Tween? m_TweenText;
    private Tween? m_TweenCrown;

    public void ShowTween()
    {
        // Read only once, because a later call may find the parts off stage or halfway in, and
        // would take that for their resting place.
        if (!isInitPosition)
        {
            (m_OriginalPositionRect1, m_OriginalPositionRect2) = (rectangle1.LocalPosition, rectangle2.LocalPosition);
            isInitPosition = true;
        }

        // An old tween left running would go on moving the parts that are reset below.
        foreach (var running in new[] { m_TweenRect1, m_TweenRect2, m_TweenText, m_TweenCrown })
            running?.Kill();

        rectangle1.LocalPosition = new Vector2(OffStage, 0);
        // The height is negated, so the default 100 starts the pennants at (-1500, -100).
        rectangle2.LocalPosition = new Vector2(-OffStage, -rect2StartY);
        textWinLost.Transform.LocalScale = imageCrown.Transform.LocalScale = new Vector2(0.1f);

        m_TweenRect1 = rectangle1.LocalMoveTo(m_OriginalPositionRect1, effectDuration).OnComplete(() => m_TweenRect1 = null);
        m_TweenRect2 = rectangle2.LocalMoveTo(m_OriginalPositionRect2, effectDuration).OnComplete(() => m_TweenRect2 = null);
        m_TweenText = textWinLost.Transform.ScaleTo(1, effectDuration).WithEase(Ease.InOutElastic)
            .OnComplete(() => m_TweenText = null);
        m_TweenCrown = imageCrown.Transform.ScaleTo(1, effectDuration).OnComplete(() => m_TweenCrown = null);
    }

    public void TestEffect() => ShowTween();
}
