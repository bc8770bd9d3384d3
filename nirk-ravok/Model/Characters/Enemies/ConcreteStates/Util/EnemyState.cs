namespace NIRK.Ravok.Model;

/// <summary>The base of every state of the enemy.</summary>
public abstract class EnemyState(Enemy enemy) : CharacterState
{
    protected Enemy Enemy { get; } = enemy;
}
