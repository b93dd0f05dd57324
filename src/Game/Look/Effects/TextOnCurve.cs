namespace Kavro.Look.Effects;

/// <summary>Bends the label on its object along a curve that runs from the text's left edge, 0, to its right edge, 1.</summary>
public sealed class TextOnCurve : Component
{
    public Curve curve = Curve.Diagonal;
    public float curveScale = 1;

    private Label? textMesh;

    [Transient]
    private (Curve? Curve, float Scale) m_Applied;

    /// <summary>The label bends each new text by itself, so only a change of the curve costs anything.</summary>
    public void WarpText()
    {
        if (m_Applied == (curve, curveScale))
            return;

        m_Applied = (curve, curveScale);
        textMesh?.Warp = place => curve.Evaluate(place) * curveScale;
    }

    protected override void OnCreate()
    {
        textMesh = Object.Get<Label>() ?? throw new InvalidOperationException($"{this} needs a label.");
        WarpText();
    }

    protected override void OnUpdate() => WarpText();
}
