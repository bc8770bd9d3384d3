/*
 * Retimes an attack once, in the constructor, and turns the resulting frames and event spans into
 * timers on the enemy's time stream. StartTimers then begins a run and StopTimers ends it, while
 * CancelMiss drops just the miss. Each hit timer adds itself to a list shared with this class as
 * it fires, so that EvaluateExpiredHitTimers can repeat the impact check for frames that passed
 * before the outcome was known. The customizer has the last word on vulnerability and on cutting
 * the overshoot.
 */
namespace NIRK.Ravok.Model;

/// <summary>What an attack has that other moves lack: retimed frames, and timers for its tell, swing, hits, miss and overshoot.</summary>
internal sealed class EnemyMoveAttack
{
    /// <summary>The name of both the condition that describes an attack and the timed event that marks its phases.</summary>
    public const string PhasesName = "Phases";

    private const string OvershotEventName = "Overshot";

    // Counted from the first span whether or not that is a taunt, so an attack with a taunt reports its miss one phase early.
    private const int MissSpanIndex = 2;

    private readonly Enemy _enemy;
    private readonly EnemyMove _move;
    private readonly EnemyMoveCustomizer _customizer;
    private readonly EnemyMoveHitTimer[] _hitTimers;
    /// <summary>
    /// Filled by the hit timers themselves as they fire, and emptied by StartTimers so that a new
    /// run doesn't recheck hits of the previous one.
    /// </summary>
    private readonly List<EnemyMoveHitTimer> _expiredHitTimers = [];
    private readonly NirkCallbackTimer? _swingTimer;
    private readonly NirkCallbackTimer? _hardAnticipationTimer;
    private readonly NirkCallbackTimer? _overshotStartTimer;
    private readonly NirkCallbackTimer _vulnerabilityTimer;
    private readonly EnemyAttackMissMilestone _missMilestone;
    /// <summary>
    /// How much of the overshoot a hit may cut; at zero or below, SkipOvershotOnHit leaves the move
    /// alone.
    /// </summary>
    private readonly int _overshootTimeMS;

    public EnemyMoveAttack(EnemyMove move, EnemyRoutineStep step, EnemyMoveCustomizer customizer, FrameTimeSway sway)
    {
        _enemy = step.Enemy;
        _move = move;
        _customizer = customizer;
        CharacterMoveVariationDAO variation = move.MoveVariationDAO;
        var phases = (TimedEventParametrizedConditionDAO)step.Data.MoveDAO.AvailableConditions[PhasesName];
        IsHardHit = phases.Params["AttackType"] == nameof(PlayerDamageType.Hard);

        var adjuster = new FrameTimeAdjuster(step, move, sway);
        // Retiming comes before any timer is built, because the timers take their delays from
        // frame and span starts once; built earlier, they would keep the old moments.
        if (sway.AdjustAnticipationFrameTimes(step.IsFirstMove, step.IsLastMove))
        {
            adjuster.AdjustAnticipation(IsHardHit);
        }

        (int Frames, EnemyVulnerabilitySpanType SpanType)? vulnerability =
            sway.AdjustVulnerabilityFrameTimes(step.IsFirstMove, step.IsLastMove) ? adjuster.AdjustVulnerability() : null;
        // An attack that isn't retimed counts as Normal, so under the base customizer it is
        // vulnerable exactly when it is hard.
        EnemyVulnerabilitySpanType spanType = vulnerability?.SpanType ?? EnemyVulnerabilitySpanType.Normal;
        IsVulnerable = customizer.IsAttackVulnerable(IsHardHit, spanType, step.IsLastMove);

        _hitTimers = CreateHitTimers(phases);
        // The swing starts where the last anticipation frame ends, and a hard attack also
        // announces itself where that frame starts. A frame that starts at 400 ms and lasts 200 ms
        // gives 400 ms for the announcement and 600 ms for the swing.
        if (variation.GetFramesList().LastOrDefault(frame => frame.FrameType == CharacterMoveFrameType.Anticipation) is { } tell)
        {
            int swingTimeMS = tell.FrameStartTimeMS + RavokConstants.FramesToMilliseconds(tell.DurationFS);
            _swingTimer = CreateEventTimer(swingTimeMS, new EnemySwingStartEvent(IsHardHit, IsVulnerable), "swing.start");
            _hardAnticipationTimer = IsHardHit
                ? CreateEventTimer(tell.FrameStartTimeMS, new EnemyHardAttackAnticipationEvent(), $"{variation.VariationName}.Anticipation")
                : null;
        }

        if (variation.HasEvent(OvershotEventName))
        {
            // Cutting the overshoot never takes the vulnerability below its minimum.
            TimedEventSpanDAO span = variation.GetEvent(OvershotEventName).EventSpans[0];
            // The subtraction binds tighter than ??, so a null vulnerability gives int.MaxValue
            // and the whole overshoot may be cut. With 20 vulnerable frames, a minimum of 15 and
            // an overshoot of 8 frames, min(8, 5) allows a cut of 5.
            int spareFrames = vulnerability?.Frames - _enemy.Model.MainConfig.TimingRulesDAO.MinVulnerability ?? int.MaxValue;
            _overshootTimeMS = RavokConstants.FramesToMilliseconds(Math.Min(span.EndFS - span.StartFS, spareFrames));
            _overshotStartTimer = CreateSpanTimer(span, SkipOvershotOnHit, "EnemyMove.OvershotStartTimer");
        }

        _missMilestone = new EnemyAttackMissMilestone(step.IsLastMove, IsVulnerable, IsHardHit);
        _vulnerabilityTimer = CreateSpanTimer(
            variation.GetEvent(PhasesName).EventSpans[MissSpanIndex], OnVulnerabilityStart, "LightningMove.Vulnerability");
    }

