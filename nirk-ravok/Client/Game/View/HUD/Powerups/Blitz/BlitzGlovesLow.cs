namespace NIRK.Ravok.Game;

/// <summary>
/// From the moment the lanes start until the enemy stands in his fight again after the blow they end in: dizzy through the lanes,
/// then reeling from the finishing blow, he holds his gloves low all that while, beside the console's inner cards and a mouse
/// bout's punch buttons. One for the bout, which the lanes and every half of the console read alike, so that a half that comes
/// into sight as the window turns knows at once where he is.
/// </summary>
public sealed class BlitzGlovesLow
{
    private PlayerBlitzPowerup? _powerup;
    private EnemyStateMachine? _enemy;
    private bool _low;

    public void Init(PlayerBlitzPowerup powerup, EnemyStateMachine enemy) => (_powerup, _enemy) = (powerup, enemy);

    /// <summary>
    /// Takes in this tick's bout: low while the lanes run, and after them until he stands in his fight, no longer dizzy. Asked
    /// twice in one tick it gives the same answer, so every reader may ask.
    /// </summary>
    public bool Follow()
    {
        if (_powerup is null || _enemy is null)
        {
            return false;
        }

        bool standing = _enemy.IsFighting && !_enemy.EnemyFightState.IsDizzy;
        _low = _powerup.OnPowerPhase || (_low && !standing);
        return _low;
    }
}
