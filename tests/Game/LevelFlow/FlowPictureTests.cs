using Kavro.Platform.Devices;

namespace Kavro.Tests.LevelFlow;

public sealed class FlowPictureTests
{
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
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.French)]
    [InlineData(SystemLanguage.German)]
    [InlineData(SystemLanguage.Korean)]
    public void TheLongestTitleFitsTheBar(SystemLanguage language)
    {
        using var game = new TestGame { Language = language }.PlayAt(12, switches: settings => settings.isHaveDailyPuzzle = true);
        game.Flow.dailyPuzzleDifficulty = DailyPuzzleDifficulty.Hard;
        game.Flow.StartLevelDailyPuzzle();
        game.Picture($"flow-daily-puzzle-{language}");
    }
}
