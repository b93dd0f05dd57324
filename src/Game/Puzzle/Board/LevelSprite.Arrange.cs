namespace Kavro.Puzzle.Board;

// Standing the tubes in rows, and fitting the rows between the bars of the interface.
public sealed partial class LevelSprite
{
    /// <summary>The largest that a ball is ever shown, in world units.</summary>
    private const float LargestBall = 1.3f;

    /// <summary>The part of the world that the top bar, the bottom bar and the banner leave free.</summary>
    private static readonly Rect s_PlayArea = new(new Vector2(-5.1f, -6.1f), new Vector2(5.1f, 6.55f));

    /// <summary>Holds both groups, and scales and shifts them together into <see cref="s_PlayArea"/>.</summary>
    public required Transform frame;

    /// <summary>How far from the middle the outer tubes of a row may stand.</summary>
    public float maxTubePosX = 3.8f;

    /// <summary>The largest distance between neighbouring tubes.</summary>
    public float maxTubePosXDistance = 2;

    /// <summary>The distance between rows of four-ball tubes: a tube, and a lifted ball above it.</summary>
    public float tubePosYDistance = 6;

    public int testNumberTube = 14;

    private float m_CurrentTubePosXDistance;

    public void SetupNumberTube(int numberTube)
    {
        var layout = new BoardLayout(numberTube, maxTubePosX, maxTubePosXDistance, tubePosYDistance, m_LevelData.blockBarData);
        m_CurrentTubePosXDistance = layout.Spacing;
        tubeGroup.LocalPosition = layout.Offset;
        tubeGroup.LocalScale = ballGroup.LocalScale = new Vector2(layout.Scale);
        Transform.LocalScale = new Vector2(layout.RowCount == 3 ? 0.9f : 1);

        ListTubeSprites.ForEach(tube => tube.Object.SetActive(tube.tubeIndex < numberTube));
        foreach (var (index, position) in layout.Positions.Index())
        {
            RefreshSkin(ListTubeSprites[index]);
            ListTubeSprites[index].Transform.LocalPosition = position;
        }

        if (numberTube > 0)
            FitIntoPlayArea(layout);
    }

    public void TestSetupNumberTube() => SetupNumberTube(testNumberTube);

    /// <summary>Ends every ball's move and puts it in its slot.</summary>
    public void ResetBallPosition()
    {
        ListTubeSprites.ForEach(tube => tube.NumberSlots());
        foreach (var ball in Balls.ToArray())
        {
            ball.StopAllTween(complete: true);
            ball.Transform.Position = ball.currentPosition;
            ball.ResetCache();
        }

        m_Appearance?.Kill(complete: true);
    }

    // The rows differ too much in height for any one set of distances to suit them all, so the frame makes up the rest.
    private void FitIntoPlayArea(BoardLayout layout)
    {
        var boardScale = Transform.LocalScale.X;
        Vector2 OnBoard(Vector2 inGroup) => (inGroup * layout.Scale + layout.Offset) * boardScale;

        var highest = layout.Positions.Aggregate(Vector2.Max);
        var min = OnBoard(layout.Positions.Aggregate(Vector2.Min) + new Vector2(-TubeShape.Width / 2, TubeShape.Bottom));
        var tubes = new Rect(min, OnBoard(highest + new Vector2(TubeShape.Width / 2, TubeShape.Top(MAX_BALL_IN_TUBE))));
        var liftedTop = OnBoard(highest + new Vector2(0, TubeSprite.LiftHeight(MAX_BALL_IN_TUBE) + TubeShape.BallSize / 2)).Y;

        var room = s_PlayArea.Size / new Vector2(tubes.Width, liftedTop - min.Y);
        var zoom = MathF.Min(MathF.Min(room.X, room.Y), LargestBall / (layout.Scale * boardScale));

        // The tubes are centred, unless that leaves no room above them for a lifted ball.
        var shift = s_PlayArea.Centre - tubes.Centre * zoom;
        shift.Y = MathF.Min(shift.Y, s_PlayArea.Max.Y - liftedTop * zoom);
        frame.LocalScale = new Vector2(zoom);
        frame.LocalPosition = shift / boardScale;
    }
}
