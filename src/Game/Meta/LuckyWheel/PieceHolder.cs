namespace Kavro.Meta.LuckyWheel;

/// <summary>What the player sees of one piece.</summary>
public sealed class PieceHolder : Component
{
    public required SceneObject highlight;
    public required Image icon;
    public required Label amount;

    private Routine? flickHighlightRoutine;

    /// <summary>Switches the highlight over at once, and again every <paramref name="delay"/> seconds.</summary>
    public void StartFlickHighlight(float duration, float delay)
    {
        StopFlickHighlight();
        flickHighlightRoutine = StartRoutine(Flick(duration, delay));
    }

    public void StopFlickHighlight()
    {
        flickHighlightRoutine?.Stop();
        flickHighlightRoutine = null;
    }

    private IEnumerable<Wait> Flick(float duration, float timeBetween)
    {
        for (var counted = 0f; counted < duration; counted += timeBetween)
        {
            highlight.SetActive(!highlight.IsActive);
            yield return Wait.Seconds(timeBetween);
        }
    }
}
