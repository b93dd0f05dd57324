namespace Kavro.Meta.Leaderboard;

/// <summary>The stored board and its ranked views. Every list runs from the bottom of the board to the top.</summary>
public sealed class FakeLeaderboardDataSave
{
    private const int WindowReach = 9;

    public FakeLeaderboardUserData? userData;
    public List<FakeLeaderboardUserData>? top3;
    public List<FakeLeaderboardUserData>? otherPlayers;

    /// <summary>When the game last started.</summary>
    public DateTime lastTime;

    /// <summary>The best three, the player included.</summary>
    public List<FakeLeaderboardUserData> top3ContainPlayer => [.. WithPlayer(top3 ?? []).TakeLast(Leaders.Count)];

    /// <summary>Everybody, or null for an incomplete record. Reading it numbers the entries.</summary>
    public List<FakeLeaderboardUserData>? allPlayers
    {
        get
        {
            if (top3 is null || otherPlayers is null || userData is null)
                return null;

            var board = WithPlayer(otherPlayers.Concat(top3));
            for (var i = 0; i < board.Count; i++)
                board[i].index = board.Count - i;
            return board;
        }
    }

    /// <summary>The player and the nearest entries on either side.</summary>
    public List<FakeLeaderboardUserData> playersToShowOnListView =>
        allPlayers?.FindAll(entry => Math.Abs(entry.index - userData!.index) <= WindowReach) ?? [];

    /// <summary>The player's position, 1 being the top; -1 for an incomplete record.</summary>
    public int IndexOfPlayer => allPlayers is null ? -1 : userData!.index;

    /// <summary>The entry at a position, or null off the board.</summary>
    public FakeLeaderboardUserData? playerByIndex(int index) => allPlayers?.Find(entry => entry.index == index);

    // The player stands below everybody with as many trophies.
    private List<FakeLeaderboardUserData> WithPlayer(IEnumerable<FakeLeaderboardUserData> others)
    {
        var entries = others.ToList();
        if (userData is not null)
        {
            var place = entries.FindIndex(entry => entry.trophy >= userData.trophy);
            entries.Insert(place < 0 ? entries.Count : place, userData);
        }

        return entries;
    }
}
