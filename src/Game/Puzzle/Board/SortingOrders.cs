namespace Kavro.Puzzle.Board;

/// <summary>What draws in front of what on the board. A ball takes up a few orders from its own upwards.</summary>
internal static class SortingOrders
{
    public const int Tube = -2;
    public const int TubeOverlay = -1;
    public const int RestingBall = 2;

    /// <summary>Between a resting ball and a lifted one, so that lifting a ball shows what is under its cover.</summary>
    public const int Cover = 4;

    public const int LiftedBall = 5;
    public const int LowestBar = 4;

    /// <summary>Leaves room above each row of bars for the balls that lie on it.</summary>
    public const int BarStep = 3;

    public const int BallShade = 25;
    public const int LiftedOverBars = 30;
    public const int Lock = 36;
    public const int KeyTrail = 39;
    public const int Key = 40;
}
