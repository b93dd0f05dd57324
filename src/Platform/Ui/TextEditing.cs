using System.Buffers;
using System.Globalization;
using System.Text;
using Kavro.Platform.Input;

namespace Kavro.Platform.Ui;

/// <summary>
/// One line of text with a caret and a selection, edited by the keys of a desktop text field. Every field, the game's and
/// the tools', edits through one of these, so they all keep the same habits.
/// </summary>
/// <remarks>
/// The caret and the anchor only ever stand between whole characters as the player sees them, so that an emoji or an
/// accented letter is never cut in half, whether by a key, a click or code.
/// </remarks>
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

    /// <summary>
    /// Puts the caret at <paramref name="index"/>, or at the nearer end of the character that it falls inside. With
    /// <paramref name="isSelecting"/> the selection follows.
    /// </summary>
    public void MoveCaret(int index, bool isSelecting = false)
    {
        Caret = Nearest(Math.Clamp(index, 0, Text.Length));
        if (!isSelecting)
            Anchor = Caret;
    }

    /// <summary>Takes the selected text out, as an input method does when it starts to compose over it.</summary>
    public void RemoveSelection() => Remove(SelectionStart, SelectionEnd);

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
        var start = caret;

        // Past the limit nothing more can be taken, so the rest of a long paste is not even looked at.
        var limit = Math.Min(MaxLength, Filter?.MaxLength ?? int.MaxValue);
        Span<char> units = stackalloc char[2];
        foreach (var rune in entered.EnumerateRunes())
        {
            if (text.Length + rune.Utf16SequenceLength > limit)
                break;
            var length = rune.EncodeToUtf16(units);
            if (Rune.IsControl(rune) || !IsTaken(units[..length], text, caret))
                continue;
            text = text.Insert(caret, units[..length].ToString());
            caret += length;
        }

        if (caret == start)
            return;

        // What was typed can join the character after it into one, as a flag's letter does before another flag. The caret
        // then goes past the whole of it, so that what was typed stays before it.
        Text = text;
        var (joinedStart, joinedEnd) = CharacterAt(caret);
        Caret = Anchor = caret == joinedStart ? caret : joinedEnd;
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

        // The two sides can join into one character, as Korean letters do.
        Caret = Anchor = Nearest(start);
    }

    // The whole character that holds index, as the player sees it: where it starts and where it ends.
    private (int Start, int End) CharacterAt(int index)
    {
        var start = 0;
        while (start < Text.Length)
        {
            var end = start + StringInfo.GetNextTextElementLength(Text, start);
            if (index < end)
                return (start, end);
            start = end;
        }

        return (Text.Length, Text.Length);
    }

    private int Before(int index) => index == 0 ? 0 : CharacterAt(index - 1).Start;

    private int After(int index) => CharacterAt(index).End;

    private int Nearest(int index)
    {
        var (start, end) = CharacterAt(index);
        return index - start <= end - index ? start : end;
    }

    /// <summary>
    /// Asks the filter about each unit of a character on a copy of the text, and takes the character only when it takes
    /// all of them and gives back a whole character, so that a filter cannot let half an emoji in.
    /// </summary>
    /// <param name="units">The character, which is replaced by what the filter gives back.</param>
    private bool IsTaken(Span<char> units, string text, int caret)
    {
        if (Filter is null)
            return true;

        for (var i = 0; i < units.Length; i++)
        {
            var (copy, at) = i == 0 ? (text, caret) : (text.Insert(caret, units[..i].ToString()), caret + i);
            units[i] = Filter.Validate(ref copy, ref at, units[i]);
            if (units[i] == '\0')
                return false;
        }

        return Rune.DecodeFromUtf16(units, out _, out var read) == OperationStatus.Done && read == units.Length;
    }
}
