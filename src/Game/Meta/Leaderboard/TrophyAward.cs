namespace Kavro.Meta.Leaderboard;

/// <summary>
/// The trophies of a won level, awarded with the win, and where the player stood before them: the panel that shows the
/// climb can come a good while after the win has been saved.
/// </summary>
public readonly record struct TrophyAward(int Trophies, int LevelNumber, FakeLeaderboardRankType OldRank, int OldPosition);
