namespace Kavro.Meta.LevelRace;

public sealed class LevelRaceConfig
{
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
}
