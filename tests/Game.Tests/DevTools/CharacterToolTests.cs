/*
 * Exercises developer tools for characters: loading a bundle, posing by two clocks, resolving a
 * head's look-at point and passing a curve's changes to its neighbours. The tests build a bare
 * simulated host and attach the component under test to a scene object, without starting the whole
 * game. Most then step the host so that the component can act before its result is read.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class CharacterToolTests
{
    [Theory]
    [InlineData("enemy_004", "Character Load Complete.", true)]
    [InlineData("enemy_404", "Character enemy_404 could not be loaded", false)]
    public void The_bundle_test_places_the_named_character_or_reports_why_not(string name, string lastLine, bool placed)
    {
        using var host = new SimulatedHost();
        NirkRuntime.Attach(host.World);
        new SceneObject("Test").Add(new CharacterAssetBundleTest { CharacterName = name });
        host.Step(2);

        Assert.StartsWith(lastLine, host.Log[^1].Message);
        Assert.Equal(placed, host.World.Scenes.FindAll<SkinnedMeshRenderer>().Any());
    }

    [Fact]
    public void The_balance_view_takes_the_pose_from_one_time_and_the_hips_from_the_other()
    {
        using var host = new SimulatedHost();
        var bundle = NirkAssetBundle.Open("Characters/enemy_001").Bundle;
        var view = new SceneObject("Boxer").Add<CharacterBalanceView>();
        var rig = bundle.Load<ModelAsset>("enemy_001").Instantiate(view.SceneObject);
        var fall = bundle.Load<ModelAsset>("enemy_001_clips").Clips.First(clip => clip.Name.Contains("Knock", StringComparison.Ordinal));
        rig.Require<Animation>().AddClip(fall);
        view.Init();

        // The third pose mixes the clocks: time 0 should give the early arm, and continuous time 1
        // the late hips.
        var (early, late, mixed) = (Pose(0, 0), Pose(1, 1), Pose(0, 1));

        // Without a difference between the two ends, the mixed pose below would match whichever
        // clock was used.
        Assert.NotEqual(early.Hips, late.Hips);
        Assert.NotEqual(early.Arm, late.Arm);
        Assert.Equal((late.Hips, early.Arm), mixed);
        view.UseContinuousTimeForHips = false;
        // With the option off, the hips follow the first time as well, so continuous time 1 no
        // longer matters.
        Assert.Equal(early, Pose(0, 1));

        (Vector3 Hips, Quaternion Arm) Pose(float time, float continuousTime)
        {
            CharacterBalanceView.GetView()!.UpdatePose(fall.Name, time, continuousTime);
            host.Step();
            return (NirkCC3Util.GetHipBone(rig.Transform).LocalPosition, NirkCC3Util.GetLeftUpperArm(rig.Transform).LocalRotation);
        }
    }

    /// <summary>
    /// The look-at point lies 2 units from the neck. Blend 0 uses the first yaw of 90 and gives x =
    /// 2; blend 5 gives exactly the second rotation's y = 2, with no overshoot; inverting sends the
    /// yaw to y instead.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2, 0, 0)]
    [InlineData(5, false, 0, 2, 0)]
    [InlineData(0, true, 0, 2, 0)]
    public void A_head_turns_right_with_yaw_and_up_with_pitch(float blend, bool inverted, float x, float y, float z)
    {
        using var host = new SimulatedHost();
        var neck = new SceneObject("Neck");
        var resolver = neck.Add(new HeadTurnLookAtResolver { NeckTransform = neck.Transform, Yaw_1 = 90, Pitch_2 = 90 });
        (resolver.Rotation_1_2_Lerp, resolver.InvertUpAndRight) = (blend, inverted);

        resolver.UpdateResolver();

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), resolver.LookAt), tolerance: 1e-4);
    }

    [Fact]
    public void Only_neighbours_with_as_many_points_follow_a_curve()
    {
        using var host = new SimulatedHost();
        var (own, twin, shorter) = (Curve(2), Curve(2), Curve(1));
        own.SceneObject.Add(new NeighborSplineOffsetter { SplinesToOffset = [twin, shorter] });
        // A step with the points at rest comes first, so that the move below is a change the
        // component can notice.
        host.Step();

        own.Points[0] += Vector3.UnitY;
        host.Step(2);

        // Only the matching point moves: index 0 goes from y 1 to 2, while index 1 and the
        // one-point curve stay put.
        Assert.Equal([new Vector3(1, 2, 1), Vector3.One], twin.Points);
        Assert.Equal([Vector3.One], shorter.Points);

        static Spline Curve(int points) =>
            new SceneObject("Curve").Add(new Spline { Points = [.. Enumerable.Repeat(Vector3.One, points)] });
    }
}
