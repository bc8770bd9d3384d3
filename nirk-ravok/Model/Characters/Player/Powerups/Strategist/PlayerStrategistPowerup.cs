/*
 * Ties the Strategist's slots, card factory and dealer together and keeps the energy account.
 * Milestones start the dealer and drive its attack window; dealt cards come back through
 * AccumulateEnergy or ConsumeCard. An attack is priced in OnAttackQueued, paid in
 * OnPowerupConsumed and passed to its slot in OnPowerupHit, so queuing has to come before paying.
 * The energy to spend is the stored amount plus the bonus of the cards, and only the stored amount
 * changes when an attack is paid for.
 */
namespace NIRK.Ravok.Model;

/// <summary>Three slots that the player fills with dealt cards, and that attack for energy while the enemy is dizzy.</summary>
public sealed class PlayerStrategistPowerup : PlayerPowerup
{
    private const int MaxEnergy = 99;

    private int _accumulatedEnergy;
    /// <summary>
    /// Holds the price from queuing to use, so a window that closes or a card that changes in
    /// between does not alter it.
    /// </summary>
    private int _queuedAttackEnergyToConsume;

    public PlayerStrategistPowerup(Player player)
        : base(player)
    {
        // Each of these draws from the generator, so their order is part of every recorded bout.
        var random = new NirkRandom(player.Random.Next());
        // Each slot draws once from the generator to choose its start card.
        AttackA = CreateSlot(PlayerStrategistPowerupAttacks.AttackA, Config.Powerup_A_StartOptions, random);
        AttackB = CreateSlot(PlayerStrategistPowerupAttacks.AttackB, Config.Powerup_B_StartOptions, random);
        AttackC = CreateSlot(PlayerStrategistPowerupAttacks.AttackC, Config.Powerup_C_StartOptions, random);
        CardFactory = new PlayerStrategistCardFactory(player.Model, random, Config.CardConfigDAO);
        // Comes last because the dealer's attack window draws its first card from CardFactory as
        // soon as it is built.
        StateMachine = new PlayerStrategistPowerupStateMachine(this);
    }

    public PlayerStrategistAttackPowerup AttackA { get; }

    public PlayerStrategistAttackPowerup AttackB { get; }

    public PlayerStrategistAttackPowerup AttackC { get; }

    public PlayerStrategistCardFactory CardFactory { get; }

    public PlayerStrategistPowerupStateMachine StateMachine { get; }

    internal PowerupStrategistConfigDAO Config => PowerupsConfig.PowerupStrategistConfigDAO;

    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupStrategist;

    public PlayerStrategistAttackPowerup GetAttack(PlayerStrategistPowerupAttacks slot) => slot switch
    {
        PlayerStrategistPowerupAttacks.AttackA => AttackA,
        PlayerStrategistPowerupAttacks.AttackB => AttackB,
        PlayerStrategistPowerupAttacks.AttackC => AttackC,
        _ => throw new ArgumentException($"[Ravok][PlayerStrategistPowerup] Unknown strategist attack type: {slot}"),
    };

    public int GetAccumulatedEnergy() => _accumulatedEnergy;

    /// <summary>The energy that is never used up: that of the slots' cards, and of the attack card while its window is open.</summary>
    public int GetBonusEnergy() =>
        (StateMachine.AttackCardWindow is { Active: true } window ? window.Card.Energy : 0)
        + AttackA.Card.BonusEnergy + AttackB.Card.BonusEnergy + AttackC.Card.BonusEnergy;

    /// <summary>
    /// The cap applies to the sum as well: 95 stored and 10 bonus energy count as 99.
    /// </summary>
    public int GetTotalEnergy() => Math.Min(GetBonusEnergy() + _accumulatedEnergy, MaxEnergy);

    /// <summary>
    /// The slot checks its card and the energy; the window is what keeps all three slots shut while
    /// the enemy is not dizzy.
    /// </summary>
    public bool ReadyToUse(PlayerStrategistPowerupAttacks slot) => StateMachine.AttackCardWindow.Active && GetAttack(slot).ReadyToUse();

    public int GetEnergyCompletionPermille(PlayerStrategistPowerupAttacks slot) => GetAttack(slot).GetEnergyCompletionPermille();

    public override void OnPowerupConsumed(PlayerActions action)
    {
        // With a cost of 10 and a bonus of 4, 6 leave the store. With a cost of 3 and a bonus of 5
        // the queued amount is -2, so the store grows by 2 and the event carries -2.
        AccumulateEnergy(-_queuedAttackEnergyToConsume);
        Player.Raise(new StrategistPowerupEnergyUsedEvent(_queuedAttackEnergyToConsume));
    }

