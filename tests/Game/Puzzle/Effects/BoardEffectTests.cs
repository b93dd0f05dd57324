/*
 * Runs the visual effects and the background in an otherwise empty game and reads which child
 * objects are active. The confetti and the variant effects keep their children and switch them on
 * and off, so Shown, the list of active child ids, is what the tests compare with the effect's own
 * lists. Time passes only through Wait and Step, which makes the moments of the checks exact.
 */
using Kavro.Puzzle.Effects;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.Puzzle.Effects;

public sealed class BoardEffectTests
{
    [Fact]
    public void RestartedConfettiListsEachBurstOnce()
    {
        using var game = TestGame.Empty(Confetti.Build());
        var confetti = game.Find<Confetti>();
        confetti.delayEachConfetti = 0.2f;

        confetti.StartEffect();
        game.Wait(1);
        // Bursts from the first start are still burning here. The restart has to clear them, so
        // after 0.1 seconds, less than the delay of 0.2, only one may be listed.
        confetti.StartEffect();
        game.Wait(0.1f);
        Assert.Single(confetti.confettiListRunning);

        // For eight seconds each child must be in exactly one of the two lists, idle or running,
        // and the running list must match what is shown. A burst listed twice would break the sum.
        for (var i = 0; i < 40; i++)
        {
            game.Wait(0.2f);
            Assert.Equal(confetti.Object.Children.Count, confetti.confettiList.Count + confetti.confettiListRunning.Count);
            Assert.Equivalent(Shown(confetti), confetti.confettiListRunning.Select(burst => burst.Object.Id), strict: true);
            Assert.NotEmpty(confetti.confettiListRunning);
        }
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void StoppedConfettiVanishesAtOnceOrBurnsOut(bool immediately, int left)
    {
        using var game = TestGame.Empty(Confetti.Build());
        var confetti = game.Find<Confetti>();
        confetti.StartEffect();
        game.Wait(1);

        // An immediate stop hides everything at once. A soft stop starts no more bursts but lets
        // the lit ones finish: three remain after 1.5 seconds and none after three, when all are
        // back in the idle list.
        confetti.StopEffect(immediately);
        game.Wait(1.5f);
        Assert.Equal(left, Shown(confetti).Count);

        game.Wait(1.5f);
        Assert.Empty(Shown(confetti));
        Assert.Equal(confetti.Object.Children.Count, confetti.confettiList.Count);
    }

    [Fact]
    public void AnEffectPlaysOneVariantAtATimeWhereItIsAsked()
    {
        using var game = TestGame.Empty(BallCollision.Build(), ConfettiDirection.Build(), ConfettiSideScreen.Build());
        var effects =
            new VariantEffect[] { game.Find<BallCollision>(), game.Find<ConfettiDirection>(), game.Find<ConfettiSideScreen>() };
        foreach (var effect in effects)
        {
            Assert.Empty(Shown(effect));
            // Ten starts have to bring up every variant at least once, with one active at a time;
            // the previous one must be off before the next shows.
            var seen = new HashSet<int>();
            for (var x = 0; x < 10; x++)
            {
                effect.StartEffect(new Vector2(x, 2));
                game.Step(2);
                var variant = Assert.Single(effect.Object.Children, child => child.IsActive);
                Assert.Equal(new Vector2(x, 2), variant.Transform.Position);
                Assert.Contains(variant.FindAll<ParticleEmitter>(), emitter => emitter.IsPlaying);
                seen.Add(variant.Id);
            }

            Assert.Equal(effect.Object.Children.Count, seen.Count);
            effect.StopEffect();
            Assert.Empty(Shown(effect));
        }
    }

    [Fact]
    public void ASpinnerTurnsClockwiseOnlyWhileItIsOn()
    {
        var spinner = new AutoRotate().OnObject("Spinner");
        using var game = TestGame.Empty(spinner);

        spinner.Enabled = false;
        var start = spinner.Transform.LocalRotation;
        game.Wait(0.5f);
        Assert.Equal(start, spinner.Transform.LocalRotation);

        spinner.Enabled = true;
        // Nine frames of 0.021 seconds, 0.189 in all, must lower the angle by 20; a falling angle
        // is a clockwise turn.
        game.Step(9, frameTime: 0.021f);
        Assert.Equal(start - 20, spinner.Transform.LocalRotation, 0.01f);
    }

    /// <summary>
    /// Only version 1 selects NightV1; 0 and 2 both give NightV2. Farm uses the simple layer alone,
    /// while the night themes use the tile layer and must hide the simple one.
    /// </summary>
    [Theory]
    [InlineData(0, ThemeType.NightV2)]
    [InlineData(1, ThemeType.NightV1)]
    [InlineData(2, ThemeType.NightV2)]
    public void TheBackgroundVersionPicksTheNightAndUnusedLayersAreHidden(int version, ThemeType night)
    {
        using var game = TestGame.Empty(BackgroundCanvasUI.Build());
        var view = game.Find<BackgroundCanvasUI>();
        view.SetTheme(ThemeType.Farm);
        Assert.True(view.backgroundSimple.IsLive);
        Assert.False(view.backgroundTile.IsLive || view.backgroundTop.IsLive);

        game.Switches.backgroundVersion = version;
        view.UpdateThemeNightABTest();
        Assert.Same(Pool.Get<GameResources>().themeData.GetThemeParamByType(night).backgroundTile, view.backgroundTile.Sprite);
        Assert.False(view.backgroundSimple.IsLive);

        // A layer without a sprite still counts as used if it has a visible colour.
        view.SetSprite(view.backgroundSimple, null, Color.White.WithAlpha(0.5f));
        Assert.True(view.backgroundSimple.IsLive);
    }

    private static List<int> Shown(Component effect) =>
        [.. effect.Object.Children.Where(child => child.IsActive).Select(child => child.Id)];
}
