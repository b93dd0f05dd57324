namespace Kavro.Meta.SagaMap;

/// <summary>The levels as a road through changing lands.</summary>
public sealed class PopupSagaMap : BasePopupTab
{
    public required SagaMapScroller sagaMapScroller;

    public static SceneObject Build()
    {
        var (map, back) = (Widgets.List(), Kit.BackButton());
        var scroller = map.Object.Attach(new SagaMapScroller { bigItemTemplate = SagaPath.Build() });
        var page = Kit.Page("Map", map, back);

        // Unlike other pages the map runs to the edges.
        map.Stretch(new Insets(0, 190, 0, 0));
        return page.With(new PopupSagaMap { sagaMapScroller = scroller, buttonClose = back });
    }

    public override void Show()
    {
        base.Show();
        sagaMapScroller.ReloadData();
    }
}
