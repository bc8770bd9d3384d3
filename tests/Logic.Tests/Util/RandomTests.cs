/*
 * Guards the exact sequence of random numbers and the order in which selections are listed, so
 * that a given seed keeps giving the same outcome. Apart from the values themselves, the tests
 * check how many draws a call takes from the generator, because one draw more or less shifts
 * everything that follows. The percolator and the combination visitors use no randomness; there
 * the fixed order is what matters.
 */
namespace NIRK.Core.Logic.Tests;

public sealed class RandomTests
{
    /// <summary>
    /// The sign of a seed is ignored. int.MinValue has no positive counterpart and behaves like
    /// int.MaxValue. Seed 0 differs from that pair just in the third value, so comparing fewer
    /// values would miss it.
    /// </summary>
    [Theory]
    [InlineData(0, 1559595546, 1755192844, 1649316166)]
    [InlineData(42, 1434747710, 302596119, 269548474)]
    [InlineData(-42, 1434747710, 302596119, 269548474)]
    [InlineData(int.MaxValue, 1559595546, 1755192844, 1649316172)]
    [InlineData(int.MinValue, 1559595546, 1755192844, 1649316172)]
    public void A_seed_always_gives_the_same_values(int seed, int first, int second, int third)
    {
        var random = new NirkRandom(seed);

        Assert.Equal((first, second, third), (random.Next(), random.Next(), random.Next()));
    }

    /// <summary>
    /// The last range is wider than an int can express, and -7 to -7 is empty. The plain Next after
    /// each ranged one exposes a ranged call that takes a different number of draws from the
    /// library's.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(-7, -7)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void Long_sequences_match_the_seeded_generator_of_the_base_library(int min, int max)
    {
        var random = new NirkRandom(2_000_000_011);
        var reference = new Random(2_000_000_011);
        for (int i = 0; i < 500; i++)
        {
            Assert.Equal((reference.Next(min, max), reference.Next()), (random.Next(min, max), random.Next()));
        }
    }

    [Fact]
    public void Empty_ranges_and_empty_bags_still_take_their_draws()
    {
        var random = new NirkRandom(0);
        Assert.Equal([72, 81, 76, 55, 20, 55, 90, 44, 97, 27], Enumerable.Range(0, 10).Select(_ => random.Next(0, 100)));

        var drawn = new NirkRandom(9);
        var skipped = new NirkRandom(9);
        Assert.Equal((5, 0), (drawn.Next(5, 5), drawn.Next(0, 1)));
        Assert.Empty(NirkProbability.RetrieveFromBag(['a', 'b', 'c'], 0, drawn));
        Assert.Empty(NirkProbability.GenerateRandomAccessArray(0, drawn));
        // The two ranges take one draw each although their results are fixed, and the bag takes
        // one for each of its three entries although none is wanted. The empty access array adds
        // nothing.
        for (int i = 0; i < 2 + 3; i++)
        {
            skipped.Next();
        }

        Assert.Equal(skipped.Next(), drawn.Next());
    }

    // With seed 0, draws from 0 to 100 begin 72, 81, 76, 55, 20.
    [Fact]
    public void A_bag_is_shuffled_whole_however_few_entries_are_taken()
    {
        var random = new NirkRandom(0);

        Assert.Equal(['c', 'd'], NirkProbability.RetrieveFromBag(['a', 'b', 'c', 'd'], 2, random));
        // 20 is the fifth draw, so the bag of four used up four draws to hand out two entries.
        Assert.Equal(20, random.Next(0, 100));
        // Each draw picks one half of the range: 72, 81, 76 and 55 give b, and 20 gives a.
        Assert.Equal(['b', 'b', 'b', 'b', 'a'], NirkProbability.RetrieveFromBagRepeated(['a', 'b'], 5, new NirkRandom(0)));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(1, 0));
    }

    /// <summary>
    /// Without repetition, n options give n! orderings, in an order that is not alphabetical at the
    /// end: cba comes before cab. With repetition there are n to the power of n, so no options at
    /// all still give one empty ordering, as opposed to none.
    /// </summary>
    [Theory]
    [InlineData("abc", false, "(abc) (acb) (bac) (bca) (cba) (cab)")]
    [InlineData("ab", true, "(aa) (ab) (ba) (bb)")]
    [InlineData("a", false, "(a)")]
    [InlineData("a", true, "(a)")]
    [InlineData("", false, "")]
    [InlineData("", true, "()")]
    public void A_percolator_lists_orderings_in_a_fixed_order(string options, bool repeated, string expected)
    {
        var percolator = new NirkPercolator<char>([.. options], repeated);

        Assert.Equal(
            expected,
            string.Join(' ', Enumerable.Range(0, percolator.PercolationCount).Select(index => $"({new string(percolator.GetPercolation(index))})")));
    }

    [Fact]
    public void Selections_are_visited_depth_first()
    {
        List<List<char>> arrangements = [];
        List<List<char>> subsets = [];

        // The callbacks keep the lists they are given and these are compared after the visit, so
        // each call must hand over a list that is not changed later.
        NirkProbability.EvaluateCombinations(['a', 'b'], (List<char> selection) => arrangements.Add(selection));
        NirkProbability.EvaluateUniqueCombinations(['a', 'b', 'c'], (List<char> selection) => subsets.Add(selection));

        // A selection is reported before it is extended. Arrangements count ab and ba separately,
        // while subsets go on with later entries alone, which gives 2 to the power of 3, or 8.
        Assert.Equal(["", "a", "ab", "b", "ba"], arrangements.Select(selection => string.Concat(selection)));
        Assert.Equal(["", "a", "ab", "abc", "ac", "b", "bc", "c"], subsets.Select(selection => string.Concat(selection)));
    }
}
