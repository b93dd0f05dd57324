namespace Kavro.Meta.LevelRace;

/// <summary>Who races, how far each bot has come and who leads.</summary>
public static class LevelRaceRules
{
    /// <summary>Distinct templates. A player's first race is spared the very fast ones.</summary>
    public static List<LevelRaceBotData> DrawBots(LevelRaceConfig config, bool isFirstRace)
    {
        var pool = config.listBotDatas.FindAll(bot => !isFirstRace || !IsSuperFast(bot));
        var rate = config.botSuperFastSpawnRate;
        var wantsSuperFast = pool.Exists(IsSuperFast) && RandomUtils.WeightRandom([rate, 1 - rate]) == 0;

        List<LevelRaceBotData> bots = [];
        while (bots.Count < config.botCount)
        {
            var bot = Dice.Pick(bots.Count == 0 && wantsSuperFast ? pool.FindAll(IsSuperFast) : pool);
            pool.Remove(bot);
            bots.Add(bot);
        }

        return bots;
    }

    /// <summary>The levels that a bot has finished after a time. One that runs out of pace table stays where it is.</summary>
    public static int LevelsDone(LevelRaceBotData bot, double minutes, int levelCount)
    {
        var (done, finishedAt) = (0, 0);
        foreach (var stretch in bot.botLevelDatas)
        {
            for (var i = 0; i < stretch.countLevelRange; i++)
            {
                finishedAt += stretch.countMinutesPerLevel;
                if (minutes < finishedAt || done >= levelCount)
                    return done;
                done++;
            }
        }

        return done;
    }

    /// <summary>Leader first. The sort is stable, so the player has to be ahead of a bot to rank above it.</summary>
    public static List<(int level, bool isPlayer)> Rank(IEnumerable<int> botLevels, int playerLevels) =>
    [
        .. botLevels
            .Select(level => (level, isPlayer: false))
            .Append((level: playerLevels, isPlayer: true))
            .OrderByDescending(racer => racer.level),
    ];

    private static bool IsSuperFast(LevelRaceBotData bot) => bot.botType == LevelRaceBotTypes.Super_Fast;
}
