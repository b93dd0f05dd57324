/*
 * Builds the level race version of the win screen: an animated banner above, and a card with the
 * race track below the usual result. Build makes the markers, track and banner first, passes them
 * to the new screen, extends the inherited result column and lets Assemble join it all. The banner
 * is driven by two clips that find their parts by object name.
 */
namespace Kavro.LevelFlow.EndScreens;

public sealed partial class GroupGameOverLevelRace
{
    /// <summary>
    /// On the 940-wide card the track starts at 72 and so ends at 792, about where the flag's left
    /// edge lies: 940 - 20 - 130 = 790.
    /// </summary>
    private const float TrackLength = 720;

    /// <summary>From the middle of one pin to the next, with a gap that keeps their outlines apart.</summary>
    private const float PinPitch = LevelRaceRankItemEndgame.PinSize + 8;

    /// <summary>The level's own confetti is often over before this screen comes, so the banner throws its own stars.</summary>
    private static readonly ParticleStyle s_Fountain = new()
    {
        Sprites = [KitArt.Star, KitArt.Sparkle],
        Burst = 36,
        Rate = 5,
        Lifetime = (1.6f, 2.6f),
        Area = new Vector2(420, 40),
        Direction = (10, 170),
        Speed = (250, 900),
        Gravity = 700,
        Drag = 1.2f,
        Size = (30, 70),
        EndScale = 0.5f,
        Spin = (-200, 200),
    };

    /// <summary>
    /// The base constructor has already run, so its gold label exists and the race's gift box can
    /// share it.
    /// </summary>
    private GroupGameOverLevelRace() =>
        levelGiftProgressLevelRace = GroupLevelGiftProgressLevelRace.Build(levelGiftProgressV1.textMoney);

    /// <summary>
    /// Hides the inherited static Build, which would return the plain win screen.
    /// </summary>
    public static new GroupGameOverLevelRace Build()
    {
        // One marker for each pin picture. The first is also the slider's handle and
        // firstRankItem, yet stays in the list given to botRankItems, so the list must not be
        // empty.
        List<LevelRaceRankItemEndgame> markers = [.. PlaceArt.Pins.Select(_ => LevelRaceRankItemEndgame.Build())];
        var lane = Kit.Layer("Lane", [.. markers.Select(marker => marker.Object)]);
        var track = Kit.FillBar(out var fill, Tone.Yellow, TrackLength, 44).Add(lane)
            .Attach(new Slider { Fill = fill, Handle = markers[0], Enabled = false });
        var finish = Kit.Icon(KitArt.FinishFlag, 130).In(Anchor.BottomRight, -20, 36);
        // The flag first, so that a pin at the finish stands in front of it.
        var standings = Widgets.Image(KitArt.Card, finish, track.In(Anchor.BottomLeft, 72, 36)).Size(940, 236);

        var banner = Banner().At(0, 610);
        var screen = new GroupGameOverLevelRace
        {
            newBannerAnim = banner,
            groupLevelRace = standings,
            progressLevelRace = track,
            firstRankItem = markers[0],
            botRankItems = markers,
        };

        screen.Result.Add(screen.levelGiftProgressLevelRace, standings).Spacing(16).Height(1000).At(0, -26);
        // Add puts the race's gift box behind the gold; taking the index of the third look's box
        // moves it up to where the other boxes sit.
        screen.levelGiftProgressLevelRace.Object.SiblingIndex = screen.levelGiftProgressV3.Object.SiblingIndex;
        return Assemble(screen, banner);
    }

    private static BoneAnimator Banner()
    {
        // Every part ends this clip in its plain pose, and the next clip starts from that pose, so
        // the second can follow the first without a jump. The delays bring in the light and ribbon
        // first, then the crown, then the pennants.
        var start = new BoneClip("start", 0.8f)
            .Bone("Light", new Pose(0, Scale: 0, Rotation: 40), new Pose(0.8f, Ease: Ease.OutCubic))
            .Bone("Ribbon", new Pose(0, Scale: 0), new Pose(0.35f, Ease: Ease.OutBack))
            .Bone("Pennants", new Pose(0.2f, Y: 70, Scale: 0), new Pose(0.55f, Ease: Ease.OutBack))
            .Bone(
                "Crown",
                new Pose(0.15f, Y: -120, Scale: 0),
                new Pose(0.5f, Y: 40, Rotation: 8, Ease: Ease.OutQuad),
                new Pose(0.8f, Ease: Ease.OutBounce));

        // The rays repeat every 30 degrees, so the loop has no seam.
        var intro = new BoneClip("intro", 2.4f)
            .Bone("Light", new Pose(0), new Pose(2.4f, Rotation: -30, Ease: Ease.Linear))
            .Bone("Crown", new Pose(0), new Pose(0.8f, Y: 10, Rotation: 3), new Pose(1.7f, Y: 6, Rotation: -3), new Pose(2.4f));

        // The names must match the bones above, or a clip has nothing to move. Order sets depth:
        // the rays lie at the back and the ribbon in front, over the foot of the crown.
        return new BoneAnimator { Clips = [start, intro] }.OnObject(
            "Banner",
            Kit.Rays(780).At(0, 130).Object.Named("Light"),
            new ParticleEmitter { Style = s_Fountain }.OnObject("Fountain"),
            Widgets.Picture(EndScreenArt.Pennants).Size(760, 130).At(0, -100).Object.Named("Pennants"),
            Kit.Icon(EndScreenArt.Crown, 250).At(0, 184).Object.Named("Crown"),
            EndScreenArt.Ribbon(out _).Object.Named("Ribbon"));
    }
}
