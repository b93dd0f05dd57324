using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kavro.Platform.Storage;

/// <summary>
/// The text of the preference file: <c>{"sha256": …, "values": {"an int": 1, "a text": "x", "a float": {"float": "0.5"}}}</c>.
/// The digest catches damage that leaves the JSON well formed. Whoever edits the file by hand removes it.
/// </summary>
internal static class PreferenceFormat
{
    private static readonly JsonWriterOptions s_Options = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, s_Options))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
        }

        var body = Encoding.UTF8.GetString(buffer.WrittenSpan);
        return $"{{\"sha256\": \"{Digest(body)}\", \"values\": {body}}}\n";
    }

    /// <summary>The values in a file's text, or null when the text is damaged in any way.</summary>
    public static Dictionary<string, object>? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var body = document.RootElement.GetProperty("values");
            if (document.RootElement.TryGetProperty("sha256", out var digest) && digest.GetString() != Digest(body.GetRawText()))
                return null;

            return body.EnumerateObject().ToDictionary(entry => entry.Name, entry => ReadValue(entry.Value));
        }
        catch (Exception error) when (
            error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case int integer:
                json.WriteNumberValue(integer);
                break;
            case float number:
                // As text, because JSON has no number for infinity and does not tell 1.0 from 1.
                json.WriteStartObject();
                json.WriteString("float", number.ToString(CultureInfo.InvariantCulture));
                json.WriteEndObject();
                break;
            default:
                json.WriteStringValue((string)value);
                break;
        }
    }

    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetInt32(),
        JsonValueKind.String => value.GetString()!,
        _ => float.Parse(value.GetProperty("float").GetString()!, CultureInfo.InvariantCulture),
    };

    private static string Digest(string body) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)));
}
