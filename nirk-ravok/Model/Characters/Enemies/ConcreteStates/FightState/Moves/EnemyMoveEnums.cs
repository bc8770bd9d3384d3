namespace NIRK.Ravok.Model;

/// <summary>How a blow ended for the one it was thrown at.</summary>
public enum EnemyAttackHitType
{
    None,
    Hit,
    Block,
}

/// <summary>Selects the rules for how long an attack leaves the enemy open. SBI is for soft attacks meant to be blocked.</summary>
public enum EnemyVulnerabilitySpanType
{
    Normal,
    Short,
    SBI,
}

/// <summary>Selects the rules for how long an attack is telegraphed. SBI is for soft attacks meant to be blocked.</summary>
public enum EnemyAnticipationSpanType
{
    Normal,
    Short,
    SBI,
}

/// <summary>The situations for which an ordinary attack is timed differently.</summary>
public enum EnemyMoveExhaustionType
{
    NoOneExhausted,
    PlayerExhausted,
    EnemyExhausted,
    EnemyFrozen,
}
