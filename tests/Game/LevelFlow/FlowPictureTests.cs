/*
 * Takes named pictures of the running game at moments of the level flow: the first three levels
 * with their end screens, the lessons, a lost bomb level, the themes and the daily puzzle's title.
 * Each test drives its own TestGame to a state, by play or by setting switches and starting a
 * level, and then calls Picture. The picture's name carries the level, theme or language, so the
 * cases of one test keep apart.
 */
using Kavro.Platform.Devices;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.LevelFlow;

public sealed class FlowPictureTests
{
    /// <summary>
    /// Enum.Parse throws on a name that SystemLanguage lacks, so a language added to Terms must be
    /// spelled as in that enum.
    /// </summary>
    public static TheoryData<SystemLanguage> Languages => [.. Terms.Languages.Select(Enum.Parse<SystemLanguage>)];

    [Fact]
    public void TheFirstLevelsAsANewPlayerSeesThem()
    {
        using var game = new TestGame().Launch().LeaveHome();
        for (var level = 1; level <= 3; level++)
        {
            game.Wait(1);
            game.Picture($"flow-level-{level}");
            game.WinBoard();
            game.WaitForNext();
            game.Picture($"flow-won-{level}");
            game.GoToNextLevel();
        }

        game.Wait(0.6f);
        game.Picture("flow-coins");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLessonsAndTheBombsEndFitInEveryLanguage(SystemLanguage language)
    {
        using var game = new TestGame { Language = language }.PlayAt(1);
        Picture("pick");
        game.TapTube(1);
        Picture("drop");
        game.PlayAt(1, switches: settings => settings.isHaveDragToMoveBall = true);
        Picture("drag");
        // The same game goes on from the drag lesson, so its switch is turned off again before the
        // next picture.
        game.PlayAt(2, switches: settings => settings.isHaveDragToMoveBall = false);
        Picture("rule");

        game.PlayAt(6).Player.isInBonusLevel = true;
        game.Flow.StartLevel();
        Picture("key");
        game.TapTube(3);
        Picture("lock");

        (game.Switches.isLockMode, game.Switches.isHaveBonusBombMode) = (false, true);
        // The level is started again after the switches change, so that it begins with lock mode
        // off and bonus bombs on.
        game.Flow.StartLevel();
        Picture("bomb");
        game.Flow.OnGameLose();
        Picture("bomb-lost");

        void Picture(string lesson)
        {
            game.Wait(0.5f);
            game.Picture($"lesson-{lesson}-{language}", 0.35f);
        }
    }

    [Fact]
    public void TheBarAndALessonStandOnEveryTheme()
    {
        using var game = new TestGame().PlayAt(2);
        foreach (var theme in Pool.Get<GameResources>().themeData.listTheme)
        {
            game.Flow.SetTheme(theme.themeType, isSetCurrentTheme: true);
            game.Picture($"theme-{theme.themeType}", 0.3f);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLongestTitleFitsTheBar(SystemLanguage language)
    {
        using var game = new TestGame { Language = language }.PlayAt(12, switches: settings => settings.isHaveDailyPuzzle = true);
        // The difficulty is set before the start, so that the puzzle begins as a hard one.
        game.Flow.dailyPuzzleDifficulty = DailyPuzzleDifficulty.Hard;
        game.Flow.StartLevelDailyPuzzle();
        game.Picture($"flow-daily-puzzle-{language}");
    }
}
