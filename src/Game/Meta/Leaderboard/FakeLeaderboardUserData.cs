namespace Kavro.Meta.Leaderboard;

/// <summary>One entry of the board.</summary>
public sealed class FakeLeaderboardUserData
{
    public string name = "";
    public int nationalID;
    public int trophy;

    public FakeLeaderboardUserData()
    {
    }

    public FakeLeaderboardUserData(bool isMyUser)
    {
        if (isMyUser)
            (name, nationalID) = (PlayerName.Default, FakeLeaderboardController.GetCurrentCountryID());
    }

    /// <summary>The position when the board was last ranked; 1 is the top.</summary>
    public int index { get; set; }
}
