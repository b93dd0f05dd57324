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

        /// <summary>The screen put the term and a number together once, in the language that it is measured in.</summary>
        Composed,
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
    [InlineData("Level", Setting.Composed, "Korean", 0.8f, true, "Korean: .* draws \"레벨 1204\" at [78]\\d% of its size")]
    [InlineData("Level", Setting.Composed, "Korean", 1, true, "English: .* draws \"LEVEL 1204\" at \\d+% of its size")]
    [InlineData("Level", Setting.Composed, "Korean", 1.6f, true, null)]
    public void TheCheckFindsTextsDrawnSmallOrCutInsideAPhraseInAnyLanguage(
        string text, Setting setting, string measuredIn, float share, bool shrink, [StringSyntax("Regex")] string? flaw)
    {
        var label = Kit.Heading(setting == Setting.Term ? text : null).Wrapped();
        // A term and a number stand on one line, as a card's "Level 1204" does, and shrink rather than part.
        (label.Shrink, label.Wrap) = (shrink, setting != Setting.Composed);
        using var game = TestGame.OnCanvas(Palette.Panel, Kit.Column(label));
        var spoken = setting == Setting.Composed ? measuredIn : Terms.DefaultLanguage;
        game.SwitchLanguage(spoken);
        if (setting != Setting.Term)
            label.Text = setting switch { Setting.Code => Terms.Get(text), Setting.Composed => $"{Terms.Get(text)} 1204", _ => text };
        var shown = label.Text;
        game.SwitchLanguage(measuredIn);
        label.Width(share * label.Measure(float.PositiveInfinity).X);
        game.SwitchLanguage(spoken);

        var error = Record.Exception(() => game.Picture($"check-{text}-{setting}-{share}".ToLowerInvariant()));

        Assert.Equal(flaw is not null, error is not null);
        Assert.Matches(flaw ?? "", error?.Message ?? "");
        Assert.Equal(shown, label.Text);
    }
}
