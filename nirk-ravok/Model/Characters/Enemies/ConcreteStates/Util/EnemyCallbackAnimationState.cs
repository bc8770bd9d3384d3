namespace NIRK.Ravok.Model;

/// <summary>Plays any move and calls back at its end. The specials pose the enemy with these.</summary>
public sealed class EnemyCallbackAnimationState(Enemy enemy, string moveName, string stateName) : EnemySimpleAnimationState(enemy, moveName)
{
    private Action? _callback;

    public void SetCallback(Action? callback) => _callback = callback;

    public override string GetName() => stateName;

    public override void OnTimerDone() => _callback?.Invoke();
}
