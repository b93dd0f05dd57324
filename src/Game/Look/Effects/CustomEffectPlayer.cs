namespace Kavro.Look.Effects;

/// <summary>The timer of an effect: it reports how far a run has got, from 0 to 1, and less than 0 while it waits.</summary>
public sealed class CustomEffectPlayer : ICloneable
{
    private const float LongestPause = 4;

    public bool play;
    public float initialPlayDelay;
    public float duration = 1;
    public bool loop;
    public float loopDelay;
    public UpdateMode updateMode;

    /// <summary>The chance that a pause is exactly <see cref="loopDelay"/>, and not anything up to four times that.</summary>
    public float showRate;

    private float m_CurrentRate;
    private float _time;
    private Action<float>? _callback;

    public enum UpdateMode
    {
        Normal = 0,
        UnscaledTime = 2,
    }

    // Kept with the scene, so that a new run starts with none.
    private static List<Action> s_UpdateActions => Scene.System<Ticker>().Actions;

    public void OnEnable(Action<float> callback)
    {
        s_UpdateActions.Add(OnWillRenderCanvases);
        _time = play ? -initialPlayDelay : 0;
        _callback = callback;
    }

    public void OnDisable()
    {
        _callback = null;
        s_UpdateActions.Remove(OnWillRenderCanvases);
    }

    public void Play(bool reset, Action<float>? callback = null)
    {
        if (reset)
            _time = 0;
        play = true;
        _callback = callback ?? _callback;
    }

    public void Stop(bool reset)
    {
        if (reset)
        {
            _time = 0;
            _callback?.Invoke(0);
        }

        play = false;
    }

    public object Clone()
    {
        var copy = (CustomEffectPlayer)MemberwiseClone();
        copy._callback = null;
        return copy;
    }

    private void OnWillRenderCanvases()
    {
        if (!play || _callback is null)
            return;

        var time = _time += updateMode == UpdateMode.UnscaledTime ? Time.RealDelta : Time.Delta;
        if (time >= duration)
        {
            play = loop;
            _time = loop ? -loopDelay : 0;
            m_CurrentRate = Dice.Value;
            if (m_CurrentRate > showRate)
                _time *= Dice.Range(0, LongestPause);
        }

        _callback(duration > 0 ? time / duration : 1);
    }

    /// <summary>Runs every enabled player last thing before the frame is drawn.</summary>
    private sealed class Ticker : SceneSystem
    {
        public List<Action> Actions { get; } = [];

        protected override void EndFrame()
        {
            for (var i = 0; i < Actions.Count; i++)
                Actions[i]();
        }
    }
}
