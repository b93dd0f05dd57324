namespace Kavro.Meta.Leaderboard;

/// <summary>A nation, and its weight in the draw.</summary>
public sealed class NationalData
{
    /// <summary>What the entries of the board store.</summary>
    public int index;

    public string name = "";

    /// <summary>The country code of a flag that <c>assets/icons.txt</c> lists.</summary>
    public string flagCode = "";

    public float percent;

    public Sprite flag => Icons.Flag(flagCode);
}
