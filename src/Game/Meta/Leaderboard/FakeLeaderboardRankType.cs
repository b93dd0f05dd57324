namespace Kavro.Meta.Leaderboard;

/// <summary>The names are also the terms of the titles.</summary>
public enum FakeLeaderboardRankType
{
    Novice = 0,
    Apprentice = 1,
    Master = 2,
    GrandMaster = 3,
    Elder = 4,
    Sage = 5,

    /// <summary>Too few trophies for the first rank.</summary>
    Unrank = 6,
}
