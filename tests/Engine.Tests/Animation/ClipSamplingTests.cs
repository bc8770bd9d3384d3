/*
 * Checks how animation clips are sampled, weighted, layered and added together on a single bone.
 * Every test registers clips that move or turn the hip, calls Sample and reads the transform back.
 * The bone rests at x = -4, a value no clip holds, so a result shows whether the rest pose took
 * part.
 */
namespace NIRK.Engine.Tests;

public sealed class ClipSamplingTests : IDisposable
{
    private readonly SimulatedHost _host = new();
    private readonly Animation _animation;
    private readonly Transform _hip;

    public ClipSamplingTests()
    {
        var rig = new SceneObject("Rig");
        _hip = rig.AddChild("Root").AddChild("Hip").Transform;
        _hip.LocalPosition = new Vector3(-4, 0, 0);
        _animation = rig.Add<Animation>();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.5f, WrapMode.ClampForever, false, 5)]
    [InlineData(3f, WrapMode.ClampForever, false, 20)]
    [InlineData(-1f, WrapMode.ClampForever, false, 0)]
    [InlineData(2.5f, WrapMode.Loop, false, 5)]
    [InlineData(-0.5f, WrapMode.Loop, false, 15)]
    [InlineData(1.9f, WrapMode.Loop, true, 10)]
    public void A_clip_is_sampled_at_the_chosen_time(float time, WrapMode wrap, bool stepped, float x)
    {
        // Looping wraps the time into the clip's two seconds: 2.5 becomes 0.5 and gives 5, and
        // -0.5 becomes 1.5 and gives 15. Stepped keys hold the last one reached, so 1.9 gives 10.
        var state = Add("Walk", new([0, 1, 2], [X(0), X(10), X(20)], stepped));
        (state.Time, state.WrapMode) = (time, wrap);

        _animation.Sample();

        Assert.Equal(x, _hip.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(0, 0.25f, 0.75f, 7.5f)]
    [InlineData(0, 1f, 1f, 5)]
    [InlineData(0, 0.1f, 0.1f, 5)]
    [InlineData(10, 1f, 0.2f, 2)]
    [InlineData(10, 1f, 1f, 10)]
    public void Weights_are_shared_out_from_the_highest_layer_down(int secondLayer, float firstWeight, float secondWeight, float x)
    {
        // The first clip holds 0 and the second 10, so x is ten times the second clip's share.
        // Within one layer weights are divided by their sum, so 0.1 and 0.1 give 5. A higher layer
        // takes its weight first: 0.2 on layer 10 gives 2 and leaves 0.8 to the layer below.
        Add("First", new([0], [X(0)])).Weight = firstWeight;
        var second = Add("Second", new([0], [X(10)]));
        (second.Layer, second.Weight) = (secondLayer, secondWeight);

        _animation.Sample();

        Assert.Equal(x, _hip.LocalPosition.X, 3);
    }

    [Fact]
    public void An_additive_clip_adds_its_movement_and_a_bone_that_no_clip_moves_rests()
    {
        var pose = Add("Pose", new([0], [X(10)]));
        // An additive clip counts from its first key: 104 - 100 = 4, at half weight 2, so 10
        // becomes 12.
        var sway = Add("Sway", new([0, 1], [X(100), X(104)]));
        (sway.BlendMode, sway.Weight, sway.Time) = (AnimationBlendMode.Additive, 0.5f, 1);

        _animation.Sample();
        Assert.Equal(X(12), _hip.LocalPosition);

        pose.Enabled = false;
        _animation.Sample();
        // With no clip left to set the position, the sway is added to the rest pose, -4 + 2, and
        // not to the 12 left by the last sample.
        Assert.Equal(X(-2), _hip.LocalPosition);
    }

    [Fact]
    public void Rotations_blend_the_short_way_and_a_bone_written_afterwards_stays_so()
    {
        // A quaternion and its negative are the same rotation. Negating the second one makes a
        // blend that ignores the sign miss the 40 degrees halfway between 20 and 60.
        foreach (var turn in new[] { Rotations.Euler(new Vector3(0, 20, 0)), -Rotations.Euler(new Vector3(0, 60, 0)) })
        {
            var state = _animation.AddClip(new AnimationClip($"{turn}", [new BoneTrack("Root/Hip") { Rotation = new([0], [turn]) }]));
            (state.Enabled, state.Weight) = (true, 1);
        }

        _animation.Sample();
        _hip.LocalPosition = X(7);
        // A whole frame passes after the write, to show that stepping does not put the bone back.
        _host.Step();

        Assert.Equal(40, _hip.LocalEulerAngles.Y, 2);
        Assert.Equal(X(7), _hip.LocalPosition);
    }

    private static Vector3 X(float x) => new(x, 0, 0);

    private AnimationState Add(string name, Keyframes<Vector3> keys)
    {
        // The track path starts below the object that carries the Animation, so it does not name
        // the rig itself.
        var state = _animation.AddClip(new AnimationClip(name, [new BoneTrack("Root/Hip") { Position = keys }]));
        (state.Enabled, state.Weight) = (true, 1);
        return state;
    }
}
