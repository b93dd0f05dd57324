namespace Kavro.Meta.LevelList;

/// <summary>Lets the player choose how hard today's puzzle is. Each difficulty opens when the one below is cleared.</summary>
public sealed class PopupSelectDailyPuzzle : BasePopup
{
    public required Label textTimeRemain;

    public List<SelectDailyPuzzleItem> ListSelectDailyPuzzleItem =>
        SingleCreateIfNotExist(() => Object.FindAll<SelectDailyPuzzleItem>(includeInactive: true));

    public static SceneObject Build()
    {
        var close = Kit.CloseButton();
        var body = Kit.Column(
            Kit.TimerPill(out var time),
            SelectDailyPuzzleItem.Build(Tone.Green),
            SelectDailyPuzzleItem.Build(Tone.Green, Tone.Yellow),
            SelectDailyPuzzleItem.Build(Tone.Green, Tone.Yellow, Tone.Red),
            Kit.Caption("Complete a puzzle to unlock the next."));
        return Kit.Dialog("Daily Puzzle", body, close).With(new PopupSelectDailyPuzzle { textTimeRemain = time, buttonClose = close });
    }

    public override void Show()
    {
        base.Show();
        foreach (var (index, item) in ListSelectDailyPuzzleItem.Index())
        {
            item.SetDifficulty((DailyPuzzleDifficulty)(index + 1));
            item.button.OnClick.Set(() => OnClickChooseDifficulty(item.dailyPuzzleDifficulty));
            item.SetState(PlayerSecret.listDailyPuzzleClear);
        }
    }

    public void OnClickChooseDifficulty(DailyPuzzleDifficulty difficulty)
    {
        GameController.dailyPuzzleDifficulty = difficulty;
        GameController.StartLevelDailyPuzzle();
        Hide();
    }
}
