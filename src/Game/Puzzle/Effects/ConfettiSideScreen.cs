/*
 * Builds a low and a high variant, each a pair of mirrored paper guns at the left and right edges;
 * the base class shows one variant at a time.
 */
using static Kavro.Puzzle.Effects.Particles;

namespace Kavro.Puzzle.Effects;

/// <summary>Confetti that flies in from both sides of the screen when a tube is completed.</summary>
public sealed class ConfettiSideScreen : VariantEffect
{
    public List<ParticleEmitter> confettiList = [];

    protected override List<ParticleEmitter> Variants => confettiList;

    public static ConfettiSideScreen Build() =>
        new SceneObject("Confetti Side Screen", Cannons("Low", -3, (50, 80)), Cannons("High", 2, (20, 65)))
            .Attach(new ConfettiSideScreen());

    private static ParticleEmitter Cannons(string name, float height, Between aim)
    {
        const float edge = 5.6f;
        var shot = Paper with { Burst = 26, Speed = (6, 18), Gravity = 7, Drag = 2.4f, Lifetime = (1.2f, 1.9f) };
        // The parent bursts nothing and only carries the two guns. Mirroring swaps the ends to
        // keep the smaller angle first: (50, 80) becomes (100, 130).
        return Emitter(name, shot with { Burst = 0 })
            .And(shot with { Direction = aim }, new(-edge, height))
            .And(shot with { Direction = (180 - aim.Max, 180 - aim.Min) }, new(edge, height));
    }
}
