using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kavro.Data.Json;

/// <summary>
/// The form that saves are written in: compact; public fields, then readable public properties, each in declaration order;
/// enumerations as numbers, but by name as map keys; dates in ISO 8601. A member marked <c>[JsonIgnore]</c> is left out.
/// </summary>
internal static class JsonRules
{
    public static readonly JsonSerializerOptions Records = new(Create(KeepDefaultsOverNull))
    {
        // One stray NaN must not make a whole record impossible to save.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>The common rules, followed by the given ones.</summary>
    public static JsonSerializerOptions Create(params Action<JsonTypeInfo>[] rules)
    {
        var resolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutFieldsFirst } };
        foreach (var rule in rules)
            resolver.Modifiers.Add(rule);

        return new JsonSerializerOptions
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = resolver,
        };
    }

    public static T? Read<T>(string? json, JsonSerializerOptions options) =>
        string.IsNullOrWhiteSpace(json) ? default : JsonSerializer.Deserialize<T>(json, options);

    public static void DropProperties(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is PropertyInfo).ToList())
            type.Properties.Remove(member);
    }

    // Members are read in the order of the text, so this also lets a property's setter rely on the fields.
    private static void PutFieldsFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.Order = member.AttributeProvider is FieldInfo ? 0 : 1;
    }

    // A null where the code never expects one counts as a missing key, or it would crash the game long after the load.
    private static void KeepDefaultsOverNull(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is not { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
                continue;

            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }
}
