using BenchmarkDotNet.Attributes;
using Kavro.Puzzle.Board;
using Kavro.Puzzle.Levels;
using Kavro.Puzzle.Skins;

namespace Kavro.Bench;

/// <summary>A board of fourteen tubes, drawing aside.</summary>
[MemoryDiagnoser]
public class BoardBenchmarks
{
    private const int EmptyTube = 13;

    private LevelSprite m_Board = null!;

    [GlobalSetup]
    public void Deal()
    {
        Scene.Reset();
        GameStatics.Reset();
        Pool.Get<Game>().isHaveBounceBall = true;
        Pool.Get<PlayerSecret>().currentThemeType = ThemeType.NightV1;

        var root = GamePlaySprite.Build();
        Scene.Add(root);
        root.SetLevelData(LevelGenerator.SimpleGenerateValidLevel(100, 12, 2));
        m_Board = root.Level;
    }

    [GlobalSetup(Target = nameof(FrameWithBallInFlight))]
    public void DealAndThrow()
    {
        Deal();
        Move();

        // Slowed so far that the ball is still on its way when the last frame has been measured.
        Scene.Step(0.2f);
        Tween.TimeScale = 1e-9f;
    }

    [Benchmark]
    public void FrameWithBallInFlight() => Scene.Step(1f / 60);

    /// <summary>The two taps of a move, its undo and the frame that they fall in.</summary>
    [Benchmark]
    public void MoveAndUndo()
    {
        Move();
        m_Board.TryUndo();
        Scene.Step(1f / 60);
    }

    private void Move()
    {
        m_Board.OnClickTube(0, Vector2.Zero, isTouch: true);
        m_Board.OnClickTube(EmptyTube, Vector2.Zero, isTouch: true);
    }
}
