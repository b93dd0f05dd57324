namespace Kavro.Meta.SagaMap;

/// <summary>The levels as a road through changing lands.</summary>
public sealed partial class PopupSagaMap : BasePopupTab
{
    public required SagaMapScroller sagaMapScroller;

    public override void Show()
    {
        base.Show();
        sagaMapScroller.ReloadData();
    }
}
