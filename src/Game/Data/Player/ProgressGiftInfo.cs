namespace Kavro.Data.Player;

/// <summary>One step of the progress gift box: the points that fill it and the gold inside.</summary>
public sealed class ProgressGiftInfo(int levelPoint, long gold)
{
    public int levelPoint = levelPoint;
    public long gold = gold;
}
