namespace Kavro.LevelFlow.EndScreens;

/// <summary>The gift box of the level-race screen, which dances once it is open.</summary>
public sealed class GroupLevelGiftProgressLevelRace : GroupLevelGiftProgress
{
    public required BoneAnimator giftCompletedAnim;

    private GroupLevelGiftProgressLevelRace(Label textMoney) : base(textMoney) { }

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
        gift.OpenBox.With(dance);
        return gift;
    }

    public override void SetShadowFill()
    {
        base.SetShadowFill();
        giftCompletedAnim.Object.SetActive(true);
        giftCompletedAnim.Play("idle", loop: true);
    }
}
