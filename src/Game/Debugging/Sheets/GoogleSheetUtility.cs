using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Kavro.Platform.Storage;

namespace Kavro.Debugging.Sheets;

/// <summary>
/// Edit time: fills the list of a configuration asset from a sheet whose header names the fields of the list's elements.
/// Downloads are waited for. An import that fails, by returning false or with a <see cref="FormatException"/>, changes nothing.
/// The asset's type and its rows' type are named at the call, so that their fields are known when the tools are built.
/// </summary>
public static partial class GoogleSheetUtility
{
    private const DynamicallyAccessedMemberTypes Fields = DynamicallyAccessedMemberTypes.PublicFields;

    private const string EditorOnly = "Spreadsheets can only be imported in the editor.";

    /// <summary>A row a level, of a few numbers: a table of every level ever made stays far below.</summary>
    private const long MaxLocalCsvBytes = 8 * 1024 * 1024;

    public static bool ParseGoogleDocToConfigAsset<[DynamicallyAccessedMembers(Fields)] TAsset, [DynamicallyAccessedMembers(Fields)] TRow>(
        string docUrl, TAsset asset, List<TRow>? listToParse)
        where TAsset : class
        where TRow : new() =>
        ParseGoogleDocToConfigAsset(docUrl, asset, null, listToParse);

    public static bool ParseGoogleDocToConfigAsset<[DynamicallyAccessedMembers(Fields)] TAsset, [DynamicallyAccessedMembers(Fields)] TRow>(
        string docUrl, TAsset asset, Action<bool>? onLoadComplete, List<TRow>? listToParse)
        where TAsset : class
        where TRow : new() =>
        DownLoadCsvEditor(docUrl, false, rows => ParseCSVToConfigAsset(rows, asset, onLoadComplete, listToParse), null);

    /// <returns>Whether <paramref name="onComplete"/> ran.</returns>
    public static bool DownLoadCsvEditor(
        string url, bool skipFirstLine, Action<List<List<string>>> onComplete, Action<string>? onError)
    {
        if (!Machine.IsEditor)
            return GoogleSheetToCSV.Fail(EditorOnly, onError);

        var request = GoogleSheetToCSV.Request(GoogleSheetToCSV.ParseGoogleSheetUrl(url)).SendAndWait();
        return GoogleSheetToCSV.Deliver(request, skipFirstLine, onComplete, onError);
    }

    /// <param name="localUrl">The path of a CSV file, from the assets folder.</param>
    /// <exception cref="MissingAssetException">There is no such file.</exception>
    /// <exception cref="IOException">It is no regular file, or is too large to be a table.</exception>
    public static void ParseLocalCsvToConfigAsset<[DynamicallyAccessedMembers(Fields)] TAsset, [DynamicallyAccessedMembers(Fields)] TRow>(
        string localUrl, TAsset asset, Action<bool>? onLoadComplete)
        where TAsset : class
        where TRow : new()
    {
        if (!Machine.IsEditor)
            return;

        var text = OutsideFile.ReadText(Assets.PathOf(localUrl), MaxLocalCsvBytes) ?? throw new MissingAssetException(localUrl);
        ParseCSVToConfigAsset<TAsset, TRow>(GoogleSheetToCSV.ParseCSV(text, false), asset, onLoadComplete, null);
    }

    /// <param name="rows">Loses its header.</param>
    /// <param name="listToParse">Picks the field that holds it. Without it, the asset's first list of rows is filled.</param>
    public static void ParseCSVToConfigAsset<[DynamicallyAccessedMembers(Fields)] TAsset, [DynamicallyAccessedMembers(Fields)] TRow>(
        List<List<string>> rows, TAsset asset, Action<bool>? onLoadComplete, List<TRow>? listToParse)
        where TAsset : class
        where TRow : new()
    {
        var target = FieldsOf(typeof(TAsset)).FirstOrDefault(field => listToParse is null
            ? field.FieldType == typeof(List<TRow>)
            : ReferenceEquals(field.GetValue(asset), listToParse));
        if (target is null || target.FieldType != typeof(List<TRow>))
            return;

        // The wrong sheet would otherwise import as an empty table.
        var columns = rows.FirstOrDefault()?.ConvertAll(title => FieldFor(title, FieldsOf(typeof(TRow)))) ?? [];
        if (columns.TrueForAll(field => field is null))
            throw new FormatException($"No column of the sheet is named after a field of {typeof(TRow).Name}.");

        rows.RemoveAt(0);
        var list = new List<TRow>();
        foreach (var (index, row) in rows.Index())
        {
            if (ReadElement<TRow>(columns, row, rowNumber: index + 2) is { } element)
                list.Add(element);
        }

        // A download cut short can still bring its header; an empty table is never what the sheet meant.
        if (list.Count == 0)
            throw new FormatException($"The sheet holds no row of {typeof(TRow).Name} under its header.");

        Log.Info($"{asset.GetType().Name} Change Count: {CalculateChange((IList?)target.GetValue(asset), list)}");
        target.SetValue(asset, list);
        onLoadComplete?.Invoke(true);
    }

    /// <summary>How many elements were added, removed or altered, place by place.</summary>
    public static int CalculateChange(IList? oldList, IList? newList)
    {
        var (before, after) = (Texts(oldList), Texts(newList));
        return Math.Abs(before.Count - after.Count) + before.Zip(after).Count(pair => pair.First != pair.Second);

        static List<string> Texts(IList? list) => [.. list?.Cast<object>().Select(NumberFormatter.JsonSerialize) ?? []];
    }

    /// <summary>In the editor, writes an imported asset to its file.</summary>
    public static void SetDirty(object asset)
    {
        if (Machine.IsEditor)
            EditorHelper.SetDirtyAndSave(asset);
    }

    private static FieldInfo[] FieldsOf([DynamicallyAccessedMembers(Fields)] Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance);

    private static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    // "Avg Move (all players)" is avgMove.
    private static FieldInfo? FieldFor(string title, FieldInfo[] fields)
    {
        var name = StringHelper.RemoveBetweenParenthesis(title).Replace(" ", "").Trim();
        return fields.FirstOrDefault(field => field.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
    }
}
