namespace Kavro.Puzzle.Levels;

/// <summary>A tube in the form in which level sets are imported.</summary>
public sealed class TorvikTubeConfig
{
    public string name = "";

    /// <summary>The top ball first.</summary>
    public List<Color> colorsInBottle = [];
}
