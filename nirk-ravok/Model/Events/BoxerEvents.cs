namespace NIRK.Ravok.Model;

/// <summary>The enemy starts fighting.</summary>
public sealed class EnemyGameplayStartEvent() : RavokEvent(RavokEvents.EnemyGameplayStart);

/// <summary>The enemy takes an idle step.</summary>
public sealed class EnemyIdleEventEvent() : RavokEvent(RavokEvents.EnemyIdle);

/// <summary>The enemy's fist starts to travel.</summary>
public sealed class EnemySwingStartEvent(bool isHardHit, bool isVulnerable) : RavokEvent(RavokEvents.EnemySwingStart)
{
    public bool IsHardHit { get; } = isHardHit;
    public bool IsVulnerable { get; } = isVulnerable;
}

/// <summary>The enemy winds up a hard attack.</summary>
public sealed class EnemyHardAttackAnticipationEvent() : RavokEvent(RavokEvents.EnemyHardAttackAnticipation);

/// <summary>A blow has reached the enemy, or its guard.</summary>
public sealed class EnemyGotHitEvent(string hitMoveName, EnemyAttackHitType hitType, PlayerActions playerAction)
    : RavokEvent(RavokEvents.EnemyGotHit)
{
    public string HitMoveName { get; } = hitMoveName;
    public EnemyAttackHitType HitType { get; } = hitType;
    public PlayerActions PlayerAction { get; } = playerAction;
}

/// <summary>The player is back in its idle stance.</summary>
public sealed class PlayerIdleEvent() : RavokEvent(RavokEvents.PlayerIdle);

/// <summary>The player winds up a powerup attack.</summary>
public sealed class PlayerHardAttackAnticipationEvent(PlayerActions playerAction)
    : RavokEvent(RavokEvents.PlayerHardAttackAnticipation)
{
    public PlayerActions PlayerAction { get; } = playerAction;
}

/// <summary>The player's fist starts to travel.</summary>
public sealed class PlayerAttackSwingStartEvent(bool isPowerupAttack, PlayerActions playerAction)
    : RavokEvent(RavokEvents.PlayerAttackSwingStart)
{
    public bool IsPowerupAttack { get; } = isPowerupAttack;
    public PlayerActions PlayerAction { get; } = playerAction;
}

/// <summary>The player has entered a new action or phase.</summary>
public sealed class PlayerStateUpdateEvent(PlayerActionCast action) : RavokEvent(RavokEvents.PlayerStateUpdate)
{
    public PlayerActionCast Action { get; } = action;
}

/// <summary>An enemy attack has reached its hit time, whatever came of it.</summary>
public sealed class PlayerGotHitEvent(EnemyAttackHitType hitType, bool isHardHit, bool wasAttackVulnerable)
    : RavokEvent(RavokEvents.PlayerGotHit)
{
    public EnemyAttackHitType HitType { get; } = hitType;
    public bool IsHardHit { get; } = isHardHit;
    public bool WasAttackVulnerable { get; } = wasAttackVulnerable;
}

/// <summary>Both boxers freeze on a hit to the player.</summary>
public sealed class PlayerHitFreezeEvent(int freezeTimeMS, bool isHitEmphasezed) : RavokEvent(RavokEvents.PlayerHitFreeze)
{
    public int FreezeTimeMS { get; } = freezeTimeMS;
    public bool IsHitEmphasezed { get; } = isHitEmphasezed;
}

/// <summary>A boxer's exhaustion meter has changed.</summary>
public sealed class ExhaustionUpdateEvent(CharacterType characterType, int blockHits, int blockHitsForExhaustion)
    : RavokEvent(RavokEvents.ExhaustionUpdate)
{
    public CharacterType CharacterType { get; } = characterType;
    public int BlockHits { get; } = blockHits;
    public int BlockHitsForExhaustion { get; } = blockHitsForExhaustion;
}

/// <summary>A boxer's exhaustion starts or ends.</summary>
public sealed class CharacterExhaustionEvent(CharacterType characterType, bool isExhausted)
    : RavokEvent(RavokEvents.CharacterExhausted)
{
    public CharacterType CharacterType { get; } = characterType;
    public bool IsExhausted { get; } = isExhausted;
}

/// <summary>The enemy's freeze starts or ends.</summary>
public sealed class EnemyFreezeEvent(bool isFrozen) : RavokEvent(RavokEvents.EnemyFreeze)
{
    public bool IsFrozen { get; } = isFrozen;
}

/// <summary>A boxer has lost life.</summary>
public sealed class CharacterDamageEvent(CharacterType characterType, int damage, int life) : RavokEvent(RavokEvents.CharacterDamage)
{
    public CharacterType CharacterType { get; } = characterType;
    public int Damage { get; } = damage;
    public int Life { get; } = life;
}

/// <summary>A boxer has been healed by the requested amount.</summary>
public sealed class CharacterHealEvent(CharacterType characterType, int healedLife, int life) : RavokEvent(RavokEvents.CharacterHeal)
{
    public CharacterType CharacterType { get; } = characterType;
    public int HealedLife { get; } = healedLife;
    public int Life { get; } = life;
}
