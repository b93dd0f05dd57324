using Kavro.Platform.Storage;
using Kavro.Platform.Web;

namespace Kavro.Platform;

public static partial class Machine
{
    private static DataFolder? s_Files;
    private static PreferenceStore? s_Prefs;

    /// <summary>Where saves, logs and the player's own settings live. Setting it begins a run on what is on disk there.</summary>
    public static string DataFolder
    {
        get => Files.Location;
        set
        {
            s_Files = new DataFolder(value);
            s_Prefs = null;
        }
    }

    public static DataFolder Files => s_Files ?? throw new InvalidOperationException("The host has not set a data folder.");

    public static PreferenceStore Prefs => s_Prefs ??= new PreferenceStore(Files);

    public static WebSender Web { get; private set; } = new();

    /// <summary>Ends a run, after the scene has quit: saves the preferences and waits until they are on disk.</summary>
    /// <returns>Why the last save failed, or null when everything is on disk.</returns>
    public static SaveFailure? Close()
    {
        var failure = s_Prefs?.Close();
        Abandon();
        return failure;
    }

    /// <summary>Ends a run with no last save. Web calls in flight are dropped; saves already asked for are finished.</summary>
    public static void Abandon()
    {
        Web.Dispose();
        Web = new WebSender();
        s_Prefs?.WaitForWriter();
    }
}
