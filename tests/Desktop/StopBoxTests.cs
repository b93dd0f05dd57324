using CsCheck;
using Kavro.Desktop.Windowing;

namespace Kavro.Tests.Desktop;

/// <summary>The system's box is as wide as its longest line, so the lines are broken to fit a screen.</summary>
public sealed class StopBoxTests
{
    [Theory]
    [InlineData("Correct that file, or move it out of the data folder, and start again.", 24,
        "Correct that file, or\nmove it out of the data\nfolder, and start again.")]
    [InlineData("saved in /media/player/backup/kavro-data: the disk is full.", 24,
        "saved in\n/media/player/backup/\nkavro-data: the disk is\nfull.")]
    [InlineData("/dddddddddddddddddddddddddddddd/x", 12, "/ddddddddddd\ndddddddddddd\nddddddd/x")]
    [InlineData("two\n\nparagraphs ending in a space ", 10, "two\n\nparagraphs\nending in\na space")]
    public void ALineIsBrokenAtASpaceElseAfterAPathsSeparatorElseAnywhere(string text, int width, string wrapped) =>
        Assert.Equal(wrapped, StopBox.Wrap(text, width));

    [Fact]
    public void ASettingsErrorInALongDataFolderFitsAScreenWithItsEnds()
    {
        var folder = "/home/player/" + string.Join('/', Enumerable.Range(0, 40).Select(level => $"folder{level}"));
        var line = $"{folder}/settings.json: line 1: SupportEmail: must be text";

        var text = StopBox.Text([line], "Correct that file, or move it out of the data folder, and start the game again.");
        var lines = text.Split('\n');

        Assert.All(lines, shown => Assert.InRange(shown.Length, 0, 72));
        Assert.StartsWith("/home/player/folder0/", text);

        // The box's font has no ellipsis.
        Assert.Contains("...", text);
        Assert.DoesNotContain(MiddleCut.Ellipsis, text);
        Assert.Contains("settings.json:line1:SupportEmail:mustbetext", string.Concat(lines).Replace(" ", ""));
        Assert.EndsWith("\n\nCorrect that file, or move it out of the data folder, and start the game\nagain.", text);
    }

    [Fact]
    public void LettersThatTheDisplaysFontsLackAreWrittenWithOnesItHas()
    {
        var words = new StopWords("Kavro s’est arrêté", ["Le jeu ne peut pas créer son dossier de données…"], "d’un autre dossier");

        Assert.Equal("Le jeu ne peut pas créer son dossier de données...\n\nd'un autre dossier", StopBox.Text(words.Paragraphs, words.Advice));
    }

    [Fact]
    public void AFolderUnderItsReasonIsShortenedOnItsOwnLine()
    {
        var folder = "/home/player/" + string.Join('/', Enumerable.Range(0, 400).Select(level => $"folder{level}"));
        const string Reason = "The disk that holds this folder is full:";

        var lines = StopBox.Text([$"{Reason}\n{folder}"], null).Split('\n');

        // The folder keeps a third of the box's room for its start and two thirds for its end, whatever stands above it.
        var shown = string.Concat(lines[1..]);
        Assert.Equal(Reason, lines[0]);
        Assert.StartsWith(folder[..99], shown);
        Assert.EndsWith(folder[^198..], shown);
        Assert.Equal(300, shown.Length);
    }

    [Fact]
    public void AnyTextIsBrokenWithinTheWidthKeepingEveryCharacterButTheSpacesAtBreaks()
    {
        // A path from the system may hold any character, a surrogate without its other half included.
        var text = Gen.String[Gen.Char["ab /\\日🎈\uD800"], 0, 400];
        Gen.Select(text, Gen.Int[2, 80]).Sample((text, width) =>
        {
            var lines = StopBox.Wrap(text, width).Split('\n');
            return lines.All(line => line.Length <= width) && IsTextBrokenAtSpacesOrBetweenCharacters(text, lines);
        }, iter: 20000);
    }

    // The lines are the text in order, with only spaces left out between them, and no break between the halves of a pair.
    private static bool IsTextBrokenAtSpacesOrBetweenCharacters(string text, string[] lines)
    {
        var at = 0;
        foreach (var line in lines)
        {
            while (!text.AsSpan(at).StartsWith(line, StringComparison.Ordinal))
            {
                if (at == text.Length || text[at] != ' ')
                    return false;
                at++;
            }

            at += line.Length;
            if (at > 0 && at < text.Length && char.IsSurrogatePair(text[at - 1], text[at]))
                return false;
        }

        return text.AsSpan(at).Trim(' ').IsEmpty;
    }
}
