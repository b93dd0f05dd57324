namespace Kavro.Puzzle.Levels;

/// <summary>One board as it is dealt. Also stored in the player's record, so its fields are a save format.</summary>
public sealed class LevelData : IValidatedConfig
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

    public LevelData GetShuffledTubeLevelData(int seed)
    {
        var shuffled = Clone();
        shuffled.tubeData.ShuffleWithSeed(seed);
        return shuffled;
    }

    /// <summary>The first tube here that holds the same balls as a tube of another level; 0 when none does.</summary>
    public int GetTubeIdSameBall(LevelData compareData, int compareId)
    {
        var balls = compareData.tubeData[compareId].balls;
        return Math.Max(0, tubeData.FindIndex(tube => tube.balls.SequenceEqual(balls)));
    }

    public void Validate(ConfigCheck check)
    {
        check.NotEmpty(tubeData, nameof(tubeData));
        check.InRange(numberTube, tubeData.Count, LevelLimits.MaxTubes, nameof(numberTube));
        check.Each(tubeData, nameof(tubeData), (tube, row) => row.InRange(tube.balls.Count, 0, LevelLimits.MaxCapacity, "balls"));

        // Colour ids index the ball sets, and the replay shuffle takes them for positions in a list.
        var colors = tubeData.SelectMany(tube => tube.balls).CountBy(color => color).ToList();
        check.InRange(colors.Count, 1, LevelLimits.MaxColors, nameof(tubeData));
        bool isNumbered = colors.All(color => color.Key >= 0 && color.Key < colors.Count);
        check.That(isNumbered, nameof(tubeData), "must number its colours from 0");
        check.That(colors.All(color => color.Value == colors[0].Value), nameof(tubeData), "must hold as many of each colour");

        check.Each(blockBarData, nameof(blockBarData), (bar, row) =>
        {
            row.InRange(bar.tubeID1, 0, numberTube - 2, nameof(bar.tubeID1));
            row.That(bar.tubeID2 == bar.tubeID1 + 1, nameof(bar.tubeID2), "must be the next tube after tubeID1");
            row.InRange(bar.rowID, 1, colors[0].Value - 1, nameof(bar.rowID));
        });
    }
}
