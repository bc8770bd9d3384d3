/*
 * Samples a clip twice for each pose: once at the time meant for the hips, to record where they
 * stand, and once at the pose's own time for the whole body. The late update then puts the
 * recorded hip position back. Init must run before UpdatePose, since it finds the animation and
 * the hip bone that both samplings rely on.
 */
namespace NIRK.Ravok.Game;

/// <summary>Poses the character below it at one time of a clip, while its hips follow another, continuous time.</summary>
public sealed class CharacterBalanceView : Component
{
    private const int PoseLayer = 10;

    private Animation _animation = null!;
    private Transform? _baseHipBoneTransform;
    private Vector3 _baseHipLocalPosition;

    public bool UseContinuousTimeForHips { get; set; } = true;

    /// <summary>Recorded with the hips' position, but not applied.</summary>
    public Quaternion BaseHipLocalRotation { get; private set; }

    public Transform? AnimatedTransform => SceneObject.Children.FirstOrDefault(child => child.Get<Animation>() is not null)?.Transform;

    public static CharacterBalanceView? GetView() => NirkSingletonUtil.GetRemembered<CharacterBalanceView>();

    public void Init()
    {
        NirkSingletonUtil.Remember(this);
        var rig = AnimatedTransform ?? throw new InvalidOperationException($"{SceneObject.Path} has no animated child.");
        _animation = rig.SceneObject.Require<Animation>();
        _baseHipBoneTransform = NirkCC3Util.GetHipBone(rig);
        RecordHips();
    }

    /// <summary>
    /// With a phaseOutWeight of 0.25 the hips are recorded from the clip at 0.75 and the outgoing
    /// clip at 0.25; the second sampling gives the clip its full weight.
    /// </summary>
    public void UpdatePose(
        string animationName, float normalizedTime, float normalizedContinuousTime, string? phaseOutName = null, float phaseOutWeight = 0)
    {
        var phaseOut = phaseOutName is null ? null : _animation.Find(phaseOutName);
        Sample(UseContinuousTimeForHips ? normalizedContinuousTime : normalizedTime, 1 - phaseOutWeight);
        RecordHips();
        Sample(normalizedTime, weight: 1);

        void Sample(float time, float weight)
        {
            // Clears what an earlier pose left enabled. The posed clip is set up after this loop,
            // so its values win even if it is also the one phasing out.
            foreach (var state in _animation.States)
            {
                state.Enabled = state == phaseOut;
                state.Weight = state == phaseOut ? phaseOutWeight : 0;
            }

            var posed = _animation[animationName];
            (posed.Layer, posed.BlendMode, posed.WrapMode) = (PoseLayer, AnimationBlendMode.Blend, WrapMode.ClampForever);
            (posed.Enabled, posed.Weight, posed.NormalizedTime) = (true, weight, time);
            _animation.Sample();
        }
    }

    /// <summary>
    /// Repeated at each late update, as the second sampling can leave the hips at the clip's own
    /// time. Before Init there is no bone and nothing happens.
    /// </summary>
    protected override void OnLateUpdate() => _baseHipBoneTransform?.LocalPosition = _baseHipLocalPosition;

    private void RecordHips() =>
        (_baseHipLocalPosition, BaseHipLocalRotation) = (_baseHipBoneTransform!.LocalPosition, _baseHipBoneTransform.LocalRotation);
}
