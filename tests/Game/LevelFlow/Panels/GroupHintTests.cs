/*
 * Drives the hint panel through the results it can be handed and checks which buttons, title and
 * texts it then offers. Open builds the panel, puts it on a canvas and starts it calculating; a
 * test then calls SetResult and waits 0.3 seconds before it reads anything. The last test takes a
 * picture of each state instead, in both looks and every language.
 */
using Kavro.LevelFlow.Panels;

namespace Kavro.Tests.LevelFlow.Panels;

public sealed class GroupHintTests
{
    /// <summary>
    /// The first two rows sit on either side of the price: 299 is refused and 300 is enough. The
    /// third has the money but no tube on offer, so neither tube button may answer.
    /// </summary>
    [Theory]
    [InlineData(299, true, false)]
    [InlineData(300, true, true)]
    [InlineData(300, false, false)]
    public void ATubeIsSoldForGoldOnlyToThoseWhoCanPay(long money, bool isAddtube, bool isSold)
    {
        using var game = Open(isNewUI: false, out var hint);

        hint.SetResult(isByGold: true, isHaveSolution: true, isAddtube, isReset: false, isBoth: false, money, 5);
        game.Wait(0.3f);

        Assert.Equal(isSold, TestGame.CanClick(hint.buttonHintAddTubeByGold));
        Assert.Equal(isAddtube, TestGame.CanClick(hint.buttonHintAddTubeByAds));
        Assert.True(TestGame.CanClick(hint.buttonHintGold));
        Assert.False(hint.buttonHintAds.IsLive);
        Assert.Equal("5 Steps", hint.m_TxtHintSteps.Text);
    }

    /// <summary>
    /// The title follows isAddtube alone. The block sits at -105 when a replay button is offered,
    /// by isReset or by isBoth, and at -80 otherwise.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, GroupHint.REPLAY, -80)]
    [InlineData(false, true, false, GroupHint.REPLAY, -105)]
    [InlineData(true, false, false, GroupHint.EXTRA_TUBE, -80)]
    [InlineData(true, false, true, GroupHint.EXTRA_TUBE, -105)]
    public void WithoutASolutionItOffersWhatIsLeft(bool isAddtube, bool isReset, bool isBoth, string title, float y)
    {
        using var game = Open(isNewUI: false, out var hint);

        hint.SetResult(isByGold: false, isHaveSolution: false, isAddtube, isReset, isBoth, 500, 3);
        game.Wait(0.3f);

        Assert.Equal((title, y), (hint.m_TxtTitle.Text, hint.rectTranNosolution.AnchoredPosition.Y));
        Assert.Equal(isAddtube, TestGame.CanClick(hint.buttonAddTubeAds));
        Assert.Equal(isReset || isBoth, TestGame.CanClick(hint.buttonReplay));
        Assert.False(hint.m_PanelHint.IsActive || hint.m_LoadingTrans.Object.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryStateFitsInEveryLanguage(bool isNewUI)
    {
        using var game = Open(isNewUI, out var hint);
        foreach (var language in Terms.Languages)
        {
            game.SwitchLanguage(language);
            // One panel serves all languages, so it must go back to calculating before the next
            // results are set.
            hint.ResetAll();
            hint.ShowHintPanel();
            Picture("calculating");
            hint.SetResult(isByGold: isNewUI, isHaveSolution: true, isAddtube: true, isReset: false, isBoth: false, 250, 5);
            Picture("reveal");
            hint.SetResult(isByGold: false, isHaveSolution: false, isAddtube: false, isReset: true, isBoth: true, 1250, 3);
            Picture("stuck");
            hint.SetResult(isByGold: isNewUI, isHaveSolution: false, isAddtube: true, isReset: false, isBoth: true, 1250, 3);
            Picture("tube");

            void Picture(string state)
            {
                game.Wait(0.3f);
                game.Picture($"hint-{(isNewUI ? "new" : "old")}-{state}-{language.ToLowerInvariant()}", 0.35f);
            }
        }
    }

    private static TestGame Open(bool isNewUI, out GroupHint hint)
    {
        hint = GroupHint.Build(isNewUI);
        var game = TestGame.OnCanvas(hint);
        hint.ShowHintPanel();
        return game;
    }
}
