/*
 * Adds up damage and blocks during the bout, records how it ended, and turns both into points in
 * GetReport. Each result method goes through RecordResult, which accepts one result and ignores
 * later ones. Losses pass no figures, so their life, knockdown and time parts come out as 0, while
 * punches and blocks still score.
 */
namespace NIRK.Ravok.Model;

/// <summary>Gathers what the final score is made of. The first result recorded stands.</summary>
public sealed class RavokScore(RavokModel model)
{
    private RavokGameCompleteReason _gameCompleteReason;
    private int _normalPunchDamage;
    private int _specialPunchDamage;
    private int _blocks;
    private int _lifeLeftMatchEnd;
    private int _knockdownsLeftMatchEnd;
    private int _fightTimeMSMatchEnd;
    private int _fightDurationMS;

    public void OnDamageToEnemy(bool specialAttack, int damage)
    {
        if (specialAttack)
        {
            _specialPunchDamage += damage;
        }
        else
        {
            _normalPunchDamage += damage;
        }
    }

    public void OnPlayerBlock() => _blocks++;

    public void OnPlayerWonKO(int lifeLeft, int knockdownsLeft, int fightTimeMS, int fightDurationMS) =>
        RecordResult(RavokGameCompleteReason.PlayerWonKO, lifeLeft, knockdownsLeft, fightTimeMS, fightDurationMS);

    public void OnPlayerWonTKO(int lifeLeft, int knockdownsLeft, int fightTimeMS, int fightDurationMS) =>
        RecordResult(RavokGameCompleteReason.PlayerWonTKO, lifeLeft, knockdownsLeft, fightTimeMS, fightDurationMS);

    public void OnPlayerLostKO() => RecordResult(RavokGameCompleteReason.PlayerLostKO);

    public void OnPlayerLostTKO() => RecordResult(RavokGameCompleteReason.PlayerLostTKO);

    public void OnPlayerLostTimeUp() => RecordResult(RavokGameCompleteReason.PlayerLostTimeUp);

    /// <summary>
    /// Multipliers are percentages applied in whole numbers, with the fraction dropped: 333 damage
    /// at 50 percent gives 166 points.
    /// </summary>
    public RavokScoreReport GetReport()
    {
        var config = model.MainConfig.ScoreConfig;
        // A long, so that the product with the time bonus below is computed in 64 bits. With 60000
        // of 180000 ms used and a bonus of 5000, the time score is 3333. A loss leaves both times
        // at 0, and the check for a positive time then also avoids dividing by zero.
        long timeSavedMS = _fightDurationMS - _fightTimeMSMatchEnd;
        return new RavokScoreReport(
            normalPunchScore: _normalPunchDamage * config.NormalPunchPercentMultiplier / 100,
            specialPunchScore: _specialPunchDamage * config.SpecialPunchPercentMultiplier / 100,
            lifeLeftScore: _lifeLeftMatchEnd * config.LifeLeftPercentMultiplier / 100,
            blockScore: _blocks * config.PointsPerBlock,
            knocksdownLeftScore: _knockdownsLeftMatchEnd * config.PointsPerKnockdownLeft,
            timeScore: _fightTimeMSMatchEnd > 0 ? (int)(timeSavedMS * config.MaxTimeBonus / _fightDurationMS) : 0,
            _fightTimeMSMatchEnd,
            _gameCompleteReason);
    }

    private void RecordResult(RavokGameCompleteReason reason, int lifeLeft = 0, int knockdownsLeft = 0, int timeMS = 0, int durationMS = 0)
    {
        // A time-up reported after a knockout, for example, changes neither the reason nor the
        // figures.
        if (_gameCompleteReason != RavokGameCompleteReason.GameNotComplete)
        {
            return;
        }

        _gameCompleteReason = reason;
        _lifeLeftMatchEnd = lifeLeft;
        _knockdownsLeftMatchEnd = knockdownsLeft;
        _fightTimeMSMatchEnd = timeMS;
        _fightDurationMS = durationMS;
    }
}
