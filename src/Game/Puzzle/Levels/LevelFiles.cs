/*
 * Holds the level file names in one place, so that loading and saving agree; a file already saved
 * under a name is no longer found once that name changes.
 */
namespace Kavro.Puzzle.Levels;

/// <summary>The names under which the game loads the level data and the tools save it.</summary>
public static class LevelFiles
{
    public const string Samples = "levels/Samples";
    public const string LockTutorial = "levels/TutorialLockMode";
    public const string MoveCounts = "levels/MoveCounts";
    public const string DailyChallenge = "levels/DailyChallenge";
    public const string Locks = "levels/Locks";
    public const string LockPositions = "levels/LockPositions";
    public const string Bombs = "levels/Bombs";
    public const string EightBalls = "levels/EightBalls";
    public const string EightAndSixBalls = "levels/EightAndSixBalls";
    public const string ChallengeBoards = "levels/ChallengeBoards";
    public const string Challenges = "levels/Challenges";

    /// <summary>
    /// A capacity of 5 gives levels/Tutorial5Ball.
    /// </summary>
    public static string Tutorial(int capacity) => $"levels/Tutorial{capacity}Ball";

    /// <summary>
    /// Unlike the others, this name has no levels/ folder in front: version 2 gives
    /// DifficultyConfigV2.
    /// </summary>
    public static string ColorTable(int version) => $"DifficultyConfigV{version}";
}
