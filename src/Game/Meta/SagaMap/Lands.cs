/*
 * Defines the map's lands as colours, landmarks and props, and turns each into a sprite through
 * Land.ToSprite. First is the village, and After picks from the other eight by remainder, so
 * After(0) and After(8) return the same sprite; its count must not be negative. The small methods
 * below make the props: each returns or is a drawing that stands on the origin, which Land moves
 * to the right place.
 */
using Kavro.Puzzle.Skins.Themes;
using SkiaSharp;

namespace Kavro.Meta.SagaMap;

/// <summary>The lands that the road leads through: the home village once, then the others round and round.</summary>
internal static class Lands
{
    private static readonly Land s_Village = new(
        "#86cc55", "#f6e2ae",
        [Thing("circus-tent", 280), Pond("#3aa9e8", "frog"), Cottage("#fff3e0", "#e0523f")],
        [Tree("#3fa34a"), Flowers("#ffffff"), Thing("ewe", 90), Tree("#62b93e"), Flowers("#ff9ccb"), Thing("sunflower", 90)]);

    /// <summary>
    /// Landmarks are matched with the three bays from the top, so each land lists three. Props are
    /// dealt out in turn, so a repeated one is more frequent: in the last land Crater and Glint
    /// each take two of every five places and Boulder one.
    /// </summary>
    private static readonly Land[] s_Lands =
    [
        new("#3f9a5c", "#dcc08c",
            [Thing("castle", 290), Thing("tent", 240), Pond("#2f8fcf", "otter")],
            [Pine("#1f6b4c"), Thing("mushroom", 70), Pine("#2a7f52"), Tree("#57b04c"), Pine("#1a5f48"), Thing("hedgehog", 80)]),
        new("#f7e0a0", "#d9a066",
            [Pond("#2fc4dc", "sailboat"), Thing("hut", 250), Pond("#2fc4dc", "spouting-whale")],
            [Thing("palm-tree", 160), Thing("crab", 76), Thing("palm-tree", 130), Thing("spiral-shell", 64), Thing("turtle", 90)]),
        new("#eba55a", "#fbe6b8",
            [Pyramid, Pond("#2fc4dc", "camel"), Thing("moai", 230)],
            [Thing("cactus", 130), Boulder("#c27a48"), Thing("cactus", 96), Boulder("#a9663f")]),
        new("#c9a943", "#f6e2ae",
            [Cottage("#c98d5a", "#6b3f33"), Pond("#3a9ad8", "fallen-leaf"), Thing("deer", 210)],
            [Tree("#e8702f"), Thing("maple-leaf", 60), Tree("#d2453a"), Tree("#f2b632"), Thing("mushroom", 66)]),
        new("#dcecfb", "#9fc4ec",
            [Mountain("#7d8fc4", "#ffffff"), Pond("#8fd4f5", "penguin"), Cottage("#a96a48", "#ffffff")],
            [Pine("#2f7f78", "#ffffff"), Boulder("#b5c8e6"), Pine("#3a6f8f", "#ffffff"), Thing("snowman-without-snow", 110)]),
        new("#ffb3d6", "#fff4e0",
            [Thing("shortcake", 250), Pond("#9a5b3c", "doughnut"), Thing("cupcake", 240)],
            [Thing("lollipop", 120), Tree("#b78cff"), Thing("candy", 76), Tree("#7fe0d0"), Thing("strawberry", 70)]),
        new("#6f5560", "#d6b396",
            [Thing("volcano", 300), Pond("#ff7a2f", "fire"), Thing("sauropod", 260)],
            [Boulder("#4a3a4c"), Thing("palm-tree", 130), Boulder("#8a6f78"), Thing("gem-stone", 60)]),
        new("#4d4a9c", "#b9b4f0",
            [Thing("ringed-planet", 260), Thing("flying-saucer", 240), Thing("rocket", 240)],
            [Crater, Glint, Boulder("#7470c4"), Crater, Glint]),
    ];

    /// <summary>
    /// Must stay below s_Lands, because static fields are initialised in the order they are
    /// written. The seeds run from 2, as the village has 1, so no two lands share one.
    /// </summary>
    private static readonly Sprite[] s_Pictures = [.. s_Lands.Select((land, index) => land.ToSprite(index + 2))];

    public static Sprite First { get; } = s_Village.ToSprite(1);

    /// <summary>The land that has <paramref name="count"/> others between itself and the first.</summary>
    public static Sprite After(int count) => s_Pictures[count % s_Pictures.Length];

