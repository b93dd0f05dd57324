using System.Globalization;
using System.Text;
using Kavro.Platform.Input;

namespace Kavro.Platform.Ui;

/// <summary>
/// One line of text with a caret and a selection, edited by the keys of a desktop text field. Every field, the game's and
/// the tools', edits through one of these, so they all keep the same habits.
/// </summary>
public sealed class TextEditing : ICloneable
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while Shift and an arrow move the caret.</summary>
    public int Anchor { get; private set; }

    /// <summary>Applies to what is typed or pasted, not to a text set by code.</summary>
    public ICharacterFilter? Filter { get; set; }

    /// <summary>The most that can be entered, which also stops a stray paste of a whole document.</summary>
    public int MaxLength { get; set; } = 2000;

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    /// <summary>Replaces the whole text, as code does: unfiltered, with the caret at the end and nothing selected.</summary>
    public void SetText(string text) => (Text, Caret, Anchor) = (text, text.Length, text.Length);

    /// <summary>Puts the caret at <paramref name="index"/>. With <paramref name="isSelecting"/> the selection follows.</summary>
    public void MoveCaret(int index, bool isSelecting = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!isSelecting)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Does what a key means to a text field. Keys that mean nothing here are left alone.</summary>
    public void Press(Key key, bool isShiftHeld = false)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete when HasSelection:
                Remove(SelectionStart, SelectionEnd);
                break;
            case Key.Backspace:
                Remove(Before(Caret), Caret);
                break;
            case Key.Delete:
                Remove(Caret, After(Caret));
                break;
            case Key.Left:
                // Without Shift a selection folds to the side the arrow points to.
                MoveCaret(isShiftHeld || !HasSelection ? Before(Caret) : SelectionStart, isShiftHeld);
                break;
            case Key.Right:
                MoveCaret(isShiftHeld || !HasSelection ? After(Caret) : SelectionEnd, isShiftHeld);
                break;
            case Key.Home:
                MoveCaret(0, isShiftHeld);
                break;
            case Key.End:
                MoveCaret(Text.Length, isShiftHeld);
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Copy:
                Copy();
                break;
            case Key.Cut:
                Copy();
                Remove(SelectionStart, SelectionEnd);
                break;
            case Key.Paste:
                Type(Machine.Clipboard.Text);
                break;
        }
    }

    /// <summary>Puts what was typed or pasted in place of the selection, through the filter and up to the limit.</summary>
    /// <remarks>When none of it is taken, the text stays as it was: a refused key does not even clear the selection.</remarks>
    public void Type(string entered)
    {
        var (text, caret) = (Text.Remove(SelectionStart, SelectionEnd - SelectionStart), SelectionStart);
        var isTaken = false;
        foreach (var rune in entered.EnumerateRunes())
        {
            if (text.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            if (!Rune.IsControl(rune))
                isTaken |= Insert(rune.ToString(), ref text, ref caret);
        }

        if (isTaken)
            (Text, Caret, Anchor) = (text, Math.Clamp(caret, 0, text.Length), Math.Clamp(caret, 0, text.Length));
    }

    /// <summary>A copied field edits on its own.</summary>
    public object Clone() => MemberwiseClone();

    private void Copy()
    {
        if (HasSelection)
            Machine.Clipboard.Text = SelectedText;
    }

    private void Remove(int start, int end)
    {
        Text = Text.Remove(start, end - start);
        Caret = Anchor = start;
    }

    // Whole characters as the player sees them, so that an emoji or an accented letter is never cut in half.
    private int Before(int index) => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);

    private int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    private bool Insert(string character, ref string text, ref int caret)
    {
        if (Filter is null)
        {
            text = text.Insert(caret, character);
            caret += character.Length;
            return true;
        }

        // A caret at the end stays there even if the filter forgets it, or Backspace would not undo the last key.
        var (before, isAtEnd) = (text, caret == text.Length);
        foreach (var unit in character)
            Filter.Validate(ref text, ref caret, unit);
        if (isAtEnd)
            caret = text.Length;
        return text != before;
    }
}
