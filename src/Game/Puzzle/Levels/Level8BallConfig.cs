namespace Kavro.Puzzle.Levels;

/// <summary>The fixed boards of the eight-ball special levels.</summary>
public sealed class Level8BallConfig : IValidatedConfig
{
    public const int LevelCount = 50;

    /// <summary>The size of the boards, by the last level index that each row covers.</summary>
    public List<Level8BallData> listLevelData = [];

    public List<LevelData> listLevelData8Balls = [];

    // Where a list of pre-solved puzzles came from, if it was imported. The game reads none of the three.
    public string drilledLevelData = "";
    public string levelDataFolder = "";
    public string levelDataFolderPath = "";

    /// <summary>The board for a level index of 5 or more: special levels come every fifth level.</summary>
    public LevelData GetDrillLevelData(int level) => listLevelData8Balls[BonusLevels.CountBefore(level) % LevelCount];

    public Level8BallData GetLevelData(int level) => listLevelData.CoveringFromAbove(level, row => row.level);

    public void Validate(ConfigCheck check)
    {
        check.That(listLevelData8Balls.Count >= LevelCount, nameof(listLevelData8Balls), $"must hold {LevelCount} levels");
        check.Each(listLevelData8Balls, nameof(listLevelData8Balls));
    }
}
