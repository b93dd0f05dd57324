namespace Kavro.Meta.LevelRace;

/// <summary>A simulated racer. Stored in the player's record, so a running race outlives a change of configuration.</summary>
public sealed class LevelRaceBotData
{
    public LevelRaceBotTypes botType;

    /// <summary>Its pace, stretch by stretch.</summary>
    public List<LevelRaceBotLevelData> botLevelDatas = [];
}
