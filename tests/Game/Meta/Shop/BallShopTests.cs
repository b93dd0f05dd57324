/*
 * Plays through the ball shop that opens while the new tabbed shop is switched off: unlocking by
 * advertisement, the free ball tied to a level, and scrolling to the last item. The constructor
 * sets that switch and leaves the player with ball 0 alone, owned and worn, so expected lists
 * start from [0]. Open goes through the flow's shop click, which is why the switch has to be set
 * before it.
 */
using Kavro.Meta.Shop;

namespace Kavro.Tests.Meta.Shop;

public sealed class BallShopTests : IDisposable
{
    private readonly TestGame m_Game = new TestGame { HasAds = true }.Launch();

    public BallShopTests()
    {
        m_Game.Switches.isHaveNewShopTab = false;
        (Player.currentBallType, Player.unlockedBall) = (0, [0]);
    }

    private PlayerSecret Player => m_Game.Player;

    private PopupShop Shop => m_Game.Popups.PopupShop;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(AdScript.Watched, true)]
    [InlineData(AdScript.Skipped, false)]
    [InlineData(AdScript.Fails, false)]
    public void OnlyAWatchedAdvertisementUnlocksABall(AdScript ad, bool isUnlocked)
    {
        m_Game.Rewarded = ad;
        Open();
        m_Game.Click(Shop.ListAllShopBallItem[4]);
        m_Game.Step(2);

        Assert.Equal(isUnlocked, Player.unlockedBall.Contains(4));
        Assert.Equal(isUnlocked ? 4 : 0, Player.currentBallType);
        // The shop closes itself after an unlock but stays open when the advertisement was skipped
        // or failed, so the player can try again.
        Assert.Equal(isUnlocked, !Shop.Object.IsActive);
        Assert.Equal(
            isUnlocked ? ["shop_ball_choose_ball", "show_reward_ad_ball_item_4", "show_reward_ad_balls"] : [],
            m_Game.Events.Select(sent => sent.Name).Where(name => name.Contains("_ball")));

        // No orderly quit takes place, so the new ball has to be saved when it is unlocked.
        m_Game.CrashAndRestart();
        Assert.Equal(isUnlocked, Player.unlockedBall.Contains(4));
    }

    [Fact]
    public void TheFreeBallWaitsForItsLevelAndIsGivenWithoutBeingChosen()
    {
        m_Game.Switches.levelUnlockFreeBall1 = 20;
        Player.UnlockBall(3);
        Open();
        m_Game.PictureInEveryLanguage("ball-shop");
        // Ball 1 is still locked. The click must not unlock it, and its label names the level to
        // reach.
        m_Game.Click(Shop.ListAllShopBallItem[1]);
        m_Game.Step(2);
        Assert.Equal("20", Shop.ListAllShopBallItem[1].textUnlockAtLevel.Text);
        // Wears ball 0 again, so the test can tell below that the gift did not replace the chosen
        // ball.
        m_Game.Click(Shop.ListAllShopBallItem[0]);

        foreach (var level in (int[])[19, 20, 21])
        {
            // The loop counts levels from one and the player from zero: level 20 is Player.level
            // 19. Level 21 checks that the ball is not given a second time.
            Player.level = level - 1;
            EventController.RaiseEvent(EventList.GamePlay.START_LEVEL);
            Assert.Equal(level < 20 ? [0, 3] : [0, 3, 1], Player.unlockedBall);
        }

        Assert.Equal(0, Player.currentBallType);
        Open();
        m_Game.Click(Shop.ListAllShopBallItem[1]);
        Assert.Equal(1, Player.currentBallType);
    }

    [Fact]
    public void TheLastBallIsReachedByDragAndWheel()
    {
        Open();
        m_Game.Drag(Shop.scrollView, new Vector2(0, 400));
        // The list follows the drag of 400 with a little tolerance.
        Assert.InRange(Shop.scrollView.Offset, 380, 430);
        // More notches than the list has room for, so it must stop at its end with the last ball
        // within reach.
        m_Game.Wheel(Shop.scrollView, -20);
        m_Game.Wait(0.3f);
        Assert.True(TestGame.CanClick(Shop.ListAllShopBallItem[^1]));
    }

    private void Open()
    {
        m_Game.Flow.OnClickShop();
        m_Game.Wait(3.1f);
    }
}
