/*
 * Drives the running scene frame by frame. Step advances the clock, starts newcomers and runs
 * fixed, normal and late updates, with systems and routines taking their turns in between, then
 * destroys doomed objects. Enlist and Doom fill the lists and queues that Step works through. The
 * state is static, so ResetLoop has to empty it before a fresh run.
 */
using SkiaSharp;

namespace Kavro.Platform.Scenes;

public static partial class Scene
{
    /// <summary>
    /// The three lists share a component's Listings, so each needs its own bit: a component in the
    /// first and third holds 1 + 4 = 5.
    /// </summary>
    private static readonly FrameList s_FixedUpdates = new(1, nameof(Component.OnFixedUpdate), member => member.OnFixedUpdate());
    private static readonly FrameList s_Updates = new(2, nameof(Component.OnUpdate), member => member.OnUpdate());
    private static readonly FrameList s_LateUpdates = new(4, nameof(Component.OnLateUpdate), member => member.OnLateUpdate());
    private static readonly Queue<Component> s_Unstarted = [];
    private static readonly Queue<SceneObject> s_Doomed = [];
    private static readonly SceneRenderer s_Renderer = new();
    private static float s_FixedTimeOwed;

    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked its host to end the run.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public static void Step(float elapsed)
    {
        Time.Advance(elapsed);
        StartNewcomers();
        RunSystems(static system => system.BeginFrame());
        MainThread.RunPending();

        // Time short of a full step carries over. With 0.05 owed and a step of 0.02, the body runs
        // twice and 0.01 stays owed.
        for (s_FixedTimeOwed += Time.Delta; s_FixedTimeOwed >= Time.FixedDelta; s_FixedTimeOwed -= Time.FixedDelta)
        {
            s_FixedUpdates.Run();
            Routines.Resume(WaitKind.FixedStep);
        }

        s_Updates.Run();
        Routines.Resume(WaitKind.Scaled);
        RunSystems(static system => system.Update());

        // What was switched on during this frame starts before it is first seen.
        StartNewcomers();
        s_LateUpdates.Run();
        // Destruction waits until the updates are over; an object doomed while the queue drains
        // still goes in this frame.
        while (s_Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
        RunSystems(static system => system.EndFrame());
        Routines.Resume(WaitKind.EndOfFrame);
    }

    /// <summary>Draws the stage into the rectangle from (0, 0) to <see cref="Stage.Size"/> of <paramref name="canvas"/>.</summary>
    public static void Draw(SKCanvas canvas)
    {
        s_Renderer.Draw(canvas);
        NeedsDraw = false;
    }

    public static void Pause(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Broadcast(component => component.OnPause(isPaused));
    }

    /// <summary>Tells every live component that the run is ending.</summary>
    public static void Quit() => Broadcast(static component => component.OnQuit());

    public static void RequestQuit() => IsQuitRequested = true;

    internal static void Enlist(Component component, bool isStarted)
    {
        // A component switched off and on before its start is queued twice, which is harmless
        // since Start does nothing the second time.
        if (!isStarted)
            s_Unstarted.Enqueue(component);
        s_FixedUpdates.Offer(component);
        s_Updates.Offer(component);
        s_LateUpdates.Offer(component);
    }

    internal static void Doom(SceneObject member) => s_Doomed.Enqueue(member);

    private static void StartNewcomers()
    {
        // Components that go live during a start join the queue and are started in this same pass.
        while (s_Unstarted.TryDequeue(out var component))
            component.Start();
    }

    private static void RunSystems(Action<SceneSystem> phase)
    {
        // Goes by index because a phase may add a system through System, which would break a
        // foreach; the new one still gets this phase.
        for (var i = 0; i < s_Systems.Count; i++)
            Log.Guard(phase, s_Systems[i]);
    }

    private static void Broadcast(Action<Component> message)
    {
        // The array is complete before the first call, so a callback can rearrange the tree
        // without disturbing the walk.
        foreach (var member in Root.Subtree(includeInactive: false).ToArray())
            member.Notify(message);
    }

    private static void ResetLoop()
    {
        s_FixedUpdates.Clear();
        s_Updates.Clear();
        s_LateUpdates.Clear();
        s_Unstarted.Clear();
        s_Doomed.Clear();
        s_FixedTimeOwed = 0;
        IsPaused = IsQuitRequested = false;
    }
}
