using System.Text.RegularExpressions;
using Kavro.Platform.Devices;
using Kavro.Platform.Input;

namespace Kavro.Tests.Platform.Ui;

/// <summary>
/// A script types its text, with keys in braces: {^A} select all, {^C} copy, {^X} cut, {^V} paste, {BS}, {Del}, {L}, {R},
/// {Home}, {End}, and a plus for Shift, as in {+L}. The result shows the caret as | and the other end of a selection as *.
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

    public void Dispose() => Machine.Clipboard = m_MachineClipboard;

    private static void Run(TextEditing editing, string script)
    {
        foreach (var part in Steps().Split(script))
        {
            if (part.StartsWith('{'))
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
}
