/*
 * Runs the rhythm phase in which lane punches are judged against the scheduler's timing and turned
 * into charge for the combo's hard punch. A combo must be set with SetCurrentCombo and the hit
 * count stored by Reset before StartPhase, which sizes the phase and starts the scheduler. Each
 * later dizzy hit reaches OnDizzyHit; lane hits change the charge, and a full charge queues the
 * hard punch, whose own hit ends the dizziness. The dizzy counters serve only as an on/off switch:
 * Reset puts them at their maximum and OnPhaseComplete sets them to zero.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// Keeps the enemy dizzy through a rhythm phase. Well-timed punches fill a charge that releases the combo's hard punch;
/// running out of pellets first ends the dizziness and costs the combo a charge.
/// </summary>
public sealed class PlayerBlitzPowerupDizzyTeller : EnemyRoutineDizzyTeller
{
    public const int POINTS_PER_PERFECT_HIT = 100;
    public const int POINTS_PER_BAD_HIT = -100;

    private readonly PlayerBlitzPowerup _powerup;
    private PlayerBlitzPowerupCombo? _currentCombo;
    /// <summary>
    /// True only when a player's hit caused the dizziness, since that same hit is also reported to
    /// OnDizzyHit and must not be judged as a lane hit.
    /// </summary>
    private bool _awaitingFirstHit;
    private int _attackDizzyHits;
    private int _totalDizzyHits;
    private int _hardHitExtraDamage;

    internal PlayerBlitzPowerupDizzyTeller(PlayerBlitzPowerup powerup)
    {
        _powerup = powerup;
        // One draw from the player's generator gives the scheduler a generator of its own, so its
        // later draws do not advance the player's sequence.
        var random = new NirkRandom(powerup.Player.Random.Next());
        Scheduler = new PlayerBlitzPowerupDizzyAttacksScheduler(random, powerup.Player, () => OnPhaseComplete(consumeCharge: true));
    }

    public PlayerBlitzPowerupDizzyAttacksScheduler Scheduler { get; }

    public int HardPunchCharge { get; private set; }

    /// <summary>
    /// The ratio is in thousandths of the phase's hits: with 10 total hits and a ratio of 700, the
    /// target is 10 * 700 * 100 / 1000 = 700, or seven perfect hits without a bad one. With no
    /// combo the target is out of reach.
    /// </summary>
    public int HardPunchChargeTarget =>
        _currentCombo == null ? int.MaxValue : _totalDizzyHits * _currentCombo.PerfectRatioForHardPunch * POINTS_PER_PERFECT_HIT / 1000;

    private PlayerBlitzPowerupCombo Combo => _currentCombo ?? throw new InvalidOperationException("[Ravok] No Blitz combo is running.");

    /// <summary>What the hard punch gains from the pellets that were not needed to charge it.</summary>
    public int GetRemainingDizzyHitsDamage() => _hardHitExtraDamage;

    public override EnemyDizzyStage GetDizzyStage(PlayerAttackState attack) =>
        DizzyHitPointsLeft > 0 ? EnemyDizzyStage.Middle : EnemyDizzyStage.None;

    public override int GetDizzyHitsLeft() => DizzyHitPointsLeft;

    public override void Reset(int dizzyHits, int dizzyLoops, bool startedByPlayerHit)
    {
        _attackDizzyHits = dizzyHits;
        _awaitingFirstHit = startedByPlayerHit;
        HardPunchCharge = 0;
        _hardHitExtraDamage = 0;
        // At the maximum, ordinary hits cannot wear the dizziness out, so it lasts until
        // OnPhaseComplete.
        DizzyLoopsLeft = DizzyHitPoints = DizzyHitPointsLeft = int.MaxValue;
    }

    public override void StartPhase()
    {
        _totalDizzyHits = _attackDizzyHits + Combo.ExtraDizzyHits + 1;
        _powerup.Player.Raise(new BlitzComboStartedEvent(Combo.ComboType));
        Scheduler.StartPhase(_powerup.Config, Combo.Config, _totalDizzyHits);
    }

    /// <summary>
    /// Perfect and normal hits scale the damage in thousandths, so 150 at 1500 becomes 225, while a
    /// bad hit deals a fixed amount whatever the punch was worth. Attacks that the scheduler does
    /// not handle keep their damage.
    /// </summary>
    public override int CalculateDizzyHitDamage(PlayerAttackState attack, int damage)
    {
        if (!Scheduler.HandlesAttack(attack.Action))
        {
            return damage;
        }

        return Scheduler.GetHitAttackResultAtCurtrentTime(attack.Action) switch
        {
            BlitzAttackHitResult.Perfect => damage * _powerup.Config.PerfectHitDamagePermille / 1000,
            BlitzAttackHitResult.Normal => damage * _powerup.Config.NormalHitDamagePermille / 1000,
            _ => _powerup.Config.BadHitDamage,
        };
    }

    public override void OnDizzyHit(PlayerAttackState attack)
    {
        if (_awaitingFirstHit)
        {
            _awaitingFirstHit = false;
        }
        else if (attack is PlayerBlitzPowerupAttackState)
        {
            // The hard punch has landed, so the phase ends without costing the combo a charge.
            OnPhaseComplete(consumeCharge: false);
        }
        else
        {
            OnLaneHit(attack.Action);
        }
    }

    /// <summary>Only the pellets limit a rhythm phase, not the enemy's loops.</summary>
    public override void OnLoopConsumed()
    {
    }

    public override void OnDizzyEnd() => Scheduler.StopPhase();

    internal void SetCurrentCombo(PlayerBlitzPowerupCombo combo) => _currentCombo = combo;

    /// <summary>Stops reporting dizziness, which the enemy notices after the current hit or at the end of its loop.</summary>
    internal void OnPhaseComplete(bool consumeCharge)
    {
        DizzyHitPointsLeft = DizzyLoopsLeft = 0;
        if (consumeCharge)
        {
            Combo.ConsumeCharge();
        }
    }

    private void OnLaneHit(PlayerActions lane)
    {
        // The result is read before the scheduler is told of the hit, so it judges the lane as it
        // stood when the punch landed. A normal result changes neither charge nor reward.
        BlitzAttackHitResult result = Scheduler.GetHitAttackResultAtCurtrentTime(lane);
        Scheduler.OnDizzyHit(lane);
        if (result == BlitzAttackHitResult.Bad)
        {
            _powerup.OnBadHit(Combo.Config.BadPenalty);
            AddCharge(POINTS_PER_BAD_HIT, RavokModelSounds.BlitzError);
        }
        else if (result == BlitzAttackHitResult.Perfect)
        {
            _powerup.OnRewardHit(Combo.Config.PerfectReward);
            AddCharge(POINTS_PER_PERFECT_HIT, RavokModelSounds.BlitzGood);
        }

        if (HardPunchCharge >= HardPunchChargeTarget)
        {
            // The remaining hits are counted before StopPhase, while the phase they belong to is
            // still running. The dizzy counters stay at their maximum here, which keeps the enemy
            // dizzy until the queued punch lands.
            _hardHitExtraDamage = CalculateHardHitExtraDamage();
            HardPunchCharge = HardPunchChargeTarget;
            Scheduler.StopPhase();
            _powerup.QueueAttackState(Combo.ComboType);
        }
    }

    private int CalculateHardHitExtraDamage() => Scheduler.GetRemainingDizzyHits() * _powerup.Config.DamagePerRemainingDizzyHit;

    private void AddCharge(int points, string sound)
    {
        // The charge has a floor of zero, so a bad hit on an empty charge leaves no debt for the
        // next perfect one to repay.
        HardPunchCharge = Math.Max(0, HardPunchCharge + points);
        _powerup.Player.Raise(new PlaySoundEvent(sound));
    }
}
