/*
 * Runs a dark phase of the fight in which the enemy poses in a random number of flashes, strikes
 * once, and repeats until its attacks are used up. ActivateSpecial starts the intro timer, and
 * timer callbacks then carry State forward: FlashAndAttack counts off an attack, PerformFlash
 * repeats through the flash timer, and TakeNextRoutine hands out the attack once the flashes are
 * spent. The return to idle after the attack starts the delay that leads back to FlashAndAttack.
 * Taps meanwhile fill a draining charge. A full charge, a knocked-down player and a spent attack
 * count all finish in EndSpecial.
 */
namespace NIRK.Ravok.Model;

public enum LightsOutSpecialState
{
    Inactive,
    Intro,
    Flashing,
    /// <summary>
    /// Held from the end of the flashes until TakeNextRoutine is asked for a routine and hands out
    /// the attack.
    /// </summary>
    AwaitingRoutineSelectionForAttack,
    Attacking,
    NextAttackDelay,
    /// <summary>
    /// The lights are back, but the special still counts as active and holds the enemy's attacks
    /// until the idle timer ends.
    /// </summary>
    IdleAtEnd,
}

/// <summary>
/// The lights go out and the enemy, seen only in flashes, strikes a fixed number of times. The player can only defend, and tap
/// to bring the lights back, which leaves the enemy dizzy.
/// </summary>
public sealed class LightsOutEnemySpecial() : TakeoverSpecial(MechanicType, "special.lightsout")
{
    public const string MechanicType = "S_LightsOut";

    private const int IDLE_DURATION_AT_END_MS = 1000;
    private const int ButtonTapWorth = 2;
    private const int FadeInsPerFlash = 4;

    private readonly LightsOutTapEvent _tapEvent = new();

    private SpecialLightsOutLevelConfigDAO _levelConfig = null!;
    private WeightedList<LightsOutAttack> _attacks = null!;
    private NirkRandom _flashesRandom = null!;
    private LightsOutCharge _charge = null!;
    private NirkCallbackTimer _introTimer = null!;
    private NirkCallbackTimer _nextFlashTimer = null!;
    private NirkCallbackTimer _nextAttackDelayTimer = null!;
    private NirkCallbackTimer _idleAtEndTimer = null!;
    private int _dizzyHits;
    private int _attacksPerActivation;
    private int _flashesLeft;
    private int _attacksLeft;
    private bool _attackMissed;

    public LightsOutSpecialState State { get; private set; }

    public override bool IsActive => State != LightsOutSpecialState.Inactive;

    public override bool AllowsDizzyStartFromNonVulnerableAttacks => true;

    protected override bool CountsRoutinesWhileActive => true;

    /// <summary>
    /// Spans the intro through the delay after an attack. Outside it, taps, hits on the charge and
    /// the player's knockdown have no effect here.
    /// </summary>
    private bool IsDark => State is not (LightsOutSpecialState.Inactive or LightsOutSpecialState.IdleAtEnd);

    private int TransitionMS => SpecialsConfig.SpecialLightsOutConfigDAO.TransitionsDuration;

    private int FlashDurationMS => RavokConstants.FramesToMilliseconds(_levelConfig.FlashDurationFS);

    /// <summary>
    /// Not capped at 1000: a tap worth 80 on a charge of 960 makes this read 1040 until it drains
    /// or is emptied.
    /// </summary>
    public int GetLightsOnProgressPerMille() => _charge.PerMille;

    public void OnLightsTap()
    {
        if (!IsDark)
        {
            return;
        }

        Raise(_tapEvent);
        _charge.Tap();
        if (!_charge.IsFull)
        {
            return;
        }

        // The enemy may be in a flash pose or in mid-attack here, so it is put back to fighting
        // and its routine is finished before it turns dizzy. EndSpecial then drops the timers that
        // would have carried the dark phase on.
        EnsureEnemyFights();
        Orchestrator.ClearNextAttack();
        Orchestrator.GetCurrentRoutine()!.CompleteRoutine();
        MakeDizzy(_dizzyHits);
        Raise(new LightsOutDizzyStartEvent(FlashDurationMS));
        AnnounceOvercome();
        EndSpecial(byKnockdown: false);
    }

