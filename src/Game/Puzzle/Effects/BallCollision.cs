/*
 * Builds a splash with two variants, sparks and stars, of which the base class shows one per
 * landing. Build hangs both under one object, where OnCreate later finds them as children.
 */
using static Kavro.Puzzle.Effects.Particles;

namespace Kavro.Puzzle.Effects;

/// <summary>The small splash of a ball that lands.</summary>
public sealed class BallCollision : VariantEffect
{
    public List<ParticleEmitter> fxList = [];

    protected override List<ParticleEmitter> Variants => fxList;

    public static BallCollision Build()
    {
        var splash = Sparkles with { Burst = 4, Speed = (4, 8), Drag = 6, Lifetime = (0.3f, 0.5f), Size = (0.24f, 0.42f) };
        return new SceneObject("Ball Collision", Sideways("Sparks", splash), Sideways("Stars", splash with { Sprites = [Star] }))
            .Attach(new BallCollision());
    }

    /// <summary>
    /// Two fans of 45 degrees, right and left, each with its own burst: 4 + 4 = 8 pieces per
    /// splash.
    /// </summary>
    private static ParticleEmitter Sideways(string name, ParticleStyle style) =>
        Emitter(name, style with { Direction = (0, 45) }).And(style with { Direction = (135, 180) });
}
