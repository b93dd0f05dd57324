/*
 * Draws balls, tubes, marks and themes onto large bitmaps, saves them as PNG files and measures
 * whether the pictures can be told apart. Sheet creates and saves a bitmap, Put places a sprite on
 * it by its centre, and AssertAllDiffer compares its cells. The sheet is saved before the
 * comparisons run, so a failed test still leaves a picture to look at. The cell sizes used for
 * drawing and for comparing must agree, or the samples would straddle two pictures.
 */
using Kavro.Puzzle.Effects;
using Kavro.Puzzle.Skins;
using SkiaSharp;

namespace Kavro.Tests.Puzzle.Skins;

/// <summary>Paints all board art onto sheets in <c>artifacts/screens</c>, to be opened and looked at.</summary>
public sealed class ArtSheetTests
{
    private readonly GameResources m_Resources = new();

    [Fact]
    public void EveryBallSetHasTwelveBallsThatCanBeToldApart()
    {
        var sets = m_Resources.listBallSprite.Concat(m_Resources.newListBallSprite).ToList();
        // Thirteen columns hold the twelve balls of a set and then its cover, so the comparison
        // also catches a ball that looks like the cover. Each cell is 112 pixels wide, with its
        // centre at 56.
        using var sheet = Sheet("art-balls", 13 * 112, sets.Count * 112, canvas =>
        {
            foreach (var (row, set) in sets.Index())
            {
                foreach (var (column, ball) in set.sprites.Append(m_Resources.GetBlindBall(set, false)).Index())
                    Put(canvas, ball, column * 112 + 56, row * 112 + 56);
            }
        });

        foreach (var (row, set) in sets.Index())
        {
            Assert.Equal(12, set.sprites.Count);
            AssertAllDiffer(sheet, 13, column => SKRectI.Create(column * 112, row * 112, 112, 112), 14, $"Set {row}");
        }
    }

    [Fact]
    public void NoBallPeepsOutFromUnderItsCover()
    {
        foreach (var (type, set) in m_Resources.listBallSprite.Concat(m_Resources.newListBallSprite).Index())
        {
            var cover = Opacities(m_Resources.GetBlindBall(set, false));
            foreach (var (id, ball) in set.sprites.Index())
            {
                // A pixel peeps out where the ball is nearly solid and the cover is less than half
                // opaque. The gap between 200 and 128 lets soft edges pass.
                var showing = Opacities(ball).Zip(cover).Count(pixel => pixel is { First: > 200, Second: < 128 });
                Assert.True(showing == 0, $"{showing} pixels of ball {id} of set {type} show.");
            }
        }

        static byte[] Opacities(Sprite sprite)
        {
            using var bitmap = new SKBitmap(112, 112);
            using var canvas = new SKCanvas(bitmap);
            // The bitmap starts fully transparent, so each alpha value comes from the sprite
            // alone.
            canvas.Clear();
            Put(canvas, sprite, 56, 56);
            return [.. bitmap.Pixels.Select(pixel => pixel.Alpha)];
        }
    }

    [Fact]
    public void EveryTubeSkinLooksDifferentAndHasEverySize()
    {
        var balls = m_Resources.listBallSprite[7].sprites;
        // The ordinary skins come first, because the comparison below takes only the first
        // columns, and the extra skins for other sizes stay out of it.
        List<MinorTube> skins =
            [.. m_Resources.minorTubes, m_Resources.tube6Balls, m_Resources.tube8Balls, m_Resources.tubeLockMulti5Balls];
        Sprite[] marks = [BoardArt.Key, BoardArt.LockClosed, BoardArt.LockChain, BoardArt.LockOpen, BoardArt.Bomb, BoardArt.Marker];
        using var sheet = Sheet("art-tubes", skins.Count * 160, 1400, canvas =>
        {
            foreach (var (column, skin) in skins.Index())
            {
                // The three rows show a four-ball tube, a one-ball tube and a four-ball tube with
                // balls in it.
                var x = column * 160 + 80;
                Put(canvas, skin.sprites[3], x, 260);
                Put(canvas, skin.sprites[0], x, 620);
                Put(canvas, skin.sprites[3], x, 980);
                // Slots count upwards from the bottom while y grows downwards, so the slot is
                // subtracted from the centre; one world unit is 100 pixels. The colours shift by
                // one per column, so that different balls are seen in the skins.
                for (var slot = 0; slot < 4; slot++)
                    Put(canvas, balls[(column + slot) % 12], x, 980 + (TubeShape.Centre(4) - TubeShape.Slot(slot)) * 100);
            }

            Put(canvas, TubeArt.Lid(4), skins.Count * 160 - 80, 980);
            foreach (var (column, mark) in marks.Index())
            {
                Put(canvas, balls[column], column * 160 + 80, 1310);
                Put(canvas, mark, column * 160 + 80, 1310);
            }

            Put(canvas, BoardArt.Bar, 1200, 1310);
            Put(canvas, TubeArt.Glow(1), 1520, 1310);
            Put(canvas, TubeArt.Blur(1), 1680, 1310);
            Put(canvas, m_Resources.ballWhiteSprite, 1840, 1310);
        });

        // The cells end at 520, so only the empty four-ball tubes in the top row are compared, not
        // the balls, which would make the columns differ anyway.
        AssertAllDiffer(sheet, m_Resources.listTube.Count, column => SKRectI.Create(column * 160, 0, 160, 520), 4, "Tubes");
        Assert.Equal(m_Resources.listTube.Count, m_Resources.minorTubes.Count);
        // The sprite at index i is for i + 1 balls, and its height must match the shape that the
        // layout uses.
        Assert.All(skins.SelectMany(skin => skin.sprites.Index()), tube =>
            Assert.Equal(TubeShape.Height(tube.Index + 1), tube.Item.WorldSize.Y, 0.01f));
    }

