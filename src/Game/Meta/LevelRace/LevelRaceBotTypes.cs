namespace Kavro.Meta.LevelRace;

public enum LevelRaceBotTypes
{
    Slow = 0,
    Normal = 1,
    Fast = 2,
    Super_Fast = 3,
}
