/*
 * Checks when a Fitter calls Fit: when the value from Read changes, and again when its holder is
 * switched off and on. Follower reads the label's text and logs each value it is told to fit, and
 * the test compares that log after every change.
 */
using static Kavro.Tests.Support.TestUi;

namespace Kavro.Tests.Platform.Ui;

public sealed class FitterTests
{
    [Fact]
    public void AFitFollowsWhatItReadsOnTheFrameOfTheChangeAndOnlyThen()
    {
        // No group places the text, so only the fitter hears of it.
        var text = new Label { Text = "One" }.OnObject("Text");
        var fitter = new Follower { text = text };
        var holder = new SceneObject("Holder", text.Object).With(fitter);
        using var game = Show(holder);

        (string Change, Action Make, string?[] Fits)[] steps =
        [
            ("still frames", () => { }, []),
            ("a new text", () => text.Text = "Two", ["Two"]),
            ("the same text", () => text.Text = "Two", []),
            ("the holder resized", () => holder.Transform.Size += new Vector2(50, 20), []),
            ("the text hidden", () => text.Object.SetActive(false), [null]),
            ("the text shown", () => text.Object.SetActive(true), ["Two"]),
            ("switched off and on", () => { holder.SetActive(false); holder.SetActive(true); }, ["Two"]),
        ];
        // Showing the holder has already caused the first fit, before any step is made.
        Assert.Equal(["One"], fitter.fits);
        foreach (var (change, make, fits) in steps)
        {
            fitter.fits.Clear();
            make();
            game.Step();
            Assert.True(fits.SequenceEqual(fitter.fits), $"{change}: [{string.Join(", ", fitter.fits)}]");
            // The log is not cleared before these frames, so a late or repeated fit would make it
            // longer than expected.
            game.Step(60);
            Assert.True(fits.SequenceEqual(fitter.fits), $"{change}, then still: [{string.Join(", ", fitter.fits)}]");
        }
    }

    private sealed class Follower : Fitter<string?>
    {
        public required Label text;
        public List<string?> fits = [];

        /// <summary>
        /// A hidden text reads as null, so hiding and showing both count as changes although the
        /// label's text stays "Two".
        /// </summary>
        protected override string? Read() => text.IsLive ? text.Text : null;

        protected override void Fit(string? subject) => fits.Add(subject);
    }
}
