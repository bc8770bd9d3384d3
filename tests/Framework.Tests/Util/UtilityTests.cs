/*
 * Covers small helpers: fixed-point conversion, the safe area, searches below a transform and bone
 * lookup. The tests are independent; a simulated host is created for each and disposed after it,
 * and it supplies the screen that the safe area is read from.
 */
namespace NIRK.Core.Game.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly SimulatedHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// These values are sums of powers of two, so the round trip can be compared exactly. 32767.5
    /// lies just under the limit of 32768, which is refused below.
    /// </summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(-1.5f)]
    [InlineData(-0.25f)]
    [InlineData(32767.5f)]
    public void Floats_survive_fixed_point(float value) => Assert.Equal(value, NirkMathf.ToPrimitive(NirkMathf.FromPrimitive(value)));

    [Fact]
    public void The_safe_area_follows_the_window_as_it_turns()
    {
        // The safe area fills the window here, so x and y come back unchanged, while the z of 9 is
        // replaced by 0.
        var middle = new Vector3(0.25f, 0.5f, 9);
        Assert.Equal((new Rect(0, 0, 1280, 720), new Vector3(0.25f, 0.5f, 0)), (NirkSafeArea.GetSafeArea(), NirkSafeArea.GetScreenViewportPosition(middle)));

        _host.World.Screen.Resize(720, 1280);
        Assert.Equal((new Rect(0, 0, 720, 1280), new Vector3(0.25f, 0.5f, 0)), (NirkSafeArea.GetSafeArea(), NirkSafeArea.GetScreenViewportPosition(middle)));
    }

    [Fact]
    public void Too_large_a_float_is_refused() => Assert.Throws<OverflowException>(() => NirkMathf.FromPrimitive(32768f));

    [Fact]
    public void The_two_descendant_searches_count_depth_differently()
    {
        // The component sits one level below the root. The single search finds it with depth 0 but
        // not 1; the plural search does the reverse, so the arguments are not interchangeable.
        var root = new SceneObject("Root");
        root.AddChild("Child").Add<NirkCursorDisplayUtil>();

        Assert.Null(NirkTransformHierarchyUtil.GetComponentInDescendency<NirkCursorDisplayUtil>(root.Transform, 1));
        Assert.Single(NirkTransformHierarchyUtil.GetComponentsInDescendency<NirkCursorDisplayUtil>(root.Transform, 1));
        Assert.NotNull(NirkTransformHierarchyUtil.GetComponentInDescendency<NirkCursorDisplayUtil>(root.Transform, 0));
        Assert.Empty(NirkTransformHierarchyUtil.GetComponentsInDescendency<NirkCursorDisplayUtil>(root.Transform, 0));
    }

    [Fact]
    public void Bones_are_found_under_either_naming_past_those_that_a_rig_lacks()
    {
        // Only three bones exist for a path of five names, so the lookup must pass over a missing
        // step to reach thigh_l. A missing last bone, the calf, raises and names the last bone
        // reached.
        var rig = new SceneObject("Rig");
        var thigh = rig.AddChild("root").AddChild("pelvis").AddChild("thigh_l");

        Assert.Same(thigh.Transform, NirkCC3Util.GetLeftLeg(rig.Transform));
        Assert.EndsWith(
            "path root CC_Base_Hip CC_Base_Pelvis CC_Base_L_Thigh CC_Base_L_Calf, arrived at: thigh_l",
            Assert.Throws<InvalidOperationException>(() => NirkCC3Util.GetLeftCalf(rig.Transform)).Message);
    }
}
