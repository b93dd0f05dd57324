/*
 * Checks the warning before an advertisement and the queue of actions that run ahead of it. The
 * warning must still call back once after the game was suspended, and the queue must survive an
 * action that asks for the next one.
 */
using Kavro.LevelFlow.Effects;

namespace Kavro.Tests.LevelFlow.Effects;

public sealed class AdBreakTests
{
    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 4.5f)]
    public void APauseHidesTheWarningButTheAdvertisementStillFollows(bool isEditor, float seconds)
    {
        using var game = new TestGame { IsEditor = isEditor }.Launch();
        var (overlay, calls) = (Pool.Get<GroupAdsLoading>(), 0);
        overlay.Show(() => calls++);
        game.Wait(0.4f);
        game.Picture("ad-break");

        game.Suspend(TimeSpan.FromSeconds(1));

        Assert.False(overlay.mainPanel.IsActive);
        // Together with the 0.4 seconds before the pause this stops half a second short of the due
        // time. The next wait ends 0.1 seconds past it.
        game.Wait(seconds - 0.9f);
        Assert.Equal(0, calls);
        game.Wait(0.6f);
        Assert.Equal((1, false), (calls, overlay.fakeShowFullAds.IsActive));
    }

    [Fact]
    public void QueuedActionsRunOnceEachEvenWhenOneHandsOverAtOnce()
    {
        using var game = TestGame.Empty();
        var order = "";
        ActionBeforeAdsBreak.AddInfo(() => order += "a", 0);
        // This action calls the queue from within itself. The second call therefore runs it and
        // "b" together, and the third finds nothing left.
        ActionBeforeAdsBreak.AddInfo(ActionBeforeAdsBreak.DoAction, 0);
        ActionBeforeAdsBreak.AddInfo(() => order += "b", 1);

        ActionBeforeAdsBreak.DoAction();
        Assert.Equal("a", order);
        ActionBeforeAdsBreak.DoAction();
        ActionBeforeAdsBreak.DoAction();
        Assert.Equal("ab", order);
    }
}
