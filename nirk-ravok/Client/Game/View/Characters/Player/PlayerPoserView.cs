namespace NIRK.Ravok.Game;

/// <summary>Poses the player from its active move, and on a blow's hit frame turns the arm so that the glove meets its target.</summary>
public sealed class PlayerPoserView : CharacterPoserView
{
    private const int GuardTransitionFrames = 2;
    private const int GetHitTransitionFrames = 4;
    private const int KnockDownTransitionFrames = 8;

    private Player _playerModel = null!;
    private RavokView _ravokView = null!;
    private Transform _enemyFaceTarget = null!;
    private Transform _enemyBodyTarget = null!;
    private Arm _left = null!;
    private Arm _right = null!;

    /// <summary>Turns the shoulder so that the hand comes before the target, at its own height plus the offset.</summary>
    public static void TransformPunch(Transform shoulder, Transform hand, Transform target, Vector2 offset)
    {
        var arm = hand.Position - shoulder.Position;
        var across = new Vector2(target.Position.X - shoulder.Position.X, arm.Y) + offset;

        // A target further aside than the arm is long leaves it no reach forward: the arm then just points that way.
        var aim = new Vector3(across, MathF.Sqrt(Math.Max(arm.LengthSquared() - across.LengthSquared(), 0)));
        if (Vector3.Cross(arm, aim).Length() > 1e-5f)
        {
            shoulder.Rotation = Rotations.FromTo(arm, aim) * shoulder.Rotation;
        }
    }

    public void Init(Player playerModel, EnemyPoserView enemyPoser)
    {
        _playerModel = playerModel;
        _ravokView = RavokView.GetView();
        _enemyFaceTarget = NirkCC3Util.GetHead(enemyPoser.AnimatedTransform);
        _enemyBodyTarget = NirkCC3Util.GetBone(enemyPoser.AnimatedTransform, [NirkCC3Util.Root, NirkCC3Util.Hip, NirkCC3Util.Waist]);
        _left = new Arm(NirkCC3Util.GetLeftUpperArm(AnimatedTransform), NirkCC3Util.GetLeftHand(AnimatedTransform));
        _right = new Arm(NirkCC3Util.GetRightUpperArm(AnimatedTransform), NirkCC3Util.GetRightHand(AnimatedTransform));
        Init();
    }

    /// <summary>Whether any soft blow is aimed elsewhere than at the enemy.</summary>
    public bool AimsElsewhere =>
        _left.JabTargetOverride is not null || _left.BodyBlowTargetOverride is not null
        || _right.JabTargetOverride is not null || _right.BodyBlowTargetOverride is not null;

    /// <summary>Aims soft blows elsewhere than at the enemy. Null puts a blow back on its usual target.</summary>
    public void OverrideSoftHitTargets(Transform? leftJab, Transform? rightJab, Transform? leftBodyBlow, Transform? rightBodyBlow)
    {
        (_left.JabTargetOverride, _left.BodyBlowTargetOverride) = (leftJab, leftBodyBlow);
        (_right.JabTargetOverride, _right.BodyBlowTargetOverride) = (rightJab, rightBodyBlow);
    }

    public Vector2 GetOffset(PlayerActions action, PlayerAttackHitType hitType)
    {
        foreach (var offset in _ravokView.PlayerHandOffsets)
        {
            if (offset.PlayerAction == action)
            {
                return hitType == PlayerAttackHitType.Block ? offset.BlockHandOffset : offset.HitHandOffset;
            }
        }

        return Vector2.Zero;
    }

    public override int GetPoseTransitionTimeMS(string animation, string previousAnimation) => (animation, previousAnimation) switch
    {
        ("PlayerIdle", "PlayerIdleUp") or ("PlayerIdleUp", "PlayerIdle") => RavokConstants.FramesToMilliseconds(GuardTransitionFrames),
        _ when animation.Contains("GetHit") => RavokConstants.FramesToMilliseconds(GetHitTransitionFrames),
        _ when animation.Contains("KnockDown") => RavokConstants.FramesToMilliseconds(KnockDownTransitionFrames),
        _ => NoPoseTransition,
    };

    public override string[] GetMoveNames() => _playerModel.CharacterDAO.GetMoveNames();

    public override CharacterMoveDAO? GetMove(string name) => _playerModel.CharacterDAO.GetMove(name);

    public override CharacterMoveVariationVO GetActiveMoveVariation() => _playerModel.GetActiveMoveVariation();

    protected override void FinishPose(CharacterMoveFrameDAO frame)
    {
        if (frame.FrameType != CharacterMoveFrameType.Hit || _playerModel.StateMachine.CurrentState is not PlayerAttackState attack)
        {
            return;
        }

        var arm = attack.AttackDirection == PlayerAttackDirection.Left ? _left : _right;
        var (target, softTarget) = attack.AttackElevation == PlayerAttackElevation.Upper
            ? (_enemyFaceTarget, arm.JabTargetOverride)
            : (_enemyBodyTarget, arm.BodyBlowTargetOverride);
        if (attack.GetAttackStrength() == PlayerAttackStrength.Soft)
        {
            target = softTarget ?? target;
        }

        TransformPunch(arm.Shoulder, arm.Hand, target, GetOffset(attack.Action, attack.HitType));
    }

    private sealed record Arm(Transform Shoulder, Transform Hand)
    {
        public Transform? JabTargetOverride { get; set; }

        public Transform? BodyBlowTargetOverride { get; set; }
    }
}
