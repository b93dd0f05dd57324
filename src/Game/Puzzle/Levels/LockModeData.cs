using Kavro.Debugging.Sheets;

namespace Kavro.Puzzle.Levels;

/// <summary>Which special levels have keys and locks.</summary>
public sealed class LockModeData : BaseConfig, IValidatedConfig
{
    /// <summary>The spreadsheet that the table is imported from.</summary>
    public string docURL = "";

    public List<LevelLockMode> listData = [];

    /// <summary>Past the table, its last entry comes round again every so many levels; never when 0.</summary>
    public int levelAdd;

    public LevelLockMode? GetLevelLockMode(int levelSeed)
    {
        int level = levelSeed + 1;
        if (listData.Find(entry => entry.level == level) is { } listed)
            return listed;

        var last = listData.MaxBy(entry => entry.level);
        return last is not null && level > last.level && levelAdd != 0 && (level - last.level) % levelAdd == 0 ? last : null;
    }

    /// <summary>Edit time: imports the table, which then needs <see cref="RefactorDataAfterLoad"/>.</summary>
    /// <returns>Whether the sheet could be had.</returns>
    public bool LoadFromGoogleDoc() => GoogleSheetUtility.ParseGoogleDocToConfigAsset(docURL, this, listData);

    /// <summary>Edit time: parses the key positions of a freshly imported table, and saves it.</summary>
    public void RefactorDataAfterLoad()
    {
        Log.Info("RefactorDataAfterLoad BEGIN");
        foreach (var entry in listData)
            entry.Refactor();
        SetDirtyAndSave();
        Log.Info("RefactorDataAfterLoad END");
    }

    public void Validate(ConfigCheck check) => check.Each(listData, nameof(listData));
}
