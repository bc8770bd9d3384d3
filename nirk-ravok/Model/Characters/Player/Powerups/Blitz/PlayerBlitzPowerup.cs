/*
 * Holds the combos, the queued choice and the two flags of a rhythm phase. DizzyTeller offers the
 * Blitz teller only while the queued combo has a charge, and a dizziness that starts with it
 * raises both flags. Queueing the hard punch lowers OnInputPhase alone; OnPowerPhase lasts until
 * the dizziness completes or the player is knocked down. Rewards and penalties shift the timers of
 * the combos that aren't queued.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// The values index the combos array, so they must stay consecutive from zero.
/// </summary>
public enum BlitzPowerupComboTypes
{
    Short,
    Mid,
    Long,
}

/// <summary>Three combos that charge over time. A charged one turns the enemy's dizziness into a rhythm game.</summary>
public sealed class PlayerBlitzPowerup : PlayerPowerup
{
    private readonly PlayerBlitzPowerupCombo[] _combos;
    private readonly PlayerBlitzPowerupDizzyTeller _dizzyTeller;

    public PlayerBlitzPowerup(Player player)
        : base(player)
    {
        _combos = [.. Enum.GetValues<BlitzPowerupComboTypes>().Select(type => new PlayerBlitzPowerupCombo(this, type))];
        _dizzyTeller = new PlayerBlitzPowerupDizzyTeller(this);
        // Reads the combos array, so it must follow its creation. From here on some combo is
        // always queued.
        Queued = ShortCombo;
    }

    /// <summary>The combo that the next rhythm phase uses.</summary>
    public PlayerBlitzPowerupCombo Queued { get; private set; }

    /// <summary>Whether a rhythm phase runs.</summary>
    public bool OnPowerPhase { get; private set; }

    /// <summary>Whether the rhythm phase still takes lane punches, which it does until the hard punch is released.</summary>
    public bool OnInputPhase { get; private set; }

    public PlayerBlitzPowerupCombo ShortCombo => GetCombo(BlitzPowerupComboTypes.Short);

    public PlayerBlitzPowerupCombo MidCombo => GetCombo(BlitzPowerupComboTypes.Mid);

    public PlayerBlitzPowerupCombo LongCombo => GetCombo(BlitzPowerupComboTypes.Long);

    /// <summary>
    /// Reading this has a side effect: it points the one shared teller at the queued combo. It is
    /// null while that combo has no charge, which leaves the enemy's dizziness to other tellers.
    /// </summary>
    public override PlayerBlitzPowerupDizzyTeller? DizzyTeller
    {
        get
        {
            if (!Queued.Ready)
            {
                return null;
            }

            _dizzyTeller.SetCurrentCombo(Queued);
            return _dizzyTeller;
        }
    }

    internal PowerupBlitzConfigDAO Config => PowerupsConfig.PowerupBlitzConfigDAO;

    /// <summary>The teller, whatever is queued and without side effects: the one for views to read.</summary>
    public PlayerBlitzPowerupDizzyTeller GetDizzyTellerIndependentOfQuededState() => _dizzyTeller;

    public PlayerBlitzPowerupCombo GetCombo(BlitzPowerupComboTypes comboType) => _combos[(int)comboType];

    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupBlitz;

    /// <summary>
    /// Sets the choice and never clears it: passing the combo already queued changes nothing.
    /// During a rhythm phase the call is ignored, so the combo in play can't change midway.
    /// </summary>
    public void ToggleQueue(PlayerBlitzPowerupCombo combo)
    {
        if (!OnPowerPhase)
        {
            Queued = combo;
        }
    }

    public override void OnModelMilestone(NirkModelMilestone milestone)
    {
        if (milestone == RavokBasicMilestones.FightStarted)
        {
            Array.ForEach(_combos, combo => combo.Start());
        }
        else if (milestone == RavokBasicMilestones.DizzyPhaseStarted && Player.Model.Enemy.GetDizzyTeller() == _dizzyTeller && Queued.Ready)
        {
            // Needs the enemy's dizziness to run on this powerup's own teller; any other dizziness
            // leaves both flags down.
            OnPowerPhase = OnInputPhase = true;
        }
        else if (milestone == RavokBasicMilestones.DizzyPhaseComplete)
        {
            OnPowerPhase = OnInputPhase = false;
        }
        else if (milestone == RavokBasicMilestones.PlayerKnockedDown)
        {
            // The player's knockdown cancels the dizziness without completing it.
            OnPowerPhase = OnInputPhase = false;
            _dizzyTeller.OnDizzyEnd();
        }
    }

    public override void OnPowerupConsumed(PlayerActions action)
    {
        PlayerBlitzPowerupCombo? combo = action switch
        {
            PlayerActions.PowerupBlitzShortCombo => ShortCombo,
            PlayerActions.PowerupBlitzNormalCombo => MidCombo,
            PlayerActions.PowerupBlitzLongCombo => LongCombo,
            _ => null,
        };
        // Other actions cost no charge and give no reward.
        if (combo != null)
        {
            combo.ConsumeCharge();
            OnRewardHit(combo.GetHardPunchRewardMS());
        }
    }

    internal void OnRewardHit(int rewardMS) => ForOtherCombos(combo => combo.FastForward(rewardMS));

    internal void OnBadHit(int penaltyMS) => ForOtherCombos(combo => combo.Rewind(penaltyMS));

    internal PlayerBlitzPowerupAttackState GetAttackState(BlitzPowerupComboTypes comboType) => comboType switch
    {
        BlitzPowerupComboTypes.Short => Player.StateMachine.PowerupBlitzShortPunchState,
        BlitzPowerupComboTypes.Mid => Player.StateMachine.PowerupBlitzMidPunchState,
        BlitzPowerupComboTypes.Long => Player.StateMachine.PowerupBlitzLongPunchState,
        _ => throw new ArgumentException($"[Ravok][PlayerBlitzPowerup][QueueAttackState] Unknown combo type: {comboType}"),
    };

    internal void QueueAttackState(BlitzPowerupComboTypes comboType)
    {
        // Lowered before the state is queued, because OnComboPunchEnded takes a lowered flag to
        // mean that the hard punch has been released.
        OnInputPhase = false;
        Player.StateMachine.ExitDodgeEarly();
        Player.StateMachine.QueueState(GetAttackState(comboType));
    }

    /// <summary>A combo punch is over or was discarded. If it never met the enemy, nothing else would end the dizziness.</summary>
    internal void OnComboPunchEnded()
    {
        // If the punch landed and the dizziness completed, OnPowerPhase is already false and
        // nothing happens. Both conditions hold only when the punch ended with the phase still
        // open, and the phase is then closed without asking for a charge.
        if (OnPowerPhase && !OnInputPhase)
        {
            _dizzyTeller.OnPhaseComplete(consumeCharge: false);
        }
    }

    /// <summary>
    /// The others are those not queued, rather than those not just used. The queued combo's own
    /// timer is left alone by rewards and penalties alike.
    /// </summary>
    private void ForOtherCombos(Action<PlayerBlitzPowerupCombo> action)
    {
        foreach (PlayerBlitzPowerupCombo combo in _combos)
        {
            if (!combo.Queued)
            {
                action(combo);
            }
        }
    }
}
