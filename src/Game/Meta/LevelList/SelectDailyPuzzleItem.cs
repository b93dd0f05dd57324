namespace Kavro.Meta.LevelList;

/// <summary>One difficulty of the daily puzzle: its reward, and whether it is done, open or locked.</summary>
public sealed class SelectDailyPuzzleItem : BaseBehaviour
{
    public required Button button;
    public required SceneObject gameObjectCompleted;
    public required SceneObject buttonStart;
    public required SceneObject buttonLocked;
    public required Label textDifficulty;
    public required Label textPriceReward;
    public DailyPuzzleDifficulty dailyPuzzleDifficulty;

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

    public void SetDifficulty(DailyPuzzleDifficulty difficulty)
    {
        dailyPuzzleDifficulty = difficulty;
        textDifficulty.Term = $"{difficulty}";
        textPriceReward.Text = $"{Pool.Get<BaseGameConfig>().dailyPuzzleConfig.RewardFor(difficulty)}";
    }

    public void SetState(List<DailyPuzzleDifficulty> completed)
    {
        var isDone = completed.Contains(dailyPuzzleDifficulty);
        var isOpen = !isDone && (dailyPuzzleDifficulty == DailyPuzzleDifficulty.Easy || completed.Contains(dailyPuzzleDifficulty - 1));

        gameObjectCompleted.SetActive(isDone);
        buttonStart.SetActive(isOpen);
        buttonLocked.SetActive(!isDone && !isOpen);
        button.Interactable = isOpen;
    }

    private static Image Mark(Sprite sign, Tone tone) => Widgets.Image(tone.Block, Kit.Icon(sign, 72).At(0, 6)).Size(150, 132);

    private static Image Ball(Tone tone, int index, int count)
    {
        var turn = 2f * index / count + (count == 2 ? 0.25f : 0);
        var reach = count == 1 ? 0 : 40;
        return Kit.Icon(Toys.Ball(tone), count == 1 ? 110 : 78).At(reach * float.SinPi(turn), reach * float.CosPi(turn));
    }
}
