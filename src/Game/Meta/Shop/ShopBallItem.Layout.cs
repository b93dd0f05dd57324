/*
 * Builds one row of the ball list: six sample balls beside a stack of marks, all inside a single
 * button. The tick, the ad sign and the level notice share one spot, and nothing here hides any of
 * them, so whoever uses the row must choose which to show.
 */
namespace Kavro.Meta.Shop;

public sealed partial class ShopBallItem
{
    private const float BallSize = 88;

    public static ShopBallItem Build()
    {
        // These six previews lie under the object that ShopBallItem is attached to, which is how
        // ListAllBall finds them.
        var balls = Kit.Row([.. Enumerable.Range(0, 6).Select(_ => BallSprite.BuildPreview(BallSize).Object)]).Spacing(8);
        balls.Height(116).With(new Image { Sprite = KitArt.Rounded, Color = Palette.Night });
        var tick = Kit.Icon(Tone.Green.RoundFace).Holding(Kit.Icon(Glyph.Tick, 60)).At(0, 0);
        var ad = Widgets.Image(Tone.Yellow.Block, Kit.Icon(Offers.Sign, 64).At(0, 6)).Size(116, 104).At(0, 0).PassPointer();
        var level = Kit.Value(size: 48);
        var wait = Widgets.Column(Kit.Caption("Level").Font(34), Widgets.Row(Kit.Icon(Glyph.Lock, 44), level)).Stretch();
        var marks = new SceneObject("Marks", tick, ad, wait).Size(120, 108);

        var button = Kit.Tappable(Kit.ListRow(balls.Flexible(), marks).Spacing(Kit.Space / 2));
        return button.Object.Attach(new ShopBallItem
        {
            buttonSelectBallItem = button,
            gameObjectTick = tick,
            gameObjectWatchAdIcon = ad,
            textUnlockAtLevel = level,
            groupUnlockAtLevel = wait,
        });
    }
}
