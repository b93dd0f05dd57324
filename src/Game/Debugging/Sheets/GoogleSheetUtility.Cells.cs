using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Kavro.Debugging.Sheets;

public static partial class GoogleSheetUtility
{
    /// <summary>Converts a cell. <paramref name="value"/> is null for a type that no cell can hold.</summary>
    /// <returns>False for the empty cell of an enumeration, whose field keeps its default.</returns>
    public static bool SetFieldValue(Type fieldType, string cell, out object? value)
    {
        if (fieldType.IsEnum)
        {
            value = ReadEnum(fieldType, cell.Replace(" ", "").Trim());
            return value is not null;
        }

        value = Type.GetTypeCode(fieldType) switch
        {
            TypeCode.Single => cell == "" ? 0f : ReadFloat(cell),
            TypeCode.Int32 => cell == "" ? 0 : int.Parse(cell, CultureInfo.InvariantCulture),
            TypeCode.Boolean => cell.Trim().ToLowerInvariant() is not ("" or "0" or "false"),
            TypeCode.String => cell,
            _ => null,
        };
        return true;
    }

    // No thousands separators, so that a decimal comma is an error and not ten times the number.
    private static float ReadFloat(string cell) =>
        float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
            ? number
            : throw new FormatException();

    private static object? ReadEnum(Type type, string name)
    {
        if (name == "")
            return null;
        return Enum.TryParse(type, name, ignoreCase: true, out var value) && Enum.IsDefined(type, value)
            ? value
            : throw new FormatException();
    }

    /// <returns>Null for a row with nothing in the columns that count.</returns>
    private static TRow? ReadElement<TRow>(List<FieldInfo?> columns, List<string> row, int rowNumber)
        where TRow : new()
    {
        var cells = columns.Select((field, column) => (Field: field!, Text: row.ElementAtOrDefault(column) ?? ""))
            .Where(cell => cell.Field is not null)
            .ToList();
        if (cells.TrueForAll(cell => string.IsNullOrWhiteSpace(cell.Text)))
            return default;

        // Boxed once, so that a row that is a structure takes its fields too.
        object element = new TRow();
        foreach (var (field, text) in cells)
        {
            try
            {
                Store(element, field, text);
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                throw new FormatException($"Row {rowNumber}: \"{text}\" is no value for {field.Name}.", error);
            }
        }

        return (TRow)element;
    }

    // Several columns of one name fill a list.
    private static void Store(object element, FieldInfo field, string cell)
    {
        var itemType = ElementOf(field.FieldType);
        if (!SetFieldValue(itemType ?? field.FieldType, cell, out var value) || value is null)
            return;

        if (itemType is not null)
        {
            var list = field.GetValue(element) as IList ?? ListOf(itemType);
            list.Add(value);
            value = list;
        }

        field.SetValue(element, value);
    }

    // A list that a row does not make itself is of one of the kinds that a cell can hold.
    private static IList ListOf(Type itemType) => Type.GetTypeCode(itemType) switch
    {
        _ when itemType.IsEnum => throw new InvalidOperationException($"A list of {itemType.Name} needs an initializer in its row."),
        TypeCode.Single => new List<float>(),
        TypeCode.Int32 => new List<int>(),
        TypeCode.Boolean => new List<bool>(),
        _ => new List<string>(),
    };
}
