/*
 * Builds the race screen's gift box together with the clip that its open box dances to. The clip
 * finds its bones by the names "Light" and "Box", which the base constructor gives to the parts,
 * so both places must agree.
 */
namespace Kavro.LevelFlow.EndScreens;

public sealed partial class GroupLevelGiftProgressLevelRace
{
    public static new GroupLevelGiftProgressLevelRace Build(Label textMoney)
    {
        var idle = new BoneClip("idle", 1.6f)
            .Bone("Light", new Pose(0), new Pose(1.6f, Rotation: -30, Ease: Ease.Linear))
            .Bone(
                "Box",
                new Pose(0),
                new Pose(0.25f, Y: -8, Squash: 0.93f),
                new Pose(0.55f, Y: 22, Rotation: 4, Squash: 1.05f),
                new Pose(0.9f));

        var dance = new BoneAnimator { Clips = [idle] };
        var gift = Assemble(new GroupLevelGiftProgressLevelRace(textMoney) { giftCompletedAnim = dance });
        // SetShadowFill reaches the open box through the animator's Object, so the animator has to
        // be attached here first.
        gift.OpenBox.With(dance);
        return gift;
    }
}
