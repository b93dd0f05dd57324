namespace Kavro.Meta.Leaderboard;

/// <summary>An ending for made-up names, and its weight in the draw.</summary>
public sealed class NameSuffix
{
    public string name = "";
    public float percent;
}
