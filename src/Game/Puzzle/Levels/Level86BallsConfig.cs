namespace Kavro.Puzzle.Levels;

/// <summary>The list that decides whether a special level has tubes of six balls or of eight.</summary>
public sealed class Level86BallsConfig : IValidatedConfig
{
    public List<LevelData> listLevelData8Balls = [];

    // Where a list of pre-solved puzzles came from, if it was imported. The game reads none of the three.
    public string drilledLevelData = "";
    public string levelDataFolder = "";
    public string levelDataFolderPath = "";

    /// <summary>The board for a level index of 5 or more: special levels come every fifth level.</summary>
    public LevelData GetDrillLevelData(int level) => listLevelData8Balls[BonusLevels.CountBefore(level) % listLevelData8Balls.Count];

    public void Validate(ConfigCheck check)
    {
        check.NotEmpty(listLevelData8Balls, nameof(listLevelData8Balls));
        check.Each(listLevelData8Balls, nameof(listLevelData8Balls));
    }
}
