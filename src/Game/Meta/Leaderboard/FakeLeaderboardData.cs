namespace Kavro.Meta.Leaderboard;

/// <summary>A name and its score.</summary>
public sealed class FakeLeaderboardData
{
    public string name = "";
    public int score;
}
