/*
 * Checks that MiddleCut.Of brings a text down to a bound by putting one ellipsis in place of its
 * middle, first on fixed examples and then on random strings. The random test finds the ellipsis,
 * takes what lies on either side as head and tail, and compares both with the source text.
 */
using CsCheck;

namespace Kavro.Tests.Platform.Text;

public sealed class MiddleCutTests
{
    [Theory]
    [InlineData("/home/player", 12, "/home/player")]
    [InlineData("/home/player/.local/share/Kavro", 16, "/home…hare/Kavro")]
    [InlineData("a🎈🎈🎈🎈🎈bc", 8, "a…🎈bc")]
    public void ATextTooLongKeepsItsTwoEndsAndNeverHalfACharacter(string text, int bound, string shown) =>
        Assert.Equal(shown, MiddleCut.Of(text, bound));

    [Fact]
    public void AnyTextStaysWithinTheBoundKeepsItsEndsAndMakesNoHalfCharacter()
    {
        // Paths come from the system and from settings files: any character, emoji and lone surrogates included.
        var text = Gen.String[Gen.Char["d/é 日🎈\uD800\uDC00\uDFFF"], 0, 600];
        Gen.Select(text, Gen.Int[1, 400]).Sample((text, bound) =>
        {
            var shown = MiddleCut.Of(text, bound);
            if (text.Length <= bound)
                return shown == text;

            // The generated characters include no ellipsis, so the first one found is the cut.
            var head = shown.IndexOf(MiddleCut.Ellipsis, StringComparison.Ordinal);
            var tail = shown.Length - head - 1;
            // A third of the room beside the ellipsis goes to the head and the rest to the tail,
            // and either may lose one more unit to spare a pair. Bound 8 allows 2 and 5; the
            // balloon text keeps 1 and 4.
            return shown.Length <= bound
                && text.StartsWith(shown[..head], StringComparison.Ordinal)
                && text.EndsWith(shown[(head + 1)..], StringComparison.Ordinal)
                && head >= (bound - 1) / 3 - 1 && tail >= (bound - 1) - (bound - 1) / 3 - 1
                && HalvesNoPair(text, head, text.Length - tail);
        }, iter: 20000);
    }

    // Neither end stops between the two halves of a pair that the text holds.
    private static bool HalvesNoPair(string text, int headEnd, int tailStart) =>
        !(headEnd > 0 && char.IsSurrogatePair(text[headEnd - 1], text[headEnd]))
        && !(tailStart > 0 && tailStart < text.Length && char.IsSurrogatePair(text[tailStart - 1], text[tailStart]));
}
