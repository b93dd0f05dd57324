using Kavro.Debugging.Sheets;
using Kavro.Platform.Web;

namespace Kavro.Puzzle.Skins;

public sealed partial class ThemeData
{
    /// <summary>The spreadsheet of ball colours, on the spreadsheet host that the settings name.</summary>
    public const string COLOR_URL = "/spreadsheets/d/theme-colours/edit#gid=0";

    public void SetBackgroundColor()
    {
        foreach (var theme in listTheme)
            theme.backgroundColor = Color.White;
        EditorHelper.SetDirtyAndSave(this);
    }

    public void SetNameByType()
    {
        foreach (var theme in listTheme)
            theme.name = theme.themeType.ToString();
    }

    /// <summary>Downloads the colour sheet, waits for it and imports it.</summary>
    /// <returns>Whether the sheet could be had.</returns>
    public bool ReadGoogleSheet()
    {
        var request = WebCall.Get(GoogleSheetToCSV.ParseGoogleSheetUrl(COLOR_URL)).SendAndWait();
        if (request.Error is not null)
            return GoogleSheetToCSV.Fail("Error downloading: " + request.Error, null);

        ImportColors(GoogleSheetToCSV.ParseCSV(request.Text, skipFirstLine: false));
        return true;
    }

    /// <summary>
    /// Takes the ball colours from a sheet that has a column for each theme, in the order of the list: the theme's name, then
    /// a code such as "ff8a17" for each colour id. One bad cell, and nothing changes.
    /// </summary>
    /// <exception cref="FormatException">The sheet does not fit the list.</exception>
    public void ImportColors(IEnumerable<IReadOnlyList<string>> sheet)
    {
        var rows = sheet.Where(row => !row.All(string.IsNullOrWhiteSpace)).ToList();
        if (rows.Count == 0)
            throw new FormatException("The colour sheet is empty.");

        var columns = rows[0].Select((_, column) => ReadColumn(rows, column)).ToList();
        if (rows.Count == 1)
            throw new FormatException("The colour sheet holds no colours.");

        foreach (var (theme, (type, colors)) in listTheme.Zip(columns))
        {
            theme.themeType = type;
            theme.colors = [.. colors, .. theme.colors.Skip(colors.Count)];
        }

        EditorHelper.SetDirtyAndSave(this);
    }

    private (ThemeType Type, List<Color> Colors) ReadColumn(List<IReadOnlyList<string>> rows, int column)
    {
        var cells = rows.Select(row => row.ElementAtOrDefault(column)?.Trim() ?? "").ToList();
        var name = cells[0];
        if (listTheme.ElementAtOrDefault(column)?.name != name || !Enum.TryParse<ThemeType>(name, out var type))
            throw new FormatException($"\"{name}\" is not the name of theme number {column + 1}.");

        return (type, [.. cells.Skip(1).Select(Parse)]);

        Color Parse(string cell) => HtmlColorConverter.TryParse($"#{cell}", out var color)
            ? color
            : throw new FormatException($"\"{cell}\" under {name} is not a colour code.");
    }
}
