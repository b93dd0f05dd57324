using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using Kavro.Platform.Outside;
using Kavro.Platform.Outside.Saves;
using Kavro.Platform.Storage;
using Kavro.Services.CloudSave;

namespace Kavro.Tests.Services.CloudSave;

/// <summary>
/// Whatever the shared folder's mirror holds, loading it throws nothing, a mirror that cannot be read is never written over,
/// and one that can keeps everything that was not changed, what this version does not know included.
/// </summary>
public sealed class MirrorFuzzTests : IDisposable
{
    /// <summary>A mirror as a newer version might leave it: every variable, a score, and fields of its own.</summary>
    private const string Mirror = """
        {
          "Variables": {
            "level": 40, "gold": 1200, "currentBallType": 7, "currentTubeType": 2, "currentThemeType": 11,
            "unlockedBall": "[7,2]", "unlockedTube": "[0,2]", "unlockedTheme": "[11,12]", "unlockedTheme2": "[]",
            "unlockedTheme3": "[]", "unlockedTheme4": "[]", "unlockedTheme5": "[]", "hats": "[3]"
          },
          "Scores": { "LevelLeaderboard": 41, "Weekly": 9 },
          "Format": 3,
          "Wardrobe": { "hats": [3], "worn": null }
        }
        """;

    private static readonly string[] s_Junk =
    [
        "null", "\"\"", "\"text\"", "\"[1,\"", "\"null\"", "\"[1.5]\"", "-1", "1.5", "2147483648", "-9223372036854775809",
        "true", "[]", "{}", "[[[[[[[[[[1]]]]]]]]]]", "\"\\u0000\"",
    ];

    private readonly TemporaryFolder m_Cloud = new();
    private readonly TestGame m_Game = TestGame.Empty();

    private string MirrorFile => m_Cloud.PathOf(FolderCloudSave.FileName);

    public void Dispose()
    {
        m_Game.Dispose();
        m_Cloud.Dispose();
    }

    [Fact]
    public void EveryFieldDamagedInTurnLosesNothing()
    {
        var cases = 0;
        foreach (var path in Paths(JsonNode.Parse(Mirror)!, ""))
        {
            foreach (var junk in s_Junk)
            {
                var mirror = JsonNode.Parse(Mirror)!;
                Replace(mirror, path, JsonNode.Parse(junk));
                Check(mirror.ToJsonString());
                cases++;
            }
        }

        Assert.Equal(19 * s_Junk.Length, cases);
    }

    [Fact]
    public void JunkAnywhereLosesNothing()
    {
        var texts = Gen.Select(Gen.Int[0, Mirror.Length], Gen.Int[0, 12], Gen.String[Gen.Char["{}[]\",:\\0123456789-.eEtrufalsn \u0000\u00e9"], 0, 8])
            .Select((at, cut, insert) => Mirror[..at] + insert + Mirror[Math.Min(Mirror.Length, at + cut)..]);
        var values = Gen.Select(Gen.OneOf<string>([.. Paths(JsonNode.Parse(Mirror)!, "")]), Gen.OneOf<string>(s_Junk), Gen.OneOf<string>(s_Junk))
            .Select((path, first, second) =>
            {
                var mirror = JsonNode.Parse(Mirror)!;
                Replace(mirror, path, new JsonArray(JsonNode.Parse(first), JsonNode.Parse(second)));
                return mirror.ToJsonString();
            });

        Gen.OneOf(texts, values).Sample(Check, iter: 1000, threads: 1);
    }

    /// <summary>Loads the mirror as a computer that starts would, changes the gold, and saves.</summary>
    private void Check(string text)
    {
        File.WriteAllText(MirrorFile, text);
        var before = File.ReadAllBytes(MirrorFile);
        var cloud = new FolderCloudSave(new DataFolder(m_Cloud.Location));
        OutsideServices.Current.CloudSave = cloud;
        foreach (var variable in CloudVariables.All)
            cloud.Define(variable);
        bool? loaded = null;
        cloud.LoadCompleted += isSuccess => loaded = isSuccess;
        cloud.Initialize(true, true, true);
        MainThread.RunPending();
        MainThread.RunPending();
        Assert.NotNull(loaded);

        if (loaded is true)
            Assert.All(CloudVariables.All, variable => Assert.IsType(variable.Default.GetType(), cloud[variable.Key]));

        CloudVariables.gold = 77;
        cloud.Save();
        cloud.SubmitScore(CloudSaveController.LeaderboardId, long.MinValue);

        Assert.Equal([MirrorFile], Directory.GetFileSystemEntries(m_Cloud.Location));
        if (loaded is false)
        {
            Assert.Equal(before, File.ReadAllBytes(MirrorFile));
            return;
        }

        // The gold was changed and no score can be beaten by the lowest; everything else reads as it was.
        var (old, now) = (LastWins(text).AsObject(), LastWins(File.ReadAllText(MirrorFile)).AsObject());
        Assert.Equal(77, (int)now["Variables"]!["gold"]!);
        foreach (var (name, value) in old)
        {
            if (name is "Variables" or "Scores" && value is JsonObject entries)
            {
                foreach (var (key, entry) in entries.Where(entry => entry.Key != "gold"))
                    Assert.True(JsonNode.DeepEquals(entry, now[name]![key]), $"{name}.{key} was lost from {text}");
            }
            else
            {
                Assert.True(JsonNode.DeepEquals(value, now[name]), $"{name} was lost from {text}");
            }
        }

        // The skins are then read as the game reads them: a list that is not one is a line, and no more.
        var logged = m_Game.Logged.Count;
        var skins = new CloudSaveController().LoadAdditionalData();
        Assert.True(skins is null || skins.unlockedTheme.Count <= 30);
        Assert.InRange(m_Game.Logged.Count - logged, 0, 1);
        Assert.All(m_Game.Logged.Skip(logged), entry => Assert.DoesNotContain('\n', entry.Message));
    }

    /// <summary>Every field, and every entry of the two maps.</summary>
    private static IEnumerable<string> Paths(JsonNode node, string prefix)
    {
        foreach (var (name, value) in node.AsObject())
        {
            yield return prefix + name;
            if (prefix == "" && name is "Variables" or "Scores")
            {
                foreach (var entry in Paths(value!, name + "."))
                    yield return entry;
            }
        }
    }

    /// <summary>
    /// The text as the game reads it: a key given twice, which a cut or an insertion can make, holds its last value.
    /// </summary>
    private static JsonNode LastWins(string text)
    {
        using var document = JsonDocument.Parse(text);
        return Copy(document.RootElement)!;

        static JsonNode? Copy(JsonElement element)
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.Object:
                    var entries = new JsonObject();
                    foreach (var member in element.EnumerateObject())
                        entries[member.Name] = Copy(member.Value);
                    return entries;
                case JsonValueKind.Array:
                    return new JsonArray([.. element.EnumerateArray().Select(Copy)]);
                default:
                    return JsonNode.Parse(element.GetRawText());
            }
        }
    }

    private static void Replace(JsonNode mirror, string path, JsonNode? value)
    {
        var parts = path.Split('.');
        var parent = parts.Length == 1 ? mirror : mirror[parts[0]]!;
        parent[parts[^1]] = value;
    }
}
