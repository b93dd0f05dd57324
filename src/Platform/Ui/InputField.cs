using System.Globalization;
using System.Text;
using Kavro.Platform.Input;

namespace Kavro.Platform.Ui;

/// <summary>One line of text that the player can edit. <see cref="Widgets.TextInput"/> builds one.</summary>
public sealed partial class InputField : Control, IKeyTarget
{
    private string m_Text = "";
    private int m_Caret;

    /// <summary>What an input method is still composing. It shows at the caret but is not yet part of the text.</summary>
    [Transient]
    private string m_Composition = "";

    public string Text
    {
        get => m_Text;
        set => Edit(value, value.Length);
    }

    /// <summary>Applies to what the player enters, not to <see cref="Text"/> set by code.</summary>
    public ICharacterFilter? Filter { get; set; }

    /// <summary>The most that the player can enter, which also stops a stray paste of a whole document.</summary>
    public int MaxLength { get; set; } = 2000;

    [field: Transient]
    public bool HasFocus { get; private set; }

    /// <summary>Raised by every change, whoever makes it.</summary>
    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>The player pressed Enter.</summary>
    public Signal<string> OnSubmit { get; } = new();

    /// <summary>Takes the keyboard without waiting for a click.</summary>
    public void Focus()
    {
        // A field that was shown in this very frame has no width yet, and would slide its text out of sight.
        Layout.Flush();
        InputRouter.Current.Focus(this);
    }

    void IKeyTarget.OnFocusChanged(bool hasFocus)
    {
        (HasFocus, m_Composition) = (hasFocus, "");
        Show();
        if (hasFocus)
        {
            var box = Transform.WorldRect.Transformed(Camera.WorldToStageMatrix);
            InputFeed.TextHost?.StartTextInput(box.Min, box.Size);
        }
        else
        {
            InputFeed.TextHost?.StopTextInput();
        }
    }

    void IKeyTarget.OnKey(Key key)
    {
        // While it composes, the keys are the input method's.
        if (m_Composition != "")
            return;

        // Whole characters as the player sees them, so that an emoji or an accented letter is never cut in half.
        var before = StringInfo.ParseCombiningCharacters(m_Text).LastOrDefault(start => start < m_Caret);
        var after = m_Caret + StringInfo.GetNextTextElementLength(m_Text, m_Caret);
        switch (key)
        {
            case Key.Backspace:
                Edit(m_Text[..before] + m_Text[m_Caret..], before);
                break;
            case Key.Delete:
                Edit(m_Text[..m_Caret] + m_Text[after..], m_Caret);
                break;
            case Key.Left or Key.Right:
                Edit(m_Text, key == Key.Left ? before : after);
                break;
            case Key.Home or Key.End:
                Edit(m_Text, key == Key.Home ? 0 : m_Text.Length);
                break;
            case Key.Paste:
                Insert(InputFeed.TextHost?.ClipboardText ?? "");
                break;
            case Key.Enter:
                InputRouter.Current.Focus(null);
                OnSubmit.Invoke(m_Text);
                break;
            case Key.Escape:
                InputRouter.Current.Focus(null);
                break;
        }
    }

    void IKeyTarget.OnText(string text)
    {
        m_Composition = "";
        Insert(text);
    }

    void IKeyTarget.OnComposition(string text)
    {
        m_Composition = text;
        Show();
    }

    internal override void OnPress(PointerEvent pointer) => Edit(m_Text, Label.IndexAt(pointer.LocalTo(Label.Transform).X));

    private void Insert(string entered)
    {
        var (text, caret) = (m_Text, m_Caret);
        foreach (var rune in entered.EnumerateRunes())
        {
            if (text.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            if (!Rune.IsControl(rune))
                Insert(rune.ToString(), ref text, ref caret);
        }

        Edit(text, caret);
    }

    private void Insert(string character, ref string text, ref int caret)
    {
        if (Filter is null)
        {
            text = text.Insert(caret, character);
            caret += character.Length;
            return;
        }

        // A caret at the end stays there even if the filter forgets it, or Backspace would not undo the last key.
        var isAtEnd = caret == text.Length;
        foreach (var unit in character)
            Filter.Validate(ref text, ref caret, unit);
        if (isAtEnd)
            caret = text.Length;
    }

    private void Edit(string text, int caret)
    {
        var isChanged = text != m_Text;
        (m_Text, m_Caret) = (text, Math.Clamp(caret, 0, text.Length));
        Show();
        if (isChanged)
            OnValueChanged.Invoke(text);
    }
}
