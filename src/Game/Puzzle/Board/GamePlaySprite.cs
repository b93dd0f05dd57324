namespace Kavro.Puzzle.Board;

/// <summary>The root of the board, which the level flow talks to.</summary>
public sealed partial class GamePlaySprite : BaseBehaviour
{
    public required LevelSprite currentLevelSprite;

    public Action? onGameOver;
    public Action? onGameLose;

    /// <summary>A level is being set; the board is not built yet.</summary>
    public Action? onGameStart;

    public Action<TubeSprite>? onTubeComplete;

    public LevelSprite Level => currentLevelSprite;

    private static Game Game => Pool.Get<Game>();

    private static AutoSolve AutoSolve => SingleFind<AutoSolve>();

    /// <summary>Null when the board runs on its own.</summary>
    private static GameController? GameController => SingleFind<GameController>();

    private static GroupGamePlayUI? uiGamePlay => GameController?.GroupGamePlayUi;

    public static GamePlaySprite Build()
    {
        var level = LevelSprite.Build();
        return new GamePlaySprite { currentLevelSprite = level }.OnObject("Game Play", level);
    }

    public void SetLevelData(LevelData data)
    {
        CancelLockSetUp();
        Game.currentLevelData = data;
        onGameStart?.Invoke();
        (Level.onGameOver, Level.onGameLose, Level.onTubeComplete) = (onGameOver, onGameLose, onTubeComplete);
        Level.SetLevelData(data);
    }

    public bool TryUndo() => Level.TryUndo();
}
