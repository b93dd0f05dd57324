namespace Kavro.Look;

/// <summary>Widens a ribbon for a title that would have to shrink on it, as far as there is room.</summary>
internal sealed class RibbonFit : Fitter<string?>
{
    public const float Narrowest = 740;
    public const float Height = 158;

    // The title keeps clear of the ribbon's ends.
    private const float Ends = 200;

    public required Label title;
    public float widest = Narrowest;

    // A hidden title keeps the width that it had.
    protected override string? Read() => title.IsLive ? title.Text : null;

    protected override void Fit(string? text)
    {
        if (text is null)
            return;

        var needed = MathF.Ceiling(title.Measure(float.PositiveInfinity).X) + Ends;
        var width = Math.Clamp(needed, Narrowest, MathF.Max(Narrowest, widest));
        title.Size(width - Ends, 104);
        Object.Width(width);
    }
}
