namespace NIRK.Engine.Desktop.Tests;

/// <summary>Which triangles of a posed mesh are handed to the driver for its front and for its outline.</summary>
public sealed class FacingTests
{
    // Corners in the window, in pixels, with their w.
    private static readonly Vector3[] s_seen =
    [
        new(0, 0, 1), new(0, 10, 1), new(10, 0, 1), // 0-2: clockwise with y up, ten pixels a side
        new(20, 0, 1), new(20, 10, 1), new(30, 10, 1), // 3-5: likewise
        new(0, 0, 1), new(10, 0.05f, 1), new(20, 0, 1), // 6-8: a sliver, which snapping could turn over
        new(0, 0, 1), new(0, 10, 1), new(10, 0, -1), // 9-11: a corner behind the eye
        new(0, 0, 1), new(0, 1, 1), new(1, 0, 1), // 12-14: clockwise, a pixel a side
    ];

    public static TheoryData<int[], int[], int[]> Triangles => new()
    {
        { [0, 1, 2], [0, 1, 2], [] },
        { [0, 2, 1], [], [0, 2, 1] },
        { [6, 7, 8], [6, 7, 8], [6, 7, 8] },
        { [9, 10, 11], [9, 10, 11], [9, 10, 11] },
        { [0, 1, 2, 5, 4, 3, 6, 7, 8, 3, 4, 5], [0, 1, 2, 6, 7, 8, 3, 4, 5], [5, 4, 3, 6, 7, 8] },
    };

    [Theory]
    [MemberData(nameof(Triangles))]
    public void Each_triangle_goes_to_the_side_it_shows_in_its_order_and_a_doubtful_one_to_both(
        int[] triangles, int[] toward, int[] away)
    {
        AssertSorted(triangles, clockwise: true, reach: 0, toward, away);
        AssertSorted(triangles, clockwise: false, reach: 0, away, toward);
    }

    [Fact]
    public void A_small_front_that_an_outline_could_push_over_is_drawn_for_the_outline_too()
    {
        int[] small = [12, 13, 14];
        int[] large = [0, 1, 2];

        AssertSorted(small, clockwise: true, reach: 0, toward: small, away: []);
        AssertSorted(small, clockwise: true, reach: 1.2f, toward: small, away: small);
        AssertSorted(large, clockwise: true, reach: 1.2f, toward: large, away: []);
    }

    [Fact]
    public void Points_behind_the_eye_keep_a_w_that_says_so()
    {
        var view = Matrix4x4.CreateLookAt(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 2, 1, 0.1f, 10);
        var seen = new Vector3[2];

        GpuMesh.ToWindow([new(0, 0, -1), new(0, 0, 1)], view, 100, 100, seen);

        Assert.Equal(new Vector3(50, 50, 1), seen[0]);
        Assert.True(seen[1].Z < 0);
    }

    private static void AssertSorted(int[] triangles, bool clockwise, float reach, int[] toward, int[] away)
    {
        var (front, back) = (new int[triangles.Length], new int[triangles.Length]);
        var (frontCount, backCount) = GpuMesh.SortByFacing(triangles, s_seen, clockwise, reach, front, back);
        Assert.Equal(toward, front[..frontCount]);
        Assert.Equal(away, back[..backCount]);
    }
}
