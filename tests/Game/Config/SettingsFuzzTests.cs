using System.Text;
using System.Text.Json.Nodes;
using CsCheck;

namespace Kavro.Tests.Config;

/// <summary>
/// Whatever the player's <c>settings.json</c> holds, reading it gives settings or one <see cref="ConfigException"/>: every
/// entry that the game knows is checked as ever, and every other is one warning and is passed over.
/// </summary>
public sealed class SettingsFuzzTests : IDisposable
{
    private const string FileName = "settings.json";
    private const string PassedOver = ": is not a setting of this version of the game, and is passed over.";
    private const int Absent = 0;
    private const int Good = 1;

    // An entry the game knows, with a value it takes and two that it refuses.
    private static readonly (string Name, string Good, string[] Bad)[] s_Known =
    [
        ("GameServerHost", "\"http://127.0.0.1:9\"", ["\"file:///etc\"", "1"]),
        ("StoreSalt", "\"0123456789abcdef\"", ["\"12\"", "\"0123456789ABCDEF\""]),
        ("TransferKey", "\"bvk2zsM-Um-2hLICYbMLizCRoobI-Ka0\"", ["\"short\"", "[]"]),
        ("SupportEmail", "\"help@example.com\"", [$"\"{new string('a', 300)}\"", "{}"]),
        ("DebugAccessKey", "\"key\"", ["null", "true"]),
        ("CloudSaveFolder", "\"\"", ["\"shared\\u0000\"", "-1"]),
    ];

    // Values of the wrong kind, which every entry refuses: each entry is text.
    private static readonly string[] s_WrongKinds = ["null", "true", "7", "-1.5e300", "[]", "[\"a\"]", "{}", "{\"a\": null}"];

    // The reader's wording, and the names of types: neither means anything to a player.
    private static readonly string[] s_ProgrammersWords =
    [
        "could not be converted", "doesn't allow", "nullability", "could not be mapped", "Duplicate property", "JSON value",
        "JSON token", "JSON literal", "JSON payload", "isFinalBlock", "invalid start", "Expected", "LineNumber", "BytePosition",
        "Path:", ".NET", "System.", "Kavro.", "String", "Int32", "Settings",
    ];

    private static readonly string[] s_AnyValue =
    [
        "1", "-1.5e300", "\"\"", "\"text\"", "null", "true", "[]", "{}", "[1, {\"a\": [null]}]", "{\"GameServerHost\": 1}",
        "\"\\u0000\"", "\"é\\n\"", "\"\\uD800\"",
    ];

    private static readonly UTF8Encoding s_Strict = new(false, throwOnInvalidBytes: true);

    private static readonly Settings s_Shipped = ConfigAssets.Load<Settings>("settings");

    private readonly List<LogEntry> m_Log = [];

    public SettingsFuzzTests() => Log.Received += m_Log.Add;

    public void Dispose() => Log.Received -= m_Log.Add;

    [Fact]
    public void KnownEntriesAreCheckedAndTheRestPassedOver()
    {
        // Each known entry is left out, good, or one of its bad values or of the wrong kind; one in four is bad, so that a good
        // many files are good.
        var bad = Gen.Int[Good + 1, Good + s_Known[0].Bad.Length + s_WrongKinds.Length];
        var known = Gen.Select(Gen.Int[0, 7].SelectMany(state => state switch { < 3 => Gen.Const(Absent), < 6 => Gen.Const(Good), _ => bad }), Gen.Int)
            .Array[s_Known.Length];
        var names = Gen.OneOf(
            Gen.String[Gen.Char["aZ_ 0é\n\"\\{\uD800\uDC00"], 1, 12],
            Gen.OneOf<string>([.. s_Known.SelectMany(entry => new[] { entry.Name.ToLowerInvariant(), entry.Name + " ", "$" + entry.Name })]));
        var unknown = Gen.Select(names.Where(name => s_Known.All(entry => entry.Name != name)), Gen.OneOf<string>(s_AnyValue), Gen.Int).Array[0, 5];
        Gen.Select(known, unknown, Gen.Int[0, 3], Gen.Bool)
            .Sample((known, unknown, spacing, isMarked) => Check(known, unknown, spacing, isMarked), iter: 2000, threads: 1);
    }

