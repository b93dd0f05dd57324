namespace Kavro.Puzzle.Levels;

/// <summary>Look-ups in tables that have a row for each range of levels.</summary>
internal static class LevelRows
{
    /// <summary>In a table whose rows each name the last level they cover, the row for a level; past the end, the last.</summary>
    public static T CoveringFromAbove<T>(this List<T> rows, int level, Func<T, int> lastLevelOf)
    {
        for (int i = 1; i < rows.Count; i++)
        {
            if (lastLevelOf(rows[i]) >= level && lastLevelOf(rows[i - 1]) < level)
                return rows[i];
        }

        return level > lastLevelOf(rows[^1]) ? rows[^1] : rows[0];
    }
}
