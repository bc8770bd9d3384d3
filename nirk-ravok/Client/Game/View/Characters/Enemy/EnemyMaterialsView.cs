/*
 * Picks the enemy's looping look on each tick from its exhaustion and freeze trackers, after
 * setting the tint to white.
 */
namespace NIRK.Ravok.Game;

/// <summary>Shows whether the enemy is frozen or exhausted.</summary>
public sealed class EnemyMaterialsView() : CharacterMaterialsView(CharacterType.Enemy)
{
    private Enemy _enemy = null!;

    public override void Init()
    {
        _enemy = RavokModel.GetRavokModel()!.Enemy;
        base.Init();
    }

    public override void AdvanceTimeBy(int deltaTime)
    {
        Tint(Color.White);
        // While the enemy is exhausted no loop is started here, whatever its freeze level.
        if (!_enemy.ExhaustionTracker.IsExhausted())
        {
            Animator.Play(_enemy.FreezeTracker.FreezeLevel >= 1 ? BoxerLooks.FrozenLoop : BoxerLooks.IdleLoop);
        }
    }
}
