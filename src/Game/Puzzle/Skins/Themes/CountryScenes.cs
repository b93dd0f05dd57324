/*
 * Paints the country themes, each as one picture that fills the stage. ThemeArt passes the methods
 * on as drawing actions, with Autumn serving the Season theme and Lavender the Violet one. A
 * method starts with the sky and works forward through hills and props to the foreground, so the
 * order of the calls is the depth of the scene. Positions are stage coordinates, except inside At,
 * where they count from the given point and negative y is up.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Themes;

/// <summary>Fields, woods and mountains.</summary>
internal static class CountryScenes
{
    public static void Farm(SKCanvas c)
    {
        c.Sky("#3585cc", "#5fb0e0", "#a8d8dc", "#ffe6a8", "#ffe6a8");
        c.Cloud(Dye.White.Fade(0.8f), 920, 390, 1.2f);
        c.Cloud(Dye.White.Fade(0.5f), 110, 470, 0.8f);
        c.Hills("#9cc96b", 1590, 36, 1, 0.2f);
        c.At(170, 1620, () =>
        {
            c.Fill("#f5ead2", "M-52 0L-30 -190H30L52 0Z");
            c.Plump("#b5493d", 8, "M-36 -190L0 -232L36 -190Z");
            // One sail is drawn and repeated four times about the hub near the top of the tower.
            // The turn of 24 keeps the sails from standing as an upright cross.
            c.At(0, -186, 1, 24, () => c.Around(4, () => c.Outlined("#fff8e8", "#8a5a3a", 3, "M0 0V-135H30V-36H0Z")));
        });
        c.Hills("#74b552", 1660, 26, 0.8f, 0.6f);
        c.At(850, 1720, () =>
        {
            c.Fill("#cf4138", "M-120 0V-130L-76 -200L0 -236L76 -200L120 -130V0Z");
            c.Stroke("#fff3e0", 15, "M-130 -124L-80 -202L0 -240L80 -202L130 -124");
            c.Stroke("#fff3e0", 8, "M-50 0V-105H50V0L-50 -105M50 -105L-50 0M-18 -178H18V-144H-18Z");
        });
        c.Hills("#e3b64a", 1735, 18, 0.7f, 1);
        // The furrows are 62 apart at the far end and 120 at the near one, which gives the field
        // its depth. Row 0 runs straight down at x 540, and row 8 goes from 1036 to 1500, off the
        // stage.
        for (var row = -8; row <= 8; row++)
            c.Line("#c4922f", 9, 540 + row * 62, 1785, 540 + row * 120, 1930);
        c.Stroke("#fff3e0", 9, "M0 1722H480M0 1750H480");
        // Seven pickets from x 20 to 464. The rooster is placed at the x of the last one, so a
        // change of spacing must move it too.
        for (var x = 20; x < 500; x += 74)
            c.Line("#fff3e0", 15, x, 1702, x, 1772);
        c.Icon("rooster", 464, 1655, 90);
    }

    public static void Forest(SKCanvas c)
    {
        c.Sky("#0f3b3f", "#17564f", "#2a7a60", "#5ca872", "#5ca872");
        // Only X is used from these points, hence the height of 1: the trunks run from top to
        // bottom of the stage.
        foreach (var trunk in Scatter.Over(9, 0, 0, Stage.Width, 1, 2))
            c.Box(Dye.Night.Fade(trunk.Between(0.06f, 0.15f)), trunk.X, 0, trunk.Between(30, 74), Stage.Height);
        c.Beams(Dye.Sheer("#eaffb0", 0.14f), 820, -200);
        c.Pines("#2b7558", 12, 1660, 1.3f, 4);
        c.Hills("#1f6349", 1700, 24, 1.3f);
        // Moving the origin to x 540 makes that the mirror axis, so the outer edge at 545 lands
        // just outside the picture on both sides, at 1085 and -5.
        c.At(540, 0, () => c.BothSides(() => c.Fill("#0c2f30", "M545 0H480Q520 800 495 1600Q485 1790 400 1850H545Z")));
        // Crowns with index 0 to 10 take the lighter green and 11 to 21 the darker. They come
        // after the big trunks, whose upper ends they overlap.
        foreach (var crown in Scatter.Over(22, -40, -60, 1160, 190, 3))
            c.Stamp(
                crown.Index < 11 ? "#14503f" : "#0d3a34",
                Figure.Scalloped(9, 100, 7),
                crown.X,
                crown.Y,
                crown.Between(0.8f, 1.3f));
        c.Hills("#11443a", 1820, 20, 1.6f, 0.4f);
        c.Icon("mushroom", 200, 1790, 130);
        c.Icon("mushroom", 295, 1825, 76, 10);
        c.Icon("hedgehog", 850, 1790, 140);
        foreach (var firefly in Scatter.Over(16, 60, 1350, 960, 450, 7))
            c.Glow("#eaff9a", firefly.X, firefly.Y, firefly.Between(7, 15));
    }

    public static void Valley(SKCanvas c)
    {
        c.Sky("#2b6a9c", "#4b9bbd", "#8fcfd0", "#e3f2d0", "#e3f2d0");
        c.Cloud(Dye.White.Fade(0.5f), 180, 400, 1.2f);
        c.Bird("#1f4c70", 880, 380, 1);
        c.Bird("#1f4c70", 960, 430, 0.7f);
        c.Peak("#82b1c7", "#e8f6fa", 560, 1360, 1);
        c.Peak("#5f93b3", "#e8f6fa", 120, 1210, 1.35f);
        c.Peak("#5f93b3", "#e8f6fa", 980, 1260, 1.25f);
        // With one wave and a phase of 0.5 the crest is lowest at x 540, at 1630 + 46 = 1676. The
        // river path begins at that height, so it seems to rise from the dip; move the two
        // together.
        c.Hills("#69ad6e", 1630, 46, 1, 0.5f);
        c.Hills("#4c9a5b", 1760, 56, 1, 0.5f);
        c.Fill(
            Dye.Down(1670, 1920, "#c4f0f5", "#4fb4e0"),
            "M530 1676C440 1720 660 1740 520 1800Q380 1860 330 1925H700Q620 1870 690 1810C760 1730 510 1720 556 1676Z");
        foreach (var (x, y, scale) in new[] { (70, 1790, 1.3f), (190, 1800, 0.8f), (900, 1810, 0.9f), (1010, 1850, 1.5f) })
            c.Pine("#226b4c", x, y, scale);
    }

    public static void Autumn(SKCanvas c)
    {
        Dye[] leaves = ["#f29b2e", "#d9532b", "#f7c548"];
        c.Sky("#6b3a4a", "#a35547", "#d98650", "#f5c078", "#f5c078");
        c.Sun("#ffe2a0", 560, 1600, 80);
        c.Hills("#c4743d", 1650, 30, 1.2f, 0.3f);
        // Mixing in the colour of the hill behind dulls these trees, so that they look farther off
        // than the two pure ones below.
        foreach (var tree in Scatter.Over(7, 0, 1690, Stage.Width, 30, 3))
            c.Tree(leaves[tree.Index % 3].Mix("#c4743d", 0.45f), tree.X, tree.Y, tree.Between(0.6f, 0.85f));
        c.Hills("#99502e", 1750, 26, 0.9f, 1);
        c.Tree(leaves[1], 70, 1850, 2.1f);
        c.Tree(leaves[0], 1010, 1860, 1.9f);
        c.Hills("#6e3627", 1860, 16, 1.5f);
        c.Stroke("#47262a", 14, "M1090 250Q960 330 800 320M960 312Q930 380 870 410");
        // One batch hangs about the branch at the upper right and the other lies on the ground.
        // The index picks both colour and turn, so neighbours in the sequence differ.
        foreach (var leaf in Scatter.Over(16, 790, 270, 290, 150, 1).Concat(Scatter.Over(16, 200, 1790, 700, 120, 2)))
            c.Stamp(leaves[leaf.Index % 3], Figure.Leaf, leaf.X, leaf.Y, leaf.Between(0.7f, 1.2f), leaf.Index * 70);
        foreach (var leaf in Scatter.Over(14, 0, 100, Stage.Width, 1400, 5))
            c.Stamp(leaves[leaf.Index % 3].Fade(0.3f), Figure.Leaf, leaf.X, leaf.Y, 0.8f, leaf.Index * 50);
    }

    public static void Lavender(SKCanvas c)
    {
        c.Sky("#2f1c6b", "#4f2f9c", "#8450bf", "#e08fc9", "#e08fc9");
        c.Stars(50, 900);
        c.Sun("#ffd6e8", 540, 1630, 90);
        c.Hills("#7a4bb3", 1625, 16, 1.4f);
        // The height serves as the vertical radius too, so each oval ends exactly at 1650, where
        // the field begins.
        foreach (var (x, height) in new[] { (110, 120), (170, 84), (930, 100) })
            c.Oval("#3d2775", x, 1650 - height, 24, height);
        c.Below(1650, "#4a2c8a", "#251650");
        for (var step = 0; step < 12; step++)
        {
            // Nearness sets the size, spacing and height of a row at once. It grows with the
            // square of the step, from 0.2 (y 1659, bushes 50 apart) to about 1.23 (y 1937, 307
            // apart), and nearer rows are painted over farther ones.
            var nearness = 0.2f + step * step * 0.0085f;
            // Eleven bushes to each side are what the farthest row needs: at 50 apart they reach
            // from x -10 to 1090.
            for (var row = -11; row <= 11; row++)
            {
                var bush = Dye.Down(-70, 50, "#c69cff", "#6c3fc4");
                c.Stamp(bush, Figure.Scalloped(13, 68, 6), 540 + row * 250 * nearness, 1605 + 270 * nearness, nearness);
            }
        }

        c.Icon("butterfly", 930, 400, 90, 20);
    }

    public static void Bee(SKCanvas c)
    {
        c.Sky("#a35c10", "#c9821a", "#dea02b", "#c9821a");
        // Odd rows shift by half the column pitch of 140, and the row pitch of 121 is about 140
        // times 0.866, as a hexagonal grid requires.
        for (var row = 0; row < 17; row++)
        {
            for (var column = 0; column < 9; column++)
            {
                // The comb fades away behind the board.
                var strength = 0.04f + MathF.Pow(Math.Abs(row - 8) / 8f, 3) * ((row * 5 + column * 3) % 4 == 0 ? 0.6f : 0.25f);
                // Strength is 0.04 in the middle row 8. In rows 0 and 16 it is 0.29, or 0.64 for
                // the one cell in four that the remainder test picks.
                c.Stamp(Dye.Sheer("#ffdf6b", strength), Figure.Regular(6, 74), column * 140 - row % 2 * 70, row * 121);
            }
        }

        // The arcs with radius 1 are too small for their ends, so the path rules enlarge them to
        // half circles: from 1040 to 984 the drip gets a radius of 28.
        Figure honey = "M-5 -5H1085V90Q1040 90 1040 150V300A1 1 0 0 1 984 300V170C984 90 900 100 900 150A1 1 0 0 1 850 150"
            + "C850 60 620 130 480 90S250 90 250 170A1 1 0 0 1 196 170C196 90 110 100 110 170V250A1 1 0 0 1 56 250Q60 110 -5 110Z";
        // The same outline, 10 lower, makes the shadow, so it has to be painted before the honey.
        c.Stamp(Dye.Night.Fade(0.2f), honey, 0, 10);
        c.Fill(Dye.Down(0, 330, "#e89412", "#ffcb3d"), honey);
        c.Hills("#7a8f2a", 1830, 22, 1.5f);
        foreach (var (x, y, scale) in new[] { (90, 1700, 3.4f), (250, 1800, 2.2f), (830, 1810, 2f), (990, 1720, 3f) })
        {
            c.Line("#55701f", 12, x, y, x + 10, 1930);
            c.Blossom("#fff8e3", x, y, scale);
        }

        c.Icon("honeybee", 880, 380, 110, -10);
        c.Icon("honeybee", 400, 1690, 100, 12);
    }

    public static void Pyramid(SKCanvas c)
    {
        c.Sky("#5f3566", "#a34f5c", "#e08a55", "#ffcf80", "#ffcf80");
        c.Stars(24, 500);
        c.Sun("#ffe9a8", 210, 1440, 90);
        foreach (var (x, y, scale) in new[] { (930, 1470, 0.75f), (640, 1370, 1.15f), (330, 1540, 0.55f) })
        {
            c.At(x, y, scale, () =>
            {
                Figure sides = "M0 0L330 330H-330Z";
                c.Fill("#eaaa5c", sides);
                // The courses are drawn at full width and the shade runs past the edge; the clip
                // to the triangle trims both, so neither needs its slope worked out.
                c.Inside(sides, () =>
                {
                    for (var course = 36; course < 330; course += 32)
                        c.Line("#d18f48", 3, -330, course, 330, course);
                    c.Fill(Dye.Sheer("#6e2f3d", 0.45f), "M0 0L70 330H330Z");
                });
            });
        }

        c.Hills("#dd9a50", 1700, 24, 1.1f, 0.2f);
        c.Silhouette("#70363a", () => c.Icon("camel", 830, 1715, 150));
        c.Hills("#bf7542", 1800, 36, 0.8f, 0.6f);
        c.Silhouette("#542a35", () => c.Icon("palm-tree", 110, 1700, 300));
        c.Hills("#99553a", 1870, 30, 0.7f, 0.3f);
    }
}
