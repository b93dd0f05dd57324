/*
 * Shows one notice over another that is still up: the first one's callback must run at once, and
 * the second must then end by itself.
 */
using Kavro.LevelFlow.Panels;

namespace Kavro.Tests.LevelFlow.Panels;

public sealed class GroupInvalidMoveTests
{
    [Fact]
    public void ASecondNoticeFinishesTheFirstAndDropsInAfresh()
    {
        var notice = GroupInvalidMove.Build();
        using var game = TestGame.Empty(notice);
        List<string> finished = [];
        notice.Show(0.2f, 0.5f, "Tube is full", () => finished.Add("first"));
        game.Wait(0.3f);
        game.Picture("invalid-move");

        notice.Show(0.2f, 0.5f, "Wrong color", () => finished.Add("second"));

        // Nothing waits between the second Show and these checks, so the first callback has to run
        // inside that call.
        Assert.Equal(["first"], finished);
        Assert.Equal((true, "Wrong color", 320), (notice.IsLive, notice.content.Text, notice.animObj.AnchoredPosition.Y));
        game.Wait(1);
        Assert.Equal(["first", "second"], finished);
        Assert.False(notice.IsLive);
    }
}
