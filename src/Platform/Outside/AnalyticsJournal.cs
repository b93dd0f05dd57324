using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Kavro.Platform.Storage;

namespace Kavro.Platform.Outside;

/// <summary>Where analytics go in place of a server: a file in the data folder, one JSON object a line.</summary>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    private const long MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions s_Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = PlatformJsonTypes.Default,
    };

    public event Action<JournalEntry>? Written;

    public void Write(JournalEntry entry)
    {
        var line = new Line(Machine.UtcNow, entry.Service, entry.Kind, entry.Name, entry.Value, entry.Parameters);
        Machine.Files.AppendLine(FileName, Text(line), MaxBytes);
        Written?.Invoke(entry);
    }

    private static string Text(Line line)
    {
        try
        {
            return JsonSerializer.Serialize(line, s_Options.TypeInfo<Line>());
        }
        catch (NotSupportedException)
        {
            // A value of a kind that the journal was not built for goes in as its text, rather than losing the line.
            return JsonSerializer.Serialize(
                line with { Value = Known(line.Value), Parameters = line.Parameters?.ToDictionary(entry => entry.Key, entry => Known(entry.Value)!) },
                s_Options.TypeInfo<Line>());
        }
    }

    // An enumeration goes in as the number that it always was.
    private static object? Known(object? value) => value switch
    {
        null => null,
        Enum choice => Convert.ToInt64(choice, CultureInfo.InvariantCulture),
        _ when s_Options.TryGetTypeInfo(value.GetType(), out _) => value,
        _ => value.ToString(),
    };

    /// <summary>One line of the journal: the entry, after the time it was written.</summary>
    internal sealed record Line(
        DateTime Time, string Service, string Kind, string? Name, object? Value, IReadOnlyDictionary<string, object>? Parameters);
}
