/*
 * Reconciles two stores of scores, the local data service and the leaderboard, under the same
 * board id. The public methods only choose a direction, IsHigher or IsLower, and hand it to shared
 * helpers. Reading a best score can write: a better leaderboard score is copied into the local
 * store. Submitting compares the local score with the leaderboard's and sends it only when it is
 * ahead.
 */
namespace Kavro.Services.Scores;

/// <summary>Keeps the better of the local and the leaderboard's score, and submits only improvements.</summary>
public sealed class ScoreModule(IDataService dataService, ILeaderBoardService leaderBoardService) : IScoreService
{
    /// <summary>Whether a score beats another, where 0 or less stands for no score.</summary>
    private delegate bool Beats(int score, int other);

    public int GetLocalScore(string leaderBoardID) => dataService.GetInt(leaderBoardID, 0);

    public int GetServerScore(string leaderBoardID, int defaultValue) =>
        leaderBoardService.GetPlayerScore(leaderBoardID, defaultValue);

    public int GetBestHighScore(string leaderBoardID) => GetBest(leaderBoardID, IsHigher, out _);

    public int GetBestHighScore(string leaderBoardID, ref bool isServerScore) => GetBest(leaderBoardID, IsHigher, out isServerScore);

    public int GetBestLowScore(string leaderBoardID) => GetBest(leaderBoardID, IsLower, out _);

    public int GetBestLowScore(string leaderBoardID, ref bool isServerScore) => GetBest(leaderBoardID, IsLower, out isServerScore);

    public bool SetNewBestHighScore(int score, string leaderBoardID) => SetNewBest(score, leaderBoardID, IsHigher);

    public bool SetNewBestLowScore(int score, string leaderBoardID) => SetNewBest(score, leaderBoardID, IsLower);

    public bool SubmitBestHighScore(string leaderBoardID, Action<bool>? callback) => Submit(leaderBoardID, IsHigher, callback);

    public bool SubmitBestLowScore(string leaderBoardID, Action<bool>? callback) => Submit(leaderBoardID, IsLower, callback);

    public bool SubmitBestHighScore2(string boardId, string boardId2, Action<bool>? callback)
    {
        // One board ahead is enough to send both local scores in a single call.
        var isDue = IsAheadOfServer(boardId, IsHigher) || IsAheadOfServer(boardId2, IsHigher);
        if (isDue)
            leaderBoardService.SubmitPlayerScore(boardId, GetLocalScore(boardId), boardId2, GetLocalScore(boardId2), callback);
        else
            callback?.Invoke(false);
        return isDue;
    }

    private static bool IsHigher(int score, int other) => score > other;

    /// <summary>
    /// A score below 1 never wins. 40 beats 50 and also 0, which means no score; without the other
    /// &lt;= 0 test no first score could win, as nothing from 1 up is below 0.
    /// </summary>
    private static bool IsLower(int score, int other) => score >= 1 && (other <= 0 || score < other);

    private bool IsAheadOfServer(string boardId, Beats beats) => beats(GetLocalScore(boardId), GetServerScore(boardId, 0));

    private int GetBest(string boardId, Beats beats, out bool isServerScore)
    {
        var server = GetServerScore(boardId, 0);
        // A tie keeps the local score and gives false. For high scores, local 30 and server 50
        // give true, and 50 is stored.
        isServerScore = beats(server, GetLocalScore(boardId));
        if (isServerScore)
            dataService.SetInt(boardId, server);
        // Read after the possible write, so it returns the winner of the two.
        return GetLocalScore(boardId);
    }

    private bool SetNewBest(int score, string boardId, Beats beats)
    {
        // GetBest first brings in a better leaderboard score, so the new one must beat both. With
        // local 30 and server 50, a high score of 40 is refused and 50 stays stored.
        var isBest = beats(score, GetBest(boardId, beats, out _));
        if (isBest)
            dataService.SetInt(boardId, score);
        return isBest;
    }

    private bool Submit(string boardId, Beats beats, Action<bool>? callback)
    {
        // Equal scores are not due: nothing is sent, and the callback gets false at once.
        var isDue = IsAheadOfServer(boardId, beats);
        if (isDue)
            leaderBoardService.SubmitPlayerScore(boardId, GetLocalScore(boardId), callback);
        else
            callback?.Invoke(false);
        return isDue;
    }
}
