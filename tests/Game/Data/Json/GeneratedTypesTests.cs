using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Kavro.Data.Json;
using Kavro.Platform.Outside;

namespace Kavro.Tests.Data.Json;

/// <summary>
/// The serializers are generated when the game is built. Each format must see every type as reflection did before: the same
/// members, in the same order, with the same nullability, so that every file reads and writes as it always has.
/// </summary>
public sealed class GeneratedTypesTests
{
    private static readonly DefaultJsonTypeInfoResolver s_Reflection = new();

    public static TheoryData<string> Formats() => ["records", "engine", "config", "platform"];

    [Theory]
    [MemberData(nameof(Formats))]
    public void EachFormatSeesEveryTypeAsReflectionDid(string format)
    {
        var (generated, reflected) = Pair(format);

        var differences =
            from type in format == "platform" ? TypesOf(typeof(PlatformJsonTypes)) : TypesOf(typeof(GameJsonTypes))
            let shapes = (Was: Shape(reflected.GetTypeInfo(type)), Now: Shape(generated.GetTypeInfo(type)))
            where shapes.Was != shapes.Now
            select $"{shapes.Now}\n    was {shapes.Was}";

        Assert.True(!differences.Any(), string.Join("\n", differences));
    }

    [Fact]
    public void ATypeThatTheBuildLeftOutFailsAtOnce()
    {
        var error = Assert.Throws<NotSupportedException>(() => new JsonModule().ToJson(new Uri("https://example.com")));
        Assert.Contains(nameof(Uri), error.Message);

        // Nor is there a way round: JSON without the game's options has no types at all, in the tests as in the game.
        Assert.Throws<InvalidOperationException>(() => JsonSerializer.Serialize(new List<int>()));
    }

    [Fact]
    public void ConfigurationFilesNameEveryEnumeration()
    {
        var options = ConfigJson.OptionsOver(JsonRules.Types);

        var byNumber =
            from type in TypesOf(typeof(GameJsonTypes))
            let plain = Nullable.GetUnderlyingType(type) ?? type
            where plain.IsEnum
            let text = JsonSerializer.Serialize(Enum.GetValues(plain).GetValue(0), options.GetTypeInfo(plain))
            where !text.StartsWith('"')
            select $"{plain.Name} is written as {text}";

        Assert.Empty(byNumber.Distinct());
    }

    internal static (JsonSerializerOptions Generated, JsonSerializerOptions Reflected) Pair(string format) => format switch
    {
        "records" => (JsonRules.Records, JsonRules.RecordsOver(s_Reflection)),
        "engine" => (EngineJsonModule.OptionsOver(JsonRules.Types), EngineJsonModule.OptionsOver(s_Reflection)),
        "config" => (ConfigJson.OptionsOver(JsonRules.Types), ConfigJson.OptionsOver(s_Reflection)),
        _ => (new() { TypeInfoResolver = PlatformJsonTypes.Default, RespectNullableAnnotations = true },
            new() { TypeInfoResolver = s_Reflection, RespectNullableAnnotations = true }),
    };

    /// <summary>Every type that a description holds, including those that its records only lead to.</summary>
    private static IEnumerable<Type> TypesOf(Type context) => context
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property.PropertyType.IsGenericType && property.PropertyType.GetGenericTypeDefinition() == typeof(JsonTypeInfo<>))
        .Select(property => property.PropertyType.GetGenericArguments()[0]);

    private static string Shape(JsonTypeInfo type)
    {
        // A member with neither a getter nor a setter is ignored, whatever it looks like. A positional struct (a colour,
        // insets) is now built through its constructor rather than member by member, from the same members.
        var members = type.Properties.Where(member => member.Get is not null || member.Set is not null).OrderBy(member => member.Order).Select(member => string.Join(" ",
            member.Name,
            member.PropertyType,
            member.AttributeProvider?.GetType().BaseType?.Name,
            member.Get is null ? "no-get" : "get",
            member.Set is null ? "no-set" : "set",
            member.IsGetNullable ? "get-null" : "",
            member.IsSetNullable ? "set-null" : "",
            member.AssociatedParameter is null || type.Type.IsValueType ? "" : "parameter",
            member.IsExtensionData ? "extension" : "",
            member.IsRequired ? "required" : "",
            member.CustomConverter?.GetType().Name));
        return $"{type.Type} {type.Kind} {type.OnDeserialized is null}: {string.Join("; ", members)}";
    }
}
