using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Kavro.Data.Json;

namespace Kavro.Tests.Support;

/// <summary>
/// JSON for what the tests make up. The game knows only the types that its build worked out, so the records that a test
/// declares for itself are learnt by reflection; every type of the game's own must still come from the game's build.
/// </summary>
public static class TestJson
{
    /// <summary>Plain JSON, as a file from outside or a server would have it, of anything.</summary>
    public static JsonSerializerOptions Plain { get; } = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    [ModuleInitializer]
    internal static void TeachTheGameTheTestsRecords() => GameJsonTypes.Others.Add(new TestRecords());

    private sealed class TestRecords : IJsonTypeInfoResolver
    {
        private readonly DefaultJsonTypeInfoResolver m_Reflection = new();

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options) =>
            IsDeclaredByTests(type) ? m_Reflection.GetTypeInfo(type, options) : null;

        private static bool IsDeclaredByTests(Type type) =>
            type.Assembly == typeof(TestJson).Assembly ||
            (type.IsArray && IsDeclaredByTests(type.GetElementType()!)) ||
            (type.IsGenericType && type.GetGenericArguments().Any(IsDeclaredByTests));
    }
}
