using System.Globalization;

namespace Kavro.Debugging;

/// <summary>Puts the game's own entries on the debug panel. Each checks its input before it changes anything.</summary>
public sealed partial class CheatCodeController : _BaseController
{
    private const string GameGroup = "Game";
    private const string DifficultyText = "Set Difficulty";
    private const string ThemeText = "Switch Theme";
    private const string InterstitialsText = "Number Show Inter";

    /// <summary>The entries that <see cref="ToggleGameParam"/> has folded away.</summary>
    public readonly List<CheatCodeParam> gameCheatCodeParamList = [];

    /// <summary>What the two groups of fields are bound to.</summary>
    private (Game Settings, PlayerSecret Player)? m_Reflected;

    private static CheatCode Panel => ModuleController.cheatCode!;

    /// <returns>True when the entries of <see cref="Game"/> are shown again; false when they were hidden.</returns>
    public bool ToggleGameParam() => Panel.ToggleGroup(GameGroup, gameCheatCodeParamList);

    /// <summary>Registers the switches and integers of <see cref="Game"/>.</summary>
    public void AddGameParam()
    {
        Type[] kinds = [typeof(bool), typeof(int)];
        foreach (var field in CheatCode.FieldsOf<Game>().Where(field => kinds.Contains(field.FieldType)))
            Panel.AddField(GameGroup, Game, field, null);
    }

    protected override void OnStart()
    {
        AddDangers();
        AddProgress();
        AddSkins();
        AddBoard();
        AddSolver();
        AddRefusalTimes();
        AddRecords();
        Panel.onCheatCodeOpen += Refresh;
        Panel.onCheatCodeStateChange += ReportState;
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Z) && (Machine.IsEditor || Panel.WasUnlocked) && GameController.IsLevelInPlay)
            GameController.OnGameOver();

        // An entry can replace either object while the panel is open, by changing the A/B test for instance.
        if (Panel.showCheatCodeState != CheatCode.ShowCheatCodeState.Hide && m_Reflected != (Game, PlayerSecret))
            Refresh();
    }

    private static void ReportState()
    {
        if (Panel.showCheatCodeState == CheatCode.ShowCheatCodeState.ShowCheatCode)
            ServicesController.PushEvent(new UnlockCheat());
        else if (Panel.showCheatCodeState == CheatCode.ShowCheatCodeState.ShowPasswordInput)
            ServicesController.PushEvent(new OpenCheat());
    }

    private static void Select(string buttonText, Enum current)
    {
        if (Panel.GetCheatCodeParam(buttonText)?.dropdownParam is { } dropdown)
            dropdown.value = dropdown.options.IndexOf(current.ToString());
    }

    private void Refresh()
    {
        m_Reflected = (Game, PlayerSecret);
        Panel.GetCheatCodeParam(InterstitialsText)?.Input.value = PlayerSecret.numberInterShow.ToString(CultureInfo.InvariantCulture);
        Select(ThemeText, PlayerSecret.currentThemeType);
        Select(DifficultyText, PlayerSecret.currentDifficulty);
        Panel.AddCheatCodeFromObject(GameGroup, Game);
        Panel.AddCheatCodeFromObject("Player", PlayerSecret);
    }
}