    public bool IsHardHit { get; }

    public bool IsVulnerable { get; }

    public void StartTimers()
    {
        foreach (EnemyMoveHitTimer hitTimer in _hitTimers)
        {
            hitTimer.Start();
        }

        _overshotStartTimer?.Start();
        _swingTimer?.Start();
        _hardAnticipationTimer?.Start();
        _expiredHitTimers.Clear();
        _vulnerabilityTimer.Start();
    }

    public void StopTimers()
    {
        _hardAnticipationTimer?.UnscheduleIfScheduled();
        foreach (EnemyMoveHitTimer hitTimer in _hitTimers)
        {
            hitTimer.UnscheduleIfScheduled();
        }

        _swingTimer?.UnscheduleIfScheduled();
        _vulnerabilityTimer.UnscheduleIfScheduled();
        _overshotStartTimer?.UnscheduleIfScheduled();
    }

    /// <summary>
    /// Stops OnVulnerabilityStart from reporting a miss and telling the dodge reward teller, while
    /// the hit, swing and overshoot timers keep running.
    /// </summary>
    public void CancelMiss() => _vulnerabilityTimer.UnscheduleIfScheduled();

    /// <summary>
    /// A hit timer that fires while the move's HitType is still None shows nothing. Calling this
    /// once the outcome is set runs the same check for the frames already passed; those still ahead
    /// check themselves when they fire.
    /// </summary>
    public void EvaluateExpiredHitTimers()
    {
        for (int i = 0; i < _expiredHitTimers.Count; i++)
        {
            _expiredHitTimers[i].ForceTimerEvaluation();
        }
    }

    /// <summary>
    /// The frame's index and the number of hit frames together select where the player must be for
    /// that frame to connect, so the order of the frames matters. A lone hit frame connects
    /// whatever the player is doing.
    /// </summary>
    private EnemyMoveHitTimer[] CreateHitTimers(TimedEventParametrizedConditionDAO phases)
    {
        CharacterMoveVariationDAO variation = _move.MoveVariationDAO;
        CharacterMoveFrameDAO[] hitFrames = [.. variation.GetFramesList().Where(frame => frame.FrameType == CharacterMoveFrameType.Hit)];
        if (hitFrames.Length == 0)
        {
            throw new InvalidOperationException(
                $"[Ravok] Enemy Move Variation {variation.VariationName} of move {variation.Move.Name} "
                + "doesn't have a hit frame configured.");
        }

        var timers = new EnemyMoveHitTimer[hitFrames.Length];
        for (int i = 0; i < timers.Length; i++)
        {
            var expectation = HitFrameExpectation.For(i, timers.Length, phases);
            timers[i] = new EnemyMoveHitTimer(_move, _enemy.TimeStream, hitFrames[i].FrameStartTimeMS, expectation, _expiredHitTimers);
        }

        return timers;
    }

    private NirkCallbackTimer CreateEventTimer(int delayMS, NirkEvent modelEvent, string description) =>
        new(_enemy.TimeStream, delayMS, () => _enemy.Model.EventHub.TriggerEvent(modelEvent), description);

    private NirkCallbackTimer CreateSpanTimer(TimedEventSpanDAO span, Action onSpanStart, string description) =>
        new(_enemy.TimeStream, RavokConstants.FramesToMilliseconds(span.StartFS), onSpanStart, description);

    private void OnVulnerabilityStart()
    {
        _enemy.Model.ModelMilestoneHub.SignalModelMilestone(_missMilestone);
        _enemy.Orchestrator.FastDodgeRewardTeller.OnEnemyAttackMissed();
    }

    /// <summary>
    /// Runs at the start of the overshoot and judges by the HitType the move holds at that moment,
    /// so the outcome has to be set by then for the cut to happen.
    /// </summary>
    private void SkipOvershotOnHit()
    {
        if (_overshootTimeMS > 0 && _customizer.ShouldSkipOvershot(_move.HitType))
        {
            _move.SkipForward(_overshootTimeMS);
        }
    }
}
