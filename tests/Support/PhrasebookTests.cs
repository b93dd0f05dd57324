namespace Kavro.Tests.Support;

public sealed class PhrasebookTests
{
    // What the picture check makes of a text that a screen composed once; null where it finds no term of the game's in it.
    [Theory]
    [InlineData("레벨 1204", "Korean", "English", "LEVEL 1204")]
    [InlineData("x2 골드", "Korean", "French", "x2 Or")]
    [InlineData("5 수", "Korean", "English", "5 Steps")]
    [InlineData("5 手", "Japanese", "Korean", "5 수")]
    [InlineData("12手", "Japanese", "Korean", "12수")]
    [InlineData("받기!", "Korean", "German", "Abholen!")]
    [InlineData("레벨\n8", "Korean", "French", "NIVEAU\n8")]
    [InlineData("골드바", "Korean", "English", null)]
    [InlineData("수", "Korean", "English", null)]
    [InlineData("수\n11", "Korean", "English", null)]
    [InlineData("Upload OK", "English", "Korean", null)]
    [InlineData("Complete 3 special levels", "English", "Japanese", "スペシャルを3回クリア")]
    public void ATermIsFoundWhereItStandsAsAWord(string text, string from, string to, string? expected)
    {
        Assert.Equal(expected, Phrasebook.Translate(text, from, to));
    }

    // A screen may put any of its words beside a number, so the check must know each of them there, however short.
    [Fact]
    public void EveryTermBesideANumberIsKnownInItsLanguage()
    {
        var unknown = Terms.Languages
            .SelectMany(language => Terms.Table(language).Values.Select(term => (language, term: term.Trim('\n'))))
            .Where(pair => pair.term.Any(char.IsLetter) && !pair.term.Contains('{') && !pair.term.Contains("&&") && !pair.term.Contains('\n'))
            .Where(pair => !Phrasebook.Knows(pair.language, $"{pair.term} 1204") || !Phrasebook.Knows(pair.language, $"x2 {pair.term}"))
            .Select(pair => $"{pair.language} \"{pair.term}\"")
            .Distinct()
            .ToList();

        Assert.True(unknown.Count == 0, $"Not known beside a number: {string.Join(", ", unknown)}");
    }
}
