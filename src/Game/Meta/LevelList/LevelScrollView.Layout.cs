/*
 * Builds the scrolling list and attaches the view to that list's own object.
 */
namespace Kavro.Meta.LevelList;

public sealed partial class LevelScrollView
{
    public static LevelScrollView Build()
    {
        var list = Widgets.List(spacing: 6).Stretch(new Insets(Kit.Space / 2));
        return list.Object.Attach(new LevelScrollView { m_Scroller = list });
    }
}
