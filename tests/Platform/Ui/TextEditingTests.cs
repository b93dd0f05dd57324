using System.Text.RegularExpressions;
using Kavro.Platform.Devices;
using Kavro.Platform.Input;

namespace Kavro.Tests.Platform.Ui;

/// <summary>
/// A script types its text, with keys in braces: {^A} select all, {^C} copy, {^X} cut, {^V} paste, {BS}, {Del}, {L}, {R},
/// {Home}, {End}, and a plus for Shift, as in {+L}; {@2} puts the caret at index 2 as code or a click does. The result shows
/// the caret as | and the other end of a selection as *.
/// </summary>
public sealed partial class TextEditingTests : IDisposable
{
    private static readonly Dictionary<string, Key> s_Keys = new()
    {
        ["^A"] = Key.SelectAll,
        ["^C"] = Key.Copy,
        ["^X"] = Key.Cut,
        ["^V"] = Key.Paste,
        ["BS"] = Key.Backspace,
        ["Del"] = Key.Delete,
        ["L"] = Key.Left,
        ["R"] = Key.Right,
        ["Home"] = Key.Home,
        ["End"] = Key.End,
    };

    private readonly IClipboard m_MachineClipboard = Machine.Clipboard;
    private readonly MemoryClipboard m_Clipboard = new() { Text = "clip" };

    public TextEditingTests() => Machine.Clipboard = m_Clipboard;

    [Theory]
    [InlineData("Level{^A}Old", "Old|")]
    [InlineData("Level{^A}{BS}", "|")]
    [InlineData("Level{^A}{Del}", "|")]
    [InlineData("abcd{L}{L}{+L}{BS}", "a|cd")]
    [InlineData("abcd{L}{+R}{Del}x", "abcx|")]
    [InlineData("abcd{Home}{+R}{+R}", "*ab|cd")]
    [InlineData("abcd{L}{+Home}", "|abc*d")]
    [InlineData("abcd{Home}{+End}{+L}", "*abc|d")]
    [InlineData("abcd{L}{L}{+L}{R}", "ab|cd")]
    [InlineData("abcd{L}{L}{+R}{L}", "ab|cd")]
    [InlineData("abcd{^A}{L}", "|abcd")]
    [InlineData("abcd{^A}{End}", "abcd|")]
    [InlineData("ab{Home}{+L}{BS}{End}{+R}{Del}", "ab|")]
    [InlineData("a😀e\u0301{+L}{+L}{BS}", "a|")]
    [InlineData("hello{+Home}{^X}{^V}{^V}", "hellohello|")]
    [InlineData("ab{^A}{^C}{End}{^V}", "abab|")]
    [InlineData("ab{^C}{^X}{^V}", "abclip|")]
    [InlineData("abc{L}{+L}{^V}", "aclip|c")]
    public void KeysEditAsInADesktopField(string script, string expected)
    {
        var editing = new TextEditing();
        Run(editing, script);

        Assert.Equal(expected, Shown(editing));
    }

    // An index inside a character goes to its nearer end, and the keys then take whole characters from there.
    [Theory]
    [InlineData("a😀b{@2}{BS}", "|😀b")]
    [InlineData("a😀b{@2}{Del}", "a|b")]
    [InlineData("a😀b{@2}x", "ax|😀b")]
    [InlineData("ae\u0301\u0301b{@2}{Del}", "a|b")]
    [InlineData("a😀b{End}{+@2}{BS}", "a|")]
    [InlineData("🇫🇷{Home}🇩", "🇩🇫|🇷")]
    [InlineData("\u1100a\u1161{L}{BS}", "|\u1100\u1161")]
    public void TheCaretOnlyStandsBetweenWholeCharacters(string script, string expected)
    {
        var editing = new TextEditing();
        Run(editing, script);

        Assert.Equal(expected, Shown(editing));
    }

    [Fact]
    public void CopyAndCutTakeOnlyTheSelection()
    {
        var editing = new TextEditing();
        Run(editing, "code{L}{+Home}{^C}");
        Assert.Equal(("cod", "code"), (m_Clipboard.Text, editing.Text));

        Run(editing, "{End}{+L}{^X}");
        Assert.Equal(("e", "cod|"), (m_Clipboard.Text, Shown(editing)));
    }

