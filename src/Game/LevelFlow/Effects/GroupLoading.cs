namespace Kavro.LevelFlow.Effects;

/// <summary>Covers the game while it starts. It is found through the <see cref="Pool"/>, and is off until it is asked for.</summary>
public sealed partial class GroupLoading : _BaseBehaviour
{
    public required Image mainPanel;

    public void SetBlackBG(bool isLoadingRemote) => mainPanel.Color = Color.Black.WithAlpha(isLoadingRemote ? 1 : 151 / 255f);

    protected override void OnCreate()
    {
        Pool.Set(this);
        SetActive(false);
    }

    protected override void OnEnable() =>
        SingleGetChild<BoneAnimator>(includeInactive: true).Play(LoadingAnimation.Clip, loop: true);
}
