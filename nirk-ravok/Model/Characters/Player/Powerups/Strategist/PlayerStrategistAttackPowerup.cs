/*
 * Derives a slot's price check, damage, freeze and attack speed from the attribute card it holds.
 * Two buckets do most of the work: the freeze bucket picks the anticipation freeze, and the power
 * bucket picks one of three variants through ByPower. Nothing is cached from the card, so
 * ConsumeCard changes all of it at once.
 */
namespace NIRK.Ravok.Model;

/// <summary>One slot. Everything about its attack follows from the card that it holds at the time.</summary>
public sealed class PlayerStrategistAttackPowerup(
    PlayerStrategistPowerup powerup, PlayerStrategistPowerupAttacks attack, PlayerStrategistAttributeCard card)
    : IPowerupAttackFreezeInfoProvider
{
    /// <summary>The most points that an attribute card carries.</summary>
    public const int MAX_POWER = 6;

    /// <summary>
    /// Stretches the damage curve to 60 steps, so a card with 3 power is evaluated at step 30.
    /// </summary>
    private const int CurveStepsPerPoint = 10;

    private readonly PowerupStrategistConfigDAO _config = powerup.Config;
    private readonly NirkAnchoredBellyFunction _damageFunction =
        new(MAX_POWER * CurveStepsPerPoint, powerup.Config.MaxDamage, powerup.Config.DamageBellyFactor);

    public PlayerStrategistPowerupAttacks Attack { get; } = attack;

    public PlayerStrategistAttributeCard Card { get; private set; } = card;

    public int AnticipationFramesFreeze => GetFreezeBucket() switch
    {
        StrategistPowerupFreezeBucket.Low => _config.LowFreezeAnticipationFramesFreeze,
        StrategistPowerupFreezeBucket.Mid => _config.MidFreezeAnticipationFramesFreeze,
        _ => _config.HighFreezeAnticipationFramesFreeze,
    };

    public int FollowthroughTimeScalePerMille => ByPower(
        _config.FastFollowthroughTimeScalePerMille, _config.MidFollowthroughTimeScalePerMille, _config.HardFollowthroughTimeScalePerMille);

    /// <summary>
    /// A card with neither power nor freeze is no attack, however much energy there is. Whether the
    /// attack window is open is checked by the powerup, not here.
    /// </summary>
    public bool ReadyToUse() => Card.Power + Card.Freeze != 0 && powerup.GetTotalEnergy() >= Card.EnergyCost;

    /// <summary>
    /// The test for a cost of 0 guards the division. With 20 energy against a cost of 30 this gives
    /// 666.
    /// </summary>
    public int GetEnergyCompletionPermille() =>
        Card.EnergyCost == 0 || ReadyToUse() ? 1000 : powerup.GetTotalEnergy() * 1000 / Card.EnergyCost;

    public StrategistPowerupFreezeBucket GetFreezeBucket() => Card.Freeze switch
    {
        < 3 => StrategistPowerupFreezeBucket.Low,
        < 5 => StrategistPowerupFreezeBucket.Mid,
        _ => StrategistPowerupFreezeBucket.High,
    };

    /// <summary>
    /// Power counts twice as much as freeze: 1 power and 1 freeze make 3, which is Fast; 6 freeze
    /// alone make 6, which is Mid; 4 power alone make 8, which is Hard.
    /// </summary>
    public StrategistPowerupPowerBucket GetPowerBucket() => (Card.Freeze + 2 * Card.Power) switch
    {
        < 4 => StrategistPowerupPowerBucket.Fast,
        < 8 => StrategistPowerupPowerBucket.Mid,
        _ => StrategistPowerupPowerBucket.Hard,
    };

    public int GetDizzyHitsRequired() =>
        ByPower(_config.FastDizzyHitsRequired, _config.MidDizzyHitsRequired, _config.HardDizzyHitsRequired);

    public int GetBaseDamage() => _damageFunction.Evaluate(Card.Power * CurveStepsPerPoint);

    internal void ConsumeCard(PlayerStrategistAttributeCard taken) => Card = taken;

    internal void OnPowerupHit(PlayerAttackHitType hitType)
    {
        // The "or" belongs to the pattern, so the freeze condition applies to both hit types.
        // Other hit types freeze nothing.
        if (hitType is PlayerAttackHitType.HitNormal or PlayerAttackHitType.HitDizzy && Card.Freeze > 0)
        {
            powerup.Player.Model.Enemy.FreezeTracker.Freeze(Card.Freeze);
        }
    }

    internal T ByPower<T>(T fast, T mid, T hard) => GetPowerBucket() switch
    {
        StrategistPowerupPowerBucket.Fast => fast,
        StrategistPowerupPowerBucket.Mid => mid,
        _ => hard,
    };
}
