/*
 * Keeps the enemy idling on its left or right side, each with its own looping animation and timer.
 * The chosen side decides which timer GetTimer returns, and that timer is started again whenever
 * it runs out.
 */
namespace NIRK.Ravok.Model;

/// <summary>The enemy waits at a distance, looping its idle animation until another state is set.</summary>
public sealed class EnemyDisengagedState : EnemyTimedState
{
    private readonly CharacterMoveVariationVO _left;
    private readonly CharacterMoveVariationVO _right;
    /// <summary>
    /// Outlives a visit: EnemyRetreatState enters without setting a side, so the last one is used
    /// again.
    /// </summary>
    private EnemyMirroredAnimationStateDirection _direction;

    public EnemyDisengagedState(Enemy enemy)
        : base(enemy)
    {
        _left = CreateLoop(EnemyBoutMoves.RetreatIdleLeft);
        _right = CreateLoop(EnemyBoutMoves.RetreatIdleRight);
    }

    /// <summary>
    /// Call it before the state is set, as EnemyGetUpState does, because EnterState starts the
    /// timer of the side chosen by then.
    /// </summary>
    public void SetDirection(EnemyMirroredAnimationStateDirection direction) => _direction = direction;

    public override string GetName() => "Enemy Disengage";

    public override CharacterMoveVariationVO GetMoveVariation() => _direction == EnemyMirroredAnimationStateDirection.Left ? _left : _right;

    public override NirkTimer GetTimer() => GetMoveVariation().MoveTimer!;

    public override void EnterState() => GetTimer().Start();

    public override void OnTimerDone() => GetTimer().Start();

    private CharacterMoveVariationVO CreateLoop(string moveName)
    {
        CharacterMoveVariationDAO variation = Enemy.GetMoveVariation(moveName);
        return new CharacterMoveVariationVO(variation, CreateTimer(DurationMSOf(variation)));
    }
}
