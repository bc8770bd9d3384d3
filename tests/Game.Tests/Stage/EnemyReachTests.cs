/*
 * Checks EnemyReach.Outermost against a brute-force search over seeded random points, and against
 * two small cases worked by hand.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class EnemyReachTests
{
    // Points on a coarse grid, so that many stand equally far out or equally near, or on one another.
    [Theory]
    [InlineData(1, 40)]
    [InlineData(2, 400)]
    [InlineData(3, 4000)]
    [InlineData(4, 7)]
    public void The_outermost_points_are_those_that_no_other_beats_on_both_counts_from_the_farthest_out(int seed, int count)
    {
        var random = new Random(seed);
        var points = new List<Vector2>();
        for (int i = 0; i < count; i++)
        {
            // Only 144 places exist, so 400 or 4000 points must repeat some.
            points.Add(new Vector2(random.Next(12), random.Next(12)));
        }

        var kept = EnemyReach.Outermost(points);

        // Survivors never share an X, since the one with the larger Y would be beaten, so sorting
        // by X alone fixes the order that Assert.Equal compares.
        var unbeaten = points.Distinct()
            .Where(point => !points.Any(other => other != point && other.X >= point.X && other.Y <= point.Y))
            .OrderByDescending(point => point.X);
        Assert.Equal(unbeaten, kept);
    }

    [Fact]
    public void No_points_keep_none_and_a_point_both_farthest_out_and_nearest_is_kept_alone()
    {
        Assert.Empty(EnemyReach.Outermost([]));
        Assert.Equal([new Vector2(5, 1)], EnemyReach.Outermost([new(2, 3), new(5, 1), new(5, 1), new(4, 2), new(5, 4)]));
    }
}
