/*
 * Builds the card as a stack of one shared face and four state groups, and hands their labels and
 * buttons to a new ChallengeModeItem. The texts and the shield given here are placeholders until
 * Init and ReloadData fill them in. ReloadData also picks the group that shows, so all of them are
 * built up front.
 */
namespace Kavro.Meta.ChallengeMode;

public sealed partial class ChallengeModeItem
{
    public static readonly Vector2 Size = new(304, 420);

    /// <summary>
    /// Equals the width at which ChallengeArt draws its shields, and leaves 20 on either side of a
    /// card 304 wide.
    /// </summary>
    private const float ContentWidth = 264;

    private static readonly Sprite s_LockedCard = KitArt.CardOf(Palette.Panel.Darker(0.15f));

    public static ChallengeModeItem Build()
    {
        var number = Kit.Value("1", 72).Size(120, 100).At(0, 8);
        var emblem = Shield(ChallengeArt.ShieldOf(1)).Holding(number);
        var generic = Widgets.Image(KitArt.Card, emblem).Stretch();

        var level = Kit.Value(size: 46).Size(ContentWidth, 70);
        // Has a card and a shield of its own, because ReloadData hides the shared face while the
        // challenge is locked.
        var locked = Kit.Layer(
            "Locked",
            Widgets.Image(s_LockedCard).Stretch(),
            Shield(ChallengeArt.LockedShield).Holding(Kit.Icon(Glyph.Lock, 84).Tint(Palette.Rim).At(0, 6)),
            Widgets.Column(Kit.Caption("Unlocks after").Size(ContentWidth, 50), level).In(Anchor.Bottom, 0, 56));

        var buy = Kit.PriceButton(out var cost);
        // Each offer needs its own prize row, since a label can sit in one group only. Init fills
        // this one and ReloadData the one beside Play.
        var unlock = Offer(Prize(out var unlockReward), buy);
        var play = Kit.PrimaryButton("Play");
        var ready = Offer(Prize(out var readyReward), play);
        var again = Kit.SecondaryButton("Again").Holding(Kit.AdMark());
        var won = Offer(Kit.Heading("Won!").Font(42).Tint(Palette.Good), again);

        return new SceneObject("Challenge", generic, locked, unlock, ready, won).Attach(new ChallengeModeItem
        {
            groupGeneric = generic,
            emblem = emblem,
            txtLevelID = number,
            groupLocked = locked,
            txtLockedCompleteLevel = level,
            groupUnlock = unlock,
            txtUnlockCost = cost,
            txtUnlockReward = unlockReward,
            btnUnlock = buy,
            groupReadyToPlay = ready,
            textReadyToPlayReward = readyReward,
            btnPlay = play,
            groupPlayAgain = won,
            btnPlayAgain = again,
        });
    }

    /// <summary>
    /// Open and locked cards both place their shield through here, so it stays put when the card
    /// opens.
    /// </summary>
    private static Image Shield(Sprite sprite) => Kit.Icon(sprite).Size(ContentWidth, 190).In(Anchor.Top, 0, -16);

    private static SceneObject Prize(out Label reward) =>
        Widgets.Row(Kit.Caption("Prize").Font(34), Kit.Gold(out reward, 40)).Spacing(Kit.Space / 2);

    /// <summary>
    /// The fixed sizes and the bottom anchor keep the line and the button in the same spot in all
    /// three offers.
    /// </summary>
    private static SceneObject Offer(SceneObject line, Button button)
    {
        button.Size(ContentWidth, 120).Label.Font(48);
        return Widgets.Column(line.Size(ContentWidth, 56), button).Spacing(Kit.Space / 3).In(Anchor.Bottom, 0, 28);
    }
}
