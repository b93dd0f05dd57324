namespace Kavro.Core.Utilities;

/// <summary>Rich-text tags that show a picture within a line of text.</summary>
public static class SpriteText
{
    public const string COIN_SPRITE = "<sprite=\"coin\" index=0>";
}