    protected override void Build()
    {
        _levelConfig = SpecialsConfig.SpecialLightsOutConfigDAO.GetLevel(Level);
        // The list and the generator below take seeds from the enemy's generator, so swapping them
        // would break recorded bouts.
        _attacks = Enemy.NewEvenList(maxRepeats: 1, SpecialHelpers.ChoiceWeight, _levelConfig.Attacks.Select(BuildAttack));
        _flashesRandom = Enemy.CreateRandom();
        BuildTrigger("LightsOut");

        _introTimer = NewTimer("LightsOut.Intro", TransitionMS, OnIntroComplete);
        _nextFlashTimer = NewTimer("LightsOut.Flash", FlashDurationMS, PerformFlash);
        _nextAttackDelayTimer = NewTimer(
            "LightsOut.AttackDelay", RavokConstants.FramesToMilliseconds(_levelConfig.NextAttackDelayFS), FlashAndAttack);
        _idleAtEndTimer = NewTimer("LightsOut.IdleAtEnd", IDLE_DURATION_AT_END_MS, OnIdleAtEndTimerComplete);

        // A tap counts double without gesture controls. With a configured fill of 40 and no drain,
        // the 1000 needed takes 25 taps with gestures, and 13 without them (13 × 80 = 1040).
        int fillPerTap = _levelConfig.FillPerTap * (Model.GestureControlsEnabled ? 1 : ButtonTapWorth);
        _charge = new LightsOutCharge(Model.MainTimeStream, fillPerTap, _levelConfig.DefillDurationMS);
        _dizzyHits = ReadStageParam("yS_LightsOutDizzyHits");
        _attacksPerActivation = ReadStageParam("yS_LightsOutAttacksPerActivation");
    }

    protected override void ActivateSpecial()
    {
        AnnounceStarted();
        PauseClock();
        RaiseGuard();
        Trigger.Rearm();
        Orchestrator.ClearNextAttack();
        DisableEnemyAttacks();
        _attacksLeft = _attacksPerActivation;
        // Drops whatever an earlier activation left in the charge.
        _charge.Empty();
        State = LightsOutSpecialState.Intro;
        _introTimer.Start();

        Model.ClientCommands.SetActiveConsumersWithParams(
        [
            RavokClientCommandActivationParameters.DefenceOnly,
            new(RavokClientCommandConsumers.SpecialLightsOut, null, true, true),
        ]);
        Raise(new ConsumersUpdatedEvent(TransitionMS, [RavokClientCommandConsumers.SpecialLightsOut]));
        Raise(new LightsOutSpecialStartEvent(TransitionMS));
    }

    protected override EnemyRoutine? TakeNextRoutine()
    {
        if (State != LightsOutSpecialState.AwaitingRoutineSelectionForAttack)
        {
            return null;
        }

        // Leaving the awaiting state makes the next request return null, so one round of flashes
        // yields one attack.
        State = LightsOutSpecialState.Attacking;
        _attackMissed = false;
        Raise(new LightsOutSpecialAttackStartEvent(RavokConstants.FramesToMilliseconds(_levelConfig.FinalFlashFadeFS)));
        return _attacks.GetRandomElement().Routine;
    }

    protected override void OnMilestoneWhileActive(NirkModelMilestone milestone)
    {
        // A hit costs the player the whole charge, whichever dark state it lands in.
        if (IsDark && Is(milestone, RavokBasicMilestones.EnemyAttackHit))
        {
            _charge.Empty();
        }

        if (State != LightsOutSpecialState.Attacking)
        {
            return;
        }

        if (milestone is EnemyAttackMissMilestone)
        {
            // A miss darkens the screen at once; the flag keeps the return to idle from raising
            // the same fade again.
            _attackMissed = true;
            FadeBackToDark();
        }
        else if (Is(milestone, RavokBasicMilestones.IdleRoutineStarted))
        {
            State = LightsOutSpecialState.NextAttackDelay;
            if (!_attackMissed)
            {
                FadeBackToDark();
            }

            _nextAttackDelayTimer.Start();
        }
    }

    // The player cannot punch in the dark, so the enemy can only fall once the lights are back.
    protected override void OnKnockdown(CharacterType fallen)
    {
        // In IdleAtEnd the special has already been wound up, so a knockdown there must not run
        // EndSpecial a second time.
        if (IsDark && fallen == CharacterType.Player)
        {
            EndSpecial(byKnockdown: true);
        }
    }

