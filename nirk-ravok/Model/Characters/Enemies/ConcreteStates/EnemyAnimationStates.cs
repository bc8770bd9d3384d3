namespace NIRK.Ravok.Model;

/// <summary>The enemy shows off in its corner before the bell.</summary>
public sealed class EnemyIntroState(Enemy enemy) : EnemySimpleAnimationState(enemy, EnemyBoutMoves.Intro)
{
    public override string GetName() => "Enemy Intro";

    public override bool RaceConditionSafeRemoval => true;
}

/// <summary>The enemy walks up to the player.</summary>
public sealed class EnemyApproachState(Enemy enemy) : EnemyMirroredAnimationState(enemy, EnemyBoutMoves.ApproachLeft, EnemyBoutMoves.ApproachRight)
{
    public override string GetName() => "Enemy Approach";

    public override bool RaceConditionSafeRemoval => true;
}

/// <summary>The enemy backs off to its corner.</summary>
public sealed class EnemyRetreatState : EnemySimpleAnimationState
{
    public EnemyRetreatState(Enemy enemy)
        : base(enemy, EnemyBoutMoves.Retreat)
    {
        RetreatMoveCompleteOverride = new EnemyQueueStateMoveCompleteOverride(enemy, this);
    }

    /// <summary>Given to the fight state, makes the enemy retreat once its current move is over.</summary>
    public EnemyQueueStateMoveCompleteOverride RetreatMoveCompleteOverride { get; }

    public override string GetName() => "Enemy Retreat";

    public override void OnTimerDone() => Enemy.StateMachine.SetState(Enemy.StateMachine.EnemyDisengagedState);
}

/// <summary>The enemy rises from the canvas and stays on that side.</summary>
public sealed class EnemyGetUpState(Enemy enemy) : EnemyMirroredAnimationState(enemy, EnemyBoutMoves.GetUpLeft, EnemyBoutMoves.GetUpRight)
{
    public override string GetName() => "Enemy Get Up";

    public override void OnTimerDone()
    {
        EnemyDisengagedState disengaged = Enemy.StateMachine.EnemyDisengagedState;
        disengaged.SetDirection(GetCurrentDirection());
        Enemy.StateMachine.SetState(disengaged);
    }
}

/// <summary>The enemy celebrates its win.</summary>
public sealed class EnemyCelebrateState(Enemy enemy) : EnemySimpleAnimationState(enemy, EnemyBoutMoves.Celebrate)
{
    public override string GetName() => "Celebrate Win";
}
