namespace Kavro.Meta.LevelRace;

/// <summary>How fast a simulated racer is.</summary>
public enum LevelRaceBotTypes
{
    Slow = 0,
    Normal = 1,
    Fast = 2,
    Super_Fast = 3,
}
