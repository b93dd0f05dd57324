using Kavro.Platform.Storage;

namespace Kavro.Data.Stores;

/// <summary>
/// Tells the player, once a run, that their progress is not reaching the disk: where, and why. The store keeps trying at
/// every save, and play goes on. Tells them too when the start found the saved progress damaged: what the game did about
/// it, and where the damaged files are kept.
/// </summary>
public sealed class SaveWatch : Component
{
    /// <summary>A path longer than this is shown by its two ends, which say the most about where it is.</summary>
    private const int MaxShownPathLength = 96;

    public required ServiceNotice notice;

    private PreferenceStore? m_Store;
    private int m_IsTold;
    private volatile bool m_IsGone;
    private bool m_IsDamageShown;

    /// <summary>Whether the player has been told this run.</summary>
    public bool IsTold => Volatile.Read(ref m_IsTold) == 1;

    /// <summary>
    /// What the game did, in the player's language, and the folder and names of the damaged files under a caption, which is
    /// worded by the count of <see cref="DamagedSave.Files"/>.
    /// </summary>
    public static (string MessageTerm, (string CaptionTerm, string Detail) Detail) Describe(DamagedSave damage)
    {
        var kept = string.Join("\n", damage.Files.Select(file => file.KeptAs));
        return (damage.IsBackupLoaded ? "Load.BackupLoaded" : "Load.StartedAfresh", ("Load.KeptHere", $"{Shorten(damage.Folder)}\n{kept}"));
    }

    /// <summary>
    /// The caption that says why, in the player's language, and the folder where the write failed under it. The system's
    /// own words are in the log.
    /// </summary>
    public static (string CaptionTerm, string Detail) Describe(SaveFailure failure)
    {
        var caption = failure.Cause switch
        {
            WriteRefusal.ReadOnly => "Save.ReadOnly",
            WriteRefusal.FolderMissing => "Save.FolderMissing",
            WriteRefusal.DiskFull => "Save.DiskFull",
            WriteRefusal.NotAllowed => "Save.NotAllowed",
            WriteRefusal.NameTooLong => "Save.PathTooLong",
            WriteRefusal.FileInTheWay => "Save.FileInTheWay",
            _ => "Save.Refused",
        };
        return (caption, Shorten(failure.Folder));
    }

    protected override void OnCreate()
    {
        m_Store = Machine.Prefs;
        m_Store.Failed += OnFailed;

        // The store may have loaded already, for a component that read a value before this one was created.
        m_Store.Damaged += OnDamaged;
    }

    protected override void OnDestroy()
    {
        m_IsGone = true;
        m_Store!.Failed -= OnFailed;
        m_Store.Damaged -= OnDamaged;
    }

    // Posted, as the load happens inside whatever read the first value.
    private void OnDamaged(DamagedSave damage) => MainThread.Post(() =>
    {
        if (m_IsGone)
            return;

        var (message, detail) = Describe(damage);
        notice.Show("Load.Title", message, detail, captionCount: damage.Files.Count);
        m_IsDamageShown = true;
    });

    // On the writer's thread.
    private void OnFailed(SaveFailure failure)
    {
        if (Interlocked.Exchange(ref m_IsTold, 1) == 0)
            MainThread.Post(() => Tell(failure));
    }

    private void Tell(SaveFailure failure)
    {
        if (m_IsGone)
            return;

        // A folder that takes no save often could not take the damaged file's new name either: what became of the progress
        // is told first, and the failure waits, a frame at a time, until the player has closed it.
        if (m_IsDamageShown && notice.dialog.IsActive)
            MainThread.Post(() => Tell(failure));
        else
            notice.Show("Save.Title", "Save.CannotSave", Describe(failure));
    }

    private static string Shorten(string path) => MiddleCut.Of(path, MaxShownPathLength);
}
