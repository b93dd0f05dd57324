/*
 * Stacks the full screens on one canvas and gives access to them, by list or by type through the
 * Pool.
 */
namespace Kavro.Meta.Screens;

/// <summary>Holds the full screens. A later one covers an earlier one.</summary>
public sealed class GroupScreen : _BaseBehaviour
{
    private List<ScreenUI>? m_ListScreen;

    /// <summary>
    /// Searched once and kept, inactive screens included; a screen added after the first read is
    /// not found.
    /// </summary>
    public List<ScreenUI> ListScreen => m_ListScreen ??= Object.FindAll<ScreenUI>(includeInactive: true);

    public ScreenHome ScreenHome => Pool.Get<ScreenHome>();

    public ScreenAchievement ScreenAchievement => Pool.Get<ScreenAchievement>();

    public static SceneObject Build() => new SceneObject("Screens", ScreenHome.Build(), ScreenAchievement.Build())
        .With(new UiCanvas { SortingOrder = Layers.Screens }, new GroupScreen());
}
