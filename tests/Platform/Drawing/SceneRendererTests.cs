/*
 * Renders small scenes to bitmaps and compares single pixels, or reads `Scene.NeedsDraw` to learn
 * which changes ask for a new picture. Tests of redrawing first render once and throw the picture
 * away, which settles the scene so that the flag afterwards reflects only their own changes.
 * `Render(1)` draws at full size, where a unit is 100 pixels; without an argument the picture is
 * half as wide and high, with its centre at (270, 480).
 */
using SkiaSharp;

namespace Kavro.Tests.Platform.Drawing;

public sealed class SceneRendererTests
{
    [Fact]
    public void SpritesDrawTintedBySortingOrderWithYUp()
    {
        // The front sprite is added first, so it is its higher sorting order and not its place in
        // the scene that puts it on top.
        var front = new SpriteRenderer { Sprite = Sprite.White, Size = Vector2.One, Color = new Color(1, 0, 0), SortingOrder = 2 };
        var back = new SpriteRenderer { Sprite = Sprite.White, Size = new Vector2(20), Color = new Color(0, 0, 1), SortingOrder = 1 };
        using var game = TestGame.Empty(front.OnObject("Front"), back.OnObject("Back"));
        front.Transform.Position = new Vector2(2, 4);

        using var picture = game.Render(1);

        // Position (2, 4) lies 200 pixels right of the centre (540, 960) and 400 above it. The
        // mirrored point 400 below must show the blue sprite, which proves that Y points up.
        Assert.Equal(SKColors.Red, picture.GetPixel(740, 560));
        Assert.Equal(SKColors.Blue, picture.GetPixel(740, 1360));
    }

    [Fact]
    public void ASlicedSpriteKeepsItsBorder()
    {
        // A red edge of 10 pixels around a lime middle; the border of 20 takes in the whole edge,
        // so slicing must not stretch it.
        var frame = Sprite.Drawn(60, 60, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Lime };
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(10, 10, 40, 40, paint);
        }).WithBorder(20);
        using var game = TestGame.Empty(
            new SpriteRenderer { Sprite = frame, Mode = SpriteMode.Sliced, Size = new Vector2(8) }.OnObject("Frame"));

        using var picture = game.Render();

        // Eight units are 400 pixels at half size, so the frame begins at x = 70 and its edge is 5
        // pixels wide: 68 is outside, 72 on the edge, 78 inside. A stretched edge would be about
        // 67 pixels wide and still red at 78.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Lime], new[] { 68, 72, 78 }.Select(x => picture.GetPixel(x, 480)));
    }

    [Fact]
    public void OnlyAVisibleChangeAsksForARedraw()
    {
        var (shown, hidden) = (new SpriteRenderer().OnObject("Shown"), new SpriteRenderer().OnObject("Hidden"));
        using var game = TestGame.Empty(
            new Camera().OnObject("Camera"), new UiCanvas().OnObject("Canvas"), shown, hidden.Object.Inactive());
        // The label, the fade and the scaling all belong to the inactive object, so their changes
        // over the five frames must not ask for a redraw.
        var countdown = hidden.Object.Attach(new Label());
        Tween.Value(9, 0, 1, seconds => countdown.Text = $"{seconds}");
        hidden.FadeTo(0, 1);
        hidden.Transform.ScaleTo(2, 1);
        game.Render().Dispose();

        game.Step(5);
        Assert.False(Scene.NeedsDraw);
        shown.Alpha = 0.5f;
        Assert.True(Scene.NeedsDraw);
    }

    [Fact]
    public void WhatLiesBehindAnOpaquePageIsNeitherDrawnNorRedrawn()
    {
        // Counts runs of the ball's drawing callback; zero at the end means that the covered
        // sprite was not even prepared.
        var paintings = 0;
        var ball = new SpriteRenderer { Sprite = Sprite.Drawn(50, 50, _ => paintings++) }.OnObject("Ball");
        var (behind, ahead) = (Widgets.Image(Color.Black).Size(50, 50), Widgets.Image(Color.Black).Size(50, 50));
        var page = Widgets.Image(Color.White).Stretch();
        // Children given later lie on top, so the white page covers the first image but not the
        // last.
        using var game = TestGame.Empty(ball, new UiCanvas().OnObject("Canvas", behind, page, ahead));
        game.Render().Dispose();

        ball.Transform.Position = Vector2.One;
        behind.Color = new Color(1, 0, 0);
        Assert.False(Scene.NeedsDraw);
        Assert.Equal(0, paintings);

        ahead.Color = new Color(0, 0, 1);
        Assert.True(Scene.NeedsDraw);
        using var picture = game.Render();
        // x = 10 shows the page, and 270 the small image in the centre with its new colour.
        Assert.Equal([SKColors.White, SKColors.Blue], new[] { 10, 270 }.Select(x => picture.GetPixel(x, 480)));
    }

    [Theory]
    [InlineData("fades")]
    [InlineData("turns clear")]
    [InlineData("slides")]
    [InlineData("is overtaken")]
    public void ACoveredSpriteShowsAgainWhenThePage(string change)
    {
        var ball = new SpriteRenderer { Sprite = Sprite.White, Size = Vector2.One, Color = new Color(1, 0, 0) }.OnObject("Ball");
        var group = new CanvasGroup();
        var page = Widgets.Image(Color.Black).Stretch();
        using var game = TestGame.Empty(ball, new UiCanvas().OnObject("Canvas", page).Object.With(group));
        game.Render().Dispose();

        // Sliding by 700 moves the page's left edge past the centre at 540, and sorting order 2000
        // lifts the ball above the canvas.
        Action uncover = change switch
        {
            "fades" => () => group.Alpha = 0.5f,
            "turns clear" => () => page.Alpha = 0.5f,
            "slides" => () => page.Transform.AnchoredPosition = new Vector2(700, 0),
            _ => () => ball.SortingOrder = 2000,
        };
        uncover();

        Assert.True(Scene.NeedsDraw);
        using var picture = game.Render();
        // Half-clear black over red leaves a red of about 127, full exposure 255, so one limit of
        // 100 serves all four changes.
        Assert.True(picture.GetPixel(270, 480).Red > 100);
    }

    [Fact]
    public void ALargeSpriteHasNoSeamsWhereItsBandsMeet()
    {
        // The circle's radius of 2000 reaches well past the corners, so every pixel gets the same
        // half-clear red. Bands that overlapped would blend twice, to about 192 instead of 128,
        // and a gap would stay darker.
        var sky = Sprite.Drawn(Stage.Width, Stage.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Red.WithAlpha(128), IsAntialias = true };
            canvas.DrawCircle(540, 960, 2000, paint);
        });
        using var game = TestGame.Empty(new SpriteRenderer { Sprite = sky }.OnObject("Sky"));

        using var picture = game.Render();

        Assert.Equal([new SKColor(128, 0, 0)], picture.Pixels.Distinct());
    }
}
