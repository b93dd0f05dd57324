namespace Kavro.Platform.Timing;

/// <summary>The stepped clock, in seconds. Only <see cref="Scene.Step"/> moves it.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>After a stall the game moves on by this much at most, so that nothing jumps out of sight.</summary>
    public const float MaxDelta = 1f / 3;

    /// <summary>How fast scaled time runs against real time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Scaled time since start-up.</summary>
    public static double Elapsed { get; private set; }

    public static double RealElapsed { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float elapsed)
    {
        RealDelta = elapsed;
        Delta = MathF.Min(elapsed, MaxDelta) * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        Frame++;
    }

    internal static void Reset()
    {
        Scale = 1;
        Delta = RealDelta = 0;
        Elapsed = RealElapsed = 0;
        Frame = 0;
    }
}