    /// <summary>
    /// Pairs a routine, cut to its first blow and timed by the final flash, with the pose shown in
    /// the flashes. Throws while building if the stage lacks the routine, rather than in the middle
    /// of a bout.
    /// </summary>
    private LightsOutAttack BuildAttack(SpecialLightsOutAttackConfigDAO attack)
    {
        var routineDAO = Orchestrator.GetRoutine(attack.Routine)?.RoutineDAO
            ?? throw new InvalidOperationException(
                $"[Ravok][LightsOut] Attack routine {attack.Routine} is not defined in stage {Orchestrator.PaceStage}.");
        var sway = new LightsOutAttackFrameTimeSway(Model.MainConfig, _levelConfig.FinalFlashDurationFS);
        var resolver = new LightsOutAttackMovesResolver(Enemy, routineDAO, sway);
        var routine = new EnemyRoutine(Enemy, Orchestrator, routineDAO, Orchestrator.FindStageEntry(attack.Routine), resolver);
        return new LightsOutAttack(routine, NewAnimation(attack.Pose));
    }

    private void OnIntroComplete()
    {
        EnableEnemyAttacks();
        FlashAndAttack();
        // Undoes the drain since the last tap, so waiting out the intro costs nothing. With a full
        // drain of 5000 ms, a charge of 300 tapped 500 ms ago has sunk to 200 and goes back to
        // 300.
        _charge.RestartDrain();
    }

    private void FlashAndAttack()
    {
        // The check comes before the count, so the delay also runs after the last attack. With 3
        // attacks, the first three calls strike and the fourth ends the special.
        if (_attacksLeft <= 0)
        {
            EndSpecial(byKnockdown: false);
            return;
        }

        _attacksLeft--;
        State = LightsOutSpecialState.Flashing;
        _flashesLeft = _flashesRandom.Next(_levelConfig.MinFlashesBeforeFinalCount, _levelConfig.MaxFlashesBeforeFinalCount);
        PerformFlash();
    }

    private void PerformFlash()
    {
        // Each flash starts the timer that calls this again. With 2 flashes left, two calls show a
        // pose and the third opens the way for the attack.
        if (_flashesLeft <= 0)
        {
            // Set before the enemy resumes fighting, so that a request for a routine from then on
            // is answered with the attack.
            State = LightsOutSpecialState.AwaitingRoutineSelectionForAttack;
            Orchestrator.ClearNextAttack();
            Enemy.Fight();
            return;
        }

        _flashesLeft--;
        // Poses come from the same list as the attacks, so every flash also advances the draw that
        // later picks the attack.
        Play(_attacks.GetRandomElement().Pose);
        _nextFlashTimer.Start();
        Raise(new LightsOutSpecialFlashEvent(FlashDurationMS));
    }

    private void FadeBackToDark()
    {
        // After the last attack the count is already 0 and the lights are about to return, so no
        // fade to dark is raised.
        if (_attacksLeft > 0)
        {
            Raise(new LightsOutSpecialAttackEndEvent(FlashDurationMS / FadeInsPerFlash));
        }
    }

    private void EndSpecial(bool byKnockdown)
    {
        // One of these may be pending, depending on the state being left. If it fired later it
        // would pull State back into the dark phase.
        _introTimer.UnscheduleIfScheduled();
        _nextFlashTimer.UnscheduleIfScheduled();
        _nextAttackDelayTimer.UnscheduleIfScheduled();
        if (byKnockdown)
        {
            SetControls();
        }
        else
        {
            SwitchControls(TransitionMS, FightControls());
        }

        Raise(new LightsOutSpecialCompleteEvent(TransitionMS));
        LowerGuard();
        ResumeClock();
        State = LightsOutSpecialState.IdleAtEnd;
        // Attacks stay off through the closing idle time; OnIdleAtEndTimerComplete turns them on
        // again.
        DisableEnemyAttacks();
        _idleAtEndTimer.Start();
    }

    private void OnIdleAtEndTimerComplete()
    {
        State = LightsOutSpecialState.Inactive;
        EnableEnemyAttacks();
    }

    private sealed record LightsOutAttack(EnemyRoutine Routine, EnemyCallbackAnimationState Pose);
}
