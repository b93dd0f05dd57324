/*
 * Checks the popups in which a player picks a level or a daily puzzle: which entries can be
 * clicked, what a click starts, and how a long list reuses its rows. A test sets modes and
 * progress on Switches and Player, shows the popup, and clicks entries or tabs. Levels are stored
 * from 0 but listed from 1, so stored level 8 is entry 9. Item searches the list that is currently
 * shown, so it is called after Open or after a change of tab.
 */
using Kavro.Meta.LevelList;

namespace Kavro.Tests.Meta.LevelList;

public sealed class LevelListTests : IDisposable
{
    private readonly TestGame m_Game = new TestGame().Launch();

    private Game Switches => m_Game.Switches;

    private PlayerSecret Player => m_Game.Player;

    private PopupSelectLevel Popup => m_Game.Popups.PopupSelectLevel;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AnUnlockedLevelStartsEvenFromASpecialModeAndALockedOneDoesNot()
    {
        // Finished levels carry ticks only while star ratings are off; with ratings on, stars take
        // their place.
        Switches.isHaveStarRating = false;
        Player.currentDifficulty = Difficulty.Hard;
        Switches.isInDailyPuzzle = true;
        Open(level: 8, unlockLevel: 12);
        m_Game.Picture("level-list-ticks");

        // Stored level 8 is entry 9, selected and already finished. Entry 13 is the newest
        // unlocked one, so it can be clicked but has no tick yet.
        Assert.Equal((true, true), (Item(9).imageSelect.IsLive, Item(9).imageTick.IsLive));
        Assert.Equal((false, true), (Item(13).imageTick.IsLive, TestGame.CanClick(Item(13).button)));
        // Clicks the place on the screen where the locked entry lies. Neither the level nor the
        // popup may change.
        m_Game.Click(TestGame.PointOf(Item(14)));
        Assert.Equal((8, true), (Player.level, Popup.IsLive));

        m_Game.Click(Item(7).button);
        Assert.Equal((6, true, false), (Player.level, Switches.IsPlayNormalLevel, Popup.IsLive));
        m_Game.WaitUntil(() => !m_Game.Home.IsLive);
        // The popup was shown once, so there must be exactly one event, and it carries the listed
        // number 9 and not the stored 8.
        Assert.Equal(9, Assert.Single(m_Game.Sent("select_level_popup_show"))["level"]);
    }

    [Theory]
    [InlineData(LevelMode.Bonus)]
    [InlineData(LevelMode.DailyChallenge)]
    [InlineData(LevelMode.Challenge)]
    public void PickingALevelLeavesAnyOtherMode(LevelMode mode)
    {
        // Turns on exactly one mode per case. The pick has to clear it, or the flow would not
        // report the normal mode afterwards.
        Player.isInBonusLevel = mode == LevelMode.Bonus;
        Switches.isInDailyMode = mode == LevelMode.DailyChallenge;
        Switches.isInChallengeMode = mode == LevelMode.Challenge;
        Open(level: 10, unlockLevel: 10);

        m_Game.Click(Item(11).button);

        Assert.Equal((LevelMode.Normal, "LEVEL 11"), (m_Game.Flow.Mode, m_Game.Bar.textLevel.Text));
    }

    /// <summary>
    /// A block of 12 rows ends with level 60. With 59 unlocked the next level is 60 and still fits,
    /// with 60 it is 61 and needs a second block.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(59, 12)]
    [InlineData(60, 24)]
    public void TheListEndsWithTheBlockThatHoldsTheNextLevel(int unlockLevel, int rows)
    {
        Open(unlockLevel, unlockLevel);

        Assert.Equal(rows, Popup.CurScroller.Count);
        Assert.True(TestGame.CanClick(Item(unlockLevel + 1).button));
    }

