using Kavro.Platform.Input;

namespace Kavro.Platform.Ui;

/// <summary>One line of text that the player can edit. <see cref="Widgets.TextInput"/> builds one.</summary>
public sealed partial class InputField : Control, IKeyTarget
{
    private readonly TextEditing m_Editing = new();

    /// <summary>What an input method is still composing. It shows at the caret but is not yet part of the text.</summary>
    [Transient]
    private string m_Composition = "";

    public string Text
    {
        get => m_Editing.Text;
        set => Edit(() => m_Editing.SetText(value));
    }

    /// <summary>Applies to what the player enters, not to <see cref="Text"/> set by code.</summary>
    public ICharacterFilter? Filter
    {
        get => m_Editing.Filter;
        set => m_Editing.Filter = value;
    }

    /// <summary>The most that the player can enter, which also stops a stray paste of a whole document.</summary>
    public int MaxLength
    {
        get => m_Editing.MaxLength;
        set => m_Editing.MaxLength = value;
    }

    /// <summary>The selected part of <see cref="Text"/>, which is empty when nothing is selected.</summary>
    public string SelectedText => m_Editing.SelectedText;

    [field: Transient]
    public bool HasFocus { get; private set; }

    /// <summary>Counts the changes that the player made, so that a field bound to a value can tell them from its own.</summary>
    internal int PlayerEdits { get; private set; }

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

        // A selection is the field's own business, and does not wait for the player's return.
        m_Editing.MoveCaret(m_Editing.Caret);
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

    void IKeyTarget.OnKey(Key key, bool isShiftHeld)
    {
        // While it composes, the keys are the input method's.
        if (m_Composition != "")
            return;

        switch (key)
        {
            case Key.Enter:
                InputRouter.Current.Focus(null);
                OnSubmit.Invoke(Text);
                break;
            case Key.Escape:
                InputRouter.Current.Focus(null);
                break;
            default:
                EditAsPlayer(() => m_Editing.Press(key, isShiftHeld));
                break;
        }
    }

    void IKeyTarget.OnText(string text)
    {
        m_Composition = "";
        EditAsPlayer(() => m_Editing.Type(text));
    }

    void IKeyTarget.OnComposition(string text)
    {
        // Composing over a selection replaces it at once, as desktop fields do; a cancelled composition does not bring it back.
        if (text != "" && m_Editing.HasSelection)
            EditAsPlayer(m_Editing.RemoveSelection);
        m_Composition = text;
        Show();
    }

    internal override void OnPress(PointerEvent pointer) =>
        Edit(() => m_Editing.MoveCaret(Label.IndexAt(pointer.LocalTo(Label.Transform).X)));

    private void EditAsPlayer(Action edit)
    {
        if (Edit(edit))
            PlayerEdits++;
    }

    /// <returns>Whether the text changed.</returns>
    private bool Edit(Action edit)
    {
        var before = m_Editing.Text;
        edit();
        Show();
        if (m_Editing.Text == before)
            return false;

        OnValueChanged.Invoke(m_Editing.Text);
        return true;
    }
}
