namespace Kavro.Puzzle.Skins;

/// <summary>One set of balls.</summary>
public sealed class ListBallInTheme
{
    /// <summary>By colour id.</summary>
    public List<Sprite> sprites = [];

    /// <summary>The cover of a hidden ball, for a set that the common cover does not suit.</summary>
    public Sprite? blindBall;
}
