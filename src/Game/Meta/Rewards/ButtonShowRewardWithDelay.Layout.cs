/*
 * Builds the button with two layers over one face, for ready and for cooling down, and gives both
 * to the component, whose EnableButton shows one and hides the other.
 */
namespace Kavro.Meta.Rewards;

public sealed partial class ButtonShowRewardWithDelay
{
    /// <summary>A yellow button with room for an amount between the advertisement's sign and a coin.</summary>
    public static ButtonShowRewardWithDelay Build()
    {
        const float inset = 36;
        var button = Kit.RewardButton();
        var ready = Kit.Layer("Ready", Kit.Icon(Offers.Sign, 72).In(Anchor.Left, inset), Kit.Coin().In(Anchor.Right, -inset));
        var waiting = Kit.Layer("Waiting", Kit.Icon(Glyph.Clock, 72).In(Anchor.Left, inset)).Inactive();
        // The sides get 36 + 76 = 112, which clears a 72 wide icon set in by 36.
        button.Look.face.Holding(ready, waiting).Padding(inset + 76, 10);
        return button.Object.Named("Watch an advertisement").Attach(new ButtonShowRewardWithDelay
        {
            button = button,
            buttonText = button.Label,
            imageNormal = ready,
            imageDisable = waiting,
        });
    }
}
