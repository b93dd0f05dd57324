using System.Text.Json;
using Kavro.Platform.Web;

namespace Kavro.Debugging.Sheets;

/// <summary>Gets shared spreadsheets as rows of cells.</summary>
public sealed partial class GoogleSheetToCSV : Component
{
    // Enough to tell a sheet from an error page; a whole sheet would bury the lines around it.
    private const int ExcerptLength = 120;

    /// <summary>Reads the relay's answer.</summary>
    /// <returns>Null for anything but an array of arrays of texts.</returns>
    public static List<List<string>>? ReadRows(string json)
    {
        try
        {
            var rows = JsonSerializer.Deserialize(json, GameJsonTypes.Default.ListListString);
            return rows?.ConvertAll(row => row?.ConvertAll(cell => cell ?? "") ?? []);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void DownLoadCsv(string url, bool skipFirstLine, Action<List<List<string>>>? onComplete, Action<string>? onError) =>
        DownLoadCsv(GetDocId(url), GetSheetId(url), skipFirstLine, onComplete, onError);

    public void DownLoadCsv(
        string docId, string? sheetId, bool skipFirstLine, Action<List<List<string>>>? onComplete, Action<string>? onError) =>
        StartRoutine(Download(ParseGoogleSheetUrl(docId, sheetId), skipFirstLine, onComplete, onError));

    /// <summary>Writes the sheet that the settings name for this purpose to the log.</summary>
    public void TestDownloadFromUrl()
    {
        var url = Settings.Current.SheetTestUrl;
        Log.Info(GetDocId(url));
        Log.Info(GetSheetId(url) ?? "");
        DownLoadCsv(url, false, rows => rows.ForEach(row => row.ForEach(Log.Info)), Log.Info);
    }

    internal static WebCall Request(string exportUrl)
    {
        Log.Info("DownloadCSV: " + exportUrl);
        return EditorHelper.GetWebRequestCsvFromAuthUrl(exportUrl);
    }

    /// <summary>Hands a finished request to one of the two callbacks, and returns whether that was the first.</summary>
    internal static bool Deliver(WebCall request, bool skipFirstLine, Action<List<List<string>>>? onComplete, Action<string>? onError)
    {
        if (request.Error is not null)
            return Fail("Error downloading: " + request.Error, onError);

        Log.Info("csvContent: " + Excerpt(request.Text));
        if (ReadRows(request.Text) is not { } rows)
            return Fail("Unknown Error, null Data", onError);

        onComplete?.Invoke(skipFirstLine ? [.. rows.Skip(1)] : rows);
        return true;
    }

    /// <summary>The beginning of a server's answer, in one line that says how long the whole is.</summary>
    public static string Excerpt(string text)
    {
        var line = text.ReplaceLineEndings(" ");
        if (line.Length <= ExcerptLength)
            return line;

        var cut = char.IsHighSurrogate(line[ExcerptLength - 1]) ? ExcerptLength - 1 : ExcerptLength;
        return $"{line[..cut]}… ({text.Length} characters)";
    }

    /// <returns>False, for the caller to pass on.</returns>
    internal static bool Fail(string message, Action<string>? onError)
    {
        Log.Error(message);
        onError?.Invoke(message);
        return false;
    }

    private static IEnumerable<Wait> Download(
        string exportUrl, bool skipFirstLine, Action<List<List<string>>>? onComplete, Action<string>? onError)
    {
        var request = Request(exportUrl).Send();
        yield return request.UntilDone();
        Deliver(request, skipFirstLine, onComplete, onError);
    }
}
