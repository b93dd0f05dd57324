/*
 * Takes challenge cards through their states: locked by level, too dear, bought, won, and replayed
 * for an advertisement. Open starts a game at a chosen distance from the first challenge's level
 * and price and shows the list, and Win plays a started challenge through to its reward. Tests
 * read the gold on the card list and in the player's data, and check that the ordinary level is
 * untouched afterwards.
 */
using Kavro.Meta.ChallengeMode;

namespace Kavro.Tests.Meta.ChallengeMode;

public sealed class ChallengeModeTests : IDisposable
{
    private readonly TestGame m_Game = new();

    private static ChallengeModeConfig Config => Pool.Get<BaseGameConfig>().challengeModeConfig;

    private static ChallengeModeData First => Config.GetLevelByLevelID(1);

    private PopupChallengeMode List => m_Game.Popups.PopupChallengeMode;

    private ChallengeModeItem Card => List.Cards[0];

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AChallengeIsBoughtWonAndWonAgainForAnAdvertisement()
    {
        m_Game.HasAds = true;
        Open(levelsPastFirst: 0, goldPastCost: 0);
        // Taken before the purchase, to be compared at the end: playing a challenge twice must
        // bring back the same level and the same board.
        var (board, level) = (m_Game.BoardText, m_Game.Player.LevelName);
        m_Game.ClickWhenReady(Card.btnUnlock);
        // Open gave exactly the price, so 0 is left, and both the list and the bar must show it at
        // once.
        Assert.Equal((0, "0", "0"), (m_Game.Player.money, List.txtGold.Text, m_Game.Bar.textMoney.Text));

        m_Game.Click(Card.btnPlay);
        Win();
        Assert.Equal($"{First.reward}", List.txtGold.Text);
        m_Game.Wait(0.75f);
        m_Game.Picture("challenge-reward");

        // A skipped advertisement must start nothing. The wait gives a wrongly started challenge
        // time to show before the mode is read.
        m_Game.Rewarded = AdScript.Skipped;
        m_Game.ClickWhenReady(Card.btnPlayAgain);
        m_Game.Wait(3.2f);
        Assert.Equal(LevelMode.Normal, m_Game.Flow.Mode);

        m_Game.Rewarded = AdScript.Watched;
        m_Game.Click(Card.btnPlayAgain);
        Win();
        // The purchase left 0, so the two wins alone make up the balance. Just the watched
        // advertisement may have sent its event.
        Assert.Equal(2 * First.reward, m_Game.Player.money);
        Assert.True(Card.IsPlayAgain);
        Assert.Equal("challenge_play_again", Assert.Single(m_Game.Sent("sra_position"))["position"]);

        m_Game.ClickWhenReady(List.buttonClose!);
        m_Game.LeaveHome();
        Assert.Equal((level, board), (m_Game.Player.LevelName, m_Game.BoardText));
    }

    [Fact]
    public void APurchaseSurvivesGivingUpAndACrash()
    {
        Open(levelsPastFirst: 0, goldPastCost: 7);
        m_Game.ClickWhenReady(Card.btnUnlock);
        // The purchase must be saved within this one frame. After the crash the 7 spare coins
        // remain and the card offers Play, not Unlock.
        m_Game.Step();
        m_Game.CrashAndRestart();
        Assert.Equal(7, m_Game.Player.money);

        m_Game.ClickWhenReady(m_Game.Home.btnChallengeMode);
        m_Game.ClickWhenReady(Card.btnPlay);
        // Giving up costs nothing: the card must become playable again without a second payment.
        m_Game.ClickWhenReady(m_Game.Bar.buttonBackChallengeMode);
        Assert.Equal(LevelMode.Normal, m_Game.Flow.Mode);
        m_Game.WaitUntil(() => TestGame.CanClick(Card.btnPlay));
    }

