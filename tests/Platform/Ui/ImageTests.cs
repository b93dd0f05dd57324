/*
 * Renders images, masks and groups and judges them by the brightness of four points around the
 * middle of the picture. Corners turns those points into a string such as ".#..", top left first,
 * which the tests compare.
 */
using static Kavro.Platform.Ui.Widgets;
using static Kavro.Tests.Support.TestUi;

namespace Kavro.Tests.Platform.Ui;

public sealed class ImageTests
{
    [Theory]
    [InlineData(FillMode.FromLeft, 0.5f, "#.#.")]
    [InlineData(FillMode.FromBottom, 0.5f, "..##")]
    [InlineData(FillMode.FromTop, 0.5f, "##..")]
    [InlineData(FillMode.Clockwise, 0.25f, ".#..")]
    [InlineData(FillMode.Clockwise, 0.75f, ".###")]
    [InlineData(FillMode.Clockwise, 0, "....")]
    public void AFillUncoversTheRightCorners(FillMode fill, float amount, string corners)
    {
        var image = Image(Color.White).Size(400);
        image.Fill = fill;
        using var game = Show(image);
        // Drawing at 0.9 first makes the real amount a change to an image that has already been
        // drawn.
        image.FillAmount = 0.9f;
        Corners(game, 180);

        image.FillAmount = amount;
        Assert.Equal(corners, Corners(game, 180));
    }

    [Fact]
    public void MasksCutAndGroupsFadeAllThatIsBelowThem()
    {
        // The radius is half the size, so the mask is a circle of 200. A point 120 across and 120
        // up is about 170 from the middle, inside; 180 and 180 give about 255, outside.
        var mask = new Mask { CornerRadius = 200 }.OnObject("Mask", Image(Color.White).Size(900)).Size(400);
        var group = new CanvasGroup().OnObject("Group", mask);
        using var game = Show(group);
        Assert.Equal("####", Corners(game, 120));
        Assert.Equal("....", Corners(game, 180));

        group.FadeTo(0.25f, 0.1f);
        game.Wait(0.2f);
        // At a quarter of its strength white falls to about 64 of 255, under the threshold of 127.
        Assert.Equal("....", Corners(game, 120));
    }

    /// <summary>Which of four points around the stage's middle are bright, in reading order.</summary>
    private static string Corners(TestGame game, int reach)
    {
        // The picture is a tenth of the stage's size, so the reach is divided by 10 as well.
        using var picture = game.Render(0.1f);
        var (x, y, step) = (picture.Width / 2, picture.Height / 2, reach / 10);
        (int X, int Y)[] points = [(x - step, y - step), (x + step, y - step), (x - step, y + step), (x + step, y + step)];
        return string.Concat(points.Select(point => picture.GetPixel(point.X, point.Y).Red > 127 ? '#' : '.'));
    }
}
