namespace Kavro.Puzzle.Levels;

/// <summary>One board as it is dealt. Also stored in the player's record, so its fields are a save format.</summary>
public sealed class LevelData
{
    /// <summary>Tubes on the board. Those beyond <see cref="tubeData"/> are empty.</summary>
    public int numberTube;

    /// <summary>The colour that the remove-one-colour booster takes away.</summary>
    public int ballToRemove;

    public List<TubeData> tubeData = [];
    public List<BlockBarData> blockBarData = [];

    public LevelData()
    {
    }

    public LevelData(int numberTube, int ballToRemove, List<TubeData> tubeData)
    {
        this.numberTube = numberTube;
        this.ballToRemove = ballToRemove;
        this.tubeData = tubeData;
    }

    /// <summary>A level without bars whose tube list is new and whose tubes are shared with this one.</summary>
    public LevelData Clone() => new(numberTube, ballToRemove, [.. tubeData]);

    /// <summary>The first tube here that holds the same balls as a tube of another level; 0 when none does.</summary>
    public int GetTubeIdSameBall(LevelData compareData, int compareId)
    {
        var balls = compareData.tubeData[compareId].balls;
        return Math.Max(0, tubeData.FindIndex(tube => tube.balls.SequenceEqual(balls)));
    }
}
