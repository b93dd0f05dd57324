namespace Kavro.Platform.Ui;

/// <summary>A window onto content that is longer than it, moved by dragging, flinging or the wheel.</summary>
public partial class ScrollView : Control
{
    [Transient]
    private float m_Offset;

    [Transient]
    private Glide? m_Glide;

    /// <summary>A child that starts at the view's top or left edge.</summary>
    public required SceneObject Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>How far the view has moved from the content's start. A value past either end springs back.</summary>
    public float Offset
    {
        get => m_Offset;
        set
        {
            Stop();
            MoveTo(value);
        }
    }

    public float MaxOffset => MathF.Max(0, ContentLength - ViewLength);

    /// <summary>The offset as a share of its range, with y up: (0, 1) is the top and (0, 0) the bottom.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var share = MaxOffset > 0 ? m_Offset / MaxOffset : 0;
            return Axis == Axis.Vertical ? new Vector2(0, 1 - share) : new Vector2(share, 0);
        }
        set
        {
            Layout.Flush();
            Offset = MaxOffset * (Axis == Axis.Vertical ? 1 - value.Y : value.X);
        }
    }

    private protected float ViewLength => Transform.Size[(int)Axis];

    private protected virtual float ContentLength => Content.Transform.Size[(int)Axis];

    /// <summary>Scrolls with an ease-out, or at once when <paramref name="duration"/> is zero.</summary>
    /// <param name="onDone">Not called if the player takes hold of the view, or it is hidden, before it arrives.</param>
    public void ScrollTo(float offset, float duration = 0, Action? onDone = null)
    {
        Layout.Flush();
        Stop();
        if (duration > 0 && IsLive)
        {
            m_Glide = new Glide(m_Offset, Clamp(offset), duration, onDone);
            return;
        }

        MoveTo(Clamp(offset));
        onDone?.Invoke();
    }

    protected internal override void OnUpdate()
    {
        var elapsed = MathF.Min(Time.RealDelta, Time.MaxDelta);
        if (m_IsHeld)
            TrackVelocity(elapsed);
        else if (m_Glide is { } glide)
            Advance(glide with { Elapsed = glide.Elapsed + elapsed });
        else
            Coast(elapsed);
    }

    protected internal override void OnResized() => MoveTo(Clamp(m_Offset));

    protected override void OnDisable()
    {
        base.OnDisable();
        m_IsHeld = false;
        Offset = Clamp(m_Glide?.To ?? m_Offset);
    }

    /// <summary>The part of the content that is in view may have changed.</summary>
    private protected virtual void OnScrolled() { }

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private void Stop() => (m_Glide, m_Velocity) = (null, 0);

    private void MoveTo(float offset)
    {
        m_Offset = offset;
        Content.Transform.AnchoredPosition = Axis == Axis.Vertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
        OnScrolled();
    }

    private void Advance(Glide glide)
    {
        var left = MathF.Max(0, 1 - glide.Elapsed / glide.Duration);
        m_Glide = left > 0 ? glide : null;
        MoveTo(float.Lerp(glide.To, glide.From, left * left));
        if (left == 0)
            glide.OnDone?.Invoke();
    }

    private readonly record struct Glide(float From, float To, float Duration, Action? OnDone, float Elapsed = 0);
}
