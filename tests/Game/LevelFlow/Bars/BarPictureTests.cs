/*
 * Pictures the bar and its tutorials over a launched game, then checks whether the scene still
 * asks to be redrawn. The scene name selects the switches, the theme and the level, which are set
 * before StartLevel builds the play state from them. A second test shows the loading overlay,
 * which must be animating while no button in the scene can be clicked.
 */
using Kavro.LevelFlow.Effects;
using Kavro.Meta.Home;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.LevelFlow.Bars;

/// <summary>The bar, the tutorials and the effects over the real board.</summary>
public sealed class BarPictureTests
{
    [Theory]
    [InlineData("first-level")]
    [InlineData("drag")]
    [InlineData("second-level")]
    [InlineData("lock")]
    [InlineData("bomb")]
    [InlineData("full-board")]
    [InlineData("bottom-bar")]
    [InlineData("coins")]
    public void FitsOverTheBoardAndOnlyHandsAndCoinsMove(string scene)
    {
        using var game = new TestGame { HasAds = scene == "bottom-bar" }.Launch();
        var (flow, switches, player) = (game.Flow, game.Switches, game.Player);
        game.WaitUntil(() => flow.IsLevelInPlay);
        game.Find<ScreenHome>().Hide();

        switches.isHaveDragToMoveBall = scene == "drag";
        switches.isUseBottomButton = scene == "bottom-bar";
        switches.isHaveStarRatingInGame = scene == "full-board";
        (switches.isLockMode, switches.isHaveBonusBombMode) = (scene == "lock", scene == "bomb");
        switches.isHave8BallsAnd6Balls = switches.isHaveBonus8BallsMode = false;
        flow.SetTheme(scene is "drag" or "full-board" ? ThemeType.Day : player.currentThemeType, true);
        // The index counts from zero: 0 is the first level and 1 the second.
        flow.SetLevel(scene switch
        {
            "first-level" or "drag" => 0,
            "second-level" => 1,
            "lock" or "bomb" => 5,
            _ => 122,
        });
        player.isInBonusLevel = scene is "lock" or "bomb";
        flow.StartLevel();
        game.Wait(2);

        if (scene == "coins")
        {
            game.Find<EffectCoinClaim>().coinDes = flow.GroupGamePlayUi.buttonBackToHome;
            game.Find<EffectCoinClaim>().SpawnEffect(70, 1270);
            // The wait ends while the coins are still flying, which is why this scene is expected
            // to need drawing below.
            game.Wait(0.55f);
        }

        game.Picture($"play-{scene}");
        game.Step(5);
        // Five frames after the picture, a scene without a moving hand or coin must have stopped
        // asking for redraws. One endless animation anywhere would fail the still scenes.
        Assert.Equal(scene is "first-level" or "drag" or "lock" or "coins", Scene.NeedsDraw);
    }

    [Fact]
    public void TheLoadingOverlayCoversTheGameAndMoves()
    {
        using var game = new TestGame().Launch();
        var loading = Pool.Get<GroupLoading>();
        loading.SetBlackBG(true);
        loading.SetActive(true);
        game.Wait(0.4f);

        game.Picture("loading");
        game.Step();
        Assert.Equal("animation", loading.Object.Find<BoneAnimator>()!.Current);
        // The overlay has to take the clicks for the whole scene, not just for the buttons of the
        // bar.
        Assert.DoesNotContain(Scene.FindAll<Button>(), TestGame.CanClick);
    }
}
