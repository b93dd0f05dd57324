/*
 * Checks the small effects that can be attached to a widget: fading, pulsing, spinning, frame
 * loops, curved text and the shine. Each test attaches an effect, puts the widget on a canvas and
 * lets game time pass. Some then read the component's values, while the curve and shine tests
 * render a picture and have Lit pick out the bright pixels.
 */
using Kavro.Look.Effects;

namespace Kavro.Tests.Look;

public sealed class EffectComponentTests
{
    [Fact]
    public void FadePulseAndSpinRunOnlyWhileShown()
    {
        var image = Kit.Coin().Spinning(30);
        image.Object.With(new AutoFadeYoyo(), new AutoScaleYoyo());
        using var game = TestGame.OnCanvas(image);
        image.Object.SetActive(false);
        Assert.Equal(0, Tween.RunningCount);

        image.Object.SetActive(true);
        // The angle is set to zero so that the turns below can be read as 30 degrees for each
        // second waited.
        image.Transform.LocalRotation = 0;
        // Fade and pulse reach their far end after one second and are back after two, so the odd
        // seconds match while the rotation keeps adding up.
        foreach (var (alpha, scale, rotation) in new[] { (0.5f, 1.2f, -30f), (1, 1, -60), (0.5f, 1.2f, -90) })
        {
            game.Wait(1);
            Assert.Equal(alpha, image.Alpha, 0.02f);
            Assert.Equal(scale, image.Transform.LocalScale.X, 0.02f);
            Assert.Equal(rotation, image.Transform.LocalRotation, 0.6f);
        }
    }

    /// <summary>
    /// At 10 frames a second each picture lasts six steps, as a step is a sixtieth of a second. At
    /// 600 ten pictures would be due in one step, yet only one may pass.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(600, 1)]
    [InlineData(10, 6)]
    public void FramesLoopInOrderWithoutSkipping(float fps, int stepsEach)
    {
        List<Sprite> frames = [KitArt.Coin, KitArt.Star, KitArt.Disc];
        var image = Kit.Icon(null);
        image.Object.With(new LoopFrames { fps = fps, listFrames = frames });
        using var game = TestGame.OnCanvas(image);
        // Waiting for the last picture and then the first starts the count on the very step where
        // the first one appears.
        game.WaitUntil(() => image.Sprite == frames[2]);
        game.WaitUntil(() => image.Sprite == frames[0]);

        // Seven pictures cover two full loops and the start of a third. With six steps each, step
        // 6 gives 6 / 6 % 3 = 1, the second picture.
        for (var step = 0; step < 7 * stepsEach; step++, game.Step())
            Assert.Same(frames[step / stepsEach % 3], image.Sprite);
    }

    [Fact]
    public void CurvedTextLiftsItsRightEdge()
    {
        var label = Kit.Value("IIIIIIIIIIIIIIIIIIII", 120).Size(1000, 200);
        var bend = label.Object.Attach(new TextOnCurve { curveScale = 0 });
        using var game = TestGame.OnCanvas(label);
        // A scale of 0 leaves the text straight, which gives the heights to compare with.
        var flat = Lit(game);

        bend.curveScale = 200;
        game.Step();
        var bent = Lit(game);

        // The picture is half size, so a lift of 200 shows as about 100 pixels at the top, while
        // the lowest point, at the left, hardly moves.
        Assert.InRange(flat.Min(point => point.Y) - bent.Min(point => point.Y), 85, 105);
        Assert.InRange(flat.Max(point => point.Y) - bent.Max(point => point.Y), -5, 10);
        Assert.True(bent.MinBy(point => point.Y).X > bent.MaxBy(point => point.Y).X);
    }

    [Fact]
    public void TheShineCrossesFromTheTopLeftAndLightsOnlyWhatIsPainted()
    {
        // Tinted black, the disc stays below the brightness that Lit looks for, so the shine is
        // all that is found.
        var disc = Kit.Icon(KitArt.Disc, 600).Tint(Color.Black);
        var shine = disc.Object.Attach(new CustomUIShiny());
        using var game = TestGame.OnCanvas(disc);
        // Halved to match the half-size picture. The disc of 600 then has a radius of 150, and 152
        // leaves room for the edge pixels.
        var centre = Stage.Centre / 2;

        foreach (var (factor, side) in new[] { (0.35f, -1), (0.65f, 1) })
        {
            shine.effectFactor = factor;
            var lit = Lit(game);
            Assert.NotEmpty(lit);
            Assert.All(lit, point => Assert.InRange(Vector2.Distance(point, centre), 0, 152));
            Assert.Equal(side, Math.Sign(lit.Average(point => point.X - centre.X)));
            Assert.Equal(side, Math.Sign(lit.Average(point => point.Y - centre.Y)));
        }

        shine.Stop();
        Assert.Empty(Lit(game));
    }

    /// <summary>
    /// With a rate of 1 each period is a sweep of about one second and the delay of two. With 0 the
    /// periods must differ from one another by more than a tenth of a second.
    /// </summary>
    [Theory]
    [InlineData(1, 2.95f, 3.1f)]
    [InlineData(0, 0.95f, 9.1f)]
    public void ALoopingShinePausesBetweenSweeps(float showRate, float shortest, float longest)
    {
        var template = Kit.Coin().Object;
        template.With(new CustomUIShiny { Player = { play = true, loop = true, loopDelay = 2, showRate = showRate } });
        using var game = TestGame.OnCanvas(template);

        // A copy must keep time of its own, or each would run at twice the speed.
        var shine = template.Clone(template.Parent).Get<CustomUIShiny>()!;
        List<double> ends = [];
        while (ends.Count < 8)
        {
            game.Step();
            // The factor may equal 1 on a single step of each sweep; if it stayed there, the next
            // period would be one step long and fall below the shortest.
            if (shine.effectFactor == 1)
                ends.Add(Time.Elapsed);
        }

        var periods = ends.Zip(ends.Skip(1), (from, to) => to - from).ToList();
        Assert.All(periods, period => Assert.InRange(period, shortest, longest));
        Assert.Equal(showRate == 0, periods.Max() - periods.Min() > 0.1);
    }

    [Fact]
    public void AShineAsksForNoRedrawsWhileItPauses()
    {
        using var game = TestGame.OnCanvas(Kit.Coin().Shining());
        game.Wait(1.3f);
        // Drawing here settles the redraw the sweep had asked for, so the flag read two seconds
        // later tells of the pause alone.
        game.Render().Dispose();
        game.Wait(2);
        Assert.False(Scene.NeedsDraw);
        game.Wait(0.6f);
        Assert.True(Scene.NeedsDraw);
    }

    /// <summary>The bright pixels of a half-size picture, with y pointing down.</summary>
    private static List<Vector2> Lit(TestGame game)
    {
        using var picture = game.Render();
        var width = picture.Width;
        // Pixels come row by row, so an index splits into column and row: in a picture 100 wide,
        // 250 is the point (50, 2).
        var bright = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 80);
        return [.. bright.Select(pixel => new Vector2(pixel.Index % width, pixel.Index / width))];
    }
}
