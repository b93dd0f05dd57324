using Kavro.Platform.Input;

namespace Kavro.Platform.Ui;

public partial class ScrollView
{
    private const float WheelStep = 200;
    private const float WheelTime = 0.15f;

    /// <summary>How far the content can be pulled past its end, as a share of the view.</summary>
    private const float Slack = 0.25f;

    // Rates of exponential decay, per second.
    private const float Friction = 3;
    private const float SpringBack = 14;
    private const float VelocitySmoothing = 25;

    // Speeds, in units a second.
    private const float RestingSpeed = 20;
    private const float RacingSpeed = 400;

    [Transient]
    private bool m_IsHeld;

    [Transient]
    private float m_Velocity;

    /// <summary>The point of the content that is held, counted from its start.</summary>
    private float m_Grip;

    private float m_LastOffset;

    internal override bool TryBeginDrag(PointerEvent pointer)
    {
        // A press on racing content only stops it: nobody can have aimed at the button that was passing.
        var travel = Vector2.Abs(pointer.Travel);
        var isAlong = travel[(int)Axis] > travel[1 - (int)Axis];
        if (MaxOffset == 0 || !(isAlong || MathF.Abs(m_Velocity) > RacingSpeed))
            return false;

        Stop();
        m_IsHeld = true;
        m_LastOffset = m_Offset;
        m_Grip = m_Offset + DistanceAlong(pointer with { Position = pointer.PressPosition });
        return true;
    }

    internal override void OnDrag(PointerEvent pointer)
    {
        var wanted = m_Grip - DistanceAlong(pointer);
        var excess = wanted - Clamp(wanted);
        var slack = MathF.Max(1, ViewLength * Slack);
        MoveTo(Clamp(wanted) + excess * slack / (2 * slack + MathF.Abs(excess)));
    }

    internal override void OnDragEnd(PointerEvent pointer)
    {
        m_IsHeld = false;
        OnLetGo(m_Velocity);
    }

    internal override bool TryWheel(Vector2 notches)
    {
        var distance = Forward(notches) * WheelStep;
        if (MaxOffset == 0 || distance == 0)
            return false;
        ScrollTo((m_Glide?.To ?? m_Offset) + distance, WheelTime);
        return true;
    }

    private protected virtual void OnLetGo(float velocity) { }

    /// <summary>The notches towards the content's end. Most mice have one wheel, so it moves a sideways view too.</summary>
    private protected float Forward(Vector2 notches) => Axis == Axis.Vertical ? -notches.Y : notches.X - notches.Y;

    private float DistanceAlong(PointerEvent pointer)
    {
        var local = pointer.LocalTo(Transform);
        return Axis == Axis.Vertical ? -local.Y : local.X;
    }

    private void TrackVelocity(float elapsed)
    {
        if (elapsed <= 0)
            return;
        m_Velocity = float.Lerp((m_Offset - m_LastOffset) / elapsed, m_Velocity, MathF.Exp(-VelocitySmoothing * elapsed));
        m_LastOffset = m_Offset;
    }

    private void Coast(float elapsed)
    {
        var excess = m_Offset - Clamp(m_Offset);
        if (m_Velocity == 0 && excess == 0)
            return;

        // Past the end the brakes go on and the spring takes over.
        var spring = MathF.Exp(-SpringBack * elapsed);
        m_Velocity *= excess == 0 ? MathF.Exp(-Friction * elapsed) : spring * spring;
        if (MathF.Abs(m_Velocity) < RestingSpeed)
            m_Velocity = 0;

        var offset = Clamp(m_Offset) + (MathF.Abs(excess) < 0.5f ? 0 : excess * spring) + m_Velocity * elapsed;
        MoveTo(Math.Clamp(offset, -ViewLength * Slack, MaxOffset + ViewLength * Slack));
    }
}
