/*
 * Keeps the last settled position of the fight and at most one timed move away from it.
 * DisplaceCombatHorizontal shifts sideways by a distance and MoveToTarget goes to a fixed point;
 * each first stops the move in progress, which settles the part already covered. During a move the
 * settled position stays as it was, and GetPositionVO works out the current one from the timer's
 * elapsed time. When the timer is done, the full move is settled.
 */
namespace NIRK.Ravok.Model;

/// <summary>Where in the ring the fight stands, in millimetres, and its timed moves from there.</summary>
public sealed class Ring
{
    /// <summary>
    /// The limits bind displacements only; SetCombatPositionMM and MoveToTarget take their values
    /// as given.
    /// </summary>
    public const int LEFT_LIMIT = -1500;
    public const int RIGHT_LIMIT = 1500;

    private readonly RingHorizontalDisplacementTimer _displacementTimer;
    private readonly RingTargetPositionTimer _targetTimer;
    private RingPositionVO _position;

    public Ring(RavokModel model)
    {
        // Must be set before the timers are created, since their base constructor calls read the
        // ring's Model.
        Model = model;
        _displacementTimer = new RingHorizontalDisplacementTimer(this);
        _targetTimer = new RingTargetPositionTimer(this);
    }

    public RavokModel Model { get; }

    /// <summary>
    /// Does not stop a move: a running displacement then counts from the new position, and a
    /// running target move overwrites it when it ends.
    /// </summary>
    public void SetCombatPositionMM(int horizontalMM, int depthMM) => CommitPosition(new RingPositionVO(horizontalMM, depthMM));

    public void CommitPosition(RingPositionVO position) => _position = position;

    public void CommitHorizontalDisplacement(int displacementMM) => _position = Displaced(displacementMM);

    /// <summary>
    /// The distance is expected to be positive, as the direction supplies the sign: 300 to the left
    /// becomes -300.
    /// </summary>
    public void DisplaceCombatHorizontal(int delayMS, int durationMS, int displacementMM, HorizontalDirection direction)
    {
        StopMoving();
        _displacementTimer.Begin(delayMS, durationMS, direction == HorizontalDirection.Left ? -displacementMM : displacementMM);
    }

    public void MoveToTarget(int durationMS, int horizontalTargetMM, int depthTargetMM)
    {
        // Must come before _position is read below, so that the new move starts where the old one
        // was broken off.
        StopMoving();
        _targetTimer.Begin(durationMS, _position, new RingPositionVO(horizontalTargetMM, depthTargetMM));
    }

    /// <summary>The position to show now, part-way through any move.</summary>
    public RingPositionVO GetPositionVO()
    {
        if (_targetTimer.IsScheduled)
        {
            return _targetTimer.PositionSoFar;
        }

        return _displacementTimer.IsScheduled ? Displaced(_displacementTimer.DisplacementSoFarMM) : _position;
    }

    /// <summary>
    /// The part of a move covered so far, rounded towards zero: 300 mm after 150 of 400 ms gives
    /// 112. The product is taken as a long so that it cannot overflow, and a zero duration gives 0
    /// instead of a division by zero.
    /// </summary>
    private static int Share(int whole, int elapsedMS, int durationMS) => durationMS == 0 ? 0 : (int)((long)whole * elapsedMS / durationMS);

    /// <summary>
    /// What goes past a limit is lost: from 1400, a shift of 300 ends at 1500, and 300 back then
    /// ends at 1200.
    /// </summary>
    private RingPositionVO Displaced(int displacementMM) =>
        _position with { HorizontalCombatMM = Math.Clamp(_position.HorizontalCombatMM + displacementMM, LEFT_LIMIT, RIGHT_LIMIT) };

    private void StopMoving()
    {
        _displacementTimer.UnscheduleIfScheduled();
        _targetTimer.UnscheduleIfScheduled();
    }

    private sealed class RingHorizontalDisplacementTimer(Ring ring) : NirkTimer(ring.Model.TimeStreams.RingTimeStream, 0)
    {
        private int _delayMS;
        private int _durationMS;
        private int _displacementMM;

        /// <summary>
        /// Stays 0 through the delay. With a delay of 100, a duration of 400 and -300 mm, 250 ms
        /// after the start it is -112.
        /// </summary>
        public int DisplacementSoFarMM => Share(_displacementMM, Math.Max(0, GetElapsedTimeMilliseconds() - _delayMS), _durationMS);

        public void Begin(int delayMS, int durationMS, int displacementMM)
        {
            (_delayMS, _durationMS, _displacementMM) = (delayMS, durationMS, displacementMM);
            Start(delayMS + durationMS);
        }

        public override string GetDescription() => nameof(RingHorizontalDisplacementTimer);

        protected override void OnUnscheduled() => ring.CommitHorizontalDisplacement(DisplacementSoFarMM);

        protected override bool OnTimerDone()
        {
            // Uses the whole distance and not the share so far, which would be 0 for a zero
            // duration.
            ring.CommitHorizontalDisplacement(_displacementMM);
            return false;
        }
    }

    private sealed class RingTargetPositionTimer(Ring ring) : NirkTimer(ring.Model.TimeStreams.RingTimeStream, 0)
    {
        private int _durationMS;
        private RingPositionVO _start;
        private RingPositionVO _target;

        public RingPositionVO PositionSoFar => new(
            Between(_start.HorizontalCombatMM, _target.HorizontalCombatMM),
            Between(_start.EnemyDepthPositionMM, _target.EnemyDepthPositionMM));

        public void Begin(int durationMS, RingPositionVO start, RingPositionVO target)
        {
            (_durationMS, _start, _target) = (durationMS, start, target);
            Start(durationMS);
        }

        public override string GetDescription() => nameof(RingTargetPositionTimer);

        protected override void OnUnscheduled() => ring.CommitPosition(PositionSoFar);

        protected override bool OnTimerDone()
        {
            ring.CommitPosition(_target);
            return false;
        }

        /// <summary>
        /// Works in both directions, as the difference carries the sign: from -200 to 400, after
        /// 150 of 600 ms, it gives -50.
        /// </summary>
        private int Between(int start, int target) => start + Share(target - start, GetElapsedTimeMilliseconds(), _durationMS);
    }
}
