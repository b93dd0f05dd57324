namespace Kavro.Meta.Shop;

public sealed partial class ShopTabItemContent
{
    /// <summary>The size of the picture in a cell of the shop.</summary>
    public static readonly Vector2 CellSize = new(240, 326);

    private static readonly Sprite[] s_SampleBalls = [Toys.Ball(Tone.Red), Toys.Ball(Tone.Yellow), Toys.Ball(Tone.Green)];

    /// <param name="scale">Multiplies <see cref="CellSize"/>.</param>
    public static ShopTabItemContent Build(float scale = 1)
    {
        var size = CellSize * scale;
        var balls = Kit.Grid(2, new Vector2(90 * scale), [.. Enumerable.Range(0, 6).Select(_ => SampleBall(90 * scale))]);
        List<Image> tubes = [SampleTube(60 * scale, s_SampleBalls), SampleTube(60 * scale, s_SampleBalls[0])];
        var shelf = Widgets.Row(tubes[0], tubes[1]).Spacing(12 * scale)
            .Attach(new Image { Color = Color.Clear, BlocksPointer = false });

        var name = Kit.Value(size: MathF.Max(34, 38 * scale)).Stretch(new Insets(10 * scale, 0));
        var veil = Widgets.Image(Color.Clear, name).Height(MathF.Max(48, 64 * scale)).DockTop().PassPointer();
        var (scene, sky, landscape) = (Scenery(size.X), Kit.Icon(null).At(0, 0), Scenery(size.X));
        sky.Transform.LocalScale = new Vector2(0.62f * scale);
        var theme = Kit.Layer("Theme", scene, sky, landscape, veil).With(new Mask { CornerRadius = 28 * scale });

        // Balls and tubes are made to be seen against the night.
        var plate = Widgets.Image(KitArt.Rounded).Tint(Palette.Night).Stretch().PassPointer();
        plate.PixelSize = 0.8f * scale;

        return new ShopTabItemContent
        {
            ballGroup = balls.Spacing(10 * scale).Stretch().Inactive(),
            imageTube = shelf.Stretch().Hidden(),
            imageTubeIcon = tubes,
            imageTheme = scene,
            imageThemeChild = sky,
            imageThemeTop = landscape,
            imageThemeBlur = veil,
            textTheme = name,
        }.OnObject("ShopTabItemContent", plate, balls, shelf, theme.Inactive()).Size(size.X, size.Y);
    }

    private static SceneObject SampleBall(float size) => BallSprite.BuildPreview(size);

    /// <param name="unit">The length of one unit of the board.</param>
    private static Image SampleTube(float unit, params ReadOnlySpan<Sprite> balls)
    {
        const int capacity = 4;
        var tube = Kit.Icon(null).Size(TubeShape.Width * unit, TubeShape.Height(capacity) * unit);
        for (var slot = 0; slot < balls.Length; slot++)
            tube.Holding(Kit.Icon(balls[slot], unit).At(0, (TubeShape.Slot(slot) - TubeShape.Centre(capacity)) * unit));
        return tube;
    }

    // A scene is taller than the picture and has its scenery at the bottom, so it is the sky that gets cut off.
    private static Image Scenery(float width) => Kit.Icon(null).Size(width, width * Stage.Height / Stage.Width).In(Anchor.Bottom);
}
