/*
 * Turns a JsonException from reading a configuration file into a ConfigException of one line that
 * tells the editor what belongs there. Refusal first has SyntaxFault read the text again as bare
 * JSON and name the place where it breaks, if it does. Only well-formed text goes on to
 * ValueFault, which follows the exception's path through the document and the type descriptions
 * side by side and words what the place must hold. RootFault serves a file that holds just null,
 * which the reader accepts without an exception.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Kavro.Config;

/// <summary>
/// What a file or an entry must be, said in the words of the person who edits it. The library's own messages name its types
/// and options, which mean nothing to a player, so only the position is taken from them.
/// </summary>
internal static partial class ConfigJson
{
    /// <summary>
    /// Follows the file's name or another clause, as in "is empty, and must hold one object of
    /// entries", so it has to begin with a verb.
    /// </summary>
    private const string OneObject = "must hold one object of entries";

    // The reader's own bound, which both passes over the text keep to.
    private const int MaxDepth = 64;

    /// <summary>The fault as one line, ending with the line of the file that has it.</summary>
    private static ConfigException Refusal(string file, Type root, string json, JsonException error)
    {
        // Syntax goes first, because ValueFault parses the whole text and needs it well formed.
        // The pattern matches only a fault, not null, and its line already counts from one.
        if (SyntaxFault(json) is var (problem, line))
            return new ConfigException(file, "", $"{problem} (line {line})", error);

        // The exception counts lines from zero, hence the one added below.
        var field = FieldOf(error);
        return new ConfigException(file, field, $"{ValueFault(root, json, error)} (line {error.LineNumber + 1})", error);
    }

    private static string RootFault(Type root) =>
        s_Options.GetTypeInfo(root).Kind == JsonTypeInfoKind.Object ? $"{OneObject}, not null" : "must not be null";

    // A null row is found by our own rule, whose message is ours already.
    private static string ValueFault(Type root, string json, JsonException error)
    {
        if (error is NullRowException)
            return error.Message;

        // For $.rows[3].seed the steps are "rows", 3 and "seed". Each moves one level down in the
        // text and in the types together, so that the loop ends with the value at fault and the
        // type it should have had.
        var path = Steps(error.Path ?? "$");
        var type = s_Options.GetTypeInfo(root);
        using var document = JsonDocument.Parse(json);
        var (parent, value) = (document.RootElement, (JsonElement?)document.RootElement);
        JsonTypeInfo? parentType = null;
        foreach (var step in path)
        {
            (parent, parentType) = (value ?? parent, type);
            // Null when the text has no such child; the next step then keeps the last parent that
            // was found, while the types go on alone.
            value = Child(parent, step);
            var next = Member(type, step);
            // An unknown key ends here, since its type has no member of that name.
            if (next is null)
                return "is not an entry that can stand here";
            type = next;
        }

        // A repeated key may hold a perfectly good value, so it is looked for before the value is
        // judged. The document still has both entries, which is why they can be counted.
        if (path.Count > 0 && path[^1] is string name && parentType?.Kind == JsonTypeInfoKind.Object
            && parent.ValueKind == JsonValueKind.Object && parent.EnumerateObject().Count(entry => entry.Name == name) > 1)
        {
            return "must be given once, not twice";
        }

        // No steps means that the file's outermost value is at fault, such as a list where the
        // object should be.
        if (path.Count == 0 && type.Kind == JsonTypeInfoKind.Object)
            return OneObject;

        var kind = value?.ValueKind;
        if (type.Type == typeof(string) && kind == JsonValueKind.String)
            return "must be whole text, and holds an escape that stands for half a letter";
        if (type.Type == typeof(Color) && kind == JsonValueKind.String)
            return "must be a colour, written as #rrggbb";

        // The words "not null" are added only where the text has a null and the type is no
        // nullable value type.
        return kind == JsonValueKind.Null && Nullable.GetUnderlyingType(type.Type) is null
            ? $"must be {Kind(type)}, not null"
            : $"must be {Kind(type)}";
    }

    private static string Kind(JsonTypeInfo type)
    {
        // An int? is worded as its int with "or null" after it.
        if (Nullable.GetUnderlyingType(type.Type) is { } underlying)
            return $"{Kind(s_Options.GetTypeInfo(underlying))} or null";

        var plain = type.Type;
        // Must come before the type codes: an enumeration has the code of its underlying integer,
        // and would be described as a whole number.
        if (plain.IsEnum)
            return $"one of {string.Join(", ", Enum.GetNames(plain))}";

        return Type.GetTypeCode(plain) switch
        {
            TypeCode.String => "text",
            TypeCode.Boolean => "true or false",
            TypeCode.Byte => WholeNumber(byte.MinValue, byte.MaxValue),
            TypeCode.SByte => WholeNumber(sbyte.MinValue, sbyte.MaxValue),
            TypeCode.Int16 => WholeNumber(short.MinValue, short.MaxValue),
            TypeCode.UInt16 => WholeNumber(ushort.MinValue, ushort.MaxValue),
            TypeCode.Int32 => WholeNumber(int.MinValue, int.MaxValue),
            TypeCode.UInt32 => WholeNumber(uint.MinValue, uint.MaxValue),
            TypeCode.Int64 => WholeNumber(long.MinValue, long.MaxValue),
            TypeCode.UInt64 => WholeNumber(ulong.MinValue, ulong.MaxValue),
            TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "a number",
            _ when plain == typeof(Color) => "a colour, written as #rrggbb",
            _ => type.Kind switch
            {
                JsonTypeInfoKind.Enumerable => "a list",
                _ => "an object of entries",
            },
        };

        // Decimal holds the bounds of long and ulong alike without rounding. A short gives "a
        // whole number from -32,768 to 32,767".
        static string WholeNumber(decimal lowest, decimal highest) =>
            string.Create(CultureInfo.InvariantCulture, $"a whole number from {lowest:N0} to {highest:N0}");
    }

    /// <summary>What the member that a step leads to holds, or null when the type has no such member.</summary>
    private static JsonTypeInfo? Member(JsonTypeInfo type, object step) => (type.Kind, step) switch
    {
        (JsonTypeInfoKind.Object, string name) => type.Properties.FirstOrDefault(member => member.Name == name) is { } member
            ? s_Options.GetTypeInfo(member.PropertyType)
            : null,
        (JsonTypeInfoKind.Enumerable, int) or (JsonTypeInfoKind.Dictionary, string) => s_Options.GetTypeInfo(type.ElementType!),
        _ => null,
    };

    /// <summary>
    /// Null when the text has no such child, or when the parent is of another kind than the step
    /// expects.
    /// </summary>
    private static JsonElement? Child(JsonElement parent, object step) => step switch
    {
        // The last of a repeated name is the one that the reader stopped at.
        string name when parent.ValueKind == JsonValueKind.Object =>
            parent.EnumerateObject().LastOrDefault(entry => entry.Name == name) is { Name: not null } entry ? entry.Value : null,
        int index when parent.ValueKind == JsonValueKind.Array && index < parent.GetArrayLength() => parent[index],
        _ => null,
    };

    /// <summary>The names and indices of a path such as <c>$.rows[3].seed</c> or <c>$['a b'][0]</c>.</summary>
    private static List<object> Steps(string path)
    {
        List<object> steps = [];
        // Starts after the $. Each branch takes one step and leaves the index just behind it; a
        // step without its closing mark runs to the end of the path.
        for (var at = 1; at < path.Length;)
        {
            if (path[at] == '.')
            {
                var end = path.IndexOfAny(['.', '['], at + 1);
                end = end < 0 ? path.Length : end;
                steps.Add(path[(at + 1)..end]);
                at = end;
            }
            else if (path.AsSpan(at).StartsWith("['"))
            {
                var end = path.IndexOf("']", at, StringComparison.Ordinal);
                end = end < 0 ? path.Length : end;
                steps.Add(path[(at + 2)..end]);
                at = end + 2;
            }
            else
            {
                var end = path.IndexOf(']', at);
                end = end < 0 ? path.Length : end;
                // What is no number still becomes an int, so that Member treats it as a row of a
                // list, while Child finds no row that far on.
                steps.Add(int.TryParse(path.AsSpan(at + 1, end - at - 1), CultureInfo.InvariantCulture, out var index) ? index : int.MaxValue);
                at = end + 1;
            }
        }

        return steps;
    }

    /// <summary>What is wrong with the text as JSON, and on which line, or null for well-formed JSON of one value.</summary>
    private static (string Problem, long Line)? SyntaxFault(string json)
    {
        // The reader gives its positions in bytes, not characters, so the helpers below all work
        // on the bytes.
        var bytes = Encoding.UTF8.GetBytes(json);
        if (bytes.All(IsBlank))
            return ($"is empty, and {OneObject}", 1);

        // With several values allowed, a second one is read as a token instead of thrown as an
        // error, and can get a message of its own.
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowMultipleValues = true });
        try
        {
            reader.Read();
            reader.Skip();
            return reader.Read() ? ($"{OneObject}, and has more after it", LineOf(bytes, (int)reader.TokenStartIndex)) : null;
        }
        catch (JsonException error)
        {
            var line = (error.LineNumber ?? 0) + 1;
            // The depth leaves out an object or list that was only just entered, so it can be 63
            // with 64 of them open.
            if (reader.CurrentDepth >= MaxDepth - 1)
                return ($"has objects and lists inside each other more than {MaxDepth} deep", line);

            return (SyntaxProblem(bytes, Offset(bytes, line - 1, error.BytePositionInLine ?? 0)), line);
        }
    }

    private static string SyntaxProblem(byte[] bytes, int at)
    {
        // Finds the last byte before the fault that is not blank: in "[1, ]" the reader stops at
        // the bracket, and the comma is found behind the space.
        var before = at - 1;
        while (before >= 0 && IsBlank(bytes[before]))
            before--;

        // Has to precede the switch, which reads the byte at the fault.
        if (at >= bytes.Length)
            return "ends before every object, list and text in it is closed";

        return bytes[at] switch
        {
            (byte)'/' => "is JSON, which has no comments",
            (byte)'}' or (byte)']' when before >= 0 && bytes[before] == ',' => "has a comma with nothing after it",
            < 0x20 when IsInText(bytes, at) => "has a line break or a control character inside a text; write a line break as \\n",
            (byte)'\'' => "must quote with \", not '",
            _ => $"is not JSON from \"{Shown(bytes, StartOfWord(bytes, at))}\" on",
        };
    }

    // Whether an odd number of quotes stands before the place on its line, as inside a text.
    private static bool IsInText(byte[] bytes, int at)
    {
        // The search starts before the place itself, which may be the very line break in question
        // and would otherwise count as the start of the line.
        var start = Array.LastIndexOf(bytes, (byte)'\n', Math.Max(0, at - 1)) + 1;
        var quotes = 0;
        for (var i = start; i < at; i++)
        {
            // Skips the escaped byte, so that \" does not count as a quote.
            if (bytes[i] == '\\')
                i++;
            else if (bytes[i] == '"')
                quotes++;
        }

        return quotes % 2 == 1;
    }

    // The reader stops inside a word that is no value, such as tru; the whole word is clearer.
    private static int StartOfWord(byte[] bytes, int at)
    {
        while (at > 0 && char.IsAsciiLetterOrDigit((char)bytes[at - 1]))
            at--;
        return at;
    }

    private static string Shown(byte[] bytes, int at)
    {
        var end = at;
        // Shows at most 12 bytes, up to a blank or the end of the entry. The minimum of one below
        // keeps a stray comma visible, where the loop stops at once.
        while (end < bytes.Length && end - at < 12 && !IsBlank(bytes[end]) && bytes[end] is not ((byte)',' or (byte)'}' or (byte)']'))
            end++;

        var text = Encoding.UTF8.GetString(bytes, at, Math.Max(1, end - at));
        return string.Concat(text.Select(letter => char.IsControl(letter) ? ' ' : letter));
    }

    private static int Offset(byte[] bytes, long line, long inLine)
    {
        var at = 0;
        for (var seen = 0L; seen < line && at < bytes.Length; at++)
        {
            if (bytes[at] == '\n')
                seen++;
        }

        return (int)Math.Min(bytes.Length, at + inLine);
    }

    /// <summary>
    /// Counts the line breaks before the place, for a token whose byte offset is known but not its
    /// line.
    /// </summary>
    private static long LineOf(byte[] bytes, int at) => bytes.AsSpan(0, Math.Min(at, bytes.Length)).Count((byte)'\n') + 1;

    /// <summary>
    /// The four characters that JSON allows as white space between tokens.
    /// </summary>
    private static bool IsBlank(byte letter) => letter is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r';
}
