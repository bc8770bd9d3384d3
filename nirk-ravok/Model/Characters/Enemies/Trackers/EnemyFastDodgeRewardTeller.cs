namespace NIRK.Ravok.Model;

/// <summary>Tells whether the player cut short the dodge of the attack in progress, which earns one more dizzy hit.</summary>
public sealed class EnemyFastDodgeRewardTeller
{
    private int _potentialAttackSerial;
    private int _fastDodgeAttackSerial;
    private int _dodgedAttackSerial;
    private int _wastedAttackSerial;

    public void OnEnemyAttackStart() => _potentialAttackSerial++;

    public void OnFastDodgePerformed() => _fastDodgeAttackSerial = _potentialAttackSerial;

    public void OnEnemyAttackMissed() => _dodgedAttackSerial = _potentialAttackSerial;

    public void OnEnemyAttackEnd() => _wastedAttackSerial = _potentialAttackSerial;

    public bool HasFastDodgeReward() =>
        _fastDodgeAttackSerial == _potentialAttackSerial
        && _dodgedAttackSerial == _potentialAttackSerial
        && _wastedAttackSerial != _potentialAttackSerial;
}
