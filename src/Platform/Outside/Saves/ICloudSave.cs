namespace Kavro.Platform.Outside.Saves;

/// <summary>
/// A player's save in the cloud, with leaderboards. Variables are read and written in memory until they are saved.
/// </summary>
public interface ICloudSave
{
    event Action? Initialized;

    /// <summary>A load brought values other than the defaults.</summary>
    event Action? NewValues;

    /// <summary>Tells whether the load succeeded.</summary>
    event Action<bool>? LoadCompleted;

    /// <summary>The value of a defined variable.</summary>
    object this[string key] { get; set; }

    /// <summary>Comes before <see cref="Initialize"/>.</summary>
    void Define(CloudVariable variable);

    void Initialize(bool isCloudSaveEnabled, bool isAutoSignIn, bool isAutoCloudLoad);

    void Save();

    /// <summary>Gives a variable its default, which the next save stores whatever the policy says.</summary>
    void Reset(string key);

    void SubmitScore(string leaderboardId, long score);

    void ShowLeaderboard(string leaderboardId);
}
