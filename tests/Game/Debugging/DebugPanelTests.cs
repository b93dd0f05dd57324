/*
 * Covers the debug panel itself: who may open it, how its list, search field and dropdowns
 * respond, and the log viewer that opens from it. The panel moves from Hide to ShowPasswordInput
 * after eight taps in a corner, and to ShowCheatCode once the code is right; a device on the
 * downloaded list skips the code. While the panel is open it must take the clicks meant for the
 * game, which the tests check with CanClick on a button underneath. Entries are found by the text
 * on their buttons, so changing a label changes what these tests look for.
 */
using Kavro.Debugging;
using Kavro.Platform.Diagnostics;
using Kavro.Platform.Input;
using Kavro.Platform.Outside;
using Kavro.Platform.Outside.Ads;
using static Kavro.Debugging.CheatCode;

namespace Kavro.Tests.Debugging;

public sealed class DebugPanelTests
{
    [Fact]
    public void EightCornerTapsInARowAskForTheCodeAndOnlyTheRightOneUnlocks()
    {
        using var game = new TestGame().PlayAt(6);
        game.TapCorner(7);
        // A click elsewhere starts the count again. Of the 14 corner taps so far no eight came in
        // a row, so the panel stays hidden until the single tap below completes the second run.
        game.Click(new Vector2(Stage.Width - 20, 20));
        game.TapCorner(7);
        Assert.Equal(ShowCheatCodeState.Hide, game.Panel.showCheatCodeState);

        game.TapCorner(1);
        // Both wrong codes are well formed: one is yesterday's with the right key, the other
        // today's with another key. A code thus depends on the day as well as the key.
        game.Type(game.PanelFields[0], AccessCode.For(Machine.UtcNow.AddDays(-1), Settings.Current.DebugAccessKey)!);
        game.Type(game.PanelFields[0], AccessCode.For(Machine.UtcNow, "another key")!);
        game.Picture("debug-gate");
        Assert.Equal(ShowCheatCodeState.ShowPasswordInput, game.Panel.showCheatCodeState);
        Assert.False(TestGame.CanClick(game.Bar.buttonReplay));

        // Spaces around the code are accepted.
        game.Type(game.PanelFields[0], $" {GetOTPPassword()} ");
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, game.Panel.showCheatCodeState);
        // The two refused codes sent no event of this kind, so the list holds one opening and one
        // unlocking.
        Assert.Equal(["open_cheat", "unlock_cheat"], game.Events.Select(sent => sent.Name).Where(name => name.EndsWith("_cheat")));

        game.Step();
        Assert.False(TestGame.CanClick(game.Board.ListTubeSprites[0]));
        game.ClickOnPanel("Close");
        Assert.True(TestGame.CanClick(game.Bar.buttonReplay));

