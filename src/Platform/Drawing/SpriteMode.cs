namespace Kavro.Platform.Drawing;

/// <summary>How a sprite covers an area that is not its own size.</summary>
public enum SpriteMode
{
    Stretched,
    Sliced,
    Tiled,
}
