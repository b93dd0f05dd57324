/*
 * Shows or hides the lose dialog and passes its button clicks on to callbacks that the owner sets.
 */
namespace Kavro.LevelFlow.EndScreens;

/// <summary>Shown when a bomb runs out of moves.</summary>
public sealed partial class GroupGameOverLose : _BaseController
{
    public required Button buttonContinue;
    public required Button buttonRestart;
    public Action? onClickContinue;
    public Action? onClickRestart;

    public void Show(bool showContinue)
    {
        buttonContinue.Object.SetActive(showContinue);
        Object.SetActive(true);
    }

    public void Hide()
    {
        // Hiding also lifts the game-wide click lock, whichever code set it.
        Game.isLockClick = false;
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        // The callback is looked up at each click, so it may be set or replaced after creation;
        // while it is null a click does nothing.
        buttonContinue.OnClick.Add(() => onClickContinue?.Invoke());
        buttonRestart.OnClick.Add(() => onClickRestart?.Invoke());
    }
}
