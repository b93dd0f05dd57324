using Kavro.Debugging.Sheets;

namespace Kavro.Services.Analytics;

// Edit time: the rows come from two shared sheets.
public sealed partial class AdjustAnalyticEventConfig
{
    /// <summary>The trimmed cell; empty when the column is absent or the row too short.</summary>
    public static string GetValue(int index, List<string> row) => row.ElementAtOrDefault(index)?.Trim() ?? "";

    /// <summary>Asks the sheet relay for a sheet, header first, and waits for it.</summary>
    /// <returns>Null, with the error logged, when the download fails or brings no sheet.</returns>
    public static List<List<string>>? DownloadCsvFromAuthUrl(string url)
    {
        var request = EditorHelper.GetWebRequestCsvFromAuthUrl(url).SendAndWait();
        if (request.Error is null)
        {
            Log.Info("Data downloaded: " + GoogleSheetToCSV.Excerpt(request.Text));
            if (GoogleSheetToCSV.ReadRows(request.Text) is [_, ..] rows)
                return rows;
        }

        Log.Error("Download Error");
        Log.Error("Downloading: " + url);
        Log.Error(request.Error ?? "The answer holds no rows.");
        return null;
    }

    /// <summary>Replaces the table by the two sheets, but only once both have arrived, each with an event in it.</summary>
    /// <returns>Whether they did.</returns>
    public bool LoadData()
    {
        if (DownloadCsvFromAuthUrl(configUrl.defaultEventUrl) is not { } defaults
            || DownloadCsvFromAuthUrl(configUrl.marketingEventUrl) is not { } marketing)
            return false;

        // Half an answer can still be a valid one, and would drop every event of its sheet.
        foreach (var (rows, url) in new[] { (defaults, configUrl.defaultEventUrl), (marketing, configUrl.marketingEventUrl) })
        {
            if (!rows.Skip(1).Any(row => GetValue(0, row) != ""))
                return GoogleSheetToCSV.Fail($"The sheet {url} names no event.", null);
        }

        listData.Clear();
        UpdateData(defaults, isDefault: true);
        UpdateData(marketing, isDefault: false);
        return true;
    }

    /// <summary>Merges a sheet, header first, into the table. A name that is there already takes the new settings.</summary>
    public void UpdateData(List<List<string>>? rows, bool isDefault)
    {
        if (rows is not [var header, ..])
            return;

        var tokenColumn = header.IndexOf("Adjust");
        var cloudColumn = header.IndexOf("Firebase");
        var revenueColumn = header.IndexOf("Adjust in app revenue");
        foreach (var cells in rows.Skip(1))
        {
            var name = GetValue(0, cells);
            if (name == "")
                continue;

            if (GetEventParam(name) is not { } row)
                listData.Add(row = new Param { gameEvent = name });

            row.param = new PlatformParam
            {
                adjustEventId = GetValue(tokenColumn, cells),
                isPushEventFirebase = isDefault || GetValue(cloudColumn, cells) == "TRUE",
                isAdjustRev = GetValue(revenueColumn, cells) == "TRUE",
                isUnique = name.Contains("unique"),
            };
        }
    }
}
