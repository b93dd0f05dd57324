namespace Kavro.Platform.Effects;

/// <summary>What a <see cref="ParticleEmitter"/> throws, and how. Lengths are in the units of the emitter's object.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of these, and one of the colours.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many are thrown at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown a second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Lifetime { get; init; } = 1;

    /// <summary>The size of the box about the emitter in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The direction of the throw in degrees; 90 is up.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; }

    /// <summary>The downward pull.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's width when it appears.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>What the size is multiplied by at the end of the particle's life.</summary>
    public float EndScale { get; init; } = 1;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns a second about the particle's own width, as of a scrap of paper.</summary>
    public Between Flutter { get; init; }

    /// <summary>The share of its life for which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life for which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool LeavesTrail { get; init; }
}
