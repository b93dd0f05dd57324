/*
 * Runs the entries of the debug panel as a tester would and checks what they leave behind in the
 * player record, the preferences and the switches. Each test starts a TestGame, opens the panel
 * and uses entries by the text on their buttons, typing into a field or choosing an option where
 * one is needed. Many tests then restart or quit the game, since an entry's effect has to be
 * saved, repaired or erased by the next start. An entry that shows a state carries it in its text,
 * as in "Game/isHaveTubeTintOnSelect: False", so that text changes when the entry is used.
 */
using Kavro.Core.Utilities;
using Kavro.Data.Stores;
using Kavro.Debugging;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.Debugging;

public sealed class DebugEntryTests
{
    [Fact]
    public void EveryEntryButTheDeliberateFailuresRuns()
    {
        string[] failures = ["Crash", "Exception", "Show User Version"];
        using var game = new TestGame { IsEditor = true }.PlayAt(12).OpenPanel();
        // This entry needs a full list of numbers to succeed, so its field is filled before the
        // loop reaches it.
        game.Panel.GetCheatCodeParam("Set Level Data")!.Input.value = "0,0,0,1,1,1,1,0";
        Pool.Get<UserVersionData>().AddUserVersion(new UserVersion("0.9.0", "AB_20240121_v1", isOverride: false));
        // This entry reports through the error log even when it works. It is therefore run here,
        // where the error is expected, and left out of the loop by its place in the failures.
        game.ExpectError("AB_20240121_v1", () => game.UseEntry("Show User Version"));
        // Entries with a slash edit single fields of an object, and are left to the tests below.
        var entries = game.Panel.Entries.Where(entry => !failures.Any(entry.buttonText.Contains) && !entry.buttonText.Contains('/'));

        // Resets come last, since the game would have quit.
        foreach (var entry in entries.OrderBy(entry => entry.buttonText.StartsWith("RESET")).ToList())
        {
            // An entry without options still runs once, with option 0; one with three options runs
            // for 0, 1 and 2.
            for (var option = 0; option < Math.Max(1, entry.dropdownParam.options.Count); option++)
            {
                entry.dropdownParam.value = option;
                entry.action?.Invoke(entry);
                game.Step(2);
            }

            // The search would otherwise go on in the background while the following entries run.
            if (entry.buttonText.StartsWith("FindCannotSolve"))
                game.Find<Kavro.Puzzle.Solver.AutoSolve>().StopSolveLevel();
            game.Render(0.1f).Dispose();
        }

        // The resets have just run, so this also checks that the game can start from what they
        // left.
        game.Restart();
    }

    [Fact]
    public void BadInputChangesNothing()
    {
        (string Entry, string Input)[] cases =
        [
            ("Set Level Old", "0"), ("Set Level Old", "ten"), ("Set Level Old", "2000000000"),
            ("Set Level New", "5-10"), ("Set Level New", "4"), ("Set Level New", "4-0"),
            ("Add Money", "-1"), ("Set Level GiftBox", "0"), ("Number Show Inter", ""),
            ("Invalid ball return", "0"), ("Time Scale", "-1"), ("Set count inter ad", "x"),
        ];
        // One comparison after all the cases is enough, since nothing in between sets the state
        // back. State covers the player, one switch and the time scale; for any other value the
        // case rests on the expected FormatException.
        using var game = new TestGame().PlayAt(6).OpenPanel();
        var before = State();

        foreach (var (entry, input) in cases)
            game.ExpectError("FormatException", () => game.UseEntry(entry, input));
        Assert.Equal(before, State());

        string State() => $"{NumberFormatter.JsonSerialize(game.Player)} {game.Switches.isHaveDifficulty} {Time.Scale}";
    }

    [Fact]
    public void LevelsGoldAndSkinsAreSetAndSurviveARestart()
    {
        using var game = new TestGame().PlayAt(6).OpenPanel();
        game.UseEntry("Set Level Old", "42");
        game.UseEntry("Add Money", "1234");
        game.UseEntry("Unlock All Theme");
        // Used twice on purpose: the list compared below must hold each theme once, not twice.
        game.UseEntry("Unlock All Theme");
        game.ChooseOption("Switch Theme", "Candy");
        game.ChooseOption("Set Ball Theme", "7");
        game.ChooseOption("Set Ball Theme", "3");
        game.UseEntry("Set count inter ad", "12");
        game.UseEntry("Toggle Debug Log");
        game.UseEntry("Applovin Verbose Log: 0");
        game.Restart();

        var player = game.Player;
        Assert.Equal((42, 1234L, ThemeType.Candy, 3), (player.LevelName, player.money, player.currentThemeType, player.currentBallType));
        // Skip(1) leaves out the lowest value of the enum, which is not expected among the
        // unlocked themes. Order is applied because the order of unlocking doesn't matter.
        Assert.Equal(Enum.GetValues<ThemeType>().Skip(1), player.unlockedTheme.Order());
        Assert.Contains(3, player.unlockedBall);
        Assert.Distinct(player.unlockedBall);
        Assert.Equal((12, LogLevel.Info), (Machine.Prefs.GetInt("EventCount.show_full_ad"), Log.Filter));
        Assert.NotNull(game.Panel.GetCheatCodeParam("Applovin Verbose Log: 1"));
    }