    [Theory]
    [InlineData("ab{^V}", "abxyz|")]
    [InlineData("abcd{^V}", "abcdx|")]
    [InlineData("abcde{^A}{^V}", "xyz|")]
    [InlineData("abcde{^A}1 -", "*abcde|")]
    [InlineData("abc{^A}{^C}{End}{^V}", "abcab|")]
    public void PastedTextMeetsTheFilterAndTheLimitAsTypedTextDoes(string script, string expected)
    {
        m_Clipboard.Text = "x-1y z\r\n";
        var editing = new TextEditing { Filter = new LettersOnly(), MaxLength = 5 };
        Run(editing, script);

        Assert.Equal(expected, Shown(editing));
    }

    // The filter upper-cases what it takes, and scribbles on its copies of the text and the caret, which the field ignores.
    // With little room it can take the first half of an emoji and not the second, and then the field takes neither; nor
    // does it take half an emoji that the filter hands back for a letter. Once a character is past the field's limit, the
    // typing stops there, even for a shorter one after it.
    [Theory]
    [InlineData("marbles{L}{L}{+L}{+L}{+L}x", "MAX|ES")]
    [InlineData("ab{Home}c", "C|AB")]
    [InlineData("ab{L}😀-{^V}", "A😀XY|B")]
    [InlineData("abc{^A}z", "Z|")]
    [InlineData("ab😀cd", "ABC|", 3)]
    [InlineData("a😀qb", "A😀B|")]
    [InlineData("ab😀c", "AB|", int.MaxValue, 3)]
    public void TheFieldPutsWhatTheFilterGivesBackAtTheCaret(string script, string expected, int room = int.MaxValue, int limit = 2000)
    {
        m_Clipboard.Text = "x-y";
        var editing = new TextEditing { Filter = new Shouting { Room = room }, MaxLength = limit };
        Run(editing, script);

        Assert.Equal(expected, Shown(editing));
    }

    [Fact]
    public void APasteStopsOnceTheFilterCanTakeNoMore()
    {
        var filter = new Shouting { Room = 5, MaxLength = 5 };
        var editing = new TextEditing { Filter = filter };
        m_Clipboard.Text = new string('a', 100_000);
        Run(editing, "bcdef{L}{+L}{^V}");

        Assert.Equal(("BCDA|F", 5 + 1), (Shown(editing), filter.Calls));
    }

    public void Dispose() => Machine.Clipboard = m_MachineClipboard;

    private static void Run(TextEditing editing, string script)
    {
        foreach (var part in Steps().Split(script))
        {
            if (part.StartsWith("{@", StringComparison.Ordinal) || part.StartsWith("{+@", StringComparison.Ordinal))
                editing.MoveCaret(int.Parse(part.Trim('{', '}', '+', '@')), isSelecting: part[1] == '+');
            else if (part.StartsWith('{'))
                editing.Press(s_Keys[part.Trim('{', '}', '+')], isShiftHeld: part.StartsWith("{+", StringComparison.Ordinal));
            else if (part != "")
                editing.Type(part);
        }
    }

    private static string Shown(TextEditing editing)
    {
        var text = editing.Text.Insert(editing.Caret, "|");
        return editing.HasSelection ? text.Insert(editing.Anchor + (editing.Anchor > editing.Caret ? 1 : 0), "*") : text;
    }

    [GeneratedRegex(@"(\{[^}]+\})")]
    private static partial Regex Steps();

    /// <summary>Takes letters and emoji while its copy of the text is shorter than its room, and hands back half an emoji for a q.</summary>
    private sealed class Shouting : ICharacterFilter
    {
        public int Room { get; init; } = int.MaxValue;

        /// <summary>The room as the filter tells it to the field, which need not know it.</summary>
        public int MaxLength { get; init; } = int.MaxValue;

        public int Calls { get; private set; }

        public char Validate(ref string text, ref int caret, char ch)
        {
            Calls++;
            if (!(char.IsLetter(ch) || char.IsSurrogate(ch)) || text.Length >= Room)
                return '\0';
            (text, caret) = (text + "!", 0);
            return ch == 'q' ? '\uD83D' : char.ToUpperInvariant(ch);
        }
    }
}
