namespace Kavro.Meta.Leaderboard;

// Loading, repairing and saving the record.
public sealed partial class FakeLeaderboardController
{
    public const string FAKE_LB_DATA_SAVE = "FakeLeaderboardController.FAKE_LB_DATA_SAVE";

    public void BehaviourAwake()
    {
        InitDataOnStartApp();
        InitDataOnNewDay();
    }

    public void BehaviourPauseApp(bool isPause)
    {
        if (isPause)
            Save();
    }

    public void BehaviourQuitApp() => Save();

    private void InitDataOnStartApp()
    {
        var record = leaderDataSave = Services.DataSecure().GetObject(FAKE_LB_DATA_SAVE, new FakeLeaderboardDataSave());
        User.nationalID = GetCurrentCountryID();

        record.top3?.RemoveAll(entry => entry is null);
        if (record.top3?.Count != Leaders.Count)
            record.top3 = Leaders.Create(dataConfig);

        record.otherPlayers?.RemoveAll(entry => entry is null);
        record.otherPlayers ??= dataConfig.GeneratorTrophiesList()
            .ConvertAll(trophy => new FakeLeaderboardUserData { trophy = trophy });

        // The trophies stay, but new faces make the board look alive.
        foreach (var entry in record.otherPlayers)
            (entry.name, entry.nationalID) = (dataConfig.GeneratorNewName(), dataConfig.GeneratorNewNational().index);

        BoundNumbers(record);
    }

    // A damaged count of trophies must neither show up negative nor wrap round at the next win or the next day's growth. The
    // board is in order only because its lists are, so a list that a repair has put out of order is sorted again.
    private static void BoundNumbers(FakeLeaderboardDataSave record)
    {
        foreach (var entry in record.otherPlayers!.Concat(record.top3!).Append(record.userData).OfType<FakeLeaderboardUserData>())
        {
            entry.trophy = Plausible.Count(entry.trophy);
            entry.nationalID = Plausible.Count(entry.nationalID);
            entry.index = Plausible.Count(entry.index);
        }

        record.otherPlayers = [.. record.otherPlayers!.OrderBy(entry => entry.trophy)];
        record.top3 = [.. record.top3!.OrderBy(entry => entry.trophy)];
    }

    private void InitDataOnNewDay()
    {
        var lastStart = leaderDataSave.lastTime;
        leaderDataSave.lastTime = Machine.Now;
        if (!IsNewDay(lastStart, Machine.Now))
            return;

        Log.Info("Update top3 score");
        leaderDataSave.top3 = Leaders.Grow(leaderDataSave.top3!);

        // Kept at once: a game that dies before its first pause would otherwise draw the day's growth again.
        Save();
    }

    /// <summary>
    /// A later day of the same year. The first start after the turn of a year is not a new day, and neither is one after the
    /// clock has gone back.
    /// </summary>
    internal static bool IsNewDay(DateTime lastStart, DateTime now) =>
        lastStart.Year > 1 && now.Year == lastStart.Year && lastStart.DayOfYear < now.DayOfYear;

    private void Save()
    {
        if (Game.isDebugReset)
            return;

        Keep();
        Services.SaveData();
    }

    /// <summary>Puts the record in the store, for whichever save comes next to write.</summary>
    private void Keep()
    {
        if (!Game.isDebugReset)
            Services.DataSecure().SetObject(FAKE_LB_DATA_SAVE, leaderDataSave);
    }
}
