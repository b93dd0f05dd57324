using SkiaSharp;

namespace Kavro.Puzzle.Skins.Tubes;

/// <summary>One design of tube, which can be drawn at any height. It is drawn with x from the middle and y from the top.</summary>
/// <param name="Tint">The colour of the glass.</param>
/// <param name="RightSide">The right half of the glass, as path data from the mouth down to the middle of the floor.</param>
/// <param name="Trim">The rim and whatever else sits on the glass.</param>
internal sealed record TubeSkin(Dye Tint, Func<TubeFrame, FormattableString> RightSide, Action<SKCanvas, TubeFrame> Trim)
{
    public Sprite OfSize(int capacity) => TubeFrame.Drawn(capacity, Draw);

    public MinorTube UpTo(int capacity) => new() { sprites = [.. Enumerable.Range(1, capacity).Select(OfSize)] };

    public Figure Glass(TubeFrame frame) => Figure.Of($"{RightSide(frame)}H-1V24Z").Mirrored();

    public void Draw(SKCanvas c, TubeFrame frame)
    {
        var glass = Glass(frame);

        // Smoked glass with a dark edge round a bright one shows the balls equally well on a pale sky and on a dark one.
        c.Stroke(Dye.Night.Fade(0.35f).Soft(2), 9, glass);
        c.Fill(Tint.Dark(0.82f).Fade(0.46f), glass);
        c.Inside(glass, () =>
        {
            c.Fill(Dye.Across(-64, 64, Tint.Fade(0.24f), Tint.Fade(0.07f), Tint.Fade(0.03f), Tint.Fade(0.16f)), glass);
            c.Stroke(Tint.Fade(0.4f).Soft(5), 10, glass);
            var shine = Dye.Down(40, frame.Floor, Dye.White.Fade(0.38f), Dye.White.Fade(0.04f));
            c.Line(shine, 9, -42, 56, -42, frame.Floor - 62);
            c.Line(shine.Fade(0.5f), 4, 46, 56, 46, (frame.Floor + 56) / 2);
        });
        c.Stroke(Dye.Across(-64, 64, Tint.Light(0.6f), Tint, Tint.Light(0.2f)), 4.5f, glass);
        Trim(c, frame);
    }
}
