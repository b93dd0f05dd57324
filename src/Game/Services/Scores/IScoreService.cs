/*
 * Contract for a best score per board, where the caller picks the high or low variant to say which
 * direction is better.
 */
namespace Kavro.Services.Scores;

/// <summary>Best scores, kept locally and on a leaderboard. A score of 0 means that there is none.</summary>
public interface IScoreService
{
    int GetBestHighScore(string leaderBoardID);

    /// <summary>
    /// ScoreModule overwrites the flag without reading it; true means that the leaderboard's score
    /// beat the local one.
    /// </summary>
    int GetBestHighScore(string leaderBoardID, ref bool isServerScore);

    int GetBestLowScore(string leaderBoardID);

    int GetBestLowScore(string leaderBoardID, ref bool isServerScore);

    bool SetNewBestHighScore(int score, string leaderBoardID);

    bool SetNewBestLowScore(int score, string leaderBoardID);

    /// <summary>
    /// In ScoreModule the result says whether a submission was due, not whether it succeeded.
    /// </summary>
    bool SubmitBestHighScore(string leaderBoardID, Action<bool>? callback);

    bool SubmitBestLowScore(string leaderBoardID, Action<bool>? callback);

    bool SubmitBestHighScore2(string boardId, string boardId2, Action<bool>? callback);

    int GetLocalScore(string leaderBoardID);

    int GetServerScore(string leaderBoardID, int defaultValue);
}
