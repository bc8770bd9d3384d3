/*
 * Plays a high or low guard against the player's current attack, then sends the enemy back to the
 * fight. Entering copies what is needed from the attack, picks the guard and starts two timers:
 * one for the length of the state, one for the moment of impact. The impact raises the hit event,
 * freezes time briefly and tires the player. The guards and timers are built once and reused for
 * each block.
 */
namespace NIRK.Ravok.Model;

/// <summary>The enemy blocks a blow of the player, which tires the player.</summary>
public sealed class EnemyBlockState : EnemyTimedState
{
    private readonly Guard _upperGuard;
    private readonly Guard _lowerGuard;
    private readonly EnemyStateTimer _enemyStateTimer;
    private readonly NirkTimeScaleTimer _blockFreezeTimeScaleTimer;
    private Guard? _currentGuard;
    /// <summary>
    /// The blow's details are copied on entry, because the impact timer fires later and reads them
    /// then.
    /// </summary>
    private int _currentFreezeFrames;
    private PlayerActions _currentHitAction;
    private bool _currentHitIsExhaustionExempt;

    public EnemyBlockState(Enemy enemy)
        : base(enemy)
    {
        // Starts at zero length, since the two guards may last differently; EnterState gives the
        // real duration.
        _enemyStateTimer = CreateTimer(0);
        _blockFreezeTimeScaleTimer = CreateFreezeTimer("EnemyBlockState.BlockFreezeTimeScale");
        _upperGuard = CreateGuard("BlockHigh", "Enemy Block Up", "EnemyBlockState.UpperBlockTimer");
        _lowerGuard = CreateGuard("BlockLow", "Enemy Block Low", "EnemyBlockState.LowerBlockTimer");
    }

    /// <summary>
    /// Before the first block no guard is chosen, so the upper one stands in.
    /// </summary>
    private CharacterMoveVariationDAO CurrentMove => (_currentGuard ?? _upperGuard).Move;

    public override string GetName() => _currentGuard?.StateName ?? "Enemy Block";

    public override NirkTimer GetTimer() => _enemyStateTimer;

    public override CharacterMoveVariationVO GetMoveVariation() => new(CurrentMove, _enemyStateTimer);

    public override void EnterState()
    {
        PlayerAttackState attack = IncomingAttack;
        _currentHitAction = attack.Action;
        _currentFreezeFrames = attack.GetFreezeFrames(PlayerAttackHitType.Block);
        _currentHitIsExhaustionExempt = attack.IsExhaustionExcept();
        _currentGuard = attack.AttackElevation == PlayerAttackElevation.Upper ? _upperGuard : _lowerGuard;
        // Without freeze frames the impact is not scheduled here, so this block brings neither the
        // hit event nor the exhaustion.
        if (_currentFreezeFrames > 0)
        {
            _currentGuard.ImpactTimer?.Restart();
        }

        _enemyStateTimer.Start(DurationMSOf(CurrentMove));
    }

    public override void OnTimerDone() => Enemy.Fight();

    private Guard CreateGuard(string moveName, string stateName, string timerDescription)
    {
        CharacterMoveVariationDAO move = Enemy.GetMoveVariation(moveName);
        // A move without a hit time gets no impact timer, hence the null checks on it.
        NirkCallbackTimer? impactTimer = HitTimeMSOf(move) is { } hitTimeMS
            ? new NirkCallbackTimer(Enemy.TimeStream, hitTimeMS, OnHitTimeReached, timerDescription)
            : null;
        return new Guard(move, stateName, impactTimer);
    }

    private void OnHitTimeReached()
    {
        Enemy.Model.EventHub.TriggerEvent(new EnemyGotHitEvent(CurrentMove.Move.Name, EnemyAttackHitType.Block, _currentHitAction));
        _blockFreezeTimeScaleTimer.Restart(RavokConstants.FramesToMilliseconds(_currentFreezeFrames));
        if (!_currentHitIsExhaustionExempt)
        {
            Enemy.Model.Player.ExhaustionTracker.OnHitBlocked();
        }
    }

    private sealed record Guard(CharacterMoveVariationDAO Move, string StateName, NirkCallbackTimer? ImpactTimer);
}
