using Kavro.Meta.LuckyWheel;

namespace Kavro.Tests.Meta.LuckyWheel;

public sealed class LuckyWheelConfigTests
{
    private static readonly Dictionary<string, Action<LuckyWheelConfig>> s_Faults = new()
    {
        ["must have the pieces of rateCoin"] = config => config.rateBox.wheelRate.Reverse(),
        ["must be GOLD or GIFTBOX"] = config => config.rateCoin.wheelRate[1].typeReward = TypeReward.BALL,
        ["must have from 2 to 12 pieces"] = config => config.rateCoin.wheelRate.AddRange(config.rateBox.wheelRate),
        ["must give some piece a chance"] = config => config.rateBox.wheelRate.ForEach(piece => piece.Chance = 0),
        ["must begin with a fixed skin"] = config => config.listBestRewardLuckWheel[0] = config.listBestRewardLuckWheel[^1],
        ["must end with the random tube"] = config => config.listBestRewardLuckWheel[^1].idReward = 3,
    };

    public static TheoryData<string> Problems => [.. s_Faults.Keys];

    [Theory]
    [MemberData(nameof(Problems))]
    public void ATableThatBreaksARuleIsRefused(string problem)
    {
        var config = LuckyWheelConfig.Load();
        s_Faults[problem](config);
        var error = Assert.Throws<ConfigException>(() => ConfigAssets.Parse<LuckyWheelConfig>("wheel", ConfigAssets.ToJson(config)));
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void ANewPlayerCanWinEveryRungOfTheShippedLadder()
    {
        using var game = new TestGame().Launch();
        var wheel = game.Popups.PopupLuckyWheel;
        Assert.All(wheel.listBestRewardLuckWheel, rung => Assert.True(wheel.CheckItemBestRewardCanUnlock(rung)));
    }
}
