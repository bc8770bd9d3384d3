/*
 * Runs one attack through a cycle of charging and stock. While the stock is empty, absorbed blows
 * add to the accumulated damage; once that exceeds AbsorbCharge, the stock is filled, the timer
 * stops and the hard block charges are emptied. Spending the last punch starts the timer again,
 * and its expiry refills all the charges at once. PlayerBerzerkPowerup drives this through the
 * internal methods, so stock and charged hard blocks don't exist side by side.
 */
namespace NIRK.Ravok.Model;

/// <summary>One Berzerk attack: the damage absorbed towards its stock, and the charges that let its guard take hard blows.</summary>
public sealed class PlayerBerzerkAttackPowerup
{
    private readonly Player _player;
    private readonly PowerupBerzerkConfigDAO _mainConfig;
    private readonly PowerupBerzerkAttackConfigDAO _config;
    private readonly BerzerkHardBlockCharge[] _hardBlockCharges;
    private readonly NirkShiftableCallbackTimer _timer;
    private int _accumulatedDamage;

    internal PlayerBerzerkAttackPowerup(Player player, PlayerBerzerkPowerupAttacks attackType)
    {
        _player = player;
        AttackType = attackType;
        _mainConfig = player.Model.MainConfig.PowerupsConfig.PowerupBerzerkConfigDAO;
        _config = _mainConfig.GetAttackConfig(attackType);
        _timer = new NirkShiftableCallbackTimer(player.TimeStream, RefillHardBlockCharges, $"Berzerk.{attackType}");
        // Comes after the timer and the config because it reads both. The charges share the one
        // timer, which gives an empty charge its progress.
        _hardBlockCharges = [.. Enumerable.Range(0, _config.HardBlockLimit).Select(_ => new BerzerkHardBlockCharge(_timer))];
    }

    public PlayerBerzerkPowerupAttacks AttackType { get; }

    public int PunchesStock { get; private set; }

    public IReadOnlyList<BerzerkHardBlockCharge> HardBlockCharges => _hardBlockCharges;

    // Charges are used from the last to the first, so those left are always the first ones.
    public int ActiveHardBlockCharges => HasStock() ? 0 : LastChargedIndex + 1;

    public bool HardBlockChargesFull => ActiveHardBlockCharges == _hardBlockCharges.Length;

    private int LastChargedIndex => Array.FindLastIndex(_hardBlockCharges, charge => charge.Charged);

    public bool HasStock() => PunchesStock > 0;

    /// <summary>
    /// With AbsorbCharge 200 and 50 absorbed this gives 250. Absorb resets the total as soon as it
    /// passes AbsorbCharge, so the result stays within 1000.
    /// </summary>
    public int GetAccumulatedProgressPerMille() => _config.AbsorbCharge == 0 ? 0 : _accumulatedDamage * 1000 / _config.AbsorbCharge;

    internal void Start() => _timer.Start(_config.ChargeDuration);

    internal void IncreaseChargeOnLesserHit() => _timer.FastForward(_config.LesserHitRewardMS);

    internal void OnSoftHit()
    {
        if (!HasStock() && !HardBlockChargesFull)
        {
            _timer.FastForward(_config.SoftHitRewardMS);
        }
    }

    /// <summary>
    /// Expects at least one punch in stock. From 2 the first call only lowers the stock; the second
    /// reaches 0 and starts the recharge.
    /// </summary>
    internal void OnPowerupConsumed()
    {
        if (--PunchesStock == 0)
        {
            Start();
        }
    }

    internal void OnBerzerkBlock()
    {
        // Needs a running enemy routine, since the damage is read from the enemy's current move
        // and not passed in.
        EnemyMove move = _player.Model.Enemy.Orchestrator.GetCurrentRoutine()!.GetCurrentMove();
        if (move.IsHardHit)
        {
            ConsumeHardBlockCharge();
        }

        if (!HasStock())
        {
            _player.Raise(new BerzerkChargeFeedbackEvent(Absorb(GetBaseDamage(move), move.IsHardHit)));
        }
    }

    /// <summary>
    /// When a move hits several times, the last PlayerHitOutcome counts: hits of 10 and then 25
    /// give 25. A move without one throws.
    /// </summary>
    private static int GetBaseDamage(EnemyMove move) =>
        move.Events
            .Where(timedEvent => timedEvent.TimedEventDAO.Name == "PlayerHit")
            .SelectMany(timedEvent => timedEvent.Outcomes)
            .OfType<PlayerHitOutcome>()
            .LastOrDefault()?.BaseDamage
        ?? throw new InvalidDataException(
            $"[Ravok][PlayerBerzerkAttackPowerup][OnEnemyAttackStart] Attack: {move.MoveVariationDAO.Move.Name}." +
            $"{move.MoveVariationDAO.VariationName} has no PlayerHit event with a TimedEventOutcome.");

    private PlayerBerzerkPowerupChargeFeedback Absorb(int baseDamage, bool isHardHit)
    {
        // The bonus scales the whole damage: at 1500 per mille a hard hit of 30 counts as 45.
        // Division drops the fraction.
        _accumulatedDamage += isHardHit ? baseDamage * _config.HardBlockBonusPerMille / 1000 : baseDamage;
        // Reaching AbsorbCharge exactly doesn't fill the stock; it takes a further blow to go past
        // it.
        if (_accumulatedDamage <= _config.AbsorbCharge)
        {
            return isHardHit && baseDamage >= _mainConfig.SmallChargeFeedbackThreshold
                ? PlayerBerzerkPowerupChargeFeedback.Normal
                : PlayerBerzerkPowerupChargeFeedback.Small;
        }

        // Damage beyond AbsorbCharge is dropped, not carried into the next cycle.
        _accumulatedDamage = 0;
        PunchesStock = _config.StockLimit;
        // This also cancels the recharge that ConsumeHardBlockCharge may have started for this
        // same blow.
        _timer.Stop();
        Array.ForEach(_hardBlockCharges, charge => charge.Consume());
        return PlayerBerzerkPowerupChargeFeedback.Big;
    }

    private void RefillHardBlockCharges() => Array.ForEach(_hardBlockCharges, charge => charge.Refill());

    private void ConsumeHardBlockCharge()
    {
        int index = LastChargedIndex;
        if (index >= 0)
        {
            _hardBlockCharges[index].Consume();
        }

        // Only using up the first charge, the last one left, starts the recharge. With none left
        // the index is -1, and the running timer is not restarted.
        if (index == 0)
        {
            Start();
        }
    }
}
