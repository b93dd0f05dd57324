/*
 * Pins the number sequence of a seed and the shuffles, samples and weighted picks built on it.
 * Draws gives the plain sequence, and comparing a later number with a position in it shows how
 * many draws a call has used up. That count is part of the behaviour: one draw more or less would
 * shift all later results of the same seed.
 */
using Kavro.Core.Randomness;
using Kavro.Core.Utilities;

namespace Kavro.Tests.Core.Randomness;

public sealed class RandomnessTests
{
    [Fact]
    public void SeedsGiveTheKnownAnswers()
    {
        Assert.Equal([1559595546, 1755192844, 1649316166, 1198642031, 442452829], Draws(0)[..5]);

        // Worked out apart from the game, well after both indexes have gone round the table.
        Assert.Equal([1341367161, 1488302902, 1353761627], Draws(0)[100..103]);
        Assert.Equal([1341889824, 469024996, 1922776196], Draws(int.MinValue)[60..63]);
        // The sign of a seed does not matter. int.MinValue has no positive counterpart in an int,
        // so it shares the sequence of int.MaxValue.
        Assert.Equal(Draws(77), Draws(-77));
        Assert.Equal(Draws(int.MaxValue), Draws(int.MinValue));
        Assert.Equal([6, 8, 4, 1, 9, 7, 5, 3, 0, 2], Enumerable.Range(0, 10).ShuffleAndCreateNewWithSeed(1));
    }

    [Fact]
    public void AnEmptyRangeTakesADrawButATrivialShuffleDoesNot()
    {
        var random = new SubtractiveRandom(0);
        random.Shuffle(["only"]);
        Assert.Equal((0, 5), (random.Next(0), random.Next(5, 5)));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(2, 1));
        // Index 2 means two draws are gone: one for each empty range, none for the one-element
        // shuffle or the two rejected calls.
        Assert.Equal(Draws(0)[2], random.Next());
    }

    [Fact]
    public void ARangeWiderThanOneDrawTakesTwo()
    {
        // The second draw of seed 0 is even, which makes the first one negative.
        var random = new SubtractiveRandom(0);
        // The first draw of seed 0 is 1559595546; the result is its negative, give or take 4.
        Assert.Equal(-1559595546, random.Next(int.MinValue, int.MaxValue), 4.0);
        Assert.Equal(Draws(0)[2], random.Next());
    }

    [Fact]
    public void AnUnseededShuffleContinuesTheLastSeed()
    {
        var reference = new RandomPro(7);
        List<int> expected = [.. Enumerable.Range(0, 20)];
        // Uses up the draws that a five-element shuffle takes, to match the seeded call below. The
        // elements themselves do not matter.
        reference.Shuffle(new int[5]);
        reference.Shuffle(expected);

        new int[5].ShuffleWithSeed(7);

        Assert.Equal(expected, Enumerable.Range(0, 20).ShuffleAndCreateNew());
    }

    [Fact]
    public void SampleWhereAsksInShuffledOrderAndStopsAtTheFirstMatch()
    {
        List<int> asked = [];
        var digits = Enumerable.Range(0, 10).ToList();

        Assert.Equal(1, new RandomPro(1).SampleWhere(digits, IsOdd));
        // These are the first four of the seed 1 shuffle of the same digits; 1 is the first odd
        // one, so nothing after it is asked.
        Assert.Equal([6, 8, 4, 1], asked);
        Assert.Null(new RandomPro(1).SampleWhere(["a", "b"], _ => false));

        bool IsOdd(int digit)
        {
            asked.Add(digit);
            return digit % 2 == 1;
        }
    }

    [Fact]
    public void WeightedPicksFollowTheWeights()
    {
        // The first draw of seed 0 lies at 0.726.
        Assert.Equal(0, new RandomPro(0).WeightRandom([73f, 27]));
        // 0.726 of the total 100 is 72.6, which lies below 73 but beyond 72, so the pick moves on
        // to index 1.
        Assert.Equal(1, new RandomPro(0).WeightRandom([72f, 28]));
        // 0.726 of the total 2 is about 1.45, past the weight of "a".
        Assert.Equal("b", new RandomPro(0).WeightRandom(new Dictionary<string, float> { ["a"] = 1, ["b"] = 1 }).Key);
        // When all weights are zero, the first index is the answer.
        Assert.Equal(0, new RandomPro(0).WeightRandom([0f, 0]));

        MathHelper.SetRandomSeed(3);
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(2, RandomUtils.WeightRandom([0, 0, 5]));
            Assert.Equal(2, MathHelper.GetRandomIndexByRatioList([0, 0, 5], 3));
            // Here the list names the indexes that are ruled out, so of 0, 1 and 2 only the last
            // remains.
            Assert.Equal(2, MathHelper.GetRandomIndexByList([0, 1], 3));
            Assert.InRange(MathHelper.GetRandomIndexByRatioList(Array.Empty<float>(), 3), 0, 2);
        }
    }

    // Long enough for both indexes to go round the table.
    private static int[] Draws(int seed)
    {
        var random = new SubtractiveRandom(seed);
        return [.. Enumerable.Range(0, 120).Select(_ => random.Next())];
    }
}
