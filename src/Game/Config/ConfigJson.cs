using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Kavro.Meta.Leaderboard;
using Kavro.Meta.LevelRace;
using Kavro.Platform.Storage;
using Kavro.Services.Analytics;
using Kavro.Services.Notifications;
using Kavro.Services.TrustedTime;

namespace Kavro.Config;

/// <summary>
/// The JSON of configuration files. People edit them, so enumerations go by name, and what a save would shrug off is an
/// error here: an unknown or repeated key, or a null where the type allows none.
/// </summary>
internal static partial class ConfigJson
{
    private static readonly JsonSerializerOptions s_Options = OptionsOver(JsonRules.Types);

    /// <summary>The options of configuration files, over any description of the types.</summary>
    internal static JsonSerializerOptions OptionsOver(IJsonTypeInfoResolver types) => new(JsonRules.Create(types, RefuseNullRows, OmitDerivedValues))
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        NewLine = "\n",
        Converters =
        {
            // By name, each enumeration that a described type holds; the tests find one that is missing.
            new JsonStringEnumConverter<AchievementType>(),
            new JsonStringEnumConverter<AnalyticDataParamType>(),
            new JsonStringEnumConverter<DailyPuzzleDifficulty>(),
            new JsonStringEnumConverter<Difficulty>(),
            new JsonStringEnumConverter<FakeLeaderboardRankType>(),
            new JsonStringEnumConverter<PopupLuckyWheel.GifBoxRewardType>(),
            new JsonStringEnumConverter<LevelRaceBotTypes>(),
            new JsonStringEnumConverter<LogType>(),
            new JsonStringEnumConverter<NotificationTimeType>(),
            new JsonStringEnumConverter<SystemLanguage>(),
            new JsonStringEnumConverter<ThemeType>(),
            new JsonStringEnumConverter<TimeCheckType>(),
            new JsonStringEnumConverter<TypeReward>(),
            new HtmlColorConverter(),
        },
    };

    /// <summary>Works out ahead how to read these assets' types, as <see cref="JsonRules.Prepare"/> does.</summary>
    public static void Prepare(params Type[] roots) => JsonRules.Prepare(s_Options, roots);

    public static T Read<T>(string file, string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(json, s_Options.TypeInfo<T>()) ?? throw new ConfigException(file, "", RootFault(typeof(T)));
        }
        catch (JsonException error)
        {
            throw Refusal(file, typeof(T), json, error);
        }
    }

    /// <summary>Indented, but with each list of numbers and each short row on one line, so that a table looks like one.</summary>
    public static string Write(object asset)
    {
        var text = NumberList().Replace(
            s_Options.Write(asset),
            list => $"[{string.Join(", ", list.Groups[1].Value.Split(',', StringSplitOptions.TrimEntries))}]");
        return FlatRow().Replace(text, OnOneLineIfShort) + "\n";

        static string OnOneLineIfShort(Match row) =>
            LineBreak().Replace(row.Value, " ") is { Length: <= 120 } line ? line : row.Value;
    }

    private static string FieldOf(JsonException error)
    {
        var path = error.Path?.TrimStart('$', '.') ?? "";

        // A null row is only noticed at the end of its list, where the reader's path names the place after the last row.
        return error is NullRowException row ? $"{path[..Math.Max(0, path.LastIndexOf('['))]}[{row.Index}]" : path;
    }

    private static void OmitDerivedValues(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member is { Set: null, AssociatedParameter: null }).ToList())
            type.Properties.Remove(member);
    }

    private static void RefuseNullRows(JsonTypeInfo type)
    {
        if (type is not { Kind: JsonTypeInfoKind.Enumerable, ElementType.IsValueType: false, Type.IsArray: false })
            return;

        type.OnDeserialized = list =>
        {
            var index = ((IEnumerable)list).Cast<object?>().ToList().IndexOf(null);
            if (index >= 0)
                throw new NullRowException(index);
        };
    }

    [GeneratedRegex(@"\[\n([-+\d.,E\s]+)\]")]
    private static partial Regex NumberList();

    // An object inside another, each of whose members takes one line.
    [GeneratedRegex(@"(?<= )\{\n(?: +"".*[^{\[\n]\n)+ +\}")]
    private static partial Regex FlatRow();

    [GeneratedRegex(@"\n +")]
    private static partial Regex LineBreak();

    private sealed class NullRowException(int index) : JsonException("must not be null")
    {
        public int Index { get; } = index;
    }
}
