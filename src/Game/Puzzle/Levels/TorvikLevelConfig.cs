namespace Kavro.Puzzle.Levels;

/// <summary>The level set that challenge mode plays: boards with bars between their tubes.</summary>
public sealed class TorvikLevelConfig : IValidatedConfig
{
    private const int LevelCount = 50;

    private static readonly int[] s_WithheldLevels = [12, 13, 19, 22, 28, 31, 47, 49];

    /// <summary>The set's palette. The board paints the balls in its own.</summary>
    public List<Color> groupColors = [];

    public List<TorvikLevelInfo> Levels = [];

    /// <summary>The levels that are played, as <see cref="GetLevel45Balls"/> picked them.</summary>
    public List<TorvikLevelInfo> listLevels45Balls = [];

    /// <summary>Colours are numbered as they first appear, and the empty bottles end up last.</summary>
    public LevelData ConvertToLevelData(TorvikLevelInfo info)
    {
        var bottles = info.TotalNumberofBottles.Select(bottle => bottle.colorsInBottle).Where(colors => colors.Count > 0).ToList();
        var palette = bottles.SelectMany(colors => colors).Distinct().ToList();
        return new LevelData
        {
            numberTube = info.TotalNumberofBottles.Count,
            tubeData = bottles.ConvertAll(colors => new TubeData { balls = colors.ConvertAll(palette.IndexOf) }),
            blockBarData = info.infoBlockBars.ConvertAll(bar => bar.ToBlockBar()),
        };
    }

    public LevelData ConvertToLevelData(int level) => ConvertToLevelData(Levels[level - 1]);

    public LevelData GetLevelChallengeMode(int levelID) => ConvertToLevelData(listLevels45Balls[levelID - 1]);

    /// <summary>The set dealt out as special levels, one to every fifth level index.</summary>
    public LevelData GetLevel(int level) => ConvertToLevelData(listLevels45Balls[BonusLevels.CountBefore(level) % LevelCount]);

    public TorvikLevelInfo? GetLevelInfo(int level) =>
        level <= LevelCount && !s_WithheldLevels.Contains(level) && level < Levels.Count ? Levels[level - 1] : null;

    /// <summary>Edit time: picks the levels that the board can show.</summary>
    public void GetLevel45Balls() =>
        listLevels45Balls = Levels.FindAll(info => info is { heightStack: 4 or 5, infoBlockBars.Count: > 0 });

    public void TestConvertLevel() => Log.Error(new JsonModule().ToJson(ConvertToLevelData(Levels[2])));

    public void Validate(ConfigCheck check) => check.Each(listLevels45Balls, nameof(listLevels45Balls), (info, row) =>
    {
        row.InRange(info.heightStack, 4, 5, nameof(info.heightStack));
        row.Each(info.infoBlockBars, nameof(info.infoBlockBars), (bar, barCheck) =>
            barCheck.That(bar.IsWellFormed, nameof(bar.tubeIdPair), "must have two-digit numbers at characters 0 and 8"));
        ConvertToLevelData(info).Validate(row);
    });
}
