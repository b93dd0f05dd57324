/*
 * Checks that the JSON modules read text quoted with apostrophes like ordinary JSON, still refuse
 * broken text, and write plain double-quoted JSON.
 */
using System.Text.Json;
using Kavro.Data.Json;

namespace Kavro.Tests.Data.Json;

public sealed class JsonModuleTests
{
    /// <summary>
    /// Holds public fields, not properties, so the tests also depend on the modules' options
    /// including fields.
    /// </summary>
    private sealed class Note
    {
        public string text = "";
        public List<int> marks = [];
    }

    [Theory]
    [InlineData("""{'text': 'plain', 'marks': [1, 2]}""", "plain")]
    [InlineData("""{'text': 'say "hi"', 'marks': []}""", "say \"hi\"")]
    [InlineData("""{'text': 'it\'s', 'marks': []}""", "it's")]
    [InlineData("""{"text": 'mixed', 'marks': [3]}""", "mixed")]
    [InlineData("""{'text': 'back\\slash', 'marks': []}""", "back\\slash")]
    [InlineData("""{"text": "it's double", "marks": []}""", "it's double")]
    public void ReadsApostropheQuotedJsonAsTheSameRecord(string json, string text)
    {
        // Both modules must agree, as each has its own options.
        foreach (IJsonService module in new IJsonService[] { new JsonModule(), new EngineJsonModule() })
            Assert.Equal(text, module.FromJson<Note>(json)!.text);
    }

    /// <summary>
    /// The last case is double-quoted with an apostrophe inside, so tolerance for apostrophes must
    /// not hide the real error after it.
    /// </summary>
    [Theory]
    [InlineData("""{'text': 'never closed}""")]
    [InlineData("""{'text': 5 6}""")]
    [InlineData("""{"text": "it's", broken}""")]
    public void StillRefusesWhatIsNotJson(string json) =>
        Assert.ThrowsAny<JsonException>(() => new JsonModule().FromJson<Note>(json));

    [Fact]
    public void WritesDoubleQuotesAsBefore() =>
        Assert.Equal("""{"text":"it's","marks":[1]}""", new JsonModule().ToJson(new Note { text = "it's", marks = [1] }));
}
