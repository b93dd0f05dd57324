/*
 * Assembles the animated logo from tubes, a hopping ball and lettering, and attaches an animator
 * with the intro and idle clips. The clips find their bones by name, so the objects must carry the
 * names that the clips use. AlongTube serves both the layout and the clips, which keeps the ball
 * on the axis of the tubes.
 */
namespace Kavro.Meta.Home;

/// <summary>The game's name in front of three tubes, and a ball that cannot decide between two of them.</summary>
internal static partial class Logo
{
    public const string Intro = "intro";
    public const string Idle = "idle";
    public const string StartTrail = "start trail";
    public const string EndTrail = "end trail";

    private const string Hopper = "Hopper";
    /// <summary>
    /// In degrees. The outer tubes lean outwards by this much, the middle one stands upright.
    /// </summary>
    private const float TubeLean = 7;
    private const float TubeSpread = 146;

    private static readonly Tone s_HopperTone = Tone.Pink;

    /// <summary>
    /// Both outer tubes hold three balls of four, which leaves the top slot for the hopper. Only
    /// the right one matches its colour.
    /// </summary>
    private static readonly Sprite[] s_Tubes =
    [
        Toys.Tube(4, [Tone.Blue, Tone.Blue, Tone.Blue]),
        Toys.Tube(Tone.Yellow, Tone.Yellow, Tone.Yellow, Tone.Yellow),
        Toys.Tube(4, [s_HopperTone, s_HopperTone, s_HopperTone]),
    ];

    private static readonly Sprite s_Hopper = Toys.Ball(s_HopperTone);

    private static readonly ParticleStyle s_Trail = new()
    {
        Sprites = [KitArt.Sparkle, KitArt.Glow],
        Colors = [s_HopperTone.Light, Palette.Gold, Color.White],
        Rate = 70,
        Lifetime = (0.3f, 0.55f),
        Area = new Vector2(44),
        Speed = (0, 40),
        Size = (26, 54),
        EndScale = 0.2f,
        FadeOut = 0.6f,
        LeavesTrail = true,
    };

    private static readonly ParticleStyle s_Twinkle = new()
    {
        Sprites = [KitArt.Sparkle],
        Colors = [Color.White, Palette.Gold.Lighter(0.5f)],
        Rate = 5,
        Lifetime = (0.7f, 1.2f),
        Area = new Vector2(920, 280),
        Size = (30, 72),
        Spin = (-60, 60),
        EndScale = 0.5f,
        FadeIn = 0.4f,
        FadeOut = 0.5f,
    };

    /// <summary>The origin lies in the middle of the name.</summary>
    public static BoneAnimator Build(out SceneObject idleEffect, out SceneObject trail)
    {
        idleEffect = new ParticleEmitter { Style = s_Twinkle }.OnObject("Twinkle").Hidden();
        trail = new ParticleEmitter { Style = s_Trail }.OnObject("Trail").Hidden();

        // The trail is a child of the hopper, so it travels with the ball.
        var logo = new SceneObject("Logo")
            .Add([.. Enumerable.Range(0, s_Tubes.Length).Select(Tube)])
            .Add(new SceneObject(Hopper, trail, Kit.Icon(s_Hopper, Toys.BallSize)))
            .Add(Lettering.Build(), idleEffect);
        return logo.Attach(new BoneAnimator { Clips = [IntroClip(), IdleClip()] });
    }

    private static string TubeBone(int index) => $"Tube {index}";

    private static SceneObject Tube(int index)
    {
        // Indices 0, 1 and 2 become sides -1, 0 and 1, which fits exactly three tubes.
        var (sprite, side) = (s_Tubes[index], index - 1);
        var foot = AlongTube(side, 0);
        var tube = Kit.Icon(sprite).Size(sprite.Size.X, sprite.Size.Y).Anchors(Anchor.Centre, Anchor.Centre, Anchor.Bottom);
        // Negative, so that the picture leans the same way as the axis from AlongTube.
        tube.Transform.LocalRotation = -side * TubeLean;
        return tube.At(foot.X, foot.Y).Object.Named(TubeBone(index));
    }

    /// <summary>A point on the axis of the left (-1), middle (0) or right (1) tube.</summary>
    private static Vector2 AlongTube(int side, float height)
    {
        // SinCosPi counts in half turns, hence the 180. For side 1 and height 100 the foot at
        // (146, 60) gives about (158.2, 159.3). The middle foot stands 24 higher than the others.
        var (sin, cos) = float.SinCosPi(side * TubeLean / 180);
        return new Vector2(side * TubeSpread, side == 0 ? 84 : 60) + height * new Vector2(sin, cos);
    }
}
