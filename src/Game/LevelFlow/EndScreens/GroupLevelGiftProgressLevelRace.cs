namespace Kavro.LevelFlow.EndScreens;

/// <summary>The gift box of the level-race screen, which dances once it is open.</summary>
public sealed partial class GroupLevelGiftProgressLevelRace : GroupLevelGiftProgress
{
    public required BoneAnimator giftCompletedAnim;

    private GroupLevelGiftProgressLevelRace(Label textMoney) : base(textMoney) { }

    public override void SetShadowFill(float before)
    {
        base.SetShadowFill(before);
        giftCompletedAnim.Object.SetActive(true);
        giftCompletedAnim.Play("idle", loop: true);
    }
}
