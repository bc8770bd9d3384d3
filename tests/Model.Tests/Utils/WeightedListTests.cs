/*
 * Tests the weighted random list by its picks and by the number of values it takes from the
 * generator. A second generator with the same seed serves as the yardstick, so an additional draw
 * shows up even when the picks are right.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class WeightedListTests
{
    /// <summary>
    /// The expected picks go with this seed.
    /// </summary>
    private const int Seed = 5;

    /// <summary>
    /// With weights 1 and 1 the last member has no chance of its own, so b comes just when three
    /// a's in a row force it. That leaves one candidate and needs no draw: 8 picks, 6 draws. A lone
    /// member may go on repeating.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, "aaabaaab", 6)]
    [InlineData(new[] { 3, 1 }, "aaabaaab", 6)]
    [InlineData(new[] { 1 }, "aaaaa", 0)]
    [InlineData(new[] { -1, 0, 0 }, "bbbcb", 0)]
    public void The_repeat_limit_forces_a_change_and_a_total_below_two_draws_nothing(int[] weights, string picks, int draws)
    {
        var random = new NirkRandom(Seed);
        var list = Letters(random, maxConsecutives: 3, weights);

        Assert.Equal(picks, string.Concat(picks.Select(_ => list.GetRandomElement())));

        var twin = new NirkRandom(Seed);
        // The twin skips as many values as the list should have drawn. The next value of both must
        // then agree.
        Assert.Equal(Enumerable.Range(0, draws + 1).Select(_ => twin.Next()).ToArray()[^1], random.Next());
    }

    [Fact]
    public void The_last_member_has_one_chance_fewer_than_its_weight()
    {
        var list = Letters(new NirkRandom(Seed), int.MaxValue, [1, 2, 3, 40]);
        var twin = new NirkRandom(Seed);

        list.Remove('d');

        // Without d the weights add up to 6, but the draw runs from 1 to 5: 1 is a, 2 and 3 are b,
        // 4 and 5 are c. The space fills index 0, which is not drawn.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(" abbcc"[twin.Next(1, 6)], list.GetRandomElement()));
    }

    [Fact]
    public void An_empty_list_has_nothing_to_pick() =>
        Assert.Throws<InvalidOperationException>(() => Letters(new NirkRandom(Seed), 1, []).GetRandomElement());

    private static WeightedList<char> Letters(NirkRandom random, int maxConsecutives, int[] weights)
    {
        var list = new WeightedList<char>(random, maxConsecutives);
        for (int i = 0; i < weights.Length; i++)
        {
            list.Add((char)('a' + i), weights[i]);
        }

        return list;
    }
}
