/*
 * Shows the enemy's reaction to a blow, from picking the move to returning to the fight.
 * EnterState reads the blow from the player's current state, picks the matching move and starts
 * two timers: one for the whole animation, one for its impact frame. The impact raises the hit
 * event and starts the freeze; the end of the animation calls Enemy.Fight. Subclasses supply the
 * hit type and the move name prefix, and may alter the choice of move.
 */
namespace NIRK.Ravok.Model;

/// <summary>The enemy reels from a blow, freezing for a moment at the impact, and then fights on.</summary>
public abstract class EnemyGetHitState : EnemyTimedState
{
    private readonly Dictionary<(PlayerAttackDirection, PlayerAttackElevation, PlayerAttackStrength), CharacterMoveDAO> _getHitMoves = [];
    private readonly EnemyStateTimer _enemyStateTimer;

    // Both outlive the state on purpose: a blow that ends a special leaves the state at once, and must still show its impact.
    private readonly NirkCallbackTimer _getHitTimer;
    private readonly NirkTimeScaleTimer _hitFreezeTimeScaleTimer;

    private CharacterMoveVariationDAO _currentMoveVariation = null!;
    private int _currentFreezeFrames;
    /// <summary>
    /// Kept from EnterState because the player may already be in another state when the impact
    /// comes.
    /// </summary>
    private PlayerActions _currentHitAction;

    protected EnemyGetHitState(Enemy enemy, string moveNamePrefix)
        : base(enemy)
    {
        CategorizeGetHitMoves(moveNamePrefix);
        // The length depends on the move chosen for each blow, so EnterState passes it to Start
        // and this -1 is never played.
        _enemyStateTimer = CreateTimer(-1);
        _getHitTimer = new NirkCallbackTimer(enemy.TimeStream, 0, OnHitTimeReached, "EnemyGetHitState.HitTimeReachedTimer");
        _hitFreezeTimeScaleTimer = CreateFreezeTimer("EnemyGetHitState.HitFreezeTimeScaleTimer");
    }

    public override NirkTimer GetTimer() => _enemyStateTimer;

    public override CharacterMoveVariationVO GetMoveVariation() => new(_currentMoveVariation, _enemyStateTimer);

    /// <summary>
    /// The player must still be in the attack state that landed the blow, since IncomingAttack
    /// casts the player's current state.
    /// </summary>
    public override void EnterState()
    {
        PlayerAttackState attack = IncomingAttack;
        _currentFreezeFrames = attack.GetFreezeFrames(GetHitType());
        _currentMoveVariation =
            SelectGetHitMove(attack, attack.AttackDirection, attack.AttackElevation, attack.GetAttackStrength()).GetDefaultVariation();
        _currentHitAction = attack.Action;
        _enemyStateTimer.Start(DurationMSOf(_currentMoveVariation));
        // With no freeze frames, or no frame marked as a hit, the timer is not started, and this
        // state then raises no EnemyGotHitEvent either.
        if (_currentFreezeFrames > 0 && HitTimeMSOf(_currentMoveVariation) is { } hitTimeMS)
        {
            _getHitTimer.Restart(hitTimeMS);
        }
    }

    public override void OnTimerDone() => Enemy.Fight();

    protected abstract PlayerAttackHitType GetHitType();

    protected virtual CharacterMoveDAO SelectGetHitMove(
        PlayerAttackState attack, PlayerAttackDirection direction, PlayerAttackElevation elevation, PlayerAttackStrength strength) =>
        _getHitMoves[(direction, elevation, strength)];

    private void CategorizeGetHitMoves(string prefix)
    {
        // Move names are built from the enum members' names, so renaming a member breaks the
        // lookup, and a missing move throws. With the prefix "Dizzy", a hard upper blow gives
        // "DizzyGetHardHitUp" followed by the direction.
        foreach (PlayerAttackDirection direction in Enum.GetValues<PlayerAttackDirection>())
        {
            foreach (PlayerAttackStrength strength in Enum.GetValues<PlayerAttackStrength>())
            {
                _getHitMoves[(direction, PlayerAttackElevation.Upper, strength)] =
                    Enemy.GetMoveVariation($"{prefix}Get{strength}HitUp{direction}").Move;
                _getHitMoves[(direction, PlayerAttackElevation.Lower, strength)] =
                    Enemy.GetMoveVariation($"{prefix}Get{strength}HitLower{direction}").Move;
            }
        }
    }

    private void OnHitTimeReached()
    {
        Enemy.Model.EventHub.TriggerEvent(new EnemyGotHitEvent(_currentMoveVariation.Move.Name, EnemyAttackHitType.Hit, _currentHitAction));
        _hitFreezeTimeScaleTimer.Restart(RavokConstants.FramesToMilliseconds(_currentFreezeFrames));
    }
}
