/*
 * Builds the dialog, with a timer above one row for each difficulty and a caption below.
 */
namespace Kavro.Meta.LevelList;

public sealed partial class PopupSelectDailyPuzzle
{
    public static SceneObject Build()
    {
        var close = Kit.CloseButton();
        // Show numbers the rows by position, so their order must stay easiest first to match the
        // growing heaps.
        var body = Kit.Column(
            Kit.TimerPill(out var time),
            SelectDailyPuzzleItem.Build(Tone.Green),
            SelectDailyPuzzleItem.Build(Tone.Green, Tone.Yellow),
            SelectDailyPuzzleItem.Build(Tone.Green, Tone.Yellow, Tone.Red),
            Kit.Caption("Complete a puzzle to unlock the next."));
        return Kit.Dialog("Daily Puzzle", body, close)
            .With(new PopupSelectDailyPuzzle { textTimeRemain = time, buttonClose = close });
    }
}
