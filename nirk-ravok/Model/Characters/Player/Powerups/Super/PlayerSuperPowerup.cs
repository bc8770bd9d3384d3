/*
 * Tracks the charge and stock of three punches that unlock one after another. Milestones drive it:
 * a landed player blow adds progress to the bars that can charge, and an enemy hit clears all
 * three. A full bar refills its punch's stock and activates the next bar. Throwing a punch comes
 * back through OnPowerupConsumed, which takes one from that stock.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// Three extra punches, each with a bar that landed blows fill and enemy blows empty. A full bar stocks its punch and,
/// the first time, unlocks the next bar.
/// </summary>
public sealed class PlayerSuperPowerup : PlayerPowerup
{
    private readonly SuperPunch _fast;
    private readonly SuperPunch _mid;
    private readonly SuperPunch _hard;
    private readonly SuperPunch[] _punches;

    public PlayerSuperPowerup(Player player)
        : base(player)
    {
        PowerupSuperConfigDAO config = PowerupsConfig.PowerupSuperConfig;
        // Built from hard to fast, because each punch takes the one it unlocks as a constructor
        // argument.
        _hard = new SuperPunch(config, PlayerActions.PowerupSuperHardPunch, "hard", capacity: 1, unlocks: null);
        _mid = new SuperPunch(config, PlayerActions.PowerupSuperMidPunch, "mid", capacity: 2, unlocks: _hard);
        _fast = new SuperPunch(config, PlayerActions.PowerupSuperFastPunch, "fast", capacity: 3, unlocks: _mid) { Active = true };
        _punches = [_fast, _mid, _hard];
    }

    public bool FastActive => _fast.Active;

    public bool MidActive => _mid.Active;

    public bool HardActive => _hard.Active;

    public int GetFastActivationPartsPerMillionProgress() => _fast.PartsPerMillionProgress;

    public int GetMidActivationPartsPerMillionProgress() => _mid.PartsPerMillionProgress;

    public int GetHardActivationPartsPerMillionProgress() => _hard.PartsPerMillionProgress;

    public int GetFastPunchStock() => _fast.Stock;

    public int GetMidPunchStock() => _mid.Stock;

    public int GetHardPunchStock() => _hard.Stock;

    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupSuper;

    /// <summary>
    /// An action that is none of the three is ignored, but one of the three with an empty stock
    /// throws.
    /// </summary>
    public override void OnPowerupConsumed(PlayerActions action) => Find(action)?.Consume();

    public override void OnModelMilestone(NirkModelMilestone milestone)
    {
        if (milestone == RavokBasicMilestones.EnemyAttackHit)
        {
            // Only progress is lost here; stocked punches and unlocked bars stay.
            Array.ForEach(_punches, punch => punch.EmptyBar());
        }
        else if (milestone is PlayerAttackHitMilestone hit && ChargesFromHits)
        {
            // A soft blow adds the normal amount. Any other adds the amount set for the Super
            // punch that landed, or 0 if its action is none of the three.
            Charge(hit.AttackStrength == PlayerAttackStrength.Soft
                ? PowerupsConfig.PowerupSuperConfig.NormalPunchProgress
                : Find(hit.PlayerAction)?.Config.PunchProgress ?? 0);
        }
    }

    private SuperPunch? Find(PlayerActions action) => Array.Find(_punches, punch => punch.Action == action);

    private void Charge(int amount)
    {
        // Two passes, so that the blow which unlocks a bar does not also charge it.
        foreach (SuperPunch punch in _punches)
        {
            punch.Charge(amount);
        }

        foreach (SuperPunch punch in _punches)
        {
            punch.StockIfFull();
        }
    }

    private sealed class SuperPunch(PowerupSuperConfigDAO config, PlayerActions action, string name, int capacity, SuperPunch? unlocks)
    {
        private int _progress;

        public PlayerActions Action { get; } = action;

        public PlayerSuperPunchConfigDAO Config { get; } = config.GetSuperPunchConfig(action);

        public bool Active { get; set; }

        public int Stock { get; private set; }

        /// <summary>
        /// The long literal makes the product 64-bit, since progress times a million leaves the int
        /// range from 2,148 upward. Progress 3 with an activation of 8 gives 375,000. A zero
        /// activation gives 0 instead of a division by zero.
        /// </summary>
        public int PartsPerMillionProgress => Config.Activation == 0 ? 0 : (int)(_progress * 1_000_000L / Config.Activation);

        public void EmptyBar() => _progress = 0;

        /// <summary>
        /// Progress stands still while the bar is locked or the stock is full. With a capacity of
        /// 3, a stock of 2 is enough to let it charge again.
        /// </summary>
        public void Charge(int amount) => _progress += Active && Stock < capacity ? amount : 0;

        public void StockIfFull()
        {
            // The stock is set to capacity, not raised by one, and any excess progress is dropped:
            // at 90 of 100, a blow worth 25 leaves a full stock and an empty bar.
            if (_progress >= Config.Activation)
            {
                Stock = capacity;
                // The hard punch unlocks nothing, so this does nothing for it; for the others, a
                // repeat leaves the next bar active as it was.
                unlocks?.Active = true;
                EmptyBar();
            }
        }

        public void Consume() => Stock = Stock > 0
            ? Stock - 1
            : throw new InvalidOperationException($"[Ravok] Unable to start {name} powerup, stock exception.");
    }
}
