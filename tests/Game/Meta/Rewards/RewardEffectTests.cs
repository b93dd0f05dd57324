/*
 * Checks rewards that depend on time: the cool-down of the shop's advertisement button, the card
 * that flips open and the tubes that fly to the bar. Each test builds its own game, because they
 * need a special clock, an almost empty scene or a running board, and disposes of it through
 * using. Wait and Step move the game on while Advance moves only the clock, and the checks sit
 * just before and after the moment at which something should change.
 */
using Kavro.Meta.Rewards;
using Microsoft.Extensions.Time.Testing;

namespace Kavro.Tests.Meta.Rewards;

public sealed class RewardEffectTests
{
    [Fact]
    public void TheCoolDownRunsWhileTheShopIsClosedAndIgnoresDaylightSaving()
    {
        // The clocks of this zone go forward at 01:00 UTC.
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 29, 0, 58, 0, TimeSpan.Zero));
        // The start is 01:58 local time. Five minutes later local clocks read 03:03, so a
        // cool-down measured in local time would be an hour off.
        clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        using var game = new TestGame { Clock = clock }.Launch();
        var (shop, player) = (game.Popups.PopupShopTab, game.Player);
        var (button, before) = (shop.buttonWatchAd, player.money);
        shop.Show();
        button.SetDuration(900);
        game.Wait(0.3f);

        game.Click(button.button);
        game.Step(3);
        // 900 seconds are 15:00, and the few frames since the click already bring the caption down
        // to 14:59.
        Assert.Equal((before + 200, "14:59"), (player.money, button.buttonText.Text));
        Assert.Equal("shop_bonus_gold", Assert.Single(game.Sent("sra_position"))["position"]);

        shop.Hide();
        // The shop is hidden while these minutes pass, so the caption can only reach 09:59 if the
        // remaining time is worked out from the clock and not counted down by the visible button.
        clock.Advance(TimeSpan.FromMinutes(5));
        shop.Show();
        game.Wait(0.3f);
        Assert.Equal("09:59", button.buttonText.Text);
        Assert.False(TestGame.CanClick(button.button));

        // Makes 15 minutes in all, the whole 900 seconds; the step then lets the button swap its
        // countdown for the reward.
        clock.Advance(TimeSpan.FromMinutes(10));
        game.Step();
        Assert.Equal("+ 200", button.buttonText.Text);
        Assert.True(TestGame.CanClick(button.button));
    }

    [Fact]
    public void AClockPutBackDuringTheCoolDownDoesNotStretchIt()
    {
        using var game = new TestGame().Launch();
        var shop = game.Popups.PopupShopTab;
        var button = shop.buttonWatchAd;
        shop.Show();
        button.SetDuration(900);
        game.Wait(0.3f);
        game.Click(button.button);
        game.Step(3);

        // Changing the clock must neither free the button nor push its release away: 15 minutes
        // from the new time, the full 900 seconds, have to be enough.
        game.SetClock("2026-03-11 11:00");
        game.Step();
        Assert.False(TestGame.CanClick(button.button));
        game.Clock.Advance(TimeSpan.FromMinutes(15));
        game.Step();
        Assert.True(TestGame.CanClick(button.button));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.8f)]
    public void ACardOpenedAgainStartsOverAndOnlyFinishesOnce(float interruptedAt)
    {
        var (back, face) = (new SceneObject("Back"), new SceneObject("Face"));
        var card = new CardBase { faceDown = back, faceUp = face }.OnObject("Card", back, face).At(0, 100);
        using var game = TestGame.Empty(card);
        List<string> calls = [];
        card.onFaceUp = () => calls.Add("face");
        card.OpenCard(() => calls.Add("first"));
        game.Wait(interruptedAt);
        // Drops whatever the interrupted run has reported, so the lists below show the second run
        // only. "first" must not turn up in them any more.
        calls.Clear();

        card.OpenCard(() => calls.Add("second"));
        // The card rests at Y 100 and must jump straight back to its starting point, 1000 units
        // below, instead of going on from where it was interrupted.
        Assert.Equal(-900, card.Transform.LocalPosition.Y);
        // The back still shows at 0.7 seconds, the face is reported by 0.85 and the end by 1.0.
        game.Wait(0.7f);
        Assert.True(back.IsActive && !face.IsActive);
        game.Wait(0.15f);
        Assert.Equal(["face"], calls);
        game.Wait(0.15f);
        Assert.Equal(["face", "second"], calls);
        Assert.Equal((new Vector2(0, 100), Vector2.One), (card.Transform.LocalPosition, card.Transform.LocalScale));
    }

    /// <summary>
    /// The second value is the moment at which the popup should close. For 3 tubes it must still be
    /// open at 1.03 seconds and closed at 1.15. With no tubes it closes almost at once.
    /// </summary>
    [Theory]
    [InlineData(3, 1.1f)]
    [InlineData(40, 1.7f)]
    [InlineData(0, 0)]
    public void TubesFlyToTheBarAndThenThePopupCloses(int count, float seconds)
    {
        using var game = new TestGame().PlayAt(12);
        var (effect, popup) = (game.Find<EffectTubeClaim>(), game.Popups.PopupShop);
        popup.Show();

        effect.SpawnEffect(10, 1, count, popup);
        // The icons are collected while they are active, since they could not be found by that
        // filter once the effect has ended; their final positions are checked through this list.
        var flying = effect.effectCoins.Where(icon => icon.Object.IsActive).ToList();
        // The icons come from a fixed array, so a larger count is cut to its length.
        Assert.Equal(Math.Min(count, effect.effectCoins.Length), flying.Count);
        game.Wait(seconds / 2);
        if (count == 3)
            game.Picture("tube-claim");
        game.Wait(seconds / 2 - 0.07f);
        Assert.True(popup.Object.IsActive);

        game.Wait(0.12f);
        Assert.False(popup.Object.IsActive || effect.EffectCoins.IsActive);
        Assert.All(flying, icon => Assert.True(Vector2.Distance(icon.Position, effect.coinDes.Transform.Position) < 0.01f));
    }
}
