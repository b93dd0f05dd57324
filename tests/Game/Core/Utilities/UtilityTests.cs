/*
 * Tests small helpers that have little in common: list queries, rounding, sprite fitting, rotation
 * and a fixed-step clock. Most are pure calls; only the last two tests start a game.
 */
using Kavro.Core.Utilities;

namespace Kavro.Tests.Core.Utilities;

public sealed class UtilityTests
{
    [Fact]
    public void ListQueriesReuseTheCallersResult()
    {
        List<int> numbers = [3, 8, 5, 2];
        // The 99 is there to show that old content is cleared before the list is filled.
        List<int> result = [99];

        Assert.Same(result, LinqHelper.Where(numbers, result, number => number > 3));
        Assert.Equal([8, 5], result);
        Assert.Equal((2, 8f), (LinqHelper.Min(numbers, number => number), LinqHelper.Max(numbers, number => (float)number)));
        // With no match, Find returns the default, here 0, which looks the same as a found zero.
        Assert.Equal((3, 0), (LinqHelper.Find(numbers, number => number < 4), LinqHelper.Find(numbers, number => number > 8)));
        Assert.Equal(
            (true, false),
            (LinqHelper.All(numbers, number => number > 1), LinqHelper.All(numbers, number => number > 2)));
        // 3 and 5 share the key 1, and the duplicate throws.
        Assert.Throws<ArgumentException>(() => LinqHelper.ToDictionary(numbers, null, number => number % 2));
    }

    /// <summary>
    /// 2a and 2b have the same key and come out in reverse, so callers must not rely on the order
    /// of equal items.
    /// </summary>
    [Fact]
    public void OrderByIsNotStable() =>
        Assert.Equal(["1", "2b", "2a", "3"], LinqHelper.OrderBy<string>(["3", "2a", "2b", "1"], text => text[0]));

    /// <summary>
    /// The second method lifts 0 to 1 but leaves negative results alone.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 1)]
    [InlineData(1.49f, 1, 1)]
    [InlineData(2.5f, 3, 3)]
    [InlineData(-2.5f, -2, -2)]
    [InlineData(-3.5f, -4, -4)]
    public void OnlyPositiveHalvesRoundUp(float value, int rounded, int nonZero) =>
        Assert.Equal((rounded, nonZero), (MathHelper.RoundCeilToInt(value), MathHelper.RoundCeilToIntGreaterZero(value)));

    [Fact]
    public void ASpriteOnItsSideFitsTheGridTheOtherWayRound()
    {
        var sprite = Sprite.Drawn(100, 200, _ => { });
        Assert.Equal(new Vector2(8, 0.5f), TransformHelper.GetScaleSpriteFit(sprite, new Vector2(2, 1), 3, 1, 0.5f, 180));
        // The sprite is twice as tall as wide, so turned by 90 degrees it covers the same 8 to 1
        // area with the axes swapped.
        Assert.Equal(new Vector2(1, 4), TransformHelper.GetScaleSpriteFit(sprite, new Vector2(2, 1), 3, 1, 0.5f, 90));
    }

    [Fact]
    public void TurningTakesTheShortWayAndStopsOnTheAngle()
    {
        using var game = TestGame.Empty();
        var transform = new SceneObject("Dial").Transform;

        transform.SetRotateZ(320);
        // From 0 the short way to 320 is 40 degrees backwards. The first call covers 25 of them;
        // the second covers the rest and stores 320 itself, not -40.
        Assert.Equal(-25, transform.Rotation, 0.01);
        transform.SetRotateZ(320);
        Assert.Equal(320, transform.Rotation);
    }

    [Fact]
    public void FixedStepsThatDoNotFitTheTimeLimitAreMadeUpForLater()
    {
        using var game = TestGame.Empty();
        var steps = 0;
        var clock = new CustomFixedUpdate(0.02f, SlowStep, maxAllowedTimeStep: 1.5f);

        clock.Update(0.05f);
        // Three steps are due within 0.05, at 0, 0.02 and 0.04. Each takes a second, so the limit
        // of 1.5 is passed after two, and the next update makes up the third.
        Assert.Equal(2, steps);
        clock.Update(0.005f);
        Assert.Equal(3, steps);
        Assert.Throws<ArgumentException>(() => new CustomFixedUpdate(0, SlowStep));

        void SlowStep(float step)
        {
            steps++;
            game.Clock.Advance(TimeSpan.FromSeconds(1));
        }
    }
}
