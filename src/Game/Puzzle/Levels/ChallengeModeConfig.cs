namespace Kavro.Puzzle.Levels;

/// <summary>When each challenge opens and what it pays. The boards are in <see cref="TorvikLevelConfig"/>.</summary>
public sealed class ChallengeModeConfig : IValidatedConfig
{
    private const int LevelsBetweenChallenges = 5;

    public int firstLevelUnlock = 25;
    public int countTotalLevels = 50;
    public List<ChallengeModeData> listChallengeModeDatas = [];

    public ChallengeModeData GetLevelByLevelID(int levelID) => listChallengeModeDatas[levelID - 1];

    /// <summary>The challenge that opens at this level, or -1.</summary>
    public int GetLevelIDByLevelUnlock(int levelUnlock) =>
        listChallengeModeDatas.Find(data => data.levelUnlock == levelUnlock)?.levelID ?? -1;

    /// <summary>Edit time: fills the list with evenly spaced challenges.</summary>
    public void SpawnLevels() =>
        listChallengeModeDatas =
        [
            .. Enumerable.Range(0, countTotalLevels).Select(index => new ChallengeModeData
            {
                levelID = index + 1,
                levelUnlock = firstLevelUnlock + LevelsBetweenChallenges * index,
            }),
        ];

    public void Validate(ConfigCheck check)
    {
        check.That(
            listChallengeModeDatas.Count == countTotalLevels,
            nameof(listChallengeModeDatas),
            "must hold countTotalLevels entries");
        int levelID = 1;
        check.Each(listChallengeModeDatas, nameof(listChallengeModeDatas), (data, row) =>
            row.That(data.levelID == levelID++, nameof(data.levelID), "must be the entry's place in the list, counted from 1"));
    }
}
