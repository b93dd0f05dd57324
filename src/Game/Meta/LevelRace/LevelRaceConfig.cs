namespace Kavro.Meta.LevelRace;

/// <summary>The length of a race, its prizes and its rivals.</summary>
public sealed class LevelRaceConfig : IValidatedConfig
{
    /// <summary>The screens have room for this many, the player included.</summary>
    public const int MaxRacers = 5;

    /// <summary>The length of a race in hours.</summary>
    public int timeLimit = 6;

    /// <summary>Levels from the start to the finish.</summary>
    public int levelCount = 20;

    /// <summary>One for each racer, first place first.</summary>
    public List<LevelRacePrize> listPrizes = [];

    /// <summary>The templates from which each race's bots are drawn.</summary>
    public List<LevelRaceBotData> listBotDatas = [];

    public int botCount = 4;

    /// <summary>The chance that the first bot is a very fast one; 1 or more means always.</summary>
    public float botSuperFastSpawnRate = 10;

    /// <summary>The gold for a place, counted from 0.</summary>
    public long PrizeOf(int rank) => listPrizes.ElementAtOrDefault(rank)?.gold ?? 0;

    public void Validate(ConfigCheck check)
    {
        // The timers show no days.
        check.InRange(timeLimit, 1, 23, nameof(timeLimit));
        check.That(levelCount > 0, nameof(levelCount), "must be positive");
        check.InRange(botCount, 1, MaxRacers - 1, nameof(botCount));
        check.That(listPrizes.Count > botCount, nameof(listPrizes), "must have a prize for each racer");
        check.That(
            listBotDatas.Count(bot => bot.botType != LevelRaceBotTypes.Super_Fast) >= botCount,
            nameof(listBotDatas),
            "must fill a first race, which has no Super_Fast bot");
        check.Each(listBotDatas, nameof(listBotDatas), (bot, row) => row.That(
            bot.botLevelDatas.Sum(stretch => Math.Max(0, stretch.countLevelRange)) >= levelCount,
            nameof(bot.botLevelDatas),
            "must cover every level of the race"));
    }
}
