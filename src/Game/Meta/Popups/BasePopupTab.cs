namespace Kavro.Meta.Popups;

/// <summary>A popup with tabs, which are numbered in the order they have in its layout.</summary>
public abstract class BasePopupTab : BasePopup
{
    public int currentTab;

    public List<BaseTab> ListBaseTab => SingleCreateIfNotExist(() => Object.FindAll<BaseTab>(includeInactive: true));

    public virtual void OnSelectTab(int tabIndex)
    {
        currentTab = tabIndex;
        foreach (var tab in ListBaseTab)
            tab.SetSelected(false);
        ListBaseTab[tabIndex].SetSelected(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, tab) in ListBaseTab.Index())
            tab.button.OnClick.Add(() => OnSelectTab(index));
    }
}
