namespace Kavro.Puzzle.Solver;

/// <summary>What a solution does with one ball. Moves are counted from 0.</summary>
public sealed class SolveBall
{
    /// <summary>The tube it starts in.</summary>
    public int tube;

    /// <summary>The slot it starts in, counted from the bottom.</summary>
    public int position;

    public int color;

    /// <summary>The move that first takes it; 0 when none does.</summary>
    public int moveStart;

    /// <summary>The last move that completes its tube; 0 when none does.</summary>
    public int moveClear;

    public bool isMove;

    /// <summary>The ball on the board, once the lock set-up has found it.</summary>
    public BallSprite? gameObj;

    public void CheckFirstMove(int moveID)
    {
        if (isMove)
            return;

        moveStart = moveID;
        isMove = true;
    }

    public void SetClear(int moveID) => moveClear = moveID;
}
