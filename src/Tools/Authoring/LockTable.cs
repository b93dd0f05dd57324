namespace Kavro.Tools.Authoring;

/// <summary>The lock levels: every special level after the tutorial, with one colour more every fifty levels.</summary>
internal static class LockTable
{
    private const int FirstLevel = 10;
    private const int LastLevel = 255;
    private const int LevelsPerColor = 50;
    private const int MinColors = 5;
    private const int MaxColors = 9;

    public static void Write()
    {
        var entries = Deals.SpecialLevels(LastLevel).Where(level => level >= FirstLevel).Select(MakeEntry);
        ConfigAssets.Save(LevelFiles.Locks, new LockModeData { listData = [.. entries], levelAdd = Deals.SpecialLevelPeriod });
    }

    private static LevelLockMode MakeEntry(int level)
    {
        var wanted = MinColors + (level - FirstLevel) / LevelsPerColor;
        var colors = Fairness.NearestFair(wanted, MinColors, MaxColors, colors => Fairness.IsFair(Deals.Lock(level, colors)));
        var keys = level switch { < 40 => 1, < 160 => 2, _ => 3 };

        // Only a ball that lies still until the last key is used can be a lock, so keys go in the first half of the tubes.
        var ranks = Enumerable.Range(1, colors / 2).ToList();
        new RandomPro(level).Shuffle(ranks);

        var keyPosition = string.Join(' ', ranks.Take(keys).Order());
        var entry = new LevelLockMode { level = level, colorNumber = colors, keyPosition = keyPosition };
        entry.Refactor();
        entry.keyNumber = entry.listKeyPosition.Count;
        return entry;
    }
}
