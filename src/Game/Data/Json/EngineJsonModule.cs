/*
 * Reads and writes through one set of options, built once from the common rules plus the removal
 * of properties.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Kavro.Platform.Storage;

namespace Kavro.Data.Json;

/// <summary>The plainer JSON of scene data: public fields, and no properties.</summary>
public sealed class EngineJsonModule : IJsonService
{
    private static readonly JsonSerializerOptions s_Options = OptionsOver(JsonRules.Types);

    public string ToJson(object? obj) => s_Options.Write(obj);

    public T? FromJson<T>(string? json) => JsonRules.Read<T>(json, s_Options);

    public T? FromJson<T>(ReadOnlySpan<byte> utf8) => JsonRules.Read<T>(utf8, s_Options);

    /// <summary>
    /// Without the extra rules of stored records, a null in the text replaces a field's initial
    /// value, and NaN cannot be written.
    /// </summary>
    internal static JsonSerializerOptions OptionsOver(IJsonTypeInfoResolver types) => JsonRules.Create(types, JsonRules.DropProperties);
}
