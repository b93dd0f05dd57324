/*
 * Plays saves through whole starts of a TestGame and checks what the next start finds. Some tests
 * change the running player, then restart or crash the game and compare. The others plant a record
 * or a raw preference first, call Machine.Prefs.Close and only then launch, so that the start
 * reads what was planted. DataController and the pooled records are reached through the running
 * game, so they hold values only after a launch.
 */
using Kavro.Data.Json;
using Kavro.Data.Stores;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.Data;

public sealed class DataControllerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayersProgressSurvivesARestart(bool isEditor)
    {
        using var game = new TestGame { IsEditor = isEditor }.Launch();
        Assert.Same(game.Player, Controllers.Get<DataController>().PlayerSecret);
        Assert.Equal((7, Pool.Get<BaseGameConfig>().numberUndoStart), (game.Player.currentBallType, game.Player.undoCount));

        game.Player.SetLevel(12);
        // More than an int can hold (2,147,483,647), so a save that narrowed the amount would show
        // up here.
        game.Player.money = 5_000_000_000;
        // This goes into a record of its own, which must survive beside the player's.
        Pool.Get<UserVersionData>().AddUserVersion(new UserVersion("0.1", "AB_20200101_v1", false));
        game.Restart();

        Assert.Equal((12, 5_000_000_000), (game.Player.level, game.Player.money));
        Assert.Contains(Pool.Get<UserVersionData>().listInfo, info => info.version == "0.1");
    }

    [Theory]
    [InlineData(EventList.GamePlay.START_LEVEL)]
    [InlineData(EventList.GamePlay.SAVE_DATA)]
    [InlineData("pause")]
    public void WhatWasSavedSurvivesACrash(string occasion)
    {
        using var game = new TestGame().Launch();
        game.Player.money = 40;
        if (occasion == "pause")
            Scene.Pause(true);
        else
            EventController.RaiseEvent(occasion);
        // Changed after the save and never saved itself: 50 after the crash would mean that the
        // crash still wrote, and 0 that the occasion had saved nothing.
        game.Player.money = 50;

        game.CrashAndRestart();

        Assert.Equal(40, game.Player.money);
    }

    [Fact]
    public void NothingIsSavedAfterADebugReset()
    {
        using var game = new TestGame().Launch();
        game.Player.money = 40;
        // Stores the 40 before the reset, so the last assertion has something to find.
        game.Restart();

        game.Switches.isDebugReset = true;
        game.Find<DataController>().ResetData();
        // The reset does reach the player in memory; only the stored record must stay as it was.
        Assert.Equal((0, 7), (game.Player.money, game.Player.currentBallType));
        game.Restart();

        Assert.Equal(40, game.Player.money);
    }

    /// <summary>
    /// The last test taken decides, so adding a later one turns the first case from true to false.
    /// A forced test outweighs those taken, in either direction, as the last two cases show.
    /// </summary>
    [Theory]
    [InlineData("AB_20231125", "", true)]
    [InlineData("AB_20231125 AB_20240121", "", false)]
    [InlineData("AB_20240121", "AB_20231108", true)]
    [InlineData("AB_20231125", "AB_20240121", false)]
    public void AnInstallOlderThanTheHistoryIsKnownByItsLastTest(string testsTaken, string forced, bool isOld)
    {
        // A running test that takes in old installs too would always be the last one.
        using var game = new TestGame();
        game.Configure = config => Array.ForEach(config.abTestConfigs, test => test.IsOnlyNewInstall = true);
        Machine.Prefs.SetInt("ServiceFirstTime", 0);
        foreach (var test in testsTaken.Split(' '))
            Machine.Prefs.SetInt(test, 0);
        // The forced test goes through the enciphered store, while the tests taken are plain
        // entries, one key each.
        new SecurePrefsDataModule(new JsonModule()).SetString("ForceSetAB", forced);
        Machine.Prefs.Close();

        game.Launch();

        Assert.Equal(isOld, Pool.Get<UserVersionData>().GetVersionHistoryParam(9).StartsWith("17.0.0-AB_20231224_v620"));
    }

    [Fact]
    public void TheVariantsDefaultsAreAppliedToThePlayer()
    {
        using var game = new TestGame().Launch();
        game.Find<DataController>().ResetData();
        // Has to be in the pool before the event is raised, as the event is what carries its
        // defaults over to the player.
        Pool.Set(new Game { isSoundDefaultOn = true });

        EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST);

        Assert.True(game.Player.isSoundOn && game.Player.isInitAchievement);
    }

    [Fact]
    public void QuittingAtTheConsentScreenLeavesTheSaveAlone()
    {
        using var game = new TestGame { AsksConsent = true };
        var store = new SecurePrefsDataModule(new JsonModule());
        store.SetObject(DataController.PLAYER_DATA_KEY, new PlayerSecret { money = 40 });
        Machine.Prefs.Close();

        game.Launch();
        // The stored 40 is not loaded while consent is still open, so a save on quitting would
        // overwrite it with this 0.
        Assert.Equal(0, game.Player.money);
        game.Restart();

        Assert.Equal(40, store.GetObject(DataController.PLAYER_DATA_KEY, new PlayerSecret()).money);
    }

    [Theory]
    [InlineData("""{"currentBallType":99}""")]
    [InlineData("""{"currentTubeType":-1}""")]
    [InlineData("""{"currentThemeType":999}""")]
    public void ASkinThatThisVersionLacksGivesWayToTheStartingOne(string saved)
    {
        using var game = new TestGame();
        new SecurePrefsDataModule(new JsonModule()).SetString(DataController.PLAYER_DATA_KEY, saved);
        Machine.Prefs.Close();

        game.Launch();

        // Each case damages one skin and leaves the other two out of the record, yet all three
        // must end at their starting values.
        var player = game.Player;
        Assert.Equal((7, 0, ThemeType.NightV1), (player.currentBallType, player.currentTubeType, player.currentThemeType));
    }

    [Fact]
    public void ADamagedSaveStartsANewGameButIsNotLost()
    {
        using var game = new TestGame();
        var storedKey = SecurityPrefs.StoredKey(DataController.PLAYER_DATA_KEY);
        // Written straight under the stored key, past the store's enciphering, so the store cannot
        // read it back.
        Machine.Prefs.SetString(storedKey, "damaged");
        Machine.Prefs.Close();

        // The second start shows that the new game's own saves leave the set-aside text alone.
        game.Launch().Restart();

        Assert.Equal(0, game.Player.level);
        Assert.Equal("damaged", Machine.Prefs.GetString(storedKey + ".unreadable1"));
    }
}
