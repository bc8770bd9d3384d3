/*
 * Holds one instance of each state of a single enemy and answers questions about the current one.
 * The states are created with the machine and stay the same objects, so callers enter them through
 * these properties and compare CurrentState with them by identity. Vulnerability combines the
 * fight state's own dizziness with the move that is under way.
 */
namespace NIRK.Ravok.Model;

/// <summary>The enemy's twelve states, built once and entered many times.</summary>
public sealed class EnemyStateMachine(Enemy enemy) : CharacterStateMachine
{
    private const string VulnerabilityEventName = "SoftHitsVulnerability";

    public EnemyIntroState EnemyIntroState { get; } = new(enemy);

    public EnemyBlockState EnemyBlockState { get; } = new(enemy);

    public EnemyFightState EnemyFightState { get; } = new(enemy);

    /// <summary>
    /// The factory may supply a special version for this enemy. When it returns null, the plain
    /// state is built instead, so the property is filled either way.
    /// </summary>
    public EnemyGetHitFightState EnemyGetHitFightState { get; } = EnemySpecialFactory.CreateGetHitFightState(enemy) ?? new(enemy);

    public EnemyGetHitDizzyState EnemyGetHitDizzyState { get; } = EnemySpecialFactory.CreateGetHitDizzyState(enemy) ?? new(enemy);

    public EnemyApproachState EnemyApproachState { get; } = new(enemy);

    public EnemyRetreatState EnemyRetreatState { get; } = new(enemy);

    public EnemyDisengagedState EnemyDisengagedState { get; } = new(enemy);

    public EnemySoftFallState EnemySoftFallState { get; } = new(enemy);

    public EnemyHardFallState EnemyHardFallState { get; } = new(enemy);

    public EnemyGetUpState EnemyGetUpState { get; } = new(enemy);

    public EnemyCelebrateState EnemyCelebrateState { get; } = new(enemy);

    /// <summary>
    /// True only for the fight state itself. The get-hit states are separate objects, so this turns
    /// false while one of them is current.
    /// </summary>
    public bool IsFighting => CurrentState == EnemyFightState;

    /// <summary>Whether the enemy is dizzy, or open after an attack whose counter makes it dizzy.</summary>
    public bool EnemyIsVulnerable() =>
        EnemyFightState.IsDizzy
        || (IsFighting
            && EnemyFightState.PaceStages.GetCurrentStage().RoutineOrchestrator.FindCurrentMove() is { AttackIsVulnerable: true } move
            && move.IsTimedEventActive(VulnerabilityEventName));
}