        // After the unlocking, three taps must find the panel in ShowCheatCode, with no code asked
        // again.
        game.TapCorner(3);
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, game.Panel.showCheatCodeState);
    }

    [Fact]
    public void WithoutAKeyNothingUnlocksThePanel()
    {
        using var game = new TestGame().Launch();
        // Replaced after the launch, so the panel has to look at the current settings when Send is
        // clicked and not at a key it read on starting.
        Settings.Current = Settings.Current with { DebugAccessKey = "" };
        game.TapCorner(8);
        game.ClickOnPanel("Send");

        Assert.False(game.Panel.WasUnlocked);
        Assert.Equal(ShowCheatCodeState.Hide, game.Panel.showCheatCodeState);
    }

    [Fact]
    public void ADeviceIsAdmittedOnceItsListHasBeenDownloaded()
    {
        // The first download meets a server error, which must be logged and must not stop a later
        // attempt from succeeding.
        using var relay = new LoopbackServer(_ => new LoopbackServer.Reply("", 500));
        using var game = new TestGame { Configure = _ => OutsideServices.Current.AdvertisingId = new KnownDevice() }.Launch();
        Settings.Current = Settings.Current with { SheetRelayHost = relay.Address };
        game.ExpectError("Fail to get csv", Download);

        // A row needs a name in its first cell and an identifier in its fourth. The first row is
        // too short and the second has no name, so one device is admitted: the one KnownDevice
        // reports.
        relay.Answer = _ => """[["short"], ["", "", "", "nameless"], ["Ann", "", "", "device-1"]]""";
        Download();
        Assert.Equal("Admitted devices: 1", game.Logged[^1].Message);

        // The same eight taps that ask others for a code lead straight to the entries here.
        game.TapCorner(8);
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, game.Panel.showCheatCodeState);

        void Download()
        {
            // The download is a routine, so frames have to pass before its result can be checked.
            game.Panel.StartRoutine(game.Panel.DownloadIDFAList(IDFA_SHEET_URL));
            game.Step(2);
        }
    }

    [Fact]
    public void TheListScrollsSearchesAndRests()
    {
        using var game = new TestGame { IsEditor = true }.PlayAt(6).OpenPanel();
        game.Picture("debug-panel");
        game.Step(5);
        // After a few frames without input the panel must stop asking to be drawn, or it would
        // keep the device busy while nothing changes.
        Assert.False(Scene.NeedsDraw);

        var bar = game.Panel.Object.Find<ScrollBar>()!;
        game.Wheel(bar, -13);
        game.Picture("debug-panel-2");
        game.Click(bar);
        game.Picture("debug-panel-3");
        // The row has been scrolled away and has no button now, yet UseEntry below must still
        // reach it.
        Assert.Null(game.PanelButton("Show FPS"));

        game.UseEntry("Show FPS");
        game.Panel.AddTestButton();
        game.Type(game.PanelFields[0], "TEST");
        game.ClickOnPanel("Options 1");
        game.Picture("debug-dropdown");
        // The wheel is turned over an open option, so it is the dropdown that scrolls and brings
        // "Options 11" into reach. Choosing it logs the option and closes the dropdown.
        game.Wheel(game.PanelButton("Options 3")!, -2);
        game.ClickOnPanel("Options 11");
        Assert.Equal("11", game.Logged[^1].Message);
        Assert.Null(game.PanelButton("Options 10"));
    }

    [Fact]
    public void TheSearchFieldReplacesWhatIsSelectedHoweverFastTheKeysCome()
    {
        using var game = new TestGame { IsEditor = true }.PlayAt(6).OpenPanel();
        var search = game.PanelFields[0];
        game.Type(search, "Level");
        game.PressKey(Key.SelectAll);
        game.Type("Old");
        Assert.Equal("Old", search.Text);

        // All in one frame, as a fast typist or a held key can deliver them.
        InputFeed.Text("Level");
        InputFeed.KeyDown(Key.SelectAll);
        foreach (var letter in "Level Old")
            InputFeed.Text(letter.ToString());
        for (var i = 0; i < 3; i++)
            InputFeed.KeyDown(Key.Left, isShiftHeld: true);
        // Nothing is stepped until all the input is queued, so the field must apply text and keys
        // in the order they came. SelectAll lets the first letter replace what was there, and
        // three steps left with Shift then select "Old".
        game.Step(3);
        Assert.Equal(("Level Old", "Old"), (search.Text, search.SelectedText));
        game.Picture("debug-search-selected");

        game.PressKey(Key.Delete);
        // The space before the deleted word stays in the field, and the search must still find
        // "Set Level Old" with it.
        Assert.Equal("Level ", search.Text);
        Assert.NotNull(game.PanelButton("Set Level Old"));
    }

    [Fact]
    public void EveryEntryFitsItsRow()
    {
        using var game = new TestGame { IsEditor = true }.Launch().OpenPanel();
        var list = game.Panel.Object.Find<ScrollView>()!;
        // Walks down the list in steps of 1600 and lets a frame pass after each, so that the rows
        // at the new offset are laid out before they are checked.
        for (var offset = 0f; offset < list.MaxOffset; offset += 1600)
        {
            list.Offset = offset;
            game.Step();
            Assert.Empty(TestGame.Flaws());
        }
    }

    [Fact]
    public void AGroupEditsItsObjectAndIsReplacedWhole()
    {
        using var game = new TestGame { IsEditor = true }.Launch().OpenPanel();
        var (old, current, changes) = (new Sample(), new Sample(), 0);
        game.Panel.AddCheatCodeFromObject("Sample", old);
        game.UseEntry("Sample/isOn: False");
        game.UseEntry("Toggle Sample Params");
        // Switching a group off removes its fields from the list and leaves only its own switch,
        // which now ends in "False".
        Assert.Equal(["Toggle Sample Params: False"], Texts());

        // The same name replaces the group: five entries rather than ten, shown again although the
        // old group was switched off. The list field `skipped` gets no entry.
        game.Panel.AddCheatCodeFromObject("Sample", current, () => changes++);
        Assert.Equal(["Toggle Sample Params", "Sample/isOn: False", "Sample/count", "Sample/share", "Sample/name"], Texts());
        // ToggleClassParam returns the new state, so two calls give false and then true and leave
        // the group visible.
        Assert.Equal([false, true], [game.Panel.ToggleClassParam("Sample"), game.Panel.ToggleClassParam("Sample")]);
        Assert.Equal(5, Texts().Count);

        game.UseEntry("Sample/count", "5000000000");
        game.UseEntry("Sample/share", "0.25");
        game.UseEntry("Sample/name", "Ann");
        game.ExpectError("not a number", () => game.UseEntry("Sample/share", "NaN"));
        Assert.Equal((true, 0L), (old.isOn, old.count));
        // The count is beyond 32 bits and must arrive whole. NaN is refused, so the share stays
        // 0.25 and the callback has run three times, not four. The old object keeps only the
        // change made before it was replaced.
        Assert.Equal((false, 5000000000L, 0.25f, "Ann", 3), (current.isOn, current.count, current.share, current.name, changes));

        List<string> Texts() => [.. game.Panel.Entries.Select(entry => entry.buttonText).Where(text => text.Contains("Sample"))];
    }

    [Fact]
    public void TheLogViewerShowsWhatWasLoggedBeforeItOpened()
    {
        using var game = new TestGame().PlayAt(6).OpenPanel();
        game.ExpectError("Cheat Code Exception", () => game.UseEntry("Create Exception!!!!"));
        game.UseEntry("Show Log Viewer");
        game.ClickOnPanel("Exception: Cheat Code Exception");
        game.Picture("debug-log-viewer");
        Assert.False(TestGame.CanClick(game.Bar.buttonReplay));

        // The button carries the number of errors and works as a filter: one click takes the
        // error's row out of the list.
        game.ClickOnPanel("Errors 1");
        Assert.Null(game.PanelButton("Exception: Cheat Code Exception"));
        game.ClickOnPanel("Close");
        Assert.False(game.Find<LogViewer>().IsShown);
        Assert.True(TestGame.CanClick(game.Bar.buttonReplay));
    }

    [Fact]
    public void KeyZWinsOnlyForATesterWhoIsNotTyping()
    {
        using var game = new TestGame().PlayAt(6);
        // The panel has not been opened yet, so the key must do nothing. The next press goes to
        // the focused field and must not win either.
        game.PressKey(Key.Z);
        game.OpenPanel().Click(game.PanelFields[0]);
        game.PressKey(Key.Z);
        Assert.True(game.Flow.IsLevelInPlay);

        game.ClickOnPanel("Close");
        game.PressKey(Key.Z);
        // A second press after the level is won must do no harm: unlockLevel has to read 6 at the
        // end.
        game.PressKey(Key.Z);
        Assert.False(game.Flow.IsLevelInPlay);
        Assert.Equal(6, game.Player.unlockLevel);
    }

    private sealed class KnownDevice : IAdvertisingId
    {
        public string Read() => "device-1";
    }

    /// <summary>
    /// The panel reads these fields by name and lists them in this order, so renaming or moving one
    /// changes the texts expected above.
    /// </summary>
    public sealed class Sample
    {
        public bool isOn;
        public long count;
        public List<int> skipped = [];
        public float share;
        public string name = "";
    }
}
