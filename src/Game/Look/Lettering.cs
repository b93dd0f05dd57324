/*
 * Builds the game's name as a scene object of five letter sprites that can be moved one by one.
 * Four letters are a path stroked several times by Bent, and the fifth is painted by PaintO. Both
 * go through Letter, which centres and tilts the canvas first. Build then sets each sprite at its
 * place and names it with LetterBone, so the order of s_Letters decides which name a letter
 * answers to.
 */
using SkiaSharp;

namespace Kavro.Look;

/// <summary>The game's name as five sweets: four bent from a glossy rope, and a ball for the O.</summary>
public static class Lettering
{
    /// <summary>
    /// Equals the number of rows in s_Letters, and has to change with them.
    /// </summary>
    public const int LetterCount = 5;

    private const float Width = 260;
    private const float Height = 300;
    /// <summary>
    /// The outlines are measured from this width: white adds 10 on either side, and ink another 9.
    /// </summary>
    private const float Rope = 56;

    /// <summary>Each letter with its place, measured from the middle of the name.</summary>
    private static readonly (Sprite Sprite, float X, float Y)[] s_Letters =
    [
        (Bent("M-50-78V78M52-78L-44 14M-8-18L56 78", Tone.Red, -7), -384, -16),
        (Bent("M-62 78L0-78L62 78M-40 40H40", Tone.Yellow, -3), -192, 6),
        (Bent("M-60-78L0 78L60-78", Tone.Green, 0), -18, 12),
        (Bent("M-48 78V-78H2A48 48 0 0 1 2 18H-48M6 20L52 78", Tone.Blue, 3), 170, 6),
        (Letter(7, PaintO), 368, -16),
    ];

    /// <summary>The name, about 980 wide, with its origin in the middle.</summary>
    public static SceneObject Build() => new("Name", [.. s_Letters.Select((letter, index) =>
        Kit.Icon(letter.Sprite).Size(Width, Height).At(letter.X, letter.Y).Object.Named(LetterBone(index)))]);

    /// <summary>What an animation calls a letter.</summary>
    public static string LetterBone(int index) => $"Letter {index}";

    private static Sprite Letter(float lean, Action<SKCanvas> paint) => Sprite.Drawn(Width, Height, canvas =>
    {
        // The middle is raised by 6 because the dark shadow hangs 14 below the letter.
        canvas.Translate(Width / 2, Height / 2 - 6);
        canvas.RotateDegrees(lean);
        paint(canvas);
    });

    private static Sprite Bent(string path, Tone tone, float lean) => Letter(lean, canvas =>
    {
        // It has no width, since a downward gradient reads just the top and bottom.
        var area = new SKRect(0, -110, 0, 110);
        Stroke(0, 14, Palette.Ink, Rope + 38);
        Stroke(0, 0, Palette.Ink, Rope + 38);
        Stroke(0, 0, Dye.White, Rope + 20);
        Stroke(0, 0, Color.Lerp(tone.Main, tone.Dark, 0.55f), Rope);
        Stroke(-1, -4, Dye.Down(area, tone.Light, tone.Main), Rope - 10);
        // The gloss fades to nothing at 10, so the lower part of the letter has no shine.
        Stroke(-8, -10, Dye.Down(area with { Bottom = 10 }, Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0)), 11);

        void Stroke(float x, float y, Dye dye, float width)
        {
            canvas.Translate(x, y);
            canvas.Stroke(dye, width, path);
            // Undoes the move, so that the offsets of the next stroke count from the letter's own
            // middle.
            canvas.Translate(-x, -y);
        }
    });

    private static void PaintO(SKCanvas canvas)
    {
        const float radius = 100;
        // The 19 and 10 are half of the 38 and 20 that Bent adds to a stroke's width, so the
        // ball's outline is as thick as the rope's.
        canvas.Disc(Palette.Ink, 0, 14, radius + 19);
        canvas.Disc(Palette.Ink, 0, 0, radius + 19);
        canvas.Disc(Dye.White, 0, 0, radius + 10);
        Toys.PaintBall(canvas, 0, 0, radius, Tone.Pink);
        canvas.Disc(Dye.White, 0, 0, 38);
        canvas.Disc(Palette.Ink, 0, 0, 28);
    }
}