    [Fact]
    public void JunkAnywhereIsOneClearErrorOrStarts()
    {
        var sample = string.Join(",\n", s_Known.Select(entry => $"  \"{entry.Name}\": {entry.Good}").Append("  \"ANewerSetting\": [1, {\"a\": \"b\"}]"));
        var text = $"{{\n{sample}\n}}";
        Gen.Select(Gen.Int[0, text.Length], Gen.Int[0, 12], Gen.String[Gen.Char["{}[]\",:\\0123456789-.eEtrufalsn \n\u0000é/'\uFEFF"], 0, 8], Gen.Bool)
            .Select((at, cut, insert, isMarked) => Marked(text[..at] + insert + text[Math.Min(text.Length, at + cut)..], isMarked))
            .Sample(json => Read(json, out _), iter: 2000, threads: 1);
    }

    private void Check((int State, int Order)[] known, (string Name, string Value, int Order)[] unknown, int spacing, bool isMarked)
    {
        var entries = known.Select((entry, index) => (entry.State, entry.Order, Index: index))
            .Where(entry => entry.State != Absent)
            .Select(entry => (entry.Order, Text: $"{Quoted(s_Known[entry.Index].Name)}: {ValueOf(entry.Index, entry.State)}"))
            .Concat(unknown.Select(entry => (entry.Order, Text: $"{Quoted(entry.Name)}: {entry.Value}")))
            .OrderBy(entry => entry.Order)
            .Select(entry => entry.Text);
        var json = "{" + string.Join(new[] { ",", ", ", ",\n  ", "\n," }[spacing], entries) + "}";
        var bad = known.Select((entry, index) => (entry.State, s_Known[index].Name)).Where(entry => entry.State > Good).Select(entry => entry.Name).ToList();
        m_Log.Clear();

        var settings = Read(Marked(json, isMarked), out var error);

        Assert.Equal(
            unknown.Select(entry => entry.Name).Distinct().Select(Shown).Order(StringComparer.Ordinal),
            m_Log.Select(entry => entry.Message[$"{FileName}: ".Length..^PassedOver.Length]).Order(StringComparer.Ordinal));
        if (bad.Count > 0)
        {
            Assert.Contains(Assert.IsType<ConfigException>(error).Field, bad);
            return;
        }

        Assert.Null(error);
        var expected = JsonNode.Parse(ConfigJson.Write(s_Shipped))!;
        foreach (var (entry, index) in known.Select((entry, index) => (entry, index)).Where(pair => pair.entry.State == Good))
            expected[s_Known[index].Name] = JsonNode.Parse(s_Known[index].Good);
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(ConfigJson.Write(settings!))), json);
    }

    /// <summary>Reads the text as the player's file. Only a clear error may come out of it, and it takes one line.</summary>
    private static Settings? Read(string json, out ConfigException? error)
    {
        error = null;
        try
        {
            return s_Shipped.OverriddenBy(FileName, json);
        }
        catch (ConfigException refused)
        {
            Assert.DoesNotContain('\n', refused.Message);
            Assert.DoesNotContain(s_ProgrammersWords, words => refused.Message.Contains(words, StringComparison.Ordinal));
            error = refused;
            return null;
        }
    }

    private static string ValueOf(int index, int state) =>
        state == Good ? s_Known[index].Good : s_Known[index].Bad.Concat(s_WrongKinds).ElementAt(state - Good - 1);

    // As some editors on Windows save a file: the mark changes nothing.
    private static string Marked(string json, bool isMarked) => isMarked ? "\uFEFF" + json : json;

    // Written out by hand, because the library would put U+FFFD in place of half a letter, and a file can hold its escape.
    private static string Quoted(string name) => $"\"{string.Concat(name.Select(letter => letter switch
    {
        '"' or '\\' => $"\\{letter}",
        _ when char.IsControl(letter) || char.IsSurrogate(letter) => $"\\u{(int)letter:X4}",
        _ => letter.ToString(),
    }))}\"";

    // A name with half a letter in it is shown as the file has it, escapes and all.
    private static string Shown(string name) => IsWholeText(name) ? name.Replace('\n', ' ') : Quoted(name)[1..^1];

    private static bool IsWholeText(string text)
    {
        try
        {
            s_Strict.GetByteCount(text);
            return true;
        }
        catch (EncoderFallbackException)
        {
            return false;
        }
    }
}
