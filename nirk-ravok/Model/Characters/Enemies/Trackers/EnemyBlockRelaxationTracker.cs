/*
 * Lowers the enemy's block chance according to how long it has been left alone. OnModelMilestone
 * stores a level and the time of the last punch; GetBlockChance adds the levels regained since
 * then without storing them, so asking repeatedly changes nothing. The enemy starts fully relaxed.
 */
namespace NIRK.Ravok.Model;

/// <summary>A relaxed enemy blocks less than its data says. Each punch puts it more on guard; time relaxes it again.</summary>
public sealed class EnemyBlockRelaxationTracker
{
    private const int FullChancePercent = 100;

    private readonly RavokModel _model;
    private readonly EnemyBlockRelaxationConfigDAO _config;
    private readonly NirkAnchoredBellyFunction _initialBlockChanceTransform;
    private int _lastHitTimeMS;
    private int _relaxationLevel;

    public EnemyBlockRelaxationTracker(Enemy enemy)
    {
        _model = enemy.Model;
        _config = _model.MainConfig.EnemyBlockRelaxationConfigDAO;
        _initialBlockChanceTransform = new NirkAnchoredBellyFunction(FullChancePercent, FullChancePercent, -_config.AnchoredBellyTransform);
        _relaxationLevel = _config.RelaxationLevels;
    }

    private int NowMS => _model.TimeStreams.PlayerTimeStream.StreamTimeMilliseconds;

    public void OnModelMilestone(NirkModelMilestone milestone)
    {
        if (milestone is PlayerAttackHitMilestone || ReferenceEquals(milestone, RavokBasicMilestones.EnemyBlock))
        {
            // Regained levels are banked before the time stamp moves, or they would be lost. From
            // level 1 with 2 regained, a punch leaves 1 + 2 - 1 = 2.
            _relaxationLevel = Math.Clamp(_relaxationLevel + GetRecoveredLevels() - 1, 0, _config.RelaxationLevels);
            _lastHitTimeMS = NowMS;
        }
    }

    /// <summary>The chance in percent that is left after relaxation. It may be negative.</summary>
    public int GetBlockChance(int requestedChance)
    {
        int level = Math.Min(_relaxationLevel + GetRecoveredLevels(), _config.RelaxationLevels);
        int chance = requestedChance - level * _initialBlockChanceTransform.Evaluate(FullChancePercent - requestedChance);
        _model.RavokDebugMessages.OnBlockRelaxationRequested(requestedChance, chance, level);
        return chance;
    }

    /// <summary>
    /// Multiplying first keeps partial progress in whole numbers: 1500 ms of 2000 with 4 levels
    /// gives 3. A time of 0 turns recovery off and avoids dividing by zero.
    /// </summary>
    private int GetRecoveredLevels() =>
        _config.MaxBlockRelaxationTime == 0 ? 0 : (NowMS - _lastHitTimeMS) * _config.RelaxationLevels / _config.MaxBlockRelaxationTime;
}
