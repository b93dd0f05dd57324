/*
 * Makes levels with LevelMaker, either on the calling thread, which waits for the result, or on a
 * worker that only logs it. Both paths take a fresh maker from NewMaker, because a maker's try
 * count and give-up flag are not reset between makings.
 */
namespace Kavro.Puzzle.Solver;

public sealed partial class AutoSolve
{
    public float m_MakeLevelMaxTimeSeconds = LevelMaker.DefaultMaxSeconds;

    private CancellationTokenSource? m_StopMaking;

    /// <inheritdoc cref="LevelMaker.MakeLevelData"/>
    public LevelData? MakeLevelData(int tubeSize, int colorNumber, int tubeNumber, int randomSeed) =>
        NewMaker(CancellationToken.None).MakeLevelData(tubeSize, colorNumber, tubeNumber, randomSeed);

    /// <summary>A tool: makes a level on a worker and logs it. Starting another abandons this one.</summary>
    public void StartThreadMakeLevel(int tubeSize, int colorNumber, int tubeNumber, int randomSeed)
    {
        m_StopMaking?.Cancel();
        m_StopMaking = new CancellationTokenSource();
        // Kept in a local, since the field may hold a newer request's source by the time the
        // worker checks it.
        var stop = m_StopMaking.Token;
        var maker = NewMaker(stop);
        Background.Run(() =>
        {
            var level = maker.MakeLevelData(tubeSize, colorNumber, tubeNumber, randomSeed);
            if (!stop.IsCancellationRequested)
                Log.Error(new JsonModule().ToJson(level));
        });
    }

    private LevelMaker NewMaker(CancellationToken stop) =>
        new(new SearchLimits(m_MakeLevelMaxTimeSeconds, solveMaxTryCount), Machine.Clock, stop);
}
