/*
 * Checks the leaderboard from its stored record to its popup: what survives a crash, when the
 * leaders grow, how damaged data is repaired, and how names and positions are shown. The field
 * only creates the game, so a test that needs it running starts it at the level or time it wants.
 * Storage tests change the board or write a raw record, restart the game and read what was loaded.
 * Popup tests set the player's trophies or name first, then go through Open and compare the labels
 * that ShownNames collects.
 */
using System.Globalization;
using Kavro.Meta.Leaderboard;

namespace Kavro.Tests.Meta.Leaderboard;

public sealed class LeaderboardTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the growth test swaps in a game that starts at a chosen time. Dispose
    /// then ends whichever game is current.
    /// </summary>
    private TestGame m_Game = new();

    /// <summary>
    /// Looked up on every use, so that after a restart the tests read the controller of the running
    /// game and not one kept from before.
    /// </summary>
    private FakeLeaderboardController Board => m_Game.Find<FakeLeaderboardController>();

    private PopupFakeLeaderboard Popup => m_Game.Popups.PopupFakeLeaderboard;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TrophiesAndTheNameSurviveACrashWhileTheRivalsGetNewNames()
    {
        m_Game.StartAt(9);
        // Kept from before the crash to compare with the reloaded rivals. The names can only
        // differ if the restart fills other entries than these.
        var before = Board.leaderDataSave.otherPlayers!;
        Board.AddTrophy(isBonusLevel: false, isBlindMode: true, isInDailyMode: false);
        m_Game.CrashAndRestart();
        Board.UpdateUsername("Marbles");
        // A name of nothing but spaces must be ignored, so "Marbles" is still there after the
        // second restart.
        Board.UpdateUsername("    ");
        m_Game.CrashAndRestart();

        var after = Board.leaderDataSave.otherPlayers!;
        Assert.Equal(("Marbles", 3), (Board.User.name, Board.User.trophy));
        // Trophies must match entry by entry and in order, whereas the check on names passes as
        // soon as one rival has a new one.
        Assert.Equal(before.Select(entry => entry.trophy), after.Select(entry => entry.trophy));
        Assert.NotEqual(before.Select(entry => entry.name), after.Select(entry => entry.name));
    }

    // A new day is a later day of the same year, so the turn of the year brings no growth, and a clock set back none either.
    [Theory]
    [InlineData("2026-03-11 12:00", 1, 0, 0)]
    [InlineData("2026-03-11 12:00", 24, 5, 10)]
    [InlineData("2026-03-11 12:00", 24 * 250, 5, 10)]
    [InlineData("2026-03-11 12:00", 24 * 300, 0, 0)]
    [InlineData("2026-12-31 23:00", 2, 0, 0)]
    [InlineData("2027-01-01 12:00", 24, 5, 10)]
    public void TheLeadersGrowOnceOnTheFirstStartOfALaterDayOfTheYear(string firstStart, int hoursAway, int least, int most)
    {
        // The clock has to stand at firstStart before the first launch, so the game made by the
        // field is disposed and replaced.
        m_Game.Dispose();
        m_Game = TestGame.At(firstStart);
        // The first launch leaves a last start behind, and the clock moves only while the game is
        // closed. From 11 March, 250 days lead to 16 November, which still brings one growth of 5
        // to 10 and not one per day. 300 days lead to 5 January of the next year and bring none.
        m_Game.Launch().Quit();
        m_Game.Clock.Advance(TimeSpan.FromHours(hoursAway));
        m_Game.Launch();
        var grown = TopThree();
        // The last of the three leaders stands at 23571 before any growth, so the difference is
        // the growth itself: a range of 5 to 10 means 23576 to 23581.
        Assert.InRange(grown[^1].Trophies - 23571, least, most);

        // A crash straight after the first start of the day must not draw the growth a second time. A second draw lands in the
        // same range, so only the very same trophies tell one draw from two; and as a redraw can come out the same by chance,
        // the game dies more than once.
        for (var crash = 0; crash < 3; crash++)
        {
            m_Game.CrashAndRestart();
            Assert.Equal(grown, TopThree());
        }

        // Copies names and trophies into a list of tuples, so the values in grown stay fixed while
        // the game restarts, and the comparison goes by value and order.
        List<(string Name, int Trophies)> TopThree() => [.. Board.leaderDataSave.top3!.Select(entry => (entry.name, entry.trophy))];
    }

    /// <summary>
    /// One minute across midnight is enough, while twelve hours within a day are not. The rows that
    /// pair 2025 with 2026 differ in the year, so a later date in the calendar doesn't help them.
    /// The last row starts from DateTime.MinValue, the default of an unset date.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11 23:59", "2026-03-12 00:00", true)]
    [InlineData("2026-03-12 08:00", "2026-03-11 20:00", false)]
    [InlineData("2026-03-11 08:00", "2026-03-11 20:00", false)]
    [InlineData("2025-03-12 08:00", "2026-03-13 08:00", false)]
    [InlineData("2026-03-12 08:00", "2025-03-13 08:00", false)]
    [InlineData("0001-01-01 00:00", "2026-03-13 08:00", false)]
    public void ANewDayIsALaterDayOfTheSameYear(string lastStart, string now, bool isNewDay)
    {
        Assert.Equal(isNewDay, FakeLeaderboardController.IsNewDay(At(lastStart), At(now)));

        static DateTime At(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void APartlyMissingRecordIsFilledIn()
    {
        m_Game.Launch();
        // The record lacks the rivals and the last start, has a null name and a null leader, and
        // two leaders without any fields. It is saved before the crash, so that the restart has to
        // load and complete it.
        m_Game.Services.DataSecure().SetString(
            FakeLeaderboardController.FAKE_LB_DATA_SAVE, """{"userData":{"name":null,"trophy":50},"top3":[null,{},{}]}""");
        m_Game.Services.SaveData();
        m_Game.CrashAndRestart();

        // The 50 trophies that were present still decide the rank, while the first place comes
        // from the filled-in leaders.
        Assert.Equal(FakeLeaderboardRankType.Apprentice, Board.UserRank().rankName);
        Assert.Equal(23571, Board.leaderDataSave.playerByIndex(1)!.trophy);
    }

    // A damaged board starts the day's growth and the next win from counts that cannot be negative or wrap round.
    [Fact]
    public void ADamagedBoardIsBoundedBeforeItGrowsOrCounts()
    {
        m_Game.Launch();
        // The counts sit at or near both ends of int. Adding 2 to 2147483646 would already wrap
        // round to a negative number, and growth on top of -2147483648 would leave a leader far
        // below zero.
        m_Game.Services.DataSecure().SetString(FakeLeaderboardController.FAKE_LB_DATA_SAVE, """
            {"userData":{"name":"Marbles","trophy":2147483646},"lastTime":"2026-03-10T12:00:00",
             "top3":[{"name":"MarbleMoth","trophy":-7},{"name":"TidyOtter","trophy":-2147483648},{"name":"QueenOfTubes","trophy":23571}],
             "otherPlayers":[{"trophy":2147483647},{"trophy":5},{"trophy":-7}]}
            """);
        m_Game.Services.SaveData();
        m_Game.CrashAndRestart();

        var leaders = Board.leaderDataSave.top3!.ToDictionary(entry => entry.name, entry => entry.trophy);
        // Both negative leaders are raised to 0 before the day's growth, so the ranges are the
        // growth alone. Without that step the first would end between -5 and -3.
        Assert.InRange(leaders["MarbleMoth"], 2, 4);
        Assert.InRange(leaders["TidyOtter"], 4, 6);
        // The rivals come back in ascending order: -7 becomes 0, 5 stays, and the largest int is
        // cut to one thousand million.
        Assert.Equal([0, 5, 1_000_000_000], Board.leaderDataSave.otherPlayers!.Select(entry => entry.trophy));
        // The player's count was cut to the same bound on loading, so the win is added to that and
        // not to the stored number.
        var won = Board.AddTrophy(isBonusLevel: false, isBlindMode: false, isInDailyMode: false, wonLevelNumber: 20);
        Assert.Equal(1_000_000_000 + won, Board.User.trophy);
    }

    [Fact]
    public void ThePopupOpensOnThePlayerAndRenamesThem()
    {
        m_Game.StartAt(9);
        Board.User.trophy = 130;
        m_Game.ClickWhenReady(m_Game.Home.btnSetting);
        Open(m_Game.Popups.PopupSetting.buttonLeaderboard, "leaderboard");
        var list = Popup.m_panelAllUser.m_listView;
        // The list can hold cells outside its visible area, so only rows whose centre lies within
        // it are kept, sorted from top to bottom. The player must be the third of these, which
        // puts the first visible row two positions higher.
        var rows = list.Cells.Cast<FakeLeaderboardCellView>()
            .Where(row => list.Transform.WorldRect.Contains(row.Transform.WorldRect.Centre))
            .OrderByDescending(row => row.Transform.Position.Y)
            .ToList();
        Assert.Same(Board.User, rows[2].Data);
        Assert.Equal($"#{Board.UserPosition() - 2}", rows[0].m_txtPosition.Text);

        Open(Popup.m_btnUserInforShow2, "leaderboard-card");
        m_Game.Click(Popup.m_btnUserInforHide);

        Open(Popup.m_btnEditNameShow, "leaderboard-name");
        var editor = Popup.m_panelUsernameEdit;
        var shownName = editor.m_inputName.Label;
        Assert.Equal(("You", 0), (shownName.Text, shownName.Transform.AnchoredPosition.X));

        // The field stops at the twelfth letter, the longest name that OK takes.
        (string Typed, string Kept, bool IsAllowed)[] names =
        [
            ("Ann", "Ann", false), ("Anna", "Anna", true), ("A n_n!", "Ann", false), ("ThirteenIsLong", "ThirteenIsLo", true),
            ("<b>WWWWWWWWWWW", "bWWWWWWWWWWW", true),
        ];
        // Typing replaces the previous text, and characters other than letters are dropped before
        // the limit is counted: "<b>" and eleven W make 14 characters, of which 12 remain. The
        // last row must be an allowed name, because the click on OK below confirms it.
        foreach (var (typed, kept, isAllowed) in names)
        {
            m_Game.Type(editor.m_inputName, typed);
            Assert.Equal((kept, isAllowed), (editor.m_inputName.Text, editor.m_btnButtonOK.Interactable));
        }

        Open(editor.m_btnButtonOK, "leaderboard-renamed");
        Assert.Equal("bWWWWWWWWWWW", Popup.m_panelAllUser.m_cellMy.m_txtName.Text);
    }

    [Theory]
    [InlineData("English", 0, "---", "You")]
    [InlineData("German", 30000, "#1", "Du")]
    [InlineData("Japanese", 22700, "#3", "あなた")]
    public void BothEndsOfTheBoardFit(string language, int trophies, string position, string name)
    {
        // With 0 trophies there is no position and no rank image. 30000 is above the leader's
        // 23571 and gives the first place, while 22700 leaves two leaders ahead.
        m_Game.StartAt(9);
        m_Game.SwitchLanguage(language);
        Board.User.trophy = trophies;
        Popup.Show();
        m_Game.Wait(0.4f);
        m_Game.Picture($"leaderboard-{trophies}");
        Assert.Equal(position, Popup.m_panelAllUser.m_cellMy.m_txtPosition.Text);
        Assert.Equal(trophies > 0, Popup.m_panelAllUser.img_myRank.Object.IsActive);
        Open(Popup.m_btnUserInforShow1, $"leaderboard-card-{trophies}");
        Assert.All(ShownNames(), shown => Assert.Equal(name, shown.Text));
        // The translation is for display only. The stored name stays the default, whatever the
        // language.
        Assert.Equal("You", Board.User.name);
    }

    [Fact]
    public void TheDefaultNameFollowsTheLanguageAndAChosenNameStaysAsTyped()
    {
        m_Game.StartAt(9);
        Popup.Show();
        m_Game.ClickWhenReady(Popup.m_btnUserInforShow1);

        // The language changes while the popup and the card are open, so the labels have to follow
        // without being opened again.
        m_Game.SwitchLanguage("Korean");
        Assert.All(ShownNames(), shown => Assert.Equal("나", shown.Text));

        // "Youri" begins with the default name "You", so a check on the start of the name alone
        // would wrongly translate it.
        Board.UpdateUsername("Youri");
        Popup.LoadData();
        m_Game.SwitchLanguage("French");
        Assert.All(ShownNames(), shown => Assert.Equal("Youri", shown.Text));
    }

    // Only a term of four letters or more can be confirmed unchanged; elsewhere the close button keeps the name.
    [Theory]
    [InlineData("English", "You", false)]
    [InlineData("Japanese", "あなた", false)]
    [InlineData("French", "Vous", true)]
    [InlineData("German", "Du", false)]
    [InlineData("Korean", "나", false)]
    public void TheNameEditorOffersThePlayersTermAndKeepsTheDefaultWhenItIsConfirmed(string language, string term, bool canConfirm)
    {
        m_Game.StartAt(9);
        m_Game.SwitchLanguage(language);
        Popup.Show();
        var editor = Popup.m_panelUsernameEdit;
        Open(Popup.m_btnEditNameShow, $"leaderboard-name-{language.ToLowerInvariant()}");
        Assert.Equal((term, canConfirm), (editor.m_inputName.Text, editor.m_btnButtonOK.Interactable));

        m_Game.Click(canConfirm ? editor.m_btnButtonOK : Popup.m_btnEditNameHide);
        m_Game.Wait(0.4f);
        // A second language tells a kept default from a stored term: had "Vous" been saved as
        // typed, the labels would still read "Vous" and not "Du".
        m_Game.SwitchLanguage("German");
        Assert.Equal((PlayerName.Default, false), (Board.User.name, editor.Object.IsActive));
        Assert.All(ShownNames(), shown => Assert.Equal("Du", shown.Text));
    }

    // The player's own row under the board, the card, and the player's step when they stand on the podium.
    private IEnumerable<Label> ShownNames() =>
        Popup.m_panelAllUser.m_cellTop3.Where(step => step.Data == Board.User)
            .Append(Popup.m_panelAllUser.m_cellMy)
            .Append(Popup.m_panelUserInfor.m_userCell)
            .Select(cell => cell.m_txtName);

    /// <summary>
    /// Waits for the button before the click and for 0.4 after it, so that the picture and the
    /// caller's checks see the opened panel. The OK button of the name editor goes through here
    /// too.
    /// </summary>
    private void Open(Button button, string picture)
    {
        m_Game.ClickWhenReady(button);
        m_Game.Wait(0.4f);
        m_Game.Picture(picture);
    }
}
