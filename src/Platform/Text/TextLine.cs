namespace Kavro.Platform.Text;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>; the scale is that of the largest.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale, LineEnd Ends)
{
    // Puts the middle of a capital in the middle of the line, which is what makes a caption look centred on its button.
    public const float HalfCapital = 0.35f;

    private const float Leading = 1.2f;

    /// <summary>The line had to end inside a word.</summary>
    public bool SplitsWord => Ends == LineEnd.InsideWord;

    public float Height => Leading * Scale;

    public float Baseline => (Leading / 2 + HalfCapital) * Scale;
}
