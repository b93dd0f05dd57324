namespace Kavro.Puzzle.Levels;

public sealed class TorvikTubeConfig
{
    public string name = "";

    /// <summary>The top ball first.</summary>
    public List<Color> colorsInBottle = [];
}