    public override void OnPowerupHit(PlayerActions action, PlayerAttackHitType hitType)
    {
        // The ranges rely on the order of PlayerActions: each slot's actions from Fast to Hard
        // must stay together, with no other slot's action among them.
        PlayerStrategistAttackPowerup slot = action switch
        {
            >= PlayerActions.PowerupStrategistAttack_A_Fast and <= PlayerActions.PowerupStrategistAttack_A_Hard => AttackA,
            >= PlayerActions.PowerupStrategistAttack_B_Fast and <= PlayerActions.PowerupStrategistAttack_B_Hard => AttackB,
            >= PlayerActions.PowerupStrategistAttack_C_Fast and <= PlayerActions.PowerupStrategistAttack_C_Hard => AttackC,
            _ => throw new ArgumentException($"[Ravok][PlayerStrategistPowerup] Unsupported strategist powerup action: {action}"),
        };
        slot.OnPowerupHit(hitType);
    }

    public override void OnModelMilestone(NirkModelMilestone milestone)
    {
        // The dealer ignores milestones until it has a state, so it is started before the
        // milestone is passed on.
        if (milestone == RavokBasicMilestones.FightStarted)
        {
            StateMachine.SetState(StateMachine.IdleState);
        }

        StateMachine.OnModelMilestone(milestone);
    }

    /// <summary>
    /// Only sets a flag in the dealer. A card on show finishes its course, and the next change of
    /// state ends the dealing.
    /// </summary>
    public override void OnGameComplete() => StateMachine.OnGameComplete();

    /// <summary>
    /// Takes negative amounts as well, for payments. Only the top is capped: 97 plus 5 gives 99,
    /// and the rest is lost.
    /// </summary>
    internal void AccumulateEnergy(int energy) => _accumulatedEnergy = Math.Min(_accumulatedEnergy + energy, MaxEnergy);

    internal void ConsumeCard(PlayerStrategistPowerupAttacks slot, PlayerStrategistAttributeCard card) => GetAttack(slot).ConsumeCard(card);

    /// <summary>
    /// Passes the wish to the current state; only a displayed attribute card acts on it, and the
    /// slot gets the card when its outro ends.
    /// </summary>
    internal void OnConsumeCardCommand(PlayerStrategistPowerupAttacks slot) => StateMachine.OnConsumeCardCommand(slot);

    /// <summary>Fixes the price now. Bonus energy pays first, and what it has left over is a gain.</summary>
    internal void OnAttackQueued(PlayerStrategistPowerupAttacks slot) =>
        _queuedAttackEnergyToConsume = GetAttack(slot).Card.EnergyCost - GetBonusEnergy();

    /// <summary>
    /// The slot chooses the set of three states, and the power bucket of the card it holds now
    /// chooses one of them.
    /// </summary>
    internal PlayerStrategistPowerupAttackState GetAttackState(PlayerStrategistPowerupAttacks slot)
    {
        PlayerStateMachine states = Player.StateMachine;
        var (fast, mid, hard) = slot switch
        {
            PlayerStrategistPowerupAttacks.AttackA =>
                (states.PowerupStrategist_A_FastState, states.PowerupStrategist_A_MidState, states.PowerupStrategist_A_HardState),
            PlayerStrategistPowerupAttacks.AttackB =>
                (states.PowerupStrategist_B_FastState, states.PowerupStrategist_B_MidState, states.PowerupStrategist_B_HardState),
            PlayerStrategistPowerupAttacks.AttackC =>
                (states.PowerupStrategist_C_FastState, states.PowerupStrategist_C_MidState, states.PowerupStrategist_C_HardState),
            _ => throw new ArgumentException($"[Ravok][PlayerStrategistPowerup] Unknown attack type: {slot}"),
        };
        return GetAttack(slot).ByPower(fast, mid, hard);
    }

    /// <summary>
    /// The length is tested first, so an empty list reaches the exception without a draw. An option
    /// needs at least three numbers, further ones are ignored, and a shorter one fails only if it
    /// is drawn. No generator goes to the card, so a start card carries the full surcharge: a base
    /// cost of 10 becomes 13.
    /// </summary>
    private PlayerStrategistAttackPowerup CreateSlot(PlayerStrategistPowerupAttacks slot, int[][] startOptions, NirkRandom random) =>
        startOptions.Length > 0 && startOptions[random.Next(0, startOptions.Length)] is [var power, var freeze, var bonusEnergy, ..]
            ? new(this, slot, new PlayerStrategistAttributeCard(Config.CardConfigDAO, power, freeze, bonusEnergy))
            : throw new InvalidDataException($"[Ravok] The Strategist's {slot} needs start options of [power, freeze, bonus energy].");
}
