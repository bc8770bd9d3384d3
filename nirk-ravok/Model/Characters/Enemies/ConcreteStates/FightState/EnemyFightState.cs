namespace NIRK.Ravok.Model;

/// <summary>The state in which the enemy plays the routines of its current pace stage.</summary>
public sealed class EnemyFightState : EnemyState
{
    private readonly IssuerSwitch _attacksEnabled = new();
    private EnemyMoveCompleteOverride? _moveCompleteOverride;

    public EnemyFightState(Enemy enemy)
        : base(enemy)
    {
        PaceStages = new EnemyPaceStages(enemy);
        DisableAttacks(NirkInstructionIssuer.Game);
    }

    public EnemyPaceStages PaceStages { get; }

    public bool AreAttacksEnabled => _attacksEnabled.IsOn;

    /// <summary>While set, the enemy blocks every blow that it could block.</summary>
    public bool BlockAllAttacks { get; private set; }

    public bool IsDizzy => PaceStages.GetCurrentStage().IsDizzy;

    public override string GetName() => "Enemy Fight";

    public override void EnterState() => PaceStages.Activate();

    public override void ExitState()
    {
        // A player can be up before the blow that felled them has ended; its retreat must not fire after some later blow.
        _moveCompleteOverride = null;
        PaceStages.Deactivate();
    }

    public override CharacterMoveVariationVO GetMoveVariation() => PaceStages.GetMoveVariation();

    public void EnableAttacks(NirkInstructionIssuer issuer) => _attacksEnabled.Enable(issuer);

    public void DisableAttacks(NirkInstructionIssuer issuer) => _attacksEnabled.Disable(issuer);

    public void SetBlockAllAttacks(bool blockAllAttacks) => BlockAllAttacks = blockAllAttacks;

    public void SetMoveCompleteOverride(EnemyMoveCompleteOverride moveCompleteOverride) => _moveCompleteOverride = moveCompleteOverride;

    public bool HasMoveCompleteOverride() => _moveCompleteOverride is not null;

    public void ExecuteMoveCompleteOverride()
    {
        // Cleared first, so that the override may leave another one behind.
        EnemyMoveCompleteOverride? moveCompleteOverride = _moveCompleteOverride;
        _moveCompleteOverride = null;
        moveCompleteOverride?.ExecuteOverride();
    }

    public void OnDizzyHit(PlayerAttackState attack) => PaceStages.GetCurrentStage().OnDizzyHit(attack);

    public int OnMultiframeInit() => PaceStages.OnMultiframeInit();
}
