using System.Text.Json;

namespace Kavro.Data.Json;

/// <summary>The plainer JSON of scene data: public fields, and no properties.</summary>
public sealed class EngineJsonModule : IJsonService
{
    private static readonly JsonSerializerOptions s_Options = JsonRules.Create(JsonRules.DropProperties);

    public string ToJson(object? obj) => JsonSerializer.Serialize(obj, s_Options);

    public T? FromJson<T>(string? json) => JsonRules.Read<T>(json, s_Options);
}
