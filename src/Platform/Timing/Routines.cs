/*
 * Keeps the running routines in one shared list. Start takes a routine to its first wait at once,
 * and Resume later steps those that are due in the given phase.
 */
namespace Kavro.Platform.Timing;

/// <summary>The scene's running routines, resumed in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> s_Running = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActiveInScene)
        {
            Log.Error($"A routine cannot start on {owner}, which is switched off.");
            routine.Stop();
            return routine;
        }

        s_Running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        // A routine's clean-up may start another.
        for (int i = 0, count = s_Running.Count; i < count; i++)
        {
            if (s_Running[i].Owner == owner)
                s_Running[i].Stop();
        }
    }

    public static void Resume(WaitKind phase)
    {
        // The count is taken first, so a routine started by one of these steps waits for a later
        // pass.
        for (int i = 0, count = s_Running.Count; i < count; i++)
            s_Running[i].ResumeIfDue(phase);
        // A stopped routine stays listed until here, so that indices hold while steps run.
        s_Running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => s_Running.Clear();
}
