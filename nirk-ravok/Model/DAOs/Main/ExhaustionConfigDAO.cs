namespace NIRK.Ravok.Model;

/// <summary>What having too many blows blocked does to each boxer.</summary>
public sealed class ExhaustionConfigDAO(JsonObject json)
{
    public PlayerExhaustionConfigDAO Player { get; } = new(json.Section("Player"));
    public EnemyExhaustionConfigDAO Enemy { get; } = new(json.Section("Enemy"));
    public AnticipationExhaustionConfigDAO Anticipation { get; } = new(json.Section("Anticipation"));
}

/// <summary>The exhaustion settings that both boxers have.</summary>
public abstract class CharacterExhaustionConfigDAO(JsonObject json)
{
    /// <summary>Milliseconds that a block adds to a running exhaustion.</summary>
    public int BlockExhaustionTimeAdd { get; } = json.Int("BlockOnExhaustionTimeAdd", 1000);
}

/// <summary>When the player tires, and for how many ms.</summary>
public sealed class PlayerExhaustionConfigDAO(JsonObject json) : CharacterExhaustionConfigDAO(json)
{
    public int HitsForExhaustion { get; } = json.Int("HitsForExhaustion", 10);
    public int ExhaustionDuration { get; } = json.Int("ExhaustionDuration", 15000);
    public int RecoveryDelay { get; } = json.Int("RecoveryDelay", 10000);
}

/// <summary>How much dizzier an exhausted enemy gets.</summary>
public sealed class EnemyExhaustionConfigDAO(JsonObject json) : CharacterExhaustionConfigDAO(json)
{
    public int MinDizzyLoops { get; } = json.Int("MinDizzyLoops", 2);
    public int MinDizzyHits { get; } = json.Int("MinDizzyHits", 2);
    public int ExtraDizzyLoops { get; } = json.Int("ExtraDizzyLoops", 2);
    public int ExtraDizzyHits { get; } = json.Int("ExtraDizzyHits", 2);
}

/// <summary>How either boxer's exhaustion scales the enemy's anticipation.</summary>
public sealed class AnticipationExhaustionConfigDAO(JsonObject json)
{
    public int EnemyExhaustionPerMilleNerf { get; } = json.Int("EnemyExhaustionPerMilleNerf", 1400);
    public int PlayerExhaustionPerMilleBuff { get; } = json.Int("PlayerExhaustionPerMilleBuff", 800);
}
