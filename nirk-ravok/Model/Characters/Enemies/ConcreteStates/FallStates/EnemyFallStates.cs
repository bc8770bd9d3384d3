namespace NIRK.Ravok.Model;

/// <summary>The enemy goes down, and lies there until the game ends the knockdown.</summary>
public abstract class EnemyFallState : EnemyMirroredAnimationState
{
    private readonly NirkCallbackTimer? _getHitTimer;
    private PlayerActions _currentHitAction;

    protected EnemyFallState(Enemy enemy, string leftMoveName, string rightMoveName)
        : base(enemy, leftMoveName, rightMoveName)
    {
        // The two falls mirror each other, so the left one times the impact of both.
        if (HitTimeMSOf(MoveVariationLeft) is { } hitTimeMS)
        {
            _getHitTimer = new NirkCallbackTimer(enemy.TimeStream, hitTimeMS, OnHitTimeReached, "FallHitTimer");
        }
    }

    public override void EnterState()
    {
        _currentHitAction = IncomingAttack.Action;
        _getHitTimer?.Restart();
        base.EnterState();
    }

    private void OnHitTimeReached() =>
        Enemy.Model.EventHub.TriggerEvent(new EnemyGotHitEvent(CurrentMoveVariation.Move.Name, EnemyAttackHitType.Hit, _currentHitAction));
}

/// <summary>The fall from an ordinary punch.</summary>
public sealed class EnemySoftFallState(Enemy enemy) : EnemyFallState(enemy, "KnockDownSoftLeft", "KnockDownSoftRight")
{
    public override string GetName() => "Enemy Fall Soft";
}

/// <summary>The fall from a hard punch.</summary>
public sealed class EnemyHardFallState(Enemy enemy) : EnemyFallState(enemy, "KnockDownHardLeft", "KnockDownHardRight")
{
    public override string GetName() => "Enemy Fall Hard";
}
