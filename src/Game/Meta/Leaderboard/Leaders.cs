namespace Kavro.Meta.Leaderboard;

/// <summary>The three players at the top of the board, who alone win more trophies as the days go by.</summary>
public static class Leaders
{
    private static readonly (string Handle, int Trophies, int LeastGain, int MostGain)[] s_Table =
    [
        ("MarbleMoth", 22678, 2, 4),
        ("TidyOtter", 22969, 4, 6),
        ("QueenOfTubes", 23571, 5, 10),
    ];

    public static int Count => s_Table.Length;

    public static int FewestTrophies => s_Table[0].Trophies;

    /// <summary>Ascending.</summary>
    public static List<FakeLeaderboardUserData> Create(FakeLeaderboardDataConfig config) =>
    [
        .. s_Table.Select(leader => new FakeLeaderboardUserData
        {
            name = leader.Handle,
            trophy = leader.Trophies,
            nationalID = config.GeneratorNewNational().index,
        }),
    ];

    /// <summary>Gives each a day's winnings, and returns them ascending again.</summary>
    public static List<FakeLeaderboardUserData> Grow(List<FakeLeaderboardUserData> top3)
    {
        foreach (var leader in s_Table)
            top3.Find(entry => entry.name == leader.Handle)?.trophy += Dice.Range(leader.LeastGain, leader.MostGain + 1);
        return [.. top3.OrderBy(entry => entry.trophy)];
    }
}
