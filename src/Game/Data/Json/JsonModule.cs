/*
 * Hands reading and writing to the shared record options, so both directions follow the same
 * rules.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Kavro.Platform.Storage;

namespace Kavro.Data.Json;

/// <summary>JSON in the form of every stored record (see <see cref="JsonRules"/>).</summary>
public sealed class JsonModule : IJsonService
{
    public string ToJson(object? obj) => JsonRules.Records.Write(obj);

    public T? FromJson<T>(string? json) => JsonRules.Read<T>(json, JsonRules.Records);

    public T? FromJson<T>(ReadOnlySpan<byte> utf8) => JsonRules.Read<T>(utf8, JsonRules.Records);

    /// <summary>
    /// Parses strictly, so unlike FromJson it rejects strings in apostrophes; "[1]" and "null" do
    /// parse, but then throw here.
    /// </summary>
    public JsonObject ToJObject(string json) =>
        JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The text is not a JSON object.");
}
