/*
 * Builds one difficulty's row: a heap of balls, the name and reward, then the tick, play and lock
 * marks. All three marks are laid out here, and SetState later leaves one of them showing.
 */
namespace Kavro.Meta.LevelList;

public sealed partial class SelectDailyPuzzleItem
{
    /// <param name="balls">The heap that stands for the difficulty: the more, the harder.</param>
    public static SelectDailyPuzzleItem Build(params Tone[] balls)
    {
        var name = Kit.Heading().Font(60);
        var done = Kit.Icon(Glyph.Tick, 110).Tint(Palette.Good);
        var (start, locked) = (Mark(Glyph.Play, Tone.Green), Mark(Glyph.Lock, Tone.Grey));
        var heap = new SceneObject("Balls", [.. balls.Select((tone, index) => Ball(tone, index, balls.Length).Object)]).Size(150);

        var row = Kit.ListRow(heap, Kit.Lines(name, Kit.Gold(out var reward, 48)), done, start, locked).Height(210);
        return row.Attach(new SelectDailyPuzzleItem
        {
            button = Kit.Tappable(row),
            gameObjectCompleted = done,
            buttonStart = start,
            buttonLocked = locked,
            textDifficulty = name,
            textPriceReward = reward,
        });
    }

    private static Image Mark(Sprite sign, Tone tone) => Widgets.Image(tone.Block, Kit.Icon(sign, 72).At(0, 6)).Size(150, 132);

    private static Image Ball(Tone tone, int index, int count)
    {
        // Counted in half turns, as SinPi and CosPi expect. Three balls stand at 0, 2/3 and 4/3,
        // giving offsets of about (0, 40), (35, -20) and (-35, -20). Two balls start at 0.25, so
        // they lie on a diagonal: (28, 28) and (-28, -28).
        var turn = 2f * index / count + (count == 2 ? 0.25f : 0);
        // A lone ball stays in the centre.
        var reach = count == 1 ? 0 : 40;
        return Kit.Icon(Toys.Ball(tone), count == 1 ? 110 : 78).At(reach * float.SinPi(turn), reach * float.CosPi(turn));
    }
}
