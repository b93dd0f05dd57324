using System.Text.Json.Serialization;
using Kavro.Debugging.Sheets;

namespace Kavro.Puzzle.Levels;

/// <summary>How many moves each of the early levels takes, which is what its stars are rated against.</summary>
public sealed class MoveCountEntity : IValidatedConfig
{
    public List<Param> listParams = [];

    /// <summary>The spreadsheet export that the table is imported from.</summary>
    public string localUrl = "";

    private Dictionary<int, Param>? m_DictionaryMoveCount;

    /// <summary>The rows by level number. Built once, so later changes to the list do not show.</summary>
    [JsonIgnore]
    public Dictionary<int, Param> DictionaryMoveCount => m_DictionaryMoveCount ??= listParams.ToDictionary(row => row.level);

    /// <summary>Edit time: imports the table.</summary>
    public void SetDataFromLocalCsv() => GoogleSheetUtility.ParseLocalCsvToConfigAsset<MoveCountEntity, Param>(localUrl, this, null);

    public void Validate(ConfigCheck check)
    {
        HashSet<int> levels = [];
        check.Each(listParams, nameof(listParams), (moves, row) =>
            row.That(levels.Add(moves.level), nameof(moves.level), "is listed twice"));
    }

    public sealed class Param
    {
        /// <summary>The level number that the player sees.</summary>
        public int level;

        public int minMove;
        public int maxMove;
        public float avgMove;

        // Worked out from the average whenever the level starts.
        public int threshold3Star;
        public int threshold2Star;
    }
}
