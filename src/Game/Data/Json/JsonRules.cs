using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Kavro.Platform.Storage;

namespace Kavro.Data.Json;

/// <summary>
/// The form that saves are written in: compact; public fields, then readable public properties, each in declaration order;
/// enumerations as numbers, but by name as map keys; dates in ISO 8601. A member marked <c>[JsonIgnore]</c> is left out.
/// </summary>
internal static class JsonRules
{
    public static readonly JsonSerializerOptions Records = RecordsOver(Types);

    /// <summary>What each type looks like, as the build worked it out.</summary>
    public static IJsonTypeInfoResolver Types => JsonTypeInfoResolver.Combine([GameJsonTypes.Default, .. GameJsonTypes.Others]);

    /// <summary>The options of stored records, over any description of the types: the tests hold one to reflection's.</summary>
    internal static JsonSerializerOptions RecordsOver(IJsonTypeInfoResolver types) => new(Create(types, KeepDefaultsOverNull))
    {
        // One stray NaN must not make a whole record impossible to save.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>The common rules, followed by the given ones.</summary>
    public static JsonSerializerOptions Create(params Action<JsonTypeInfo>[] rules) => Create(Types, rules);

    /// <inheritdoc cref="Create(Action{JsonTypeInfo}[])"/>
    internal static JsonSerializerOptions Create(IJsonTypeInfoResolver types, params Action<JsonTypeInfo>[] rules)
    {
        var resolver = types.WithAddedModifier(PutFieldsFirst);
        foreach (var rule in rules)
            resolver = resolver.WithAddedModifier(rule);

        return new JsonSerializerOptions
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = resolver,
        };
    }

    /// <summary>
    /// Works out ahead what the options need to read and write each of <paramref name="roots"/> and every type they hold,
    /// which is otherwise done at the first use of each. Safe on any thread; the options keep what it learns.
    /// </summary>
    public static void Prepare(JsonSerializerOptions options, params Type[] roots)
    {
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>(roots);
        while (waiting.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;

            var info = options.GetTypeInfo(type);
            foreach (var property in info.Properties)
                waiting.Push(property.PropertyType);
            if (info.ElementType is { } element)
                waiting.Push(element);
            if (info.KeyType is { } key)
                waiting.Push(key);
            foreach (var derived in info.PolymorphismOptions?.DerivedTypes ?? [])
                waiting.Push(derived.DerivedType);
        }
    }

    /// <summary>Also reads JSON that quotes with apostrophes, as hand-typed remote values often do.</summary>
    public static T? Read<T>(string? json, JsonSerializerOptions options)
    {
        if (string.IsNullOrWhiteSpace(json))
            return default;

        try
        {
            return JsonSerializer.Deserialize(json, options.TypeInfo<T>());
        }
        catch (JsonException) when (json.Contains('\''))
        {
            // Strict JSON is read as it stands; only a text that fails gets its quotes changed.
            try
            {
                return JsonSerializer.Deserialize(DoubleQuoted(json), options.TypeInfo<T>());
            }
            catch (JsonException)
            {
            }

            throw;
        }
    }

    /// <summary>As <see cref="Read{T}(string?, JsonSerializerOptions)"/>, from UTF-8.</summary>
    public static T? Read<T>(ReadOnlySpan<byte> utf8, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize(utf8, options.TypeInfo<T>());
        }
        catch (JsonException)
        {
            // Whatever strict JSON does not cover, an empty text or apostrophes, is read as it always was.
            return Read<T>(Encoding.UTF8.GetString(utf8), options);
        }
    }

    /// <summary>The text with each string in apostrophes put in double quotes, and nothing else changed.</summary>
    internal static string DoubleQuoted(string json)
    {
        var text = new StringBuilder(json.Length + 8);
        var quote = '\0';
        for (var i = 0; i < json.Length; i++)
        {
            var c = json[i];
            if (quote == '\0')
            {
                if (c is '"' or '\'')
                    quote = c;
                text.Append(c == '\'' ? '"' : c);
            }
            else if (c == '\\' && i + 1 < json.Length)
            {
                var escaped = json[++i];
                if (quote == '\'' && escaped == '\'')
                    text.Append('\'');
                else
                    text.Append(c).Append(escaped);
            }
            else if (c == quote)
            {
                text.Append('"');
                quote = '\0';
            }
            else
            {
                text.Append(quote == '\'' && c == '"' ? "\\\"" : c);
            }
        }

        return text.ToString();
    }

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
