namespace Kavro.Platform.Ui;

/// <summary>The way an <see cref="Image"/> is uncovered as its fill amount grows.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,
    FromTop,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Clockwise,
}
