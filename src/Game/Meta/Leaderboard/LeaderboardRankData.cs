namespace Kavro.Meta.Leaderboard;

/// <summary>A rank, and the simulated players who are put into it.</summary>
public sealed class LeaderboardRankData
{
    public FakeLeaderboardRankType rankName;

    /// <summary>The trophies that it takes to hold this rank.</summary>
    public int trophyToRankup;

    /// <summary>The share of the board in this rank or above, as a note for whoever tunes the table.</summary>
    public int percentPlayer;

    public int numberFakeUser;
    public int minFakeTrophies;
    public int maxFakeTrophies;

    /// <summary>The badge, or null for a player without a rank.</summary>
    public Sprite? rankView => RankBadges.Of(rankName);
}
