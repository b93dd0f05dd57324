using System.Text.Json;
using System.Text.Json.Serialization;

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
    };

    public event Action<JournalEntry>? Written;

    public void Write(JournalEntry entry)
    {
        var line = new { Time = Machine.UtcNow, entry.Service, entry.Kind, entry.Name, entry.Value, entry.Parameters };
        Machine.Files.AppendLine(FileName, JsonSerializer.Serialize(line, s_Options), MaxBytes);
        Written?.Invoke(entry);
    }
}
