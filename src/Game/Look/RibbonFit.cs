namespace Kavro.Look;

/// <summary>Widens a ribbon for a title that would have to shrink on it, as far as there is room.</summary>
internal sealed class RibbonFit : Component
{
    public const float Narrowest = 740;
    public const float Height = 158;

    // The title keeps clear of the ribbon's ends.
    private const float Ends = 200;

    public required Label title;
    public float widest = Narrowest;

    [Transient] private string? m_FittedText;

    protected override void OnEnable()
    {
        m_FittedText = null;
        Layout.Arranged += Fit;
    }

    protected override void OnDisable() => Layout.Arranged -= Fit;

    private void Fit()
    {
        if (!title.IsLive || title.Text == m_FittedText)
            return;

        m_FittedText = title.Text;
        var needed = MathF.Ceiling(title.Measure(float.PositiveInfinity).X) + Ends;
        var width = Math.Clamp(needed, Narrowest, MathF.Max(Narrowest, widest));
        title.Size(width - Ends, 104);
        Object.Width(width);
    }
}
