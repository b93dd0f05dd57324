/*
 * Builds sets whose balls are a glossy sphere with an icon on it. A name's place in its list is
 * the colour id, so each list needs a name for every id, and changing the order changes which
 * colour wears which picture.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Sets whose balls each wear a sticker from the icon set.</summary>
internal static class StickerBalls
{
    public static ListBallInTheme Fruit() => Set(
        "strawberry", "blueberries", "banana", "watermelon", "grapes", "tangerine",
        "pear", "peach", "kiwi-fruit", "coconut", "cherries", "pineapple");

    public static ListBallInTheme Animals() => Set(
        "fox", "koala", "lion", "frog", "unicorn", "tiger-face",
        "rabbit-face", "pig-face", "cow-face", "monkey-face", "panda", "wolf");

    public static ListBallInTheme SeaLife() => Set(
        "crab", "spouting-whale", "tropical-fish", "turtle", "octopus", "shrimp",
        "dolphin", "squid", "blowfish", "otter", "penguin", "shark");

    private static ListBallInTheme Set(params string[] icons) => Ball.Set((c, colour, id) =>
    {
        c.GlossySphere(colour);
        // Dark border, white border, icon: each partly hides the one before, so the order must
        // stay. The dark one lies 2 lower and shows as a shadow.
        c.At(0, 2, () => Border(c, colour.Dark(0.35f), icons[id]));
        Border(c, Dye.White, icons[id]);
        c.Icon(icons[id], 0, 1, 60);
    });

    private static void Border(SKCanvas c, Dye dye, string icon) => c.Silhouette(dye, () =>
    {
        // Ten copies of the icon, each 2.6 off centre and all in one dye, stick out by about that
        // much round the icon that is drawn over them.
        foreach (var offset in Figure.Corners(10, 2.6f))
            c.Icon(icon, offset.X, offset.Y + 1, 60);
    });
}
