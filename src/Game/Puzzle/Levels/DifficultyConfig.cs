namespace Kavro.Puzzle.Levels;

/// <summary>How many colours each ordinary level has.</summary>
public sealed class DifficultyConfig : IValidatedConfig
{
    /// <summary>A row reads: from level number Y on, X colours; but W colours on every Z-th level when Z is above 0.</summary>
    public List<Vector4> config = [];

    /// <summary>The colour count of the level with this seed, whose level number is one higher.</summary>
    public int GetColorCount(int levelSeed)
    {
        long levelNumber = levelSeed + 1L;
        var row = config.Last(row => row.Y <= levelNumber);
        int period = (int)row.Z;
        return (int)(period > 0 && levelNumber % period == 0 ? row.W : row.X);
    }

    public void Validate(ConfigCheck check)
    {
        check.That(config.Any(row => row.Y <= 1), nameof(config), "must have a row that applies from level 1");
        check.Each(config, nameof(config), (row, rowCheck) =>
        {
            LevelLimits.CheckColors((int)row.X, rowCheck, nameof(row.X));
            if (row.Z >= 1)
                LevelLimits.CheckColors((int)row.W, rowCheck, nameof(row.W));
        });
    }
}
