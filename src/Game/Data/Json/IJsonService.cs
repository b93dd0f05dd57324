namespace Kavro.Data.Json;

/// <summary>Turns records into JSON and back.</summary>
public interface IJsonService
{
    string ToJson(object? obj);

    /// <summary>The value that the text describes; the default value for an empty text.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not JSON, or does not fit the type.</exception>
    T? FromJson<T>(string? json);

    /// <summary>As <see cref="FromJson{T}(string?)"/>, from the text's UTF-8, without making a string of it.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not JSON, or does not fit the type.</exception>
    T? FromJson<T>(ReadOnlySpan<byte> utf8);
}
