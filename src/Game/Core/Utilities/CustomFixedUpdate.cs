namespace Kavro.Core.Utilities;

/// <summary>Turns frames of any length into calls at a fixed step.</summary>
public sealed class CustomFixedUpdate
{
    private const float ShortestStep = 0.000001f;

    private readonly Action<float> m_Callback;
    private float m_FixedTimeStep;
    private float m_Timer;

    public CustomFixedUpdate(float step, Action<float> callback, float maxAllowedTimeStep = 0)
    {
        m_Callback = callback ?? throw new ArgumentException("CustomFixedUpdate needs a valid callback");
        deltaTime = step > 0 ? step : throw new ArgumentException("TimeStep needs to be greater than 0");
        MaxAllowedTimeStep = maxAllowedTimeStep;
    }

    public CustomFixedUpdate(Action<float> callback) : this(0.01f, callback)
    {
    }

    public CustomFixedUpdate(Action<float> callback, float rate, float maxAllowedTimeStep = 0)
        : this(1 / rate, callback, maxAllowedTimeStep)
    {
    }

    public float deltaTime
    {
        get => m_FixedTimeStep;
        set => m_FixedTimeStep = Math.Max(value, ShortestStep);
    }

    /// <summary>Steps a second.</summary>
    public float updateRate
    {
        get => 1 / deltaTime;
        set => deltaTime = 1 / value;
    }

    /// <summary>The real seconds that one update may take, or 0 for no limit. Steps left over are made up for later.</summary>
    public float MaxAllowedTimeStep { get; set; }

    public void Update() => Update(Time.Delta);

    public void Update(float aDeltaTime)
    {
        // The scene's clock stands still within a frame, so the limit goes by the machine's.
        var start = Machine.Clock.GetTimestamp();
        for (m_Timer -= aDeltaTime; m_Timer < 0 && HasTimeLeft(); m_Timer += deltaTime)
            m_Callback(deltaTime);

        bool HasTimeLeft() => MaxAllowedTimeStep <= 0 || Machine.Clock.GetElapsedTime(start).TotalSeconds < MaxAllowedTimeStep;
    }
}
