/*
 * Assembles the pool of eight bursts that the win show draws from; OnCreate collects them as
 * children.
 */
using static Kavro.Puzzle.Effects.Particles;

namespace Kavro.Puzzle.Effects;

public sealed partial class Confetti
{
    public static Confetti Build()
    {
        var paper = Paper with { Burst = 36, Speed = (2, 9), Gravity = 3.5f, Drag = 2.4f, Lifetime = (1.6f, 2.8f) };
        var confetti = new SceneObject("Confetti");
        // A burst is busy for 3 seconds and one starts every 0.4: 3 / 0.4 = 7.5, so eight keep the
        // show supplied.
        for (var i = 0; i < 8; i++)
            confetti.Add(Emitter("Burst", paper, order: Layers.Effects).And(Sparkles with { Burst = 6, Speed = (2, 5) }));
        return confetti.Attach(new Confetti { maxPosition = new(4.4f, 7), delayEachConfetti = 0.4f });
    }
}
