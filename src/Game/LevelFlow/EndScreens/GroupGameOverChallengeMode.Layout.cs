/*
 * Builds the prize dialog and hands over its gold label, which is filled on each Show, and its
 * Claim button, which is wired on creation.
 */
namespace Kavro.LevelFlow.EndScreens;

public sealed partial class GroupGameOverChallengeMode
{
    public static GroupGameOverChallengeMode Build()
    {
        var next = Kit.RewardButton("Claim");
        var body = Kit.Column(Kit.Hero(KitArt.Trophy, 330), Kit.Heading("Challenge complete!"), Kit.Gold(out var reward, 80), next);
        return Kit.Dialog("Well done!", body.Spacing(36))
            .Attach(new GroupGameOverChallengeMode { txtReward = reward, btnNext = next });
    }
}
