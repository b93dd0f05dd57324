/*
 * Builds the map page: a list whose scroller takes one SagaPath as its template, a back button,
 * and the popup that refers to both.
 */
namespace Kavro.Meta.SagaMap;

public sealed partial class PopupSagaMap
{
    public static SceneObject Build()
    {
        var (map, back) = (Widgets.List(), Kit.BackButton());
        var scroller = map.Object.Attach(new SagaMapScroller { bigItemTemplate = SagaPath.Build() });
        var page = Kit.Page("Map", map, back);

        // Unlike other pages the map runs to the edges.
        map.Stretch(new Insets(0, 190, 0, 0));
        return page.With(new PopupSagaMap { sagaMapScroller = scroller, buttonClose = back });
    }
}
