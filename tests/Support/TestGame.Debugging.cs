using Kavro.Debugging;

namespace Kavro.Tests.Support;

// The debug panel, worked as a tester would.
public sealed partial class TestGame
{
    public CheatCode Panel => Find<CheatCode>();

    public void TapCorner(int times)
    {
        for (var i = 0; i < times; i++)
            Click(new Vector2(20, 20));
    }

    /// <summary>Makes the gesture and, outside the editor, types the day's code.</summary>
    public TestGame OpenPanel()
    {
        TapCorner(IsEditor || Panel.WasUnlocked ? 3 : 8);
        if (!Panel.WasUnlocked)
            Type(PanelFields[0], CheatCode.GetOTPPassword()!);
        Step();
        return this;
    }

    /// <summary>The text fields on screen; in the list of entries the search field is the first.</summary>
    public List<InputField> PanelFields => Panel.Object.FindAll<InputField>();

    public Button? PanelButton(string text) =>
        Panel.Object.FindAll<Button>().Find(button => button.Object.Find<Label>()!.Text == text);

    public void ClickOnPanel(string text)
    {
        Click(PanelButton(text) ?? throw new InvalidOperationException($"The panel shows no button \"{text}\"."));
        Step();
    }

    /// <summary>Searches for an entry, which must be the first match, types its input if one is given, and clicks it.</summary>
    public void UseEntry(string text, string? input = null)
    {
        Type(PanelFields[0], text);
        if (input is not null)
            Type(PanelFields[1], input);
        ClickOnPanel(text);
    }

    /// <summary>Searches for a dropdown, opens it and clicks one of its first ten options.</summary>
    public void ChooseOption(string text, string option)
    {
        Type(PanelFields[0], text);
        ClickOnPanel(Panel.GetCheatCodeParam(text)!.dropdownParam.selected);
        ClickOnPanel(option);
    }
}
