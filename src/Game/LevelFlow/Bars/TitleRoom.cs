namespace Kavro.LevelFlow.Bars;

/// <summary>
/// Gives the bar's title the room that the side attractions leave it. The title stays in the middle of the stage, as wide as
/// its text needs; a title too long for the middle moves into the middle of the gap between the attractions, rather than
/// shrink beside the buttons.
/// </summary>
internal sealed class TitleRoom : Fitter<(string Text, float Left, float Right)?>
{
    // What the title is never narrower than, so that a short one keeps the look of the bar.
    public const float Narrowest = 460;

    // Between the title and an attraction.
    private const float Gap = Kit.Space;

    public required Label title;

    /// <summary>The title with what stands under it, which moves and grows with it.</summary>
    public required SceneObject heading;

    /// <summary>What may stand on either side of the title.</summary>
    public required SceneObject[] attractions;

    /// <summary>The title, and the edges of the free band across the panel, from its middle.</summary>
    protected override (string Text, float Left, float Right)? Read()
    {
        if (!title.IsLive)
            return null;

        var panel = Object.Transform;
        var middle = (panel.Rect.Min.X + panel.Rect.Max.X) / 2;
        var (left, right) = (panel.Rect.Min.X - middle, panel.Rect.Max.X - middle);
        foreach (var attraction in attractions)
        {
            if (!attraction.IsActiveInScene)
                continue;

            var rect = attraction.Transform.WorldRect;
            var (from, to) = (panel.ToLocal(rect.Min).X - middle, panel.ToLocal(rect.Max).X - middle);
            if (from + to < 0)
                left = MathF.Max(left, to);
            else
                right = MathF.Min(right, from);
        }

        return (title.Text, left, right);
    }

    protected override void Fit((string Text, float Left, float Right)? band)
    {
        if (band is not (_, var left, var right))
            return;

        var needed = MathF.Ceiling(title.Measure(float.PositiveInfinity).X);
        var centred = 2 * (MathF.Min(-left, right) - Gap);
        var (width, x) = needed <= centred
            ? (MathF.Max(Narrowest, needed), 0f)
            : (MathF.Max(Narrowest, MathF.Min(needed, right - left - 2 * Gap)), (left + right) / 2);
        heading.Width(width).At(x, heading.Transform.AnchoredPosition.Y);
        title.Width(width);
    }
}
