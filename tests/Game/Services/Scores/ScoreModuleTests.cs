/*
 * Runs one score module against a mock leaderboard that already holds 30 on both boards, checking
 * which scores count as better and when they are sent.
 */
using Kavro.Data.Json;
using Kavro.Data.Stores;
using Kavro.Services.Scores;

namespace Kavro.Tests.Services.Scores;

public sealed class ScoreModuleTests
{
    [Fact]
    public void ScoresKeepTheBetterSideAndSubmitOnlyImprovements()
    {
        using var game = TestGame.Empty();
        var board = new LeaderBoardMock();
        var scores = new ScoreModule(new PrefsDataModule(new JsonModule()), board);
        board.SubmitPlayerScore("low", 30, "high", 30, null);

        var isServerScore = false;
        Assert.Equal((30, true), (scores.GetBestLowScore("low", ref isServerScore), isServerScore));
        // Order matters, as each accepted score becomes the next one's rival: 0 is refused
        // although it is lower, 31 is worse, and 29 wins.
        Assert.Equal([false, false, true], new[] { 0, 31, 29 }.Select(score => scores.SetNewBestLowScore(score, "low")));
        Assert.Equal([false, true], new[] { 30, 31 }.Select(score => scores.SetNewBestHighScore(score, "high")));
        Assert.Equal((true, false), (scores.SubmitBestLowScore("low", null), scores.SubmitBestLowScore("low", null)));
        // "none" has no score, yet the call succeeds through "high", leaving the next call nothing
        // to improve.
        Assert.Equal((true, false), (scores.SubmitBestHighScore2("none", "high", null), scores.SubmitBestHighScore("high", null)));
        Assert.Equal((29, 31), (scores.GetServerScore("low", 0), scores.GetServerScore("high", 0)));
    }
}
