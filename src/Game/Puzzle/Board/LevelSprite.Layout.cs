/*
 * Builds the board's object tree with a fixed stock of tubes, which SetupNumberTube later shows,
 * hides and places.
 */
namespace Kavro.Puzzle.Board;

public sealed partial class LevelSprite
{
    /// <summary>The largest level and an added tube, with one to spare.</summary>
    private const int TubeObjects = LevelLimits.MaxTubes + 2;

    public static LevelSprite Build()
    {
        // All start inactive; SetupNumberTube switches on those whose tubeIndex is below the
        // level's count.
        var tubes = new SceneObject("Tubes");
        for (var i = 0; i < TubeObjects; i++)
            tubes.Add(TubeSprite.Build().Object.Inactive());

        var balls = new SceneObject("Balls");
        // CopyPicture clones this object alone, so only what hangs under it slides away with the
        // old level.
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
