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
    public void The_outline_gets_the_triangles_whose_back_shows_once_pushed_out()
    {
        int[] small = [12, 13, 14];
        int[] large = [0, 1, 2];
        var shifted = Array.ConvertAll(s_seen, point => point + new Vector3(1.2f, 0, 0));
        var flipped = (Vector3[])s_seen.Clone();
        (flipped[13], flipped[14]) = (s_seen[14], s_seen[13]);

        // Pushed all one way, a front stays a front; turned over by the push, it shows its back.
        AssertSorted(small, s_seen, shifted, clockwise: true, farthest: 1.2f, toward: small, away: []);
        AssertSorted(small, s_seen, flipped, clockwise: true, farthest: 1.2f, toward: small, away: small);
        AssertSorted(large, s_seen, flipped, clockwise: true, farthest: 1.2f, toward: large, away: []);
    }

    [Fact]
    public void A_front_whose_push_cannot_be_foreseen_goes_to_the_outline_unless_no_push_could_turn_it()
    {
        int[] small = [12, 13, 14];
        int[] large = [0, 1, 2];
        var unforeseen = new Vector3[s_seen.Length];

        AssertSorted(small, s_seen, unforeseen, clockwise: true, farthest: 1.2f, toward: small, away: small);
        AssertSorted(large, s_seen, unforeseen, clockwise: true, farthest: 1.2f, toward: large, away: []);
        AssertSorted([0, 2, 1], s_seen, unforeseen, clockwise: true, farthest: 1.2f, toward: [], away: [0, 2, 1]);
    }

    [Fact]
    public void A_push_follows_the_lean_of_the_normal_across_the_screen_and_is_unforeseen_where_the_normal_meets_the_eye()
    {
        var view = Matrix4x4.CreateLookAt(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 2, 1, 0.1f, 10);
        Vector3[] points = [new(0, 0, -1), new(0, 0, -1), new(0, 0, -1)];
        Vector3[] normals = [Vector3.UnitX, Vector3.Normalize(new Vector3(-1, 1, 0)), Vector3.UnitZ];
        var (seen, pushed) = (new Vector3[3], new Vector3[3]);
        GpuMesh.ToWindow(points, view, 200, 100, seen);

        // A target half the viewport's size, whose pixels are two of the viewport's. The push leans as the normal does in the
        // target's pixels, which the view stretches across.
        GpuMesh.PushOut(points, normals, view, 200, 100, new Vector2(100, 50), reach: 1.5f, seen, pushed);

        Assert.Equal(new Vector3(103, 50, 1), pushed[0]);
        Assert.True(Vector3.Distance(new Vector3(100 - (6 / MathF.Sqrt(5)), 50 + (3 / MathF.Sqrt(5)), 1), pushed[1]) < 1e-4f);
        Assert.Equal(0, pushed[2].Z);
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

    private static void AssertSorted(int[] triangles, bool clockwise, float reach, int[] toward, int[] away) =>
        AssertSorted(triangles, s_seen, s_seen, clockwise, reach, toward, away);

    private static void AssertSorted(
        int[] triangles, Vector3[] seen, Vector3[] pushed, bool clockwise, float farthest, int[] toward, int[] away)
    {
        var (front, back) = (new int[triangles.Length], new int[triangles.Length]);
        var (frontCount, backCount) = GpuMesh.SortByFacing(triangles, seen, pushed, clockwise, farthest, front, back);
        Assert.Equal(toward, front[..frontCount]);
        Assert.Equal(away, back[..backCount]);
    }
}
