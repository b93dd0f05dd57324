/*
 * Maps each daily puzzle difficulty to its gold through a list of entries, which Validate requires
 * to be complete.
 */
namespace Kavro.Puzzle.Levels;

/// <summary>The gold for clearing the daily puzzle at each difficulty.</summary>
public sealed class DailyPuzzleConfig : IValidatedConfig
{
    public List<Param> listDailyPuzzleConfig = [];

    /// <summary>
    /// Throws if the difficulty has no entry, which Validate rules out. If it is listed twice, the
    /// first entry counts.
    /// </summary>
    public int RewardFor(DailyPuzzleDifficulty difficulty) =>
        listDailyPuzzleConfig.First(row => row.dailyPuzzleDifficulty == difficulty).moneyReward;

    public void Validate(ConfigCheck check)
    {
        // Walks the enum, not the list, so a newly added difficulty fails here until it has an
        // entry.
        foreach (var difficulty in Enum.GetValues<DailyPuzzleDifficulty>())
        {
            bool isListed = listDailyPuzzleConfig.Exists(row => row.dailyPuzzleDifficulty == difficulty);
            check.That(isListed, nameof(listDailyPuzzleConfig), $"must have an entry for {difficulty}");
        }
    }

    public sealed class Param
    {
        public DailyPuzzleDifficulty dailyPuzzleDifficulty;
        public int moneyReward;
    }
}
