/*
 * Starts a game at level 12 with and without ads, and checks that the video mark is present only
 * when ads are.
 */
namespace Kavro.Tests.Look;

public sealed class OfferTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RewardsPromiseAVideoOnlyWhereOneWillPlay(bool hasAds)
    {
        using var game = new TestGame { HasAds = hasAds }.PlayAt(12);
        Component[] offers = [game.Bar, game.Flow.groupGameOver, game.Popups.PopupLuckyWheel, game.Popups.PopupAskWatchAds];

        // Hidden images are searched too, as the popups and the game-over group need not be open.
        Assert.All(offers, offer =>
            Assert.Equal(hasAds, offer.Object.FindAll<Image>(includeInactive: true).Exists(image => image.Sprite == Glyph.Video)));
    }
}
