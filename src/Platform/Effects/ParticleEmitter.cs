/*
 * Simulates short-lived sprites in the emitter's local space and draws them. Restart clears the
 * old particles and sets the burst as owed; OnLateUpdate then ages and moves the living, removes
 * the dead and throws what is owed, while Draw derives size, fade and turn from each particle's
 * age. Emission ends by itself when the rate is zero or the duration is over, and the particles
 * left live out their time.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kavro.Platform.Effects;

/// <summary>Throws particles, on the board or in the interface. Playing reaches the emitters below it too.</summary>
public sealed class ParticleEmitter : Drawable
{
    [Transient] private readonly List<Particle> m_Particles = [];
    [Transient] private bool m_IsEmitting;
    private float m_Age;
    /// <summary>
    /// Particles due but not yet thrown; the fraction carries over, so a rate of 30 at 60 frames a
    /// second throws one every other frame.
    /// </summary>
    private float m_Owed;
    private Vector2 m_LastPosition;

    public required ParticleStyle Style { get; set; }

    /// <summary>It starts whenever it is shown.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    public bool IsPlaying => m_IsEmitting || m_Particles.Count > 0;

    /// <summary>Starts from the beginning.</summary>
    public void Play() => Object.FindAll<ParticleEmitter>().ForEach(emitter => emitter.Restart());

    public override void Draw(in DrawContext context)
    {
        var canvas = context.Canvas;
        foreach (ref var particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            var life = particle.Age / particle.Lifetime;
            var fade = MathF.Min(Ramp(life, Style.FadeIn), Ramp(1 - life, Style.FadeOut));
            // Half the drawn size, keeping the sprite's proportions: a 64 by 32 sprite at size 2
            // and scale 1 gives 1 by 0.5.
            var half = particle.Sprite.Size * (particle.Size * float.Lerp(1, Style.EndScale, life) / particle.Sprite.Size.X / 2);

            canvas.Save();
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(-particle.Rotation - particle.Spin * particle.Age);
            // Squeezes the height to suggest a turn: with a flutter of 1 it is flat at 0.25
            // seconds and mirrored at 0.5.
            canvas.Scale(1, float.CosPi(2 * particle.Flutter * particle.Age));
            var tint = particle.Color * Color;
            particle.Sprite.Draw(context, new SKRect(-half.X, -half.Y, half.X, half.Y), tint.WithAlpha(tint.A * fade));
            canvas.Restore();
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable() => Halt();

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        // The old position seen from the new one: after an unrotated, unscaled move of 3 to the
        // right this is -3, which holds particles in place in the world.
        var drift = Style.LeavesTrail ? Transform.ToLocal(m_LastPosition) : Vector2.Zero;
        m_LastPosition = Transform.Position;
        // An exponential makes the drag over a given time the same however many frames it is split
        // into.
        var slowing = MathF.Exp(-Style.Drag * Time.Delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            particle.Age += Time.Delta;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Style.Gravity * Time.Delta) * slowing;
            particle.Position += particle.Velocity * Time.Delta + drift;
        }

        // Comes before the removal, so that the frame in which the last particle dies is still
        // redrawn without it.
        if (m_Particles.Count > 0)
            Scene.Invalidate(Object);
        m_Particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!m_IsEmitting)
            return;

        for (m_Owed += Style.Rate * Time.Delta; m_Owed >= 1; m_Owed--)
            Emit();
        m_Age += Time.Delta;
        m_IsEmitting = Style.Rate > 0 && m_Age < Style.Duration;
    }

    /// <summary>
    /// A length of zero means no fade, and avoids a division by zero.
    /// </summary>
    private static float Ramp(float value, float length) => length > 0 ? Math.Clamp(value / length, 0, 1) : 1;

    private void Restart()
    {
        Halt();
        (m_IsEmitting, m_Age, m_Owed, m_LastPosition) = (true, 0, Style.Burst, Transform.Position);
    }

    private void Halt()
    {
        m_IsEmitting = false;
        if (m_Particles.Count == 0)
            return;
        m_Particles.Clear();
        Scene.Invalidate(Object);
    }

    private void Emit()
    {
        // In half turns, as CosPi and SinPi expect: 90 degrees becomes 0.5, which points up.
        var direction = Style.Direction.Roll() / 180;
        m_Particles.Add(new Particle
        {
            Sprite = Dice.Pick(Style.Sprites),
            Color = Dice.Pick(Style.Colors),
            Position = Style.Area * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f),
            Velocity = new Vector2(float.CosPi(direction), float.SinPi(direction)) * Style.Speed.Roll(),
            Lifetime = Style.Lifetime.Roll(),
            Size = Style.Size.Roll(),
            Rotation = Style.Rotation.Roll(),
            Spin = Style.Spin.Roll(),
            Flutter = Style.Flutter.Roll(),
        });
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin, Flutter;
    }
}
