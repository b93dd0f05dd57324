namespace Kavro.Meta.Popups;

/// <summary>Passes events on to the popups and the screens, and keeps the board from answering while a popup is open.</summary>
public sealed class PopupController : BaseBehaviour, IController, IEventListener
{
    /// <summary>Raised whenever any popup is shown.</summary>
    public readonly Signal onPopupShow = new();

    /// <summary>Raised whenever any popup is hidden.</summary>
    public readonly Signal onPopupHide = new();

    public GroupPopup GroupPopup => SingleFind<GroupPopup>();

    public GroupScreen GroupScreen => SingleFind<GroupScreen>();

    private static GameController GameController => SingleFind<GameController>();

    public bool IsActive() => Object.IsActive;

    public void LocateController()
    {
        Controllers.Add(this);
        foreach (var screen in GroupScreen.ListScreen)
            screen.LocateScreen();
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        foreach (var popup in GroupPopup.ListPopup)
            popup.OnEventRaise(gameEvent, param);
        foreach (var screen in GroupScreen.ListScreen)
            screen.OnEventRaise(gameEvent, param);
    }

    protected override void OnCreate()
    {
        foreach (var popup in GroupPopup.ListPopup)
        {
            popup.onPopupShow.Add(onPopupShow.Invoke);
            popup.onPopupHide.Add(onPopupHide.Invoke);
        }

        // Whether the board may answer again is the level flow's to say: it may be won, or another popup may be open.
        onPopupShow.Add(GameController.RefreshTubeInput);
        onPopupHide.Add(GameController.RefreshTubeInput);
    }

    protected override void OnStart() => ModuleController.cheatCode?.AddCheatCodeButtonWithDropdown(
        "Open Popup",
        entry => GroupPopup.ListPopup[entry.dropdownParam.value].Show(),
        [.. GroupPopup.ListPopup.Select(popup => popup.Name)]);
}
