/*
 * Readies the difficulty rows each time the popup opens, then starts the puzzle for the row that
 * is tapped. Rows get their difficulty from their position, and their state from the player's list
 * of cleared difficulties.
 */
namespace Kavro.Meta.LevelList;

/// <summary>Lets the player choose how hard today's puzzle is. Each difficulty opens when the one below is cleared.</summary>
public sealed partial class PopupSelectDailyPuzzle : BasePopup
{
    public required Label textTimeRemain;

    public List<SelectDailyPuzzleItem> ListSelectDailyPuzzleItem =>
        SingleCreateIfNotExist(() => Object.FindAll<SelectDailyPuzzleItem>(includeInactive: true));

    public override void Show()
    {
        base.Show();
        foreach (var (index, item) in ListSelectDailyPuzzleItem.Index())
        {
            // The first row gets value 1. This comes before SetState, which judges the row by its
            // difficulty.
            item.SetDifficulty((DailyPuzzleDifficulty)(index + 1));
            item.button.OnClick.Set(() => OnClickChooseDifficulty(item.dailyPuzzleDifficulty));
            item.SetState(PlayerSecret.listDailyPuzzleClear);
        }
    }

    public void OnClickChooseDifficulty(DailyPuzzleDifficulty difficulty)
    {
        // The start call takes no argument, so the choice must be stored first.
        GameController.dailyPuzzleDifficulty = difficulty;
        GameController.StartLevelDailyPuzzle();
        Hide();
    }
}
