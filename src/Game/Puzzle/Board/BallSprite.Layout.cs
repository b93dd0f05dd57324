/*
 * Builds balls in two forms that share one class. Build stacks sprite renderers for the board,
 * where sorting orders decide what lies in front, and adds the lock, key, bomb and sparkle, which
 * start inactive. BuildPreview uses interface images instead and has only a base and a body. Both
 * leave the body without a sprite, so the colour must be set afterwards.
 */
namespace Kavro.Puzzle.Board;

public sealed partial class BallSprite
{
    /// <summary>The template that the board's balls are cloned from.</summary>
    public static BallSprite Build()
    {
        var under = Layer("Base", BoardArt.BallBase, SortingOrders.RestingBall);
        var body = Layer("Body", null, SortingOrders.RestingBall + 1);
        var shade = Layer("Shade", BoardArt.BallBlur, SortingOrders.BallShade);
        shade.Color = TubeSprite.Shade;

        var padlock = Layer("Lock", BoardArt.LockClosed, SortingOrders.Lock);
        var unlock = BoardEffects.Unlock();
        // The chain sorts one step behind the padlock, and as its child it appears and disappears
        // with it, as does the unlock effect.
        padlock.Object.Add(Layer("Chain", BoardArt.LockChain, SortingOrders.Lock - 1)).Add(unlock).Inactive();
        var key = Layer("Key", BoardArt.Key, SortingOrders.Key);
        key.Object.Inactive();

        // One order above the bomb, so that the number stays readable on it.
        var count = new Label { FontSize = 0.42f, Align = TextAlign.Centre, SortingOrder = SortingOrders.LiftedBall + 1 }
            .OnObject("Moves");
        count.Transform.LocalPosition = BoardArt.BombCountOffset;
        var bomb = Layer("Bomb", BoardArt.Bomb, SortingOrders.LiftedBall);
        bomb.Object.Add(count).Inactive();

        var sparkle = BoardEffects.CoverSparkle();
        sparkle.Object.Inactive();
        var foot = new SceneObject("Foot");
        // Half a ball below the centre, which puts this point at the ball's lowest edge.
        foot.Transform.LocalPosition = new Vector2(0, -TubeShape.BallSize / 2);

        return new BallSprite
        {
            ballSprite = under,
            ballSpriteInside = body,
            ballSpriteBlur = shade,
            ballBlindFX = sparkle,
            ballCollisionPos = foot.Transform,
            tweenBounceValue = [new(0.8f, 0.31f, 0.07f), new(0.92f, 0.68f, 0.05f)],
            objLock = padlock,
            spriteLockLock = BoardArt.LockClosed,
            spriteLockOpen = BoardArt.LockOpen,
            objKey = key,
            unlockFX = unlock,
            spbomb = bomb,
            txtNumberMove = count,
        }.OnObject("Ball", under, body, shade, padlock, key, bomb, sparkle, foot);
    }

    /// <summary>A sample ball for the interface, <paramref name="size"/> points square.</summary>
    public static BallSprite BuildPreview(float size)
    {
        // Lets the pointer through, so a tap on a sample ball reaches the button around it.
        static Image Picture(string name, Sprite? sprite) =>
            new Image { Sprite = sprite, BlocksPointer = false }.OnObject(name).Stretch();

        var (under, body) = (Picture("Base", BoardArt.BallBase), Picture("Body", null));
        // The isBallImageUI flag makes SetBlindBall leave early, so a preview gets no cover.
        return new BallSprite { isBallImageUI = true, ballImage = under, ballImageInside = body }
            .OnObject("Ball", under, body)
            .Size(size, size);
    }

    private static SpriteRenderer Layer(string name, Sprite? sprite, int order) =>
        new SpriteRenderer { Sprite = sprite, SortingOrder = order }.OnObject(name);
}
