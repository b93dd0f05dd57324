/*
 * Checks the star meter that drains as moves are made, and the star rating that pops in when a
 * game ends. Both are built alone in an otherwise empty game.
 */
using Kavro.LevelFlow.Bars;
using Kavro.LevelFlow.EndScreens;

namespace Kavro.Tests.LevelFlow;

public sealed class StarTests
{
    /// <summary>
    /// With thresholds 10 and 15, 6 moves leave the third star (10 - 6) / 10 = 0.4 full, and 14
    /// leave the second (15 - 14) / (15 - 10) = 0.2.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1f, "10")]
    [InlineData(6, 1f, 0.4f, "4")]
    [InlineData(10, 1f, 0f, "5")]
    [InlineData(14, 0.2f, 0f, "1")]
    [InlineData(15, 0f, 0f, "")]
    public void TheMeterDrainsFromTheThirdStarToTheSecond(int moves, float second, float third, string movesLeft)
    {
        var meter = StarGroupInGame.Build();
        using var game = TestGame.Empty(meter);
        meter.currentLevelParam = new MoveCountEntity.Param { threshold3Star = 10, threshold2Star = 15 };

        // An earlier update at 3 moves shows that the count is taken as given, not added up, and
        // that 0 fills the meter again.
        meter.UpdateStarGroup(3);
        meter.UpdateStarGroup(moves);

        Assert.Equal([1, second, third], meter.ListStarInGame.Select(star => star.imageStar.FillAmount));
        // Joining all the labels also proves that no second star still shows a number.
        Assert.Equal(movesLeft, string.Concat(meter.Object.FindAll<Label>().Select(label => label.Text)));
    }

    [Fact]
    public void TheRatingPopsInStarByStarAndStartsOverWhenAskedAgain()
    {
        var stars = StarGroup.Build(100, 100);
        using var game = TestGame.Empty(stars);
        stars.SetStar(2);
        stars.StartGameOverEffect();
        game.Wait(1);

        stars.StartGameOverEffect();
        game.Wait(0.3f);
        Assert.Equal([true, false, false], stars.ListStar.Select(star => star.Transform.LocalScale.X > 0));

        game.Wait(1.35f);
        Assert.All(stars.ListStar, star => Assert.Equal(Vector2.One, star.Transform.LocalScale));
        Assert.Equal([KitArt.Star, KitArt.Star, KitArt.EmptyStar], stars.ListStar.Select(star => star.Sprite));
    }
}
