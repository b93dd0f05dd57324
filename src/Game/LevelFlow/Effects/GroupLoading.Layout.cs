/*
 * Builds the black loading cover, and hands its image to the component as mainPanel so that the
 * opacity can be changed later.
 */
namespace Kavro.LevelFlow.Effects;

public sealed partial class GroupLoading
{
    public static GroupLoading Build()
    {
        var panel =
            Widgets.Image(Color.Black, Kit.Column(LoadingAnimation.Build(), Kit.Heading("Loading...")).Spacing(48)).Stretch();
        return new SceneObject("Loading", panel)
            .With(new UiCanvas { SortingOrder = Layers.Overlays })
            .Attach(new GroupLoading { mainPanel = panel });
    }
}
