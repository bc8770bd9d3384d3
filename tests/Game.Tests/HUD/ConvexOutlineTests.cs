namespace NIRK.Ravok.Game.Tests;

public sealed class ConvexOutlineTests
{
    // A glove's outline is drawn round every point of its skin, the inner ones and those on an edge among them, and a corner's
    // piece is judged by how much of it lies under the piece: under it whole, cut by one edge or two, past it, or narrower than it.
    [Theory]
    [InlineData(0, 0, 10, 10, 100)]
    [InlineData(-5, -5, 20, 20, 100)]
    [InlineData(5, -5, 20, 20, 50)]
    [InlineData(-5, 5, 10, 10, 25)]
    [InlineData(2, 3, 4, 20, 28)]
    [InlineData(10, 0, 5, 10, 0)]
    [InlineData(12, 12, 3, 3, 0)]
    public void A_rectangle_holds_the_share_of_a_square_outline_that_lies_under_it(float x, float y, float width, float height, float area)
    {
        List<Vector2> points = [new(0, 0), new(10, 0), new(10, 10), new(0, 10), new(5, 5), new(2, 7), new(5, 0), new(0, 4)];
        var outline = ConvexOutline.Around(points);

        Assert.Equal(4, outline.Length);
        Assert.Equal(100, ConvexOutline.Area(outline), 3);
        Assert.Equal(area, ConvexOutline.AreaWithin(outline, new Rect(x, y, width, height)), 3);
    }

    // A slanted edge is cut where it crosses the rectangle's sides, not at a corner of either.
    [Fact]
    public void A_rectangle_cuts_a_slanted_outline_where_its_edges_cross()
    {
        var outline = ConvexOutline.Around([new(0, 0), new(10, 0), new(0, 10)]);

        Assert.Equal(50, ConvexOutline.Area(outline), 3);
        Assert.Equal(50 - 12.5f, ConvexOutline.AreaWithin(outline, new Rect(0, 0, 5, 10)), 3);
        Assert.Equal(12.5f, ConvexOutline.AreaWithin(outline, new Rect(0, 5, 10, 10)), 3);
        Assert.Equal(2, ConvexOutline.AreaWithin(outline, new Rect(4, 4, 4, 4)), 3);
        Assert.Empty(ConvexOutline.Around([new(0, 0), new(5, 5), new(10, 10)]));
    }
}
