/*
 * Builds the strip that offers ways out of a stuck board. Build makes the buttons first, then uses
 * the same objects twice: as children of the row, and as the required fields through which other
 * code reaches them. The row starts inactive, so it appears only once Show(true) switches it on.
 */
namespace Kavro.LevelFlow.Panels;

public sealed partial class GroupNoMoreMove
{
    /// <summary>A strip between the board and the banner, so that the player can still see what went wrong.</summary>
    public static GroupNoMoreMove Build()
    {
        var replay = Kit.SquareButton(Glyph.Replay);
        var undo = BarKit.Undo(out var undoCount, out var undoAd, out var undoAdIcon, out var undoGain);
        var tubeAd = Kit.AdMark();
        var addTube = BarKit.Booster(Glyph.AddTube, out var addTubeOff, Tone.Yellow).Holding(tubeAd);
        var close = Kit.CloseButton();
        var message = Kit.Heading("No more moves!").Font(48).Wrapped().Height(132).Flexible();

        // One group goes both onto the row and into canvasGroup, so the fade in Show, from 0 to 1,
        // covers the entire strip.
        var fade = new CanvasGroup();
        return Kit.ListRow(message, replay, undo, addTube, close)
            .Named("No More Move").Height(196).DockBottom(132, Kit.Space).Inactive()
            .With(fade, new UiCanvas { SortingOrder = Layers.Tutorial + 1 })
            .Attach(new GroupNoMoreMove
            {
                canvasGroup = fade,
                buttonClose = close,
                buttonReplay = replay,
                buttonUndo = undo,
                buttonAddTube = addTube,
                buttonAddTubeDisable = addTubeOff,
                addTubeAd = tubeAd,
                showAdUndo = undoAd,
                buttonUndoTextCount = undoCount,
                textUndoIncreaseCount = undoGain,
                adIconUndo = undoAdIcon,
            });
    }
}
