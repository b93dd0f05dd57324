using static Kavro.Puzzle.Effects.Particles;

namespace Kavro.Puzzle.Effects;

/// <summary>The effects that tubes, balls and keys carry with them.</summary>
public static class BoardEffects
{
    /// <summary>Stars that pop out of a completed tube, and sparkles that rise through it. It goes at the tube's mouth.</summary>
    public static ParticleEmitter TubeComplete() =>
        Emitter("Tube Complete", Sparkles with
        {
            Sprites = [Star],
            Burst = 14,
            Direction = (50, 130),
            Speed = (4, 9),
            Gravity = 9,
            Lifetime = (0.7f, 1.1f),
            EndScale = 0.6f,
        })
        .OnCue()
        .And(Pulse(Ring, 0.8f, 3, 0.45f))
        .And(Pulse(KitArt.Glow, 2.6f, 1.8f, 0.6f) with { Colors = [Golds[1]] }, order: SortingOrders.TubeOverlay)
        .And(Sparkles with { Rate = 50, Duration = 0.5f, Area = new(1.3f, 2.6f), Direction = 90, Speed = (2, 5) }, new(0, -1.6f));

    /// <summary>Glitter for a cover that melts away.</summary>
    public static ParticleEmitter CoverSparkle() =>
        Emitter("Cover Sparkle", Sparkles with { Burst = 10, Area = new(0.6f), Speed = (1, 2.6f) })
            .OnCue()
            .And(Pulse(Ring, 1, 1.6f, 0.4f));

    /// <summary>The sparks of a padlock that springs open.</summary>
    public static ParticleEmitter Unlock() =>
        Emitter("Unlock", Sparkles with { Burst = 12, Speed = (3, 6), Lifetime = (0.3f, 0.48f), LeavesTrail = true })
            .OnCue()
            .And(Pulse(Ring, 0.8f, 2.4f, 0.35f) with { Colors = [Golds[1]], LeavesTrail = true });

    /// <summary>A glowing star that leaves sparkles wherever it is moved.</summary>
    public static SceneObject Comet() =>
        Emitter("Comet", Sparkles with { Rate = 70, Area = new(0.3f), Speed = (0.2f, 1), LeavesTrail = true }, order: Layers.Effects)
            .And(Pulse(KitArt.Glow, 1, 1.3f, 0.25f) with { Rate = 12, Colors = [Golds[2].WithAlpha(0.5f)] })
            .And(Pulse(Star, 0.65f, 1, 0.15f) with { Rate = 20, Colors = [Golds[1]] });
}
