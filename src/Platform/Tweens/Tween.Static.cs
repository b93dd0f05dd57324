namespace Kavro.Platform.Tweens;

public abstract partial class Tween
{
    /// <summary>Speeds up or slows down every tween, those in real time included.</summary>
    public static float TimeScale
    {
        get => Runner.TimeScale;
        set => Runner.TimeScale = value;
    }

    public static int RunningCount => Runner.Count;

    private static TweenRunner Runner => Scene.System<TweenRunner>();

    /// <summary>Moves a number from wherever it is when the tween starts.</summary>
    public static Tween To(SceneObject? target, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(target, get, (start, t) => set(float.Lerp(start, end, t)), duration);

    /// <inheritdoc cref="To(SceneObject?, Func{float}, Action{float}, float, float)"/>
    public static Tween To(SceneObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(target, get, (start, t) => set(Vector2.Lerp(start, end, t)), duration);

    /// <inheritdoc cref="To(SceneObject?, Func{float}, Action{float}, float, float)"/>
    public static Tween To(SceneObject? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(target, get, (start, t) => set(Color.Lerp(start, end, t)), duration);

    /// <summary>Hands <paramref name="onStep"/> a number that runs from one value to another.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> onStep) =>
        To(null, () => from, onStep, to, duration);

    /// <summary>A delayed call, in real time unless <paramref name="isRealTime"/> is false.</summary>
    public static Tween After(float seconds, Action action, bool isRealTime = true) =>
        new Pause(seconds) { IsRealTime = isRealTime, Completed = action };

    /// <summary>Kills every tween that carries <paramref name="id"/>. Members of a sequence end only with it.</summary>
    public static void Kill(string id, bool complete = false) => Runner.Kill(tween => tween.Id == id, complete);

    /// <summary>Kills every tween of one object. Members of a sequence end only with it.</summary>
    public static void KillAllOf(SceneObject target, bool complete = false) =>
        Runner.Kill(tween => tween.Target == target, complete);

    public static bool IsRunning(string id) => Runner.Any(tween => tween.Id == id);

    private sealed class Pause : Tween
    {
        public Pause(float seconds) : base(null) => Duration = seconds;

        private protected override void Apply(float progress, bool isSilent) { }
    }
}
