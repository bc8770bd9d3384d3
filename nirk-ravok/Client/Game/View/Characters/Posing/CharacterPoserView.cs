/*
 * Turns the active move's progress into a rig pose on each update. A subclass names the moves and
 * the active variation; Init must run before the first update, because it finds the animation and
 * the hip bone and fills the samplers. OnUpdate samples the clip at a smooth time to read the
 * hips, then at the held frame's time for the body. OnLateUpdate puts the smooth hips back over
 * that pose.
 */
namespace NIRK.Ravok.Game;

/// <summary>
/// Poses a boxer's rig from the move that the model says is active. The clip is sampled twice in every frame: the body snaps
/// from one held pose to the next, while the hips glide along a smooth time.
/// </summary>
public abstract class CharacterPoserView : Component
{
    public const int PHASE_OUT_DURATION_MS = 100;

    protected const int NoPoseTransition = -1;

    private const int MoveLayer = 10;
    private const float Million = 1_000_000;

    private readonly Dictionary<string, CharacterMoveSampler> _moveSamplers = [];
    private Animation _animation = null!;
    private Transform _baseHipBoneTransform = null!;
    private Vector3 _baseHipLocalPosition;
    private Vector3 _baseHipPositionPhaseOut;
    private AnimationState? _lastAnimationState;
    private AnimationState? _animationStatePhaseOut;
    private PhaseOut _hipPhaseOut;
    private PhaseOut _posePhaseOut;

    /// <summary>The rig: the parent of the root bone.</summary>
    public Transform AnimatedTransform => BoxerTemplate.RigOf(SceneObject).Transform;

    /// <summary>The frame whose pose is on show.</summary>
    public CharacterMoveFrameDAO? CurrentFrame { get; private set; }

    /// <summary>
    /// A result of zero or less gives the pose's phase-out a weight of 0, so the body snaps to the
    /// new move while the hips still glide.
    /// </summary>
    public virtual int GetPoseTransitionTimeMS(string animation, string previousAnimation) => NoPoseTransition;

    public abstract string[] GetMoveNames();

    public abstract CharacterMoveDAO? GetMove(string name);

    public abstract CharacterMoveVariationVO GetActiveMoveVariation();

    /// <summary>
    /// Runs after the hips are placed, so what an override changes on the rig is not overwritten by
    /// this class in that frame.
    /// </summary>
    protected virtual void FinishPose(CharacterMoveFrameDAO frame)
    {
    }

    protected void Init()
    {
        _animation = AnimatedTransform.SceneObject.Require<Animation>();
        _baseHipBoneTransform = NirkCC3Util.GetHipBone(AnimatedTransform);
        // Gives a late update that comes before the first update the bone's own position to write
        // back.
        _baseHipLocalPosition = _baseHipBoneTransform.LocalPosition;
        _moveSamplers.Clear();
        foreach (string name in GetMoveNames())
        {
            _moveSamplers.Add(name, new CharacterMoveSampler());
        }
    }

    protected override void OnUpdate()
    {
        var active = GetActiveMoveVariation();
        var state = _animation[active.MoveVariation.Move.Name];
        // Compares clips only: another variation of the same move starts no phase-out.
        if (state != _lastAnimationState)
        {
            ChangeMove(state);
        }

        state.Layer = MoveLayer;
        state.BlendMode = AnimationBlendMode.Blend;
        state.WrapMode = active.Loops ? WrapMode.Loop : WrapMode.ClampForever;

        float progress = GetProgress(active, state.Length);
        // The key is the clip's name, so each name from GetMoveNames must match its clip's.
        var sampler = _moveSamplers[state.Name].GetVariation(active.MoveVariation);
        CurrentFrame = sampler.GetFrameFromNormalizedAnimationTime(progress);

        int elapsedMS = (int)(World.Time.Delta * 1000);
        _hipPhaseOut = _hipPhaseOut.After(elapsedMS);
        Sample(state, sampler.GetNormalizedAnimationTime(progress, continuous: true), weight: 1, _hipPhaseOut.Weight);
        // Must be read between the two samples, since the second moves the bone to the held frame.
        _baseHipLocalPosition = _baseHipBoneTransform.LocalPosition;

        _posePhaseOut = _posePhaseOut.After(elapsedMS);
        Sample(state, sampler.GetNormalizedAnimationTimeFromFrame(CurrentFrame), 1 - _posePhaseOut.Weight, _posePhaseOut.Weight);
    }

    protected override void OnLateUpdate()
    {
        // With 75 of 100 ms left, the hips lie three quarters of the way back towards where the
        // old move left them.
        _baseHipBoneTransform.LocalPosition = Vector3.Lerp(_baseHipLocalPosition, _baseHipPositionPhaseOut, _hipPhaseOut.Weight);
        if (CurrentFrame is { } frame)
        {
            FinishPose(frame);
        }
    }

    /// <summary>
    /// The order of the cases matters: custom progress needs no timer, and a loop is tested before
    /// the plain timer. A loop 2 s into a 0.8 s clip gives 2 % 0.8 = 0.4, and 0.4 / 0.8 = 0.5.
    /// </summary>
    private static float GetProgress(CharacterMoveVariationVO move, float clipSeconds) => move switch
    {
        { CustomProgress: true } => move.CustomPartsPerMillionProgress / Million,
        { MoveTimer: null } => 0,
        { Loops: true } => move.MoveTimer.GetElapsedTimeMilliseconds() / 1000f % clipSeconds / clipSeconds,
        _ => move.MoveTimer.GetPartsPermillionProgress() / Million,
    };

    private void ChangeMove(AnimationState state)
    {
        if (_lastAnimationState is { } last)
        {
            _animationStatePhaseOut = last;
            // Taken before this frame's sampling moves the bone.
            _baseHipPositionPhaseOut = _baseHipBoneTransform.LocalPosition;
            _hipPhaseOut = PhaseOut.Lasting(PHASE_OUT_DURATION_MS);
            _posePhaseOut = PhaseOut.Lasting(GetPoseTransitionTimeMS(state.Name, last.Name));
        }

        _lastAnimationState = state;
    }

    // The previous move keeps the time at which it was last sampled, so it fades out from its last pose.
    private void Sample(AnimationState state, float normalizedTime, float weight, float previousMoveWeight)
    {
        // Clears what earlier samples enabled, so that only the new move and the one fading out
        // count.
        foreach (var other in _animation.States)
        {
            (other.Enabled, other.Weight) = (false, 0);
        }

        if (_animationStatePhaseOut is { } previous && previousMoveWeight > 0)
        {
            (previous.Enabled, previous.Weight) = (true, previousMoveWeight);
        }

        (state.Enabled, state.Weight, state.NormalizedTime) = (true, weight, normalizedTime);
        _animation.Sample();
    }

    private readonly record struct PhaseOut(int DurationMS, int TimeLeftMS)
    {
        /// <summary>
        /// The test also keeps a duration of 0 from being a divisor.
        /// </summary>
        public float Weight => TimeLeftMS > 0 ? (float)TimeLeftMS / DurationMS : 0;

        public static PhaseOut Lasting(int durationMS) => new(durationMS, durationMS);

        public PhaseOut After(int elapsedMS) => this with { TimeLeftMS = Math.Max(TimeLeftMS - elapsedMS, 0) };
    }
}