    /// <summary>
    /// Lays a flat shadow under a prop; it is painted first, so that the prop stands on it.
    /// </summary>
    private static Land.Prop Shaded(float radius, Land.Prop prop) => c =>
    {
        c.Oval(Dye.Night.Fade(0.16f), 0, 0, radius, radius * 0.28f);
        prop(c);
    };

    /// <summary>
    /// Raises the icon by 0.42 of its size, so that it stands on the origin instead of being
    /// centred there: at size 100 it is drawn at y = -42.
    /// </summary>
    private static Land.Prop Thing(string icon, float size) => Shaded(size * 0.42f, c => c.Icon(icon, 0, -size * 0.42f, size));

    private static Land.Prop Tree(Dye leaves) => Shaded(46, c => c.Tree(leaves, 0, 0, 0.72f));

    private static Land.Prop Pine(Dye needles, Dye? snow = null) => Shaded(50, c => c.Pine(needles, 0, 0, 0.8f, snow));

    private static Land.Prop Cottage(Dye wall, Dye roof) => Shaded(150, c => c.House(wall, roof, 0, 0, 1.6f));

    /// <summary>
    /// The outline's lower edge curves from y = -10 at the sides to 20 in the middle, which gives
    /// the peak a rounded foot instead of a straight cut.
    /// </summary>
    private static Land.Prop Mountain(Dye rock, Dye snow) => Shaded(200, c =>
        c.Inside("M-260-300H260V-10Q0 50-260-10Z", () => c.Peak(rock, snow, 0, -240, 0.8f)));

    private static Land.Prop Flowers(Dye petals) => c =>
    {
        foreach (var (x, y) in new[] { (-26, -8), (24, -22), (8, 16) })
            c.Blossom(petals, x, y, 0.75f);
    };

    /// <summary>
    /// The lighter shape ends 6 above the base and stops short on the right, where the darker one
    /// below it shows as the shaded side.
    /// </summary>
    private static Land.Prop Boulder(Dye stone) => Shaded(48, c =>
    {
        c.Plump(stone.Dark(0.15f), 12, "M-38 0L-28-34L4-48L32-28L40 0Z");
        c.Plump(stone.Light(0.15f), 8, "M-36-6L-27-34L4-47L10-26L-8-6Z");
    });

    /// <summary>
    /// Lies flat, so it has a soft rim instead of the round shadow: half of the 40 wide stroke
    /// falls inside the shore and is covered by the water. The dweller comes last, over the pale
    /// patch that it sits on.
    /// </summary>
    private static Land.Prop Pond(Dye water, string dweller) => c =>
    {
        Figure shore = "M-170-70C-160-170-20-190 60-160C150-170 200-90 160-30C130 40 10 20-50 24C-130 30-180-10-170-70Z";
        c.Stroke(Dye.Night.Fade(0.14f), 40, shore);
        c.Outlined(Dye.Down(-170, 30, water.Dark(0.1f), water.Light(0.15f)), water.Light(0.65f), 8, shore);
        c.Stroke(water.Light(0.45f), 7, "M-130-60h44M84-44h48M70-124h36");
        c.Oval(water.Light(0.35f), 0, -36, 74, 18);
        c.Icon(dweller, 0, -92, 140);
    };

    /// <summary>
    /// Two faces meet in the edge from (0, -230) to (50, 14). The dark one is on the right, so the
    /// shadow is shifted 20 that way.
    /// </summary>
    private static void Pyramid(SKCanvas c)
    {
        c.Oval(Dye.Night.Fade(0.16f), 20, 0, 210, 36);
        c.Plump("#b9742f", 8, "M0-230L180-14L50 14Z");
        c.Plump("#ffd98a", 8, "M0-230L50 14L-180-6Z");
        c.Stroke("#dba653", 5, "M-44-172L10-168M-88-118L24-108M-134-62L36-48");
    }

    /// <summary>
    /// The inner oval is smaller and 2 higher, which leaves a wider rim at the front than at the
    /// back.
    /// </summary>
    private static void Crater(SKCanvas c)
    {
        c.Oval("#6e6ac0", 0, -14, 58, 28);
        c.Oval("#35327a", 0, -16, 44, 18);
    }

    private static void Glint(SKCanvas c) => c.Stamp("#fff2c4", Figure.Sparkle, 0, -20, 0.9f);
}
