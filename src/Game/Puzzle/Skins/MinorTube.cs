namespace Kavro.Puzzle.Skins;

/// <summary>One design of tube in all its sizes.</summary>
public sealed class MinorTube
{
    /// <summary>By capacity, starting with the tube for one ball.</summary>
    public List<Sprite> sprites = [];
}
