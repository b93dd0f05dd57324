namespace Kavro.Tests.Data;

public sealed class PlausibleTests
{
    // A sum worked out in long lands at the bound, not at what is left of it once cut down to an int.
    [Theory]
    [InlineData(int.MaxValue + 1L, Plausible.MaxCount)]
    [InlineData(long.MaxValue, Plausible.MaxCount)]
    [InlineData(long.MinValue, 0)]
    public void ASumBeyondAnIntIsBoundedWhole(long sum, int expected) => Assert.Equal(expected, Plausible.Count(sum));
}