    [Fact]
    public void EveryThemeIsASceneOfItsOwn()
    {
        const int width = 324, height = 576, columns = 9;
        var themes = m_Resources.themeData.listTheme;
        using var game = TestGame.Empty(new Camera().OnObject("Camera"), BackgroundCanvasUI.Build());
        using var sheet = Sheet("art-themes", columns * width, 3 * height, canvas =>
        {
            foreach (var (i, theme) in themes.Index())
            {
                game.Find<BackgroundCanvasUI>().SetTheme(theme.themeType);
                // A frame has to pass after the theme is set, so that the picture shows the new
                // one.
                game.Step();
                using var picture = game.Render(0.3f);
                using var image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, Cell(i), SKSamplingOptions.Default);
            }
        });

        Assert.Equal(25, themes.Count);
        AssertAllDiffer(sheet, themes.Count, Cell, 12, "Themes");

        // Cells fill row by row: theme 10 goes to column 1 of row 1, at 324, 576. Nine columns and
        // three rows give 27 places for the 25 themes.
        static SKRectI Cell(int i) => SKRectI.Create(i % columns * width, i / columns * height, width, height);
    }

    private static void Put(SKCanvas canvas, Sprite sprite, float x, float y) =>
        sprite.Paint(canvas, SKRect.Create(x - sprite.Size.X / 2, y - sprite.Size.Y / 2, sprite.Size.X, sprite.Size.Y));

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it. The folder is created if it is missing,
    /// and a picture of the same name is replaced.
    /// </summary>
    private static SKBitmap Sheet(string name, int width, int height, Action<SKCanvas> draw)
    {
        var sheet = new SKBitmap(width, height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x1B, 0x22, 0x58));
        draw(canvas);

        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "../../../../artifacts/screens"));
        using var file = File.Create(Path.Combine(folder.FullName, $"{name}.png"));
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        return sheet;
    }

    /// <summary>Compares every two cells of a sheet by the mean distance of their pixels' colours.</summary>
    private static void AssertAllDiffer(SKBitmap sheet, int count, Func<int, SKRectI> cell, float least, string what)
    {
        // Each cell is reduced to 1024 colours taken in the same order, so that zipping two
        // samples compares the same spots.
        var samples = Enumerable.Range(0, count).Select(cell).Select(Sample).ToList();
        for (var a = 0; a < count; a++)
        {
            // Stopping below a compares each pair once and no cell with itself: 13 cells make 78
            // pairs.
            for (var b = 0; b < a; b++)
            {
                var distance = samples[a].Zip(samples[b], Vector3.Distance).Average();
                Assert.True(distance >= least, $"{what}: {b} and {a} are only {distance} apart.");
            }
        }

        // Multiplying before the integer division spreads the points over the whole cell: in a
        // cell 112 wide the last one is at 31 * 112 / 32 = 108, whereas dividing first would stop
        // at 93.
        List<Vector3> Sample(SKRectI area) =>
        [
            .. from x in Enumerable.Range(0, 32)
               from y in Enumerable.Range(0, 32)
               let pixel = sheet.GetPixel(area.Left + x * area.Width / 32, area.Top + y * area.Height / 32)
               select new Vector3(pixel.Red, pixel.Green, pixel.Blue),
        ];
    }
}
