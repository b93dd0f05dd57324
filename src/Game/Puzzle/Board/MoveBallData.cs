namespace Kavro.Puzzle.Board;

/// <summary>One move, as undo needs to know it.</summary>
public sealed class MoveBallData
{
    public int tubeStart;
    public int tubeDestination;

    /// <summary>How many of the chosen balls had room in the destination.</summary>
    public int numBallMove;

    /// <summary>The keys that were used when this move completed a tube.</summary>
    public List<BallSprite>? listKey;
}
