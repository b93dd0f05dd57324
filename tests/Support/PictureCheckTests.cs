using System.Diagnostics.CodeAnalysis;

namespace Kavro.Tests.Support;

public sealed class PictureCheckTests
{
    public enum Setting
    {
        /// <summary>The label follows a term.</summary>
        Term,

        /// <summary>The screen looked the term up once and set the text, which stays as it is when the language changes.</summary>
        Code,

        /// <summary>The text is shown as it stands, as a number or a name is.</summary>
        Plain,
    }

    // Each label's box is as wide as its text at full size in the language named, times the share; it may shrink or not. The
    // flaw, if any, is a pattern of the line that names it.
    [Theory]
    [InlineData("Settings", Setting.Term, "English", 1.25f, true, "German: .* draws \"Einstellungen\" at \\d+% of its size")]
    [InlineData("Settings", Setting.Code, "English", 1.25f, true, "German: .* draws \"Einstellungen\" at \\d+% of its size")]
    [InlineData("48150", Setting.Plain, "English", 0.5f, true, null)]
    [InlineData("Settings", Setting.Term, "German", 1, true, null)]
    [InlineData("No more moves!", Setting.Term, "Japanese", 0.96f, false, "Japanese: .* cuts a phrase in \"もう動かせ \\| ません！\" that 9\\d% of its size keeps it whole")]
    [InlineData("No more moves!", Setting.Term, "Japanese", 0.96f, true, null)]
    public void TheCheckFindsTextsDrawnSmallOrCutInsideAPhraseInAnyLanguage(
        string text, Setting setting, string measuredIn, float share, bool shrink, [StringSyntax("Regex")] string? flaw)
    {
        var label = Kit.Heading(setting == Setting.Term ? text : null).Wrapped();
        label.Shrink = shrink;
        using var game = TestGame.OnCanvas(Palette.Panel, Kit.Column(label));
        if (setting != Setting.Term)
            label.Text = setting == Setting.Code ? Terms.Get(text) : text;
        var shown = label.Text;
        game.SwitchLanguage(measuredIn);
        label.Width(share * label.Measure(float.PositiveInfinity).X);
        game.SwitchLanguage(Terms.DefaultLanguage);

        var error = Record.Exception(() => game.Picture($"check-{text}-{setting}-{share}".ToLowerInvariant()));

        Assert.Equal(flaw is not null, error is not null);
        Assert.Matches(flaw ?? "", error?.Message ?? "");
        Assert.Equal(shown, label.Text);
    }
}
