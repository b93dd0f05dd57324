/*
 * Assembles the game's tuning data from the main file and its companions, and checks it. Load
 * reads the main file first, then fills the fields that it leaves out, and last calls
 * CheckFilesAgree. Validate covers only values held in the main file, while CheckFilesAgree
 * compares the files with each other and so needs them all loaded.
 */
using Kavro.Meta.LevelRace;

namespace Kavro.Puzzle.Levels;

public sealed partial class BaseGameConfig : IValidatedConfig
{
    private const int GiftBoxVersions = 4;

    /// <summary>Reads the main file and all that it stands for.</summary>
    /// <exception cref="ConfigException">One of them is missing, malformed or breaks a rule.</exception>
    public static BaseGameConfig Load()
    {
        var config = ConfigAssets.Load<BaseGameConfig>();
        config.listLevelData = ConfigAssets.Load<LevelList>(LevelFiles.Samples);
        config.listLevelTutorial3Ball = ConfigAssets.Load<LevelList>(LevelFiles.Tutorial(3));
        config.listLevelTutorial4Ball = ConfigAssets.Load<LevelList>(LevelFiles.Tutorial(4));
        config.listLevelTutorial5Ball = ConfigAssets.Load<LevelList>(LevelFiles.Tutorial(5));
        config.listLevelTutorialLockMode = ConfigAssets.Load<LevelList>(LevelFiles.LockTutorial);
        // The same object as the four-ball list, not a copy. Its length sets how many tutorials
        // there are, and CheckFilesAgree reads it.
        config.listLevelTutorial = config.listLevelTutorial4Ball;
        config.moveCountEntity = ConfigAssets.Load<MoveCountEntity>(LevelFiles.MoveCounts);
        config.dailyConfigV1 = ConfigAssets.Load<DailyChallengeConfig>(LevelFiles.DailyChallenge);
        config.lockModeData = ConfigAssets.Load<LockModeData>(LevelFiles.Locks);
        config.lockModeLevelData = ConfigAssets.Load<LockModeLevelData>(LevelFiles.LockPositions);
        config.bombModeData = ConfigAssets.Load<LevelDesignMoveBomb>(LevelFiles.Bombs);
        config.level8BallConfig = ConfigAssets.Load<Level8BallConfig>(LevelFiles.EightBalls);
        config.level86BallsConfig = ConfigAssets.Load<Level86BallsConfig>(LevelFiles.EightAndSixBalls);
        config.torvikLevelConfig = ConfigAssets.Load<TorvikLevelConfig>(LevelFiles.ChallengeBoards);
        config.challengeModeConfig = ConfigAssets.Load<ChallengeModeConfig>(LevelFiles.Challenges);
        config.levelRaceConfig = ConfigAssets.Load<LevelRaceConfig>();
        config.achievementData = ConfigAssets.Load<AchievementData>();
        config.CheckFilesAgree();
        return config;
    }

    public void Validate(ConfigCheck check)
    {
        check.That(numberUndoStart >= 0, nameof(numberUndoStart), "must not be negative");
        // X must lie between 0 and Y, which also keeps the pair in order: (0.15, 0.25) passes,
        // (0.3, 0.25) does not.
        check.InRange(levelProgressAddValue.X, 0, levelProgressAddValue.Y, nameof(levelProgressAddValue));
        check.InRange(moneyEachLevelRange.X, 0, moneyEachLevelRange.Y, nameof(moneyEachLevelRange));

        // The player's record looks a difficulty up by its place in the list, and divides by its level count.
        bool isInOrder = ListDifficultyInfo.Select(info => info.difficulty)
            .SequenceEqual([Difficulty.Easy, Difficulty.Normal, Difficulty.Hard, Difficulty.Insane]);
        // Comparing the whole sequence also rejects a missing, extra or repeated difficulty.
        check.That(isInOrder, nameof(ListDifficultyInfo), "must list Easy, Normal, Hard and Insane, in that order");
        check.Each(ListDifficultyInfo, nameof(ListDifficultyInfo), (info, row) =>
            row.That(info.level > 0, nameof(info.level), "must be positive"));

        // Each nested check carries the field's name, so a failure tells which of the hints is
        // wrong.
        dailyPuzzleConfig.Validate(check.In(nameof(dailyPuzzleConfig)));
        hintInfo.Validate(check.In(nameof(hintInfo)));
        hintInfoV1.Validate(check.In(nameof(hintInfoV1)));
        hintInfoV2.Validate(check.In(nameof(hintInfoV2)));
        hintInfoV3.Validate(check.In(nameof(hintInfoV3)));
        hintInfoV4.Validate(check.In(nameof(hintInfoV4)));

        // The gift box version is used directly as an index into this list, so 0 to 3 must exist.
        check.That(listLevelGiftBox.Count >= GiftBoxVersions, nameof(listLevelGiftBox), $"must hold {GiftBoxVersions} versions");
        check.Each(listLevelGiftBox, nameof(listLevelGiftBox));
    }

    /// <summary>
    /// Guards the rules that span two files, which neither file can check alone.
    /// </summary>
    private void CheckFilesAgree()
    {
        // The count comes from the four-ball list. ListLevelTutorial may swap in the three- or
        // five-ball list, so each needs at least as many levels; extra ones do no harm.
        int tutorials = listLevelTutorial.data.Count;
        CheckOf(LevelFiles.Tutorial(3))
            .That(listLevelTutorial3Ball.data.Count >= tutorials, "data", $"must hold {tutorials} levels");
        CheckOf(LevelFiles.Tutorial(5))
            .That(listLevelTutorial5Ball.data.Count >= tutorials, "data", $"must hold {tutorials} levels");
        // Challenges and their boards are in separate files; with a total of 50, at least 50
        // boards must be there.
        CheckOf(LevelFiles.ChallengeBoards).That(
            torvikLevelConfig.listLevels45Balls.Count >= challengeModeConfig.countTotalLevels,
            nameof(torvikLevelConfig.listLevels45Balls),
            "must hold a board for each challenge");

        static ConfigCheck CheckOf(string name) => new($"assets/config/{name}.json");
    }
}
