using Kavro.Platform.Diagnostics;
using Kavro.Platform.Immediate;

namespace Kavro.Debugging;

/// <summary>
/// The testers' panel. It knows nothing of the puzzle: other parts register entries on it, through
/// <see cref="ModuleController.cheatCode"/>, and it lists them and runs them.
/// </summary>
public sealed partial class CheatCode : GuiBehaviour
{
    public enum CheatCodeType
    {
        Button,
        ButtonWithInputText,
        ButtonWithDropdown,
    }

    public enum ShowCheatCodeState
    {
        Hide,
        ShowPasswordInput,
        ShowCheatCode,
    }

    private readonly List<CheatCodeParam> m_CheatCodeParamList = [];
    private ShowCheatCodeState m_ShowCheatCodeState;

    public event Action? onCheatCodeOpen;

    public event Action? onCheatCodeClose;

    public event Action? onCheatCodeStateChange;

    public ShowCheatCodeState showCheatCodeState => m_ShowCheatCodeState;

    public bool haveOpenedCheatCode { get; private set; }

    /// <summary>The entries have been shown in this run, so whoever is playing is a tester.</summary>
    public bool WasUnlocked { get; private set; }

    public IReadOnlyList<CheatCodeParam> Entries => m_CheatCodeParamList;

    public static SceneObject Build() => new CheatCode
    {
        SortingOrder = Layers.Debugging,

        // The top corners hold the game's own buttons.
        positionActivate = PositionActivate.BotLeft,
    }.OnObject(
        "Debug Panel",
        new LogViewer { SortingOrder = Layers.Debugging + 1 }.OnObject("Log Viewer"),
        new FrameCounter { SortingOrder = Layers.Debugging + 2 }.OnObject("Frame Counter").PassPointer().Hidden());

    /// <summary>Appends an entry, in place of any that has the same text.</summary>
    public CheatCodeParam AddCheatCode(CheatCodeType type, string buttonText)
    {
        RemoveCheatCodeButtonByName(buttonText);
        var entry = new CheatCodeParam { type = type, buttonText = buttonText };
        m_CheatCodeParamList.Add(entry);
        return entry;
    }

    public void AddCheatCodeButton(string buttonText, Action<CheatCodeParam>? onClick) =>
        AddCheatCode(CheatCodeType.Button, buttonText).action = onClick;

    public void AddCheatCodeButtonWithInput(string buttonText, Action<CheatCodeParam>? onClick, params InputParam[] inputParams)
    {
        var entry = AddCheatCode(CheatCodeType.ButtonWithInputText, buttonText);
        (entry.action, entry.inputParams) = (onClick, [.. inputParams]);
    }

    /// <param name="onClick">Runs when an option is chosen.</param>
    public void AddCheatCodeButtonWithDropdown(
        string buttonText, Action<CheatCodeParam>? onClick, List<string> options, int defaultValue = 0)
    {
        var entry = AddCheatCode(CheatCodeType.ButtonWithDropdown, buttonText);
        (entry.action, entry.dropdownParam) = (onClick, new DropdownParam { options = options, value = defaultValue });
    }

    public void RemoveCheatCodeButtonByName(string buttonText) =>
        m_CheatCodeParamList.RemoveAll(entry => entry.buttonText == buttonText);

    public CheatCodeParam? GetCheatCodeParam(string buttonText) => m_CheatCodeParamList.Find(entry => entry.buttonText == buttonText);

    public void SetCheatCodeState(ShowCheatCodeState state)
    {
        var wasHidden = m_ShowCheatCodeState == ShowCheatCodeState.Hide;
        m_ShowCheatCodeState = state;
        WasUnlocked |= state == ShowCheatCodeState.ShowCheatCode;
        Log.Guard(onCheatCodeStateChange);

        if (m_ShowCheatCodeState == ShowCheatCodeState.Hide)
        {
            ToggleEventSystem(true);
            Log.Guard(onCheatCodeClose);
        }
        else if (state != ShowCheatCodeState.Hide && wasHidden)
        {
            haveOpenedCheatCode = true;
            ToggleEventSystem(false);
            Log.Guard(onCheatCodeOpen);
        }
    }

    /// <summary>Switches the game's own buttons and lists on or off. The panel's always answer.</summary>
    public void ToggleEventSystem(bool isEnabled)
    {
        InputRouter.Exempt = Object;
        InputRouter.IsUiEnabled = isEnabled;
    }

    protected override void OnCreate() => AddBuiltIns();

    protected override void OnStart() => AddRevenueEntry();

    protected override void OnUpdate()
    {
        if (Mouse.WasReleased)
            CountTap(Mouse.Position);
        base.OnUpdate();
    }

    private void Hide() => SetCheatCodeState(ShowCheatCodeState.Hide);
}
