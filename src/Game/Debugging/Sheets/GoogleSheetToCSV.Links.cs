namespace Kavro.Debugging.Sheets;

public sealed partial class GoogleSheetToCSV
{
    public const string StartDocIdSearch = "spreadsheets/d/";
    public const string EndDocIdSearch = "/";
    public const string SpreadSheetId = "gid";

    /// <summary>The link that exports, as CSV, the sheet that a browser's link shows.</summary>
    /// <exception cref="FormatException">It is not the link of a spreadsheet.</exception>
    public static string ParseGoogleSheetUrl(string url) => ParseGoogleSheetUrl(GetDocId(url), GetSheetId(url));

    public static string ParseGoogleSheetUrl(string docId, string? sheetId)
    {
        var host = Settings.Current.SpreadsheetHost;
        var sheet = string.IsNullOrEmpty(sheetId) ? "" : $"&{SpreadSheetId}={Uri.EscapeDataString(sheetId)}";
        return $"{host}/{StartDocIdSearch}{Uri.EscapeDataString(docId)}/export?format=csv{sheet}";
    }

    /// <exception cref="FormatException">It is not the link of a spreadsheet.</exception>
    public static string GetDocId(string url) =>
        GetBetweenString(url.Split('?', '#')[0], StartDocIdSearch, EndDocIdSearch) is { Length: > 0 } id
            ? id
            : throw new FormatException($"\"{url}\" is not the link of a spreadsheet.");

    /// <summary>What follows the first <paramref name="start"/>, up to the next <paramref name="end"/> if there is one.</summary>
    public static string GetBetweenString(string text, string start, string end) =>
        text.Split(start, 2) is [_, var rest] ? rest.Split(end, 2)[0] : "";

    /// <summary>A browser keeps the fragment up to date as the sheet is changed, so that wins over the query.</summary>
    public static string? GetSheetId(string url)
    {
        var halves = url.Split('#', 2);
        return Find(halves.ElementAtOrDefault(1)) ?? Find(halves[0].Split('?', 2).ElementAtOrDefault(1));

        static string? Find(string? parameters) => DecodeParameters(parameters ?? "").GetValueOrDefault(SpreadSheetId);
    }

    /// <summary>The values of a key that comes several times are joined with commas.</summary>
    public static Dictionary<string, string> DecodeQueryParameters(Uri uri)
    {
        ArgumentNullException.ThrowIfNull(uri);
        return DecodeParameters(uri.Query.TrimStart('?'));
    }

    private static Dictionary<string, string> DecodeParameters(string text) => text
        .Split(['&', ';'])
        .Select(part => part.Split('=', StringSplitOptions.RemoveEmptyEntries))
        .Where(pieces => pieces.Length > 0)
        .GroupBy(pieces => pieces[0], pieces => string.Join('=', pieces[1..]))
        .ToDictionary(values => values.Key, values => string.Join(',', values));
}
