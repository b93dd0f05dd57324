/*
 * Builds a row of five level tiles and hands the same tiles to the group, in the order they stand.
 */
namespace Kavro.Meta.LevelList;

public sealed partial class LevelItemGroup
{
    private const int ItemsPerRow = 5;

    public static LevelItemGroup Build()
    {
        List<LevelItem> items = [.. Enumerable.Range(0, ItemsPerRow).Select(_ => LevelItem.Build())];
        return Widgets.Row([.. items.Select(item => item.Object)]).Spacing(Kit.Space / 2)
            .Attach(new LevelItemGroup { listLevelItem = items });
    }
}
