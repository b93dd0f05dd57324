namespace Kavro.Platform.Tweens;

/// <summary>
/// A change spread over time. It runs from the moment it is made, in scaled time and with <see cref="Ease.OutQuad"/> unless
/// told otherwise, and reads its starting value when its delay is over. It goes on while its target is switched off, and is
/// killed, without completing, when its target is destroyed.
/// </summary>
[Transient]
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private const double Tolerance = 1e-5;

    private double m_Elapsed;
    private long m_Pass;
    private bool m_IsStarted;
    private bool m_IsUnderWay;

    protected Tween(SceneObject? target)
    {
        Target = target;
        Runner.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The length of one pass.</summary>
    public float Duration { get; protected set; }

    internal SceneObject? Target { get; set; }

    internal string? Id { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal Func<float, float>? CustomEase { get; set; }

    internal bool IsRealTime { get; set; }

    internal Sequence? Owner { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal bool IsAtEnd { get; private set; }

    /// <summary>The delay and all passes.</summary>
    internal double Length => Loops == Forever ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    private protected bool IsPlaying => IsAlive && Owner?.IsPlaying != false;

    /// <summary>
    /// Ends the tween where it is, or with <paramref name="complete"/> at its end and with its completion callback.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsAlive && Loops != Forever && !HasLostTarget)
            Seek(Length);
        IsAlive = false;
    }

    internal void Advance(float seconds)
    {
        if (HasLostTarget)
            Kill();
        else
            Seek(m_Elapsed += seconds);
    }

    /// <param name="time">Seconds since the start of the delay.</param>
    /// <param name="isSilent">A sequence that runs backwards moves its members without their callbacks.</param>
    internal void Seek(double time, bool isSilent = false)
    {
        if (time < Delay - Tolerance)
        {
            if (m_IsUnderWay)
                Rewind();
            (m_Pass, m_IsUnderWay, IsAtEnd) = (0, false, false);
            return;
        }

        m_IsUnderWay = true;
        var isAtEnd = time >= Length - Tolerance;
        if (!m_IsStarted)
        {
            m_IsStarted = true;
            Log.Guard(Started);
            Begin();
        }

        var run = Math.Max(0, time - Delay);
        var pass = isAtEnd ? Loops - 1 : Duration > 0 ? (long)(run / Duration) : 0;
        for (; m_Pass < pass && IsPlaying; m_Pass++)
        {
            Show(m_Pass, 1, isSilent);
            if (LoopMode == LoopMode.Restart)
                Rewind();
        }

        if (!IsPlaying)
            return;
        m_Pass = pass;
        Show(pass, isAtEnd || Duration <= 0 ? 1 : (float)(run / Duration - pass), isSilent);
        if (!IsPlaying)
            return;

        IsAtEnd = isAtEnd;
        if (isSilent)
            return;
        if (isAtEnd && Owner is null)
            IsAlive = false;
        Log.Guard(Updated);
        if (isAtEnd)
            Log.Guard(Completed);
    }

    /// <summary>Reads the starting value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at an eased share of the way.</summary>
    private protected abstract void Apply(float progress, bool isSilent);

    private protected virtual void Rewind() => Apply(0, isSilent: true);

    private void Show(long pass, float share, bool isSilent)
    {
        var isBackwards = LoopMode == LoopMode.Yoyo && pass % 2 == 1;
        share = isBackwards ? 1 - share : share;
        Apply(CustomEase?.Invoke(share) ?? Ease.Apply(share), isSilent);
    }
}
