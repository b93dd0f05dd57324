namespace Kavro.Puzzle.Levels;

/// <summary>Where a ball lies in a generated level before its tubes are shuffled.</summary>
public sealed class LockModePosData
{
    public int tubeId;

    /// <summary>Counted from the bottom.</summary>
    public int ballPosId;

    public LockModePosData()
    {
    }

    public LockModePosData(int tubeId, int ballPosId)
    {
        this.tubeId = tubeId;
        this.ballPosId = ballPosId;
    }
}
