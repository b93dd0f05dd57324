namespace Kavro.LevelFlow.Effects;

/// <summary>Covers the game while it starts. It is found through the <see cref="Pool"/>, and is off until it is asked for.</summary>
public sealed class GroupLoading : _BaseBehaviour
{
    public required Image mainPanel;

    public static GroupLoading Build()
    {
        var panel = Widgets.Image(Color.Black, Kit.Column(LoadingAnimation.Build(), Kit.Heading("Loading...")).Spacing(48)).Stretch();
        return new SceneObject("Loading", panel)
            .With(new UiCanvas { SortingOrder = Layers.Overlays })
            .Attach(new GroupLoading { mainPanel = panel });
    }

    public void SetBlackBG(bool isLoadingRemote) => mainPanel.Color = Color.Black.WithAlpha(isLoadingRemote ? 1 : 151 / 255f);

    protected override void OnCreate()
    {
        Pool.Set(this);
        SetActive(false);
    }

    protected override void OnEnable() => SingleGetChild<BoneAnimator>(includeInactive: true).Play(LoadingAnimation.Clip, loop: true);
}
