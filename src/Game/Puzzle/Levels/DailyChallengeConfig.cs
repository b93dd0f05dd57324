using System.Globalization;
using Kavro.Debugging.Sheets;

namespace Kavro.Puzzle.Levels;

/// <summary>The daily challenge, by day of the month.</summary>
public sealed class DailyChallengeConfig : IValidatedConfig
{
    public const int DayCount = 31;

    /// <summary>The spreadsheet that the table is imported from.</summary>
    public string url = "";

    public List<DayChallengeData> listData = [];

    public DayChallengeData GetDayData(int dayInMonth) => listData[Math.Max(dayInMonth, 1) - 1];

    /// <summary>Edit time: imports the table.</summary>
    /// <returns>Whether the sheet could be had.</returns>
    public bool LoadData() => GoogleSheetUtility.DownLoadCsvEditor(url, skipFirstLine: true, SetDays, null);

    /// <summary>Takes the table from a spreadsheet, whose first column is a label. One bad row, and nothing changes.</summary>
    public void SetDays(IEnumerable<IReadOnlyList<string>> rows)
    {
        // An export that ends with a line break ends with a blank row.
        listData = [.. rows.Where(row => !row.All(string.IsNullOrWhiteSpace)).Select(ParseDay)];

        static DayChallengeData ParseDay(IReadOnlyList<string> row) =>
            new() { id = Cell(row, 1), typeBall = Cell(row, 2), modeData = Cell(row, 3) };

        static int Cell(IReadOnlyList<string> row, int column) =>
            int.TryParse(row.ElementAtOrDefault(column), CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new FormatException($"Row \"{row[0]}\": column {column + 1} holds no whole number.");
    }

    public void Validate(ConfigCheck check)
    {
        check.That(listData.Count >= DayCount, nameof(listData), $"must hold {DayCount} days");
        check.Each(listData, nameof(listData), (day, row) => LevelLimits.CheckColors(day.typeBall, row, nameof(day.typeBall)));
    }
}
