/*
 * Drives an InputField with keys, typed text and compositions, and checks its text, its label, its
 * caret and who owns the keyboard. Input comes either through TestGame, or straight through
 * InputFeed where several events must fall into one frame and take effect at the next Step. The
 * class is itself the text input host, so m_WantsText tells whether the field is asking for text
 * at the moment.
 */
using Kavro.Platform.Input;
using static Kavro.Platform.Ui.Widgets;
using static Kavro.Tests.Support.TestUi;

namespace Kavro.Tests.Platform.Ui;

public sealed class InputFieldTests : ITextInputHost, IDisposable
{
    private readonly InputField m_Field = TextInput(new Label().OnObject("Text"), new Label().OnObject("Hint")).Size(400, 100);
    private readonly TestGame m_Game;
    private bool m_WantsText;

    public InputFieldTests()
    {
        m_Game = Show(m_Field);
        // The line break at the end must not reach the field: the paste case expects only "x-y".
        m_Game.Clipboard.Text = "x-y\r\n";
        InputFeed.TextHost = this;
    }

    /// <summary>
    /// Keys that have nothing to act on change nothing, as Left and Backspace at the start in the
    /// third row. In the last row two presses remove four code units: the e with its accent, then
    /// the emoji.
    /// </summary>
    [Theory]
    [InlineData("abc", "ab|", Key.Backspace)]
    [InlineData("abc", "a|c", Key.Left, Key.Backspace)]
    [InlineData("abc", "|bc", Key.Home, Key.Left, Key.Backspace, Key.Delete)]
    [InlineData("abc", "abc|", Key.Home, Key.End, Key.Right, Key.Delete)]
    [InlineData("ab", "ax-y|b", Key.Home, Key.Right, Key.Paste)]
    [InlineData("a😀e\u0301", "a|", Key.Backspace, Key.Backspace)]
    public void KeysEditAtTheCaret(string typed, string expected, params Key[] keys)
    {
        m_Game.Type(m_Field, typed);
        foreach (var key in keys)
            m_Game.PressKey(key);
        // The typed bar lands at the caret, so the expected text shows the caret's place as well
        // as the edits.
        m_Game.Type("|");

        Assert.Equal(expected, m_Field.Text);
    }

    [Fact]
    public void ABurstOfKeysAndTextInOneFrameTakesEachExactlyOnce()
    {
        m_Game.Type(m_Field, "");
        List<string> changes = [];
        m_Field.OnValueChanged.Add(changes.Add);
        var letters = string.Concat(Enumerable.Range(0, 300).Select(i => (char)('a' + (i % 26))));
        // Each round types a letter and an x, deletes the x, selects the letter and drops the
        // selection with End. An event lost or out of order would leave an x or let the next
        // letter overwrite this one.
        foreach (var letter in letters)
        {
            InputFeed.Text($"{letter}x");
            InputFeed.KeyDown(Key.Backspace);
            InputFeed.KeyDown(Key.Left, isShiftHeld: true);
            InputFeed.KeyDown(Key.End);
        }

        m_Game.Step();
        // A round changes the value twice, once for the text and once for the Backspace, so 300
        // letters make 600 changes.
        Assert.Equal((letters, 2 * letters.Length), (m_Field.Text, changes.Count));
    }

    [Fact]
    public void TheKeyboardBelongsToTheFieldOnlyWhileItIsEdited()
    {
        List<string> submitted = [];
        m_Field.OnSubmit.Add(submitted.Add);
        // Hiding the field has to come last, since nothing switches it on again for another turn.
        Action[] waysOut =
        [
            () => m_Game.PressKey(Key.Enter),
            () => m_Game.Click(Vector2.One),
            () => m_Field.Object.SetActive(false),
        ];
        foreach (var leave in waysOut)
        {
            m_Game.Type(m_Field, "code");
            m_Game.PressKey(Key.Z);
            // While the field is edited it keeps the key to itself, so the game does not see Z as
            // pressed.
            Assert.Equal((true, false), (m_WantsText, Keyboard.WasPressed(Key.Z)));

            leave();
            m_Game.Type("lost");
            m_Game.PressKey(Key.Z);
            // The field keeps "code" from one turn to the next, so typing in the next turn must
            // replace it, not add to it.
            Assert.Equal((false, true, "code"), (m_WantsText, Keyboard.WasPressed(Key.Z), m_Field.Text));
        }

        // Of the three ways out only Enter submits.
        Assert.Equal(["code"], submitted);
    }

    [Fact]
    public void ACompositionShowsButCountsOnlyOnceItIsCommitted()
    {
        List<string> changes = [];
        m_Field.OnValueChanged.Add(changes.Add);
        m_Game.Type(m_Field, "a");

        InputFeed.Composition("にほ");
        // During a composition Backspace must leave the committed "a" alone and raise no change.
        m_Game.PressKey(Key.Backspace);
        Assert.Equal("aにほ", m_Field.Label.Text);
        m_Game.Type("日本");

        Assert.Equal(["a", "a日本"], changes);
        Assert.Equal("a日本", m_Field.Label.Text);
    }

    [Theory]
    [InlineData("日本", "Ma日本es")]
    [InlineData("", "Maes")]
    public void ACompositionReplacesTheSelectionAsItStarts(string committed, string expected)
    {
        m_Game.Type(m_Field, "Marbles");
        var edits = m_Field.PlayerEdits;
        m_Game.PressKey(Key.Left);
        m_Game.PressKey(Key.Left);
        // Two steps left put the caret after "Marbl"; three more with shift select "rbl", which
        // leaves "Ma" and "es".
        for (var i = 0; i < 3; i++)
            m_Game.PressKey(Key.Left, isShiftHeld: true);

        InputFeed.Composition("にほ");
        m_Game.Step();
        Assert.Equal(("Maes", "Maにほes", false), (m_Field.Text, m_Field.Label.Text, m_Field.Highlight.Enabled));
        // Removing the selection counts as one edit by the player, before anything is committed.
        Assert.Equal(edits + 1, m_Field.PlayerEdits);

        // An empty composition is a cancelled one, and the selection stays gone.
        if (committed == "")
            InputFeed.Composition("");
        else
            InputFeed.Text(committed);
        m_Game.Step();
        Assert.Equal((expected, expected), (m_Field.Text, m_Field.Label.Text));
    }

    [Fact]
    public void TheFilterSeesTypedAndPastedTextAlike()
    {
        m_Field.Filter = new LettersOnly();
        m_Game.Type(m_Field, "a 1b");
        m_Game.PressKey(Key.Paste);
        m_Game.PressKey(Key.Backspace);

        // The typed part leaves "ab" and the pasted "x-y" leaves "xy", from which Backspace takes
        // the y.
        Assert.Equal("abx", m_Field.Text);
    }

    [Fact]
    public void TheCaretStaysInViewInALongText()
    {
        m_Game.Type(m_Field, new string('W', 40));
        // The field is 400 wide and the text far wider, so the text must scroll to keep the caret
        // just inside the right edge.
        Assert.InRange(m_Field.Caret.Object.PlaceIn(m_Field).Item1, 380, 396);
        m_Game.PressKey(Key.Home);
        Assert.InRange(m_Field.Caret.Object.PlaceIn(m_Field).Item1, 0, 10);
    }

    public void Dispose()
    {
        // The host is static and would otherwise still point to this test after it ends.
        InputFeed.TextHost = null;
        m_Game.Dispose();
    }

    void ITextInputHost.StartTextInput(Vector2 bottomLeft, Vector2 size) => m_WantsText = true;

    void ITextInputHost.StopTextInput() => m_WantsText = false;
}
