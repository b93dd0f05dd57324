namespace Kavro.Meta.Popups;

/// <summary>Holds every popup and hands each out by its type.</summary>
public sealed partial class GroupPopup : BaseBehaviour
{
    private List<BasePopup>? m_ListPopup;

    /// <summary>In the order of the layout, however often showing them has reshuffled the siblings since.</summary>
    public List<BasePopup> ListPopup => m_ListPopup ??= Object.FindAll<BasePopup>(includeInactive: true);

    public bool IsAnyPopupShown => ListPopup.Exists(popup => popup.Object.IsActiveInScene);

    // Settings and prompts

    // Choosing a level

    // Shops

    // Gifts

    // Daily and challenge modes

    // Rivals

    private T Popup<T>() where T : BasePopup => SingleGetChild<T>(includeInactive: true);
}
