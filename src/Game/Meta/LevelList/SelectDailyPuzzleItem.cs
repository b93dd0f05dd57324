/*
 * Shows one difficulty's name, reward and progress. SetDifficulty has to run before SetState,
 * which looks up the stored difficulty in the list of cleared ones.
 */
namespace Kavro.Meta.LevelList;

/// <summary>One difficulty of the daily puzzle: its reward, and whether it is done, open or locked.</summary>
public sealed partial class SelectDailyPuzzleItem : BaseBehaviour
{
    public required Button button;
    public required SceneObject gameObjectCompleted;
    public required SceneObject buttonStart;
    public required SceneObject buttonLocked;
    public required Label textDifficulty;
    public required Label textPriceReward;
    public DailyPuzzleDifficulty dailyPuzzleDifficulty;

    public void SetDifficulty(DailyPuzzleDifficulty difficulty)
    {
        dailyPuzzleDifficulty = difficulty;
        textDifficulty.Term = $"{difficulty}";
        textPriceReward.Text = $"{Pool.Get<BaseGameConfig>().dailyPuzzleConfig.RewardFor(difficulty)}";
    }

    public void SetState(List<DailyPuzzleDifficulty> completed)
    {
        var isDone = completed.Contains(dailyPuzzleDifficulty);
        // Easy needs nothing cleared before it; any other needs the value just below. With only
        // Easy cleared, the next one up is open and the one after that is locked.
        var isOpen =
            !isDone && (dailyPuzzleDifficulty == DailyPuzzleDifficulty.Easy || completed.Contains(dailyPuzzleDifficulty - 1));

        gameObjectCompleted.SetActive(isDone);
        buttonStart.SetActive(isOpen);
        // Done, open and locked exclude each other, so exactly one mark shows.
        buttonLocked.SetActive(!isDone && !isOpen);
        // A tap counts only while the puzzle is open, so a cleared one cannot be replayed from
        // here.
        button.Interactable = isOpen;
    }
}
