namespace Kavro.Puzzle.Board;

public sealed partial class LevelSprite
{
    /// <summary>Twelve colours, two empty tubes and an added one, with one to spare.</summary>
    private const int TubeObjects = 16;

    public static LevelSprite Build()
    {
        var tubes = new SceneObject("Tubes");
        for (var i = 0; i < TubeObjects; i++)
            tubes.Add(TubeSprite.Build().Object.Inactive());

        var balls = new SceneObject("Balls");
        var frame = new SceneObject("Frame", tubes, balls);
        return new LevelSprite
        {
            frame = frame.Transform,
            tubeGroup = tubes.Transform,
            ballGroup = balls.Transform,
            templateBall = BallSprite.Build(),
            templateBlockBar = BlockBar.Build(),
        }.OnObject("Level", frame);
    }
}
