namespace Kavro.Meta.LevelRace;

/// <summary>A stretch of levels that a bot plays at one pace.</summary>
public sealed class LevelRaceBotLevelData
{
    public int countLevelRange;
    public int countMinutesPerLevel;
}