    [Fact]
    public void ALevelOrSkinThatDoesNotExistIsRepairedAtTheNextStart()
    {
        using var game = new TestGame().PlayAt(6, gold: 500).OpenPanel();
        game.UseEntry("Player/level", "-7");
        game.UseEntry("Player/currentBallType", "99");
        game.UseEntry("Player/currentTubeType", "-1");
        game.Restart();

        var player = game.Player;
        // Only the broken values are replaced: level -7 becomes 6 again, ball 99 becomes 7 and
        // tube -1 becomes 0, while the 500 gold stays. Winning a board afterwards shows that the
        // repaired record can be played.
        Assert.Equal((6, 500L, 7, 0), (player.LevelName, player.money, player.currentBallType, player.currentTubeType));
        game.LeaveHome().WinBoard();
    }

    [Fact]
    public void TheFieldsFollowTheSettingsOfAnotherVariant()
    {
        using var game = new TestGame().PlayAt(6).OpenPanel();
        // Kept to show that choosing a variant brings a new settings object. The panel's fields
        // must then write to the new one (5) and leave this one alone (0).
        var before = game.Switches;
        var versions = game.Panel.GetCheatCodeParam("AB Test Version")!.dropdownParam;
        // Takes the option after the current one and wraps from the last to the first, so the test
        // doesn't depend on which variant the game started with.
        game.ChooseOption("AB Test Version", versions.options[(versions.value + 1) % versions.options.Count]);
        game.UseEntry("Game/constNumberTypeBall", "5");
        game.UseEntry("Game/isHaveTubeTintOnSelect: False");

        Assert.Equal((0, 5), (before.constNumberTypeBall, game.Switches.constNumberTypeBall));
        Assert.True(game.Switches.isHaveTubeTintOnSelect);

        // Switches that nothing reads are listed too, with what the variant chose for them.
        Assert.NotNull(game.Panel.GetCheatCodeParam("Game/isTestWithSaveVersion: True"));
        Assert.Equal("2", game.Panel.GetCheatCodeParam("Game/ballColorVersion")!.Input.Text);
    }

    [Theory]
    [InlineData("built-in")]
    [InlineData("RESET Player Data!!!!!")]
    [InlineData("DELETE ALL CLOUD DATA!!!")]
    public void AFullResetLeavesNoOldRecord(string reset)
    {
        string[] records =
            ["ServiceData", "AnalyticEventData", "UserVersionData", "FakeLeaderboardController.FAKE_LB_DATA_SAVE"];
        using var game = new TestGame().PlayAt(6, gold: 500);
        game.Restart();
        // The records must be there before the reset, or their absence afterwards would prove
        // nothing.
        Assert.All(records, key => Assert.True(SecurityPrefs.HasKey(key), key));

        if (reset == "built-in")
            CheatCode.ResetPlayerData();
        else
            game.OpenPanel().UseEntry(reset);
        Assert.True(Scene.IsQuitRequested);

        game.Quit();
        // Points the machine at the folder of the game that has quit, so its records can be looked
        // up before the next launch has a chance to write new ones.
        Machine.DataFolder = game.DataFolder;
        Assert.DoesNotContain(records, SecurityPrefs.HasKey);
        Assert.Equal((1, 0L), (game.Launch().Player.LevelName, game.Player.money));
    }

    [Fact]
    public void ThePlayerAloneCanBeReset()
    {
        using var game = new TestGame().ForceVariant(20240121, 1).PlayAt(6, gold: 500).OpenPanel();
        game.UseEntry("Set Rev all ad", "2.5");
        game.UseEntry("RESET Player Data but same AB test");
        game.Restart();

        // Level and gold are back at the start, whereas the forced variant 1 and the 2.5 set
        // through the panel outlive this reset.
        Assert.Equal((1, 0L), (game.Player.LevelName, game.Player.money));
        Assert.Equal((1, 2.5f), (Machine.Prefs.GetInt("AB_20240121"), game.Services.GetRevAllAd()));
    }
}
