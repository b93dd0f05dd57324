using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kavro.Platform.Storage;

/// <summary>
/// Reads and writes through the descriptions that a set of options holds, with every rule it adds, so that no type is ever
/// learned by reflection: one that the build did not describe fails at once, here as everywhere.
/// </summary>
public static class JsonOptionsExtensions
{
    public static JsonTypeInfo<T> TypeInfo<T>(this JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));

    /// <summary>The value as its own type, as a value declared <see cref="object"/> is written.</summary>
    public static string Write(this JsonSerializerOptions options, object? value) =>
        value is null ? "null" : JsonSerializer.Serialize(value, options.GetTypeInfo(value.GetType()));
}
