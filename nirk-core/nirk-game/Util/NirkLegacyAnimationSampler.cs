namespace NIRK.Core.Game;

/// <summary>Holds its object in one pose of one clip.</summary>
public sealed class NirkLegacyAnimationSampler : Component
{
    private const int SampleLayer = 10;

    public required string AnimationName { get; set; }

    /// <summary>0 is the start of the clip and 1 its end.</summary>
    public float NormalizedSampleTime { get; set; }

    protected override void OnUpdate()
    {
        var animation = SceneObject.Require<Animation>();
        AnimationState? named = null;
        foreach (var state in animation.States)
        {
            state.Weight = 0;
            named = state.Name == AnimationName ? state : named;
        }

        if (named is not null)
        {
            named.Layer = SampleLayer;
            named.BlendMode = AnimationBlendMode.Blend;
            named.WrapMode = WrapMode.ClampForever;
            named.Enabled = true;
            named.Weight = 1;
            named.NormalizedTime = NormalizedSampleTime;
            animation.Sample();
        }
    }
}
