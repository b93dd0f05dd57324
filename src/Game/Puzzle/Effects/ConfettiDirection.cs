/*
 * Builds two upward jets of paper as variants, and the base class shows one of them at the
 * position it is given.
 */
using static Kavro.Puzzle.Effects.Particles;

namespace Kavro.Puzzle.Effects;

/// <summary>Confetti that shoots up through a completed tube from its lowest slot.</summary>
public sealed class ConfettiDirection : VariantEffect
{
    public List<ParticleEmitter> confettiList = [];

    protected override List<ParticleEmitter> Variants => confettiList;

    public static ConfettiDirection Build()
    {
        // A 16-degree cone around 90, which is straight up. Pop throws 44 pieces at once, Fountain
        // about as many over time: 150 × 0.3 = 45.
        var jet = Paper with { Direction = (82, 98), Speed = (12, 24), Gravity = 9, Drag = 2.6f, Lifetime = (1.1f, 1.8f) };
        return new SceneObject(
                "Confetti Direction",
                Emitter("Pop", jet with { Burst = 44 }),
                Emitter("Fountain", jet with { Rate = 150, Duration = 0.3f }))
            .Attach(new ConfettiDirection());
    }
}
