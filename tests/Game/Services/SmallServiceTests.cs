/*
 * Exercises countdown formatting, score keeping, daily missions and SDK start-up on modules that
 * the tests build themselves, without launching the full game. Tests that need preferences, a
 * clock or an error log open an empty test game first and dispose it at the end. Apart from the
 * countdown, the tests are sequences: later assertions rest on state that earlier calls left
 * behind, so the order of the calls matters.
 */
using Kavro.Data.Json;
using Kavro.Data.Stores;
using Kavro.Platform.Outside;
using Kavro.Services.Missions;
using Kavro.Services.Scores;
using Kavro.Services.SetUp;
using Kavro.Services.TrustedTime;

namespace Kavro.Tests.Services;

public sealed class SmallServiceTests
{
    /// <summary>
    /// 65 seconds give "01:05" in the short form, while the other form keeps the hours as 00 to
    /// reach three parts. At 86400 seconds, exactly one day, the zero parts stay because a nonzero
    /// part stands before them.
    /// </summary>
    [Theory]
    [InlineData(5, "05", "00 : 00 : 05")]
    [InlineData(65, "01:05", "00 : 01 : 05")]
    [InlineData(3605, "01:00:05", "01 : 00 : 05")]
    [InlineData(86400, "01:00:00:00", "01 : 00 : 00 : 00")]
    public void CountdownsDropOnlyLeadingZeroParts(int seconds, string shortest, string atLeastThree)
    {
        var time = new TimeModule();
        time.SetTotalSeconds(seconds);
        Assert.Equal((shortest, atLeastThree), (time.GetTimeString(false), time.GetTimeStringMin3(true)));
    }

    [Fact]
    public void ScoresKeepTheBetterSideAndSubmitOnlyImprovements()
    {
        using var game = TestGame.Empty();
        var board = new LeaderBoardMock();
        var scores = new ScoreModule(new PrefsDataModule(new JsonModule()), board);
        // Puts 30 on both boards first, so that the lookup below finds a server score and reports
        // that through its ref flag.
        board.SubmitPlayerScore("low", 30, "high", 30, null);

        var isServerScore = false;
        Assert.Equal((30, true), (scores.GetBestLowScore("low", ref isServerScore), isServerScore));
        // Against a best of 30, 0 is refused although it is lower, 31 is worse and only 29
        // improves.
        Assert.Equal([false, false, true], new[] { 0, 31, 29 }.Select(score => scores.SetNewBestLowScore(score, "low")));
        Assert.Equal([false, true], new[] { 30, 31 }.Select(score => scores.SetNewBestHighScore(score, "high")));
        // Tuple parts run left to right: the first call submits 29, and the second then has
        // nothing better to send.
        Assert.Equal((true, false), (scores.SubmitBestLowScore("low", null), scores.SubmitBestLowScore("low", null)));
        Assert.Equal((true, false), (scores.SubmitBestHighScore2("none", "high", null), scores.SubmitBestHighScore("high", null)));
        Assert.Equal((29, 31), (scores.GetServerScore("low", 0), scores.GetServerScore("high", 0)));
    }

    [Fact]
    public void MissionsLastUntilTheChangeHourOfTheNextDay()
    {
        using var game = TestGame.Empty();
        var missions = Open();
        // The lower value 1 must not replace 2, because the reward needs the condition value of 2.
        missions.AddValue("win", 2);
        missions.SetValueIfHigher("win", 1);
        missions.SaveData();

        game.Clock.Advance(TimeSpan.FromHours(15));
        missions = Open();
        Assert.True(missions.IsRewardUnClaim("win"));
        Assert.InRange(missions.GetSecondsRemainTime(), 3599, 3600);
        missions.ClaimReward("win");
        Assert.False(missions.IsRewardUnClaim("win"));

        // The module is not reopened here: the same instance has to drop both value and claim once
        // the hour passes.
        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((0, false), (missions.GetValue("win"), missions.IsClaimedReward("win")));

        // Builds a new module over the same keys, so a second call sees only what was saved.
        static DailyMissionModule Open()
        {
            var module = new DailyMissionModule("missions", "day", 4, new PrefsDataModule(new JsonModule()));
            module.SetConfig([new() { KeyName = "win", ConditionValue = 2 }]);
            return module;
        }
    }

    [Fact]
    public void SecondStartOfAnSdkIsAnErrorThatStartsNothing()
    {
        using var game = TestGame.Empty();
        var answers = new List<string>();
        ISetUpSdkService[] modules =
            [new SetUpFirebaseModule(OutsideServices.Current.Cloud), new SetUpFacebookModule(OutsideServices.Current.Social)];
        foreach (var module in modules)
        {
            module.Init(ready => answers.Add($"first {ready}"));
            game.ExpectError("while initializing", () => module.Init(ready => answers.Add($"second {ready}")));
            game.Step();
            Assert.Equal(SdkState.Initialized, module.GetState());
        }

        // Four calls to Init leave two answers in all. The list is shared by both modules, so an
        // extra answer from either fails here.
        Assert.Equal(["second True", "first True"], answers);
    }
}
