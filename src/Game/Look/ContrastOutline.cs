namespace Kavro.Look;

/// <summary>For a text that takes its colour from the theme: a dark rim while it is light, a light one while it is dark.</summary>
public sealed class ContrastOutline : Component
{
    protected override void OnLateUpdate()
    {
        var label = Object.Get<Label>()!;
        var lightness = 0.3f * label.Color.R + 0.6f * label.Color.G + 0.1f * label.Color.B;
        label.OutlineColor = lightness > 0.5f ? Palette.Ink : Color.White;
    }
}
