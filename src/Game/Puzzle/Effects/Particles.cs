using Kavro.Puzzle.Skins.Balls;

namespace Kavro.Puzzle.Effects;

/// <summary>What the board's effects throw. The sprites are white, so that the emitters can colour them.</summary>
internal static class Particles
{
    /// <summary>In front of balls and keys, behind the bars of the interface.</summary>
    private const int BoardOrder = 60;

    public static readonly Sprite Star = Sketch.Centred(64, c => c.Plump(Dye.White, 6, Figure.Star(5, 27, 13)));

    public static readonly Sprite Ring = Sketch.Centred(128, c => c.Ring(Dye.White.Soft(1.5f), 5, 0, 0, 56));

    public static readonly Color[] Golds = [Color.White, Color.Hex(0xFFF0A8), Color.Hex(0xFFD23E)];

    /// <summary>Scraps of paper in the balls' brighter colours.</summary>
    public static readonly ParticleStyle Paper = new()
    {
        Sprites =
        [
            Sketch.Centred(32, c => c.Box(Dye.White, -15, -9, 30, 18, 3)),
            Sketch.Centred(32, c => c.Disc(Dye.White, 0, 0, 11)),
            Sketch.Centred(32, c => c.Stroke(Dye.White, 5, "M-13 4Q-8 -10 -2 0T13 -4")),
            Star,
        ],
        Colors = [.. Ball.Colours.Take(9).Select(dye => dye.Light(0.15f).ToColor())],
        Size = (0.22f, 0.38f),
        Rotation = (0, 360),
        Spin = (-240, 240),
        Flutter = (0.6f, 2.2f),
    };

    public static readonly ParticleStyle Sparkles = new()
    {
        Sprites = [KitArt.Sparkle],
        Colors = Golds,
        Lifetime = (0.4f, 0.8f),
        Size = (0.2f, 0.45f),
        EndScale = 0.2f,
        Spin = (-90, 90),
        Drag = 3,
    };

    /// <summary>One sprite that swells and fades.</summary>
    public static ParticleStyle Pulse(Sprite sprite, float size, float growth, float seconds) =>
        new() { Sprites = [sprite], Burst = 1, Size = size, EndScale = growth, Lifetime = seconds, FadeOut = 1 };

    public static ParticleEmitter Emitter(string name, ParticleStyle style, Vector2 position = default, int order = BoardOrder)
    {
        var emitter = new SceneObject(name).Attach(new ParticleEmitter { Style = style, SortingOrder = order });
        emitter.Transform.LocalPosition = position;
        return emitter;
    }

    /// <summary>Adds an emitter that plays along with this one.</summary>
    public static ParticleEmitter And(this ParticleEmitter main, ParticleStyle style, Vector2 position = default, int? order = null)
    {
        var layer = Emitter("Layer", style, position, order ?? main.SortingOrder);
        layer.PlaysOnEnable = main.PlaysOnEnable;
        main.Object.Add(layer);
        return main;
    }

    /// <summary>Makes the emitter wait for <see cref="ParticleEmitter.Play"/> instead of starting when it is shown.</summary>
    public static ParticleEmitter OnCue(this ParticleEmitter emitter)
    {
        emitter.PlaysOnEnable = false;
        return emitter;
    }

    public static IEnumerable<ParticleEmitter> ChildrenOf(SceneObject parent) =>
        parent.Children.Select(child => child.Get<ParticleEmitter>()).OfType<ParticleEmitter>();
}
