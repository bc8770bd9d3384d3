/*
 * Runs a rhythm phase from StartPhase until no pellet is left to launch or in a lane. SpawnTimer
 * launches a pellet, takes it off DizzyHitsLeft and schedules itself again after a random pause.
 * Lanes call OnAttackComplete after each removal, and the completion callback runs when the
 * remaining count is zero. The timing properties are shared by all the pellets of the phase.
 */
namespace NIRK.Ravok.Model;

/// <summary>Launches the pellets of a rhythm phase, at random moments, down the lanes of the four basic punches.</summary>
public sealed class PlayerBlitzPowerupDizzyAttacksScheduler
{
    private readonly NirkRandom _random;
    private readonly Action _attacksComplete;
    private readonly NirkCallbackTimer _attackSpawnTimer;
    private readonly NirkPercolator<PlayerActions> _attacksPercolator;
    private readonly OrderedDictionary<PlayerActions, PlayerBlitzPowerupDizzyAttackTimers> _lanes = [];
    /// <summary>
    /// Element 0 is the lower and element 1 the upper bound of the random pause between launches.
    /// </summary>
    private int[] _periodRangeMS = [];

    internal PlayerBlitzPowerupDizzyAttacksScheduler(NirkRandom random, Player player, Action attacksComplete)
    {
        _random = random;
        _attacksComplete = attacksComplete;
        // The zero is only an initial value; SpawnTimer passes the real pause with each start.
        _attackSpawnTimer = new NirkCallbackTimer(player.TimeStream, 0, SpawnTimer, "Blitz.AttackSpawn");

        PlayerActions[] attacks = [PlayerActions.LeftJab, PlayerActions.RightJab, PlayerActions.LeftBodyBlow, PlayerActions.RightBodyBlow];
        _attacksPercolator = new NirkPercolator<PlayerActions>(attacks, repeated: false);
        foreach (PlayerActions attack in attacks)
        {
            _lanes.Add(attack, new PlayerBlitzPowerupDizzyAttackTimers(player, attack, this));
        }
    }

    public IReadOnlyDictionary<PlayerActions, PlayerBlitzPowerupDizzyAttackTimers> TimersByAttack => _lanes;

    /// <summary>The pellets still to launch.</summary>
    public int DizzyHitsLeft { get; private set; }

    /// <summary>How long a pellet lives, in milliseconds.</summary>
    public int AttackDuration { get; private set; }

    /// <summary>The age after which hitting a pellet is perfect.</summary>
    public int PerfectWindowStart { get; private set; }

    /// <summary>How long a pellet rests at the end of its lane.</summary>
    public int DaubTimeAtLaneEnd { get; private set; }

    public bool HandlesAttack(PlayerActions attack) => _lanes.ContainsKey(attack);

    /// <summary>
    /// Throws for a punch that has no lane, so check HandlesAttack first.
    /// </summary>
    public BlitzAttackHitResult GetHitAttackResultAtCurtrentTime(PlayerActions attack) => _lanes[attack].GetHitAttackResultAtCurtrentTime();

    /// <summary>
    /// With 3 pellets to launch and 2 in the lanes this gives 5.
    /// </summary>
    public int GetRemainingDizzyHits() => DizzyHitsLeft + _lanes.Values.Sum(lane => lane.Timers.Count);

    internal void StartPhase(PowerupBlitzConfigDAO config, PowerupBlitzComboConfigDAO combo, int dizzyHits)
    {
        // Live pellets read the properties set below, so those of an earlier phase must go first.
        StopPhase();
        _periodRangeMS = combo.AttackPeriodRangeMS;
        DizzyHitsLeft = dizzyHits;
        AttackDuration = combo.AttackDurationMS;
        DaubTimeAtLaneEnd = config.DaubTimeAtLaneEndMS;
        // The perfect window is the time a pellet takes over the target's share of the lane, plus
        // its rest at the end. With a duration of 1000, a rest of 100 and a target of 20 on a lane
        // of 100, it starts after 1000 - 100 - 200 = 700 ms.
        PerfectWindowStart = AttackDuration - DaubTimeAtLaneEnd - AttackDuration * config.AttackTargetLength / config.AttackLaneLength;
        // The first pellet leaves at once, without a pause.
        SpawnTimer();
    }

    internal void OnDizzyHit(PlayerActions attack) => _lanes[attack].OnDizzyHit();

    /// <summary>A pellet was hit or ran out.</summary>
    internal void OnAttackComplete()
    {
        if (GetRemainingDizzyHits() == 0)
        {
            _attacksComplete();
        }
    }

    /// <summary>Drops every pellet silently, so the phase never reports its completion.</summary>
    internal void StopPhase()
    {
        foreach (PlayerBlitzPowerupDizzyAttackTimers lane in _lanes.Values)
        {
            lane.Clear();
        }

        _attackSpawnTimer.UnscheduleIfScheduled();
    }

    private void SpawnTimer()
    {
        // Ends the chain: the tick after the last launch comes here and schedules nothing more.
        if (DizzyHitsLeft <= 0)
        {
            return;
        }

        // Tries the lanes in a randomly picked order and uses the first with room. If all are
        // full, nothing is launched, DizzyHitsLeft stays as it is, and the next tick tries again.
        foreach (PlayerActions attack in _attacksPercolator.GetPercolation(_random.Next(0, _attacksPercolator.PercolationCount)))
        {
            if (!_lanes[attack].TimerSlotsFull)
            {
                _lanes[attack].Launch();
                DizzyHitsLeft--;
                break;
            }
        }

        _attackSpawnTimer.Start(_random.Next(_periodRangeMS[0], _periodRangeMS[1]));
    }
}