    /// <summary>
    /// Each case misses by one. A level short leaves the card locked although the price is at hand;
    /// a coin short leaves it unlocked but not for sale.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void OneLevelOrOneCoinShortBuysNothing(int levelsPastFirst, int goldPastCost)
    {
        Open(levelsPastFirst, goldPastCost);
        m_Game.Wait(1.2f);
        m_Game.Click(TestGame.PointOf(Card) - new Vector2(0, 120));
        Assert.Equal(levelsPastFirst < 0, Card.groupLocked.IsActive);
        Assert.Equal(First.cost + goldPastCost, m_Game.Player.money);
        Assert.Empty(m_Game.Player.listChallengeModeLevelsUnlocked);
        if (goldPastCost >= 0)
            return;

        // The price that cannot be paid stands on a button that is off, until the gold arrives.
        Assert.False(Card.btnUnlock.Interactable);
        // The balance is changed behind the popup's back, so the event is raised by hand to make
        // the button take notice.
        m_Game.Player.money++;
        EventController.RaiseEvent(EventList.GamePlay.UPDATE_MONEY);
        m_Game.Click(Card.btnUnlock);
        Assert.Equal([First.levelID], m_Game.Player.listChallengeModeLevelsUnlocked);
    }

    /// <summary>
    /// Closing after 0 or 0.3 seconds cuts the slide short, and the list must recover: all cards
    /// are active once it is closed.
    /// </summary>
    [Theory]
    [InlineData(4, 0.3f)]
    [InlineData(50, 0)]
    [InlineData(50, 0.3f)]
    public void TheCardsSlideInHoweverManyThereAreAndHoweverTheLastSlideEnded(int count, float closedAfter)
    {
        // Launched first because the card count is changed in the pooled config, before Open
        // builds on it.
        m_Game.Launch();
        Config.countTotalLevels = count;
        Open(levelsPastFirst: 0, goldPastCost: 0);
        m_Game.Wait(closedAfter);
        m_Game.Click(List.buttonClose!);
        Assert.All(List.Cards, card => Assert.True(card.Object.IsActive));

        m_Game.Click(m_Game.Home.btnChallengeMode);
        m_Game.Wait(0.6f);
        // At this point no more than nine cards are active: 4 of 4, but 9 of 50. The rest follow
        // before the first card can be clicked, and must not push it from where it arrived.
        Assert.Equal(Math.Min(9, count), List.Cards.Count(card => card.Object.IsActive));
        var arrived = TestGame.PointOf(Card);

        m_Game.WaitUntil(() => TestGame.CanClick(Card.btnUnlock));
        Assert.Equal(count, List.Cards.Count(card => card.Object.IsActive));
        Assert.True(Vector2.Distance(arrived, TestGame.PointOf(Card)) < 1);
    }

    [Fact]
    public void EveryStateOfACardFitsInEveryLanguage()
    {
        m_Game.Launch();
        // Challenges 1 and 2 are unlocked alone, 3 and 4 are in both lists and later ones in
        // neither, which puts several card states in one picture.
        m_Game.Player.listChallengeModeLevelsUnlocked = [1, 2, 3, 4];
        m_Game.Player.listChallengeModeLevelsPaid = [3, 4];
        Open(levelsPastFirst: 30, goldPastCost: 1200);
        m_Game.Wait(1.2f);
        foreach (var language in Terms.Languages)
        {
            m_Game.SwitchLanguage(language);
            m_Game.Picture($"challenge-{language}");
        }

        m_Game.Wheel(List.scroll, -100);
        m_Game.Picture("challenge-last");
    }

    private void Open(int levelsPastFirst, int goldPastCost)
    {
        m_Game.StartAt(3);
        // The argument levelsPastFirst: 0 means one level above levelUnlock, the first at which
        // the card is open. These arguments read First from the pool, after the start above has
        // run.
        m_Game.StartAt(First.levelUnlock + 1 + levelsPastFirst, First.cost + goldPastCost);
        m_Game.ClickWhenReady(m_Game.Home.btnChallengeMode);
    }

    private void Win()
    {
        // The mode changes and home goes away in their own time after the click, so both are
        // awaited before the board is won.
        m_Game.WaitUntil(() => m_Game.Flow.Mode == LevelMode.Challenge && !m_Game.Home.Object.IsActive);
        m_Game.WinBoard();
        m_Game.ClickWhenReady(m_Game.Flow.groupGameOverChallengeMode.btnNext);
    }
}
