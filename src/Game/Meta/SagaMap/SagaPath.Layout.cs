namespace Kavro.Meta.SagaMap;

public sealed partial class SagaPath
{
    private const int Nodes = 20;

    public static SagaPath Build()
    {
        // A hair larger than the cell, so that no seam opens between two lands at an odd scroll position.
        var land = Widgets.Image(Lands.First).Stretch(new Insets(0, -1));
        var start = Kit.Banner(Kit.Icon(Glyph.Left, 56), Kit.Heading("Start of the map")).In(Anchor.BottomLeft, 470, 30);
        var end = Kit.Banner(Kit.Icon(Glyph.Flag, 56), Kit.Heading("More levels ahead!").Font(40))
            .In(Anchor.TopRight, -Kit.Space, -40);
        List<BaseSagaPathItem> nodes =
            [.. Road.Stops(Nodes).Select(stop => SagaPathItem.Build().At(stop.X - Stage.Width / 2f, Road.Height / 2 - stop.Y))];

        return new SagaPath { panel = land, spriteFirstScroller = Lands.First, header = start, footer = end, listItem = nodes }
            .OnObject("SagaPath", [land, start, end, .. nodes.Select(node => node.Object)])
            .Size(Stage.Width, Road.Height);
    }
}
