namespace Kavro.Platform.Immediate;

/// <summary>A rectangle in stage points, counted from the top-left corner of whatever holds it, y down.</summary>
public readonly record struct GuiRect(float X, float Y, float Width, float Height)
{
    public static GuiRect Screen => new(0, 0, Stage.Width, Stage.Height);
}
