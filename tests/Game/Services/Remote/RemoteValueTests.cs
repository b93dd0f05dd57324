using Kavro.Platform.Outside;
using Kavro.Platform.Outside.Cloud;

namespace Kavro.Tests.Services.Remote;

public sealed class RemoteValueTests
{
    private const string Good = """{"QVX_Stuck_Point": {"dataLevel": 40, "levelIndex": 6, "isDefault": 1}}""";

    [Theory]
    [InlineData("""{"QVX_Stuck_Point": "{oops"}""", "cannot be read")]
    [InlineData("""{"QVX_Stuck_Point": {"dataLevel": 0, "levelIndex": 3}}""", "must be 1 or more")]
    [InlineData("""{"QVX_Stuck_Point": null}""", null)]
    [InlineData("""{"QVX_Stuck_Point": ""}""", null)]
    [InlineData("not json", "remote-config.json cannot be read")]
    public void BadRemoteValueLeavesTheSavedStuckPoint(string file, string? error)
    {
        using var game = new TestGame();
        Machine.Files.WriteText(LocalCloud.RemoteFileName, Good);
        game.Launch();

        Machine.Files.WriteText(LocalCloud.RemoteFileName, file);
        if (error == null)
            game.Restart();
        else
            game.ExpectError(error, game.Restart);

        Assert.True(game.Player.levelStuckPoint is { dataLevel: 40, levelIndex: 6 });
        Assert.False(game.Switches.isLoadingRemote);
    }

    [Fact]
    public void AStuckPointWrittenWithApostrophesApplies()
    {
        using var game = new TestGame();
        Machine.Files.WriteText(LocalCloud.RemoteFileName, """{"QVX_Stuck_Point": "{'dataLevel': 12, 'levelIndex': 3}"}""");
        game.Launch();
        Assert.True(game.Player.levelStuckPoint is { dataLevel: 12, levelIndex: 3 });
    }

    [Fact]
    public void LocalCopyAppliesAtTheTimeOutWhenTheCloudIsSilent()
    {
        using var game = new TestGame { Configure = _ => OutsideServices.Current.Cloud = new SilentCloud() }.Launch();
        game.Services.DataRemote().SetObject("QVX_Stuck_Point", new LevelStuckPoint { dataLevel = 8, levelIndex = 2 });
        game.Step();
        Assert.NotEqual(8, game.Player.levelStuckPoint.dataLevel);

        game.Step(frameTime: Pool.Get<BaseGameConfig>().remoteConfigTimeout);
        Assert.Equal(8, game.Player.levelStuckPoint.dataLevel);
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 99)]
    public void ValuesComeFromTheFirstSourceThatParses(bool isTest, int lives)
    {
        using var game = new TestGame();
        game.Configure = config =>
        {
            config.isTestRemoteConfig = isTest;
            config.remoteConfigs = [new() { keyName = "Lives", remoteKeyAndroid = "lives_a", testValue = "99" }];
        };
        Machine.Files.WriteText(LocalCloud.RemoteFileName, """{"lives_a": 7, "Speed": "fast", "Push_Custom_Event": "FALSE"}""");
        var remote = game.Launch().Services.DataRemote();
        remote.SetFloat("Speed", 1.5f);

        Assert.Equal(lives, remote.GetInt("Lives"));
        Assert.Equal($"{lives}", game.Services.DataNormal().GetString("RemoteLives"));
        Assert.Equal(("fast", 1.5f, 4), (remote.GetString("Speed"), remote.GetFloat("Speed"), remote.GetInt("Speed", 4)));
        Assert.Equal(!isTest, game.Services.FirebaseAnalyticModule!.IsDisable);
    }
}
