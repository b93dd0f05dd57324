/*
 * Builds the home screen's scene tree and hands its parts to a new ScreenHome. The order of the
 * slots in each top group is a contract with SetupScreen, which finds them by index. Buttons that
 * depend on the player's progress start hidden, and the whole screen starts inactive until Show.
 * ModeButton names the picture inside a button Emblem, the name under which the two animation
 * clips move it.
 */
namespace Kavro.Meta.Home;

public sealed partial class ScreenHome
{
    /// <summary>
    /// Both clips carry this one name, so PlayEvery can play either button's animator without
    /// knowing which it has.
    /// </summary>
    private const string ButtonClip = "animation";
    /// <summary>
    /// Must be the same in the clips and in ModeButton, since the name is what ties a clip's keys
    /// to the picture.
    /// </summary>
    private const string Emblem = "Emblem";

    // The corner slots are centred on the small settings button; the shop is taller, hence its drop.
    private const float CornerSlot = -104;
    private const float MiddleSlot = -392;
    private const float LowerSlot = -672;
    /// <summary>
    /// Used as +140 on the left and -140 on the right, so both groups stand equally far in from
    /// their corners.
    /// </summary>
    private const float GroupInset = 140;
    private const string ShopIcon = "shopping-bags";
    private const string ChallengeIcon = "bullseye";
    private const string AchievementIcon = "sports-medal";

    /// <summary>
    /// Swings the picture between 22 and -22 twice. The first and last keys hold the same default
    /// pose, so a replay starts without a jump, and the last key's time equals the clip's length.
    /// </summary>
    private static readonly BoneClip s_Wave = new BoneClip(ButtonClip, 1.4f).Bone(
        Emblem,
        new(0),
        new(0.25f, X: -16, Y: 8, Rotation: 22, Scale: 1.2f),
        new(0.5f, X: 18, Y: 4, Rotation: -22, Scale: 1.2f),
        new(0.75f, X: -16, Y: 8, Rotation: 22, Scale: 1.2f),
        new(1, X: 18, Y: 4, Rotation: -22, Scale: 1.2f),
        new(1.4f));

    /// <summary>
    /// Tilts of 12, -10 and 6 die away while the scale falls from 1.22 to 1.1, and the clip ends in
    /// the pose it began with.
    /// </summary>
    private static readonly BoneClip s_Wobble = new BoneClip(ButtonClip, 0.9f).Bone(
        Emblem,
        new(0),
        new(0.15f, Scale: 1.22f, Rotation: 12),
        new(0.35f, Scale: 1.18f, Rotation: -10),
        new(0.55f, Scale: 1.1f, Rotation: 6),
        new(0.9f));

    /// <summary>The icons on the screen's buttons, read ahead while the window opens.</summary>
    public static IReadOnlyList<string> ButtonIcons { get; } = [ShopIcon, ChallengeIcon, AchievementIcon];

    public static SceneObject Build()
    {
        var logo = Logo.Build(out var idleEffect, out var trail);
        var level = Kit.Heading().Font(60).Size(520, 84);
        var play = Kit.PrimaryButton("Play", Glyph.Play).Size(620, 200);
        play.Label.Font(96);

        var setting = Kit.RoundButton(Glyph.Settings, Tone.Violet, 128);
        var shop = ModeButton("Shop", Icons.Get(ShopIcon), Tone.Green);
        var challengeDot = Kit.NoticeDot();
        // Hidden until CheckActiveChallengeMode has looked at the player's level. The race and
        // achievement buttons likewise wait for their own checks.
        var challenge = ModeButton("Challenge", Icons.Get(ChallengeIcon), Tone.Yellow, challengeDot).Hidden();
        var achievementDot = Kit.NoticeDot();
        var achievement = ModeButton("Achievements", Icons.Get(AchievementIcon), Tone.Pink, achievementDot).Hidden();
        var timer = Kit.Value();
        // The label sits inside the tag, so CheckActiveLevelRace shows or hides the time by
        // switching the tag alone.
        var timerTag = Kit.Tag(timer, Tone.Violet).On(Anchor.Top, 0, -2).Inactive();
        // Its picture comes from KitArt, not from Icons.Get, and so is not listed in ButtonIcons.
        var race = ModeButton("Race", KitArt.FinishFlag, Tone.Blue, timerTag).Hidden();

        // No layout uses both the first and the last slot on the left, so they share the corner.
        var left = TopGroup(Anchor.TopLeft, GroupInset, Slot(CornerSlot, setting), Slot(MiddleSlot, challenge), Slot(CornerSlot));
        // SetupScreen addresses these as 0, 1 and 2 from the top, and the left group in the same
        // way. Inserting or reordering a slot sends buttons to the wrong place unless those
        // indexes change too.
        var right = TopGroup(
            Anchor.TopRight, -GroupInset, Slot(CornerSlot, shop), Slot(MiddleSlot, race), Slot(LowerSlot, achievement));

        var screen = Kit.Layer(
            "Home",
            Widgets.Image(HomeScenery.Backdrop).Stretch(),
            logo.At(0, -70),
            left,
            right,
            Kit.Column(Kit.Banner(level).Padding(Kit.Space, Kit.Space / 2), play).In(Anchor.Bottom, 0, 192));

        // Show makes the screen active. The members set here are marked required, so leaving one
        // out does not compile.
        return screen.Inactive().With(new ScreenHome
        {
            txtLevel = level,
            btnLevel = play,
            btnShop = shop,
            btnSetting = setting,
            logoIdleEffect = idleEffect,
            logo = logo,
            ballTrailEffect = trail,
            topLeftGroup = left.Transform,
            topRightGroup = right.Transform,
            btnLevelRace = race,
            groupLevelRaceTimer = timerTag,
            txtLevelRaceTimer = timer,
            btnLevelRaceAnim = race.Object.Attach(new BoneAnimator { Clips = [s_Wave] }),
            btnChallengeMode = challenge,
            btnChallengeModeNoti = challengeDot,
            btnChallengeModeAnim = challenge.Object.Attach(new BoneAnimator { Clips = [s_Wobble] }),
            btnAchievement = achievement,
            achievementNoti = achievementDot,
        });
    }

    private static SceneObject TopGroup(Vector2 corner, float x, params ReadOnlySpan<SceneObject> slots) =>
        new SceneObject("Top Group", slots).On(corner, x);

    /// <summary>
    /// With no button given the slot is an empty holder, like the third on the left, which
    /// SwitchTopGroup can fill later.
    /// </summary>
    private static SceneObject Slot(float y, params ReadOnlySpan<SceneObject> button) => new SceneObject("Slot", button).At(0, y);

    /// <summary>A round button with a picture that bursts out of it, over the mode's name.</summary>
    private static Button ModeButton(string term, Sprite icon, Tone tone, params ReadOnlySpan<SceneObject> badges)
    {
        var button = Kit.RoundButton(icon, tone, 164);
        // Takes the last child of the face to be the picture. If RoundButton put another child
        // after it, that child would get the name and be the one animated.
        button.Look.face.Object.Children[^1].Named(Emblem).Stretch(20);
        button.Object.Name = term;
        return button.Holding(Kit.Heading(term).Font(36).Size(216, 52).On(Anchor.Bottom, 0, -16)).Holding(badges);
    }
}