    [Fact]
    public void ALongListKeepsFewRowsAndItsReusedRowsStartTheirNewLevels()
    {
        Open(50, 50);
        var rowsAtFifty = Popup.CurScroller.Cells.Count;
        Open(5000, 5000);
        // A list a hundred times as long may hold at most one row more, which only works if rows
        // are reused and not created for each level.
        Assert.InRange(Popup.CurScroller.Cells.Count, 1, rowsAtFifty + 1);
        m_Game.Picture("level-list-5000");

        var start = Popup.CurScroller.Offset;
        m_Game.Wheel(Popup.CurScroller, 5);
        // Lets the wheel's scrolling come to rest before the offset is read, so that the drag has
        // to lower it further on its own.
        m_Game.Wait(1);
        var afterWheel = Popup.CurScroller.Offset;
        m_Game.Drag(Popup.CurScroller, new Vector2(0, -400));
        Assert.True(Popup.CurScroller.Offset < afterWheel && afterWheel < start);

        // Taken after scrolling, so that the button must start the level its row shows now and not
        // one it showed earlier.
        var item = Popup.CurScroller.Cells[2].Object.Find<LevelItem>()!;
        m_Game.Click(item.button);
        Assert.Equal(item.level, Player.LevelName);
    }

    [Fact]
    public void EachDifficultyHasItsOwnListAndAFreshOneOpensItsFirstLevel()
    {
        Switches.isHaveLevelList = Switches.isHaveDifficulty = Switches.isHaveStarRating = true;
        Player.CurrentDifficultyLevel = 14;
        // Levels 1 to 13 get 2, 3 and 1 stars in turn. Four full turns make 24 and level 13 adds
        // 2, hence the 26 below.
        Player.dictionaryStarRating = Enumerable.Range(1, 13).ToDictionary(number => number, number => number % 3 + 1);
        Open(0, 0);
        Assert.Equal(("26", true, false), (Popup.textNumberStar.Text, Item(4).starGroup.IsLive, Item(4).imageTick.IsLive));
        foreach (var language in Terms.Languages)
        {
            m_Game.SwitchLanguage(language);
            m_Game.Picture($"level-list-{language.ToLowerInvariant()}");
        }

        // Moves to the hard list, which has no progress yet: the 14 levels set above must not
        // unlock its second entry.
        m_Game.Click(Popup.ListBaseTab[2].button);
        Assert.False(TestGame.CanClick(Item(2).button));
        m_Game.Click(Item(1).button);
        Assert.Equal((Difficulty.Hard, 1), (Player.currentDifficulty, Player.LevelName));
    }

    [Fact]
    public void TheDailyChooserOpensOneDifficultyAfterAnother()
    {
        var chooser = m_Game.Popups.PopupSelectDailyPuzzle;
        var rows = chooser.ListSelectDailyPuzzleItem;
        chooser.Show();
        m_Game.Wait(0.3f);
        Assert.Equal([true, false, false], rows.Select(row => TestGame.CanClick(row.button)));

        // Clearing one difficulty opens the next and closes the cleared one, so exactly one row
        // can be clicked each time. The chooser is shown again to take up the change.
        Player.listDailyPuzzleClear.Add(DailyPuzzleDifficulty.Easy);
        chooser.Show();
        m_Game.Wait(1.1f);
        m_Game.PictureInEveryLanguage("daily-chooser");
        Assert.Equal([false, true, false], rows.Select(row => TestGame.CanClick(row.button)));

        m_Game.Click(rows[1].button);
        var controller = m_Game.Flow;
        Assert.Equal((LevelMode.DailyPuzzle, DailyPuzzleDifficulty.Normal), (controller.Mode, controller.dailyPuzzleDifficulty));
        Assert.False(chooser.IsLive);
    }

    /// <summary>
    /// Progress is set before the popup is shown, so the list opens on it. Both values are stored
    /// levels, one below the listed number.
    /// </summary>
    private void Open(int level, int unlockLevel)
    {
        (Player.level, Player.unlockLevel) = (level, unlockLevel);
        Popup.Show();
        m_Game.Wait(0.3f);
    }

    /// <summary>
    /// Takes the listed number. Single throws if no entry or more than one carries it, so a
    /// duplicate left by row reuse would fail the test.
    /// </summary>
    private LevelItem Item(int number) => Popup.CurScroller.Object.FindAll<LevelItem>().Single(item => item.level == number);
}
