/*
 * Owns one PlayerBerzerkAttackPowerup for each enum value and passes fight events on to them. The
 * fight's start sets their timers going, soft hits speed them up, and spending a punch rewards the
 * next stronger attack. A guard goes through queued, raised and released: queueing records the
 * attack of the pressed button, raising makes it current, and releasing clears it. Blows absorbed
 * meanwhile charge only the current attack.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// The order matters: the values index the attacks array, and adding one to a value must give the
/// next stronger attack.
/// </summary>
public enum PlayerBerzerkPowerupAttacks
{
    Swift,
    Normal,
    Strong,
}

/// <summary>
/// Absorb returns Big when the blow fills the stock, Normal for a hard hit whose base damage
/// reaches the threshold, and Small otherwise.
/// </summary>
public enum PlayerBerzerkPowerupChargeFeedback
{
    Small,
    Normal,
    Big,
}

/// <summary>Three attacks, each charged by absorbing enemy blows with a guard that its button raises.</summary>
public sealed class PlayerBerzerkPowerup(Player player) : PlayerPowerup(player)
{
    private readonly PlayerBerzerkAttackPowerup[] _attacks =
        [.. Enum.GetValues<PlayerBerzerkPowerupAttacks>().Select(attack => new PlayerBerzerkAttackPowerup(player, attack))];

    /// <summary>
    /// Kept after the guard is released, so that a guard already queued can still find its attack.
    /// </summary>
    private PlayerBerzerkAttackPowerup? _pressedAttack;
    private PlayerBerzerkAttackPowerup? _currentCharge;

    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupBerzerk;

    /// <summary>
    /// The cast to uint turns negative values into large ones, so one comparison rejects both ends
    /// of the range.
    /// </summary>
    public PlayerBerzerkAttackPowerup GetAttack(PlayerBerzerkPowerupAttacks attack) => (uint)attack < _attacks.Length
        ? _attacks[(int)attack]
        : throw new ArgumentException($"[Ravok][PlayerBerzerkPowerup][GetAttack] Invalid attack: {attack}");

    public PlayerBerzerkAttackPowerup GetAttack(PlayerActions action) => GetAttack(action switch
    {
        PlayerActions.PowerupBerzerkSwiftPunch => PlayerBerzerkPowerupAttacks.Swift,
        PlayerActions.PowerupBerzerkNormalPunch => PlayerBerzerkPowerupAttacks.Normal,
        PlayerActions.PowerupBerzerkStrongPunch => PlayerBerzerkPowerupAttacks.Strong,
        _ => throw new ArgumentException($"[Ravok][PlayerBerzerkPowerup][GetAttack] Invalid action: {action}"),
    });

    public PlayerBerzerkAttackPowerup GetAttack(NirkClientCommand command) => GetAttack(command switch
    {
        PowerupBerzerkSwiftPunchCommand => PlayerBerzerkPowerupAttacks.Swift,
        PowerupBerzerkNormalPunchCommand => PlayerBerzerkPowerupAttacks.Normal,
        PowerupBerzerkStrongPunchCommand => PlayerBerzerkPowerupAttacks.Strong,
        _ => throw new ArgumentException($"[Ravok][PlayerBerzerkPowerup][GetAttack] Invalid command: {command.GetType().FullName}"),
    });

    public bool HasStock(NirkClientCommand command) => GetAttack(command).HasStock();

    /// <summary>The attack that the raised guard charges, if any.</summary>
    public PlayerBerzerkAttackPowerup? GetCurrentCharge() => _currentCharge;

    /// <summary>The guard absorbed the blow of the enemy's current move.</summary>
    public void OnBerzerkBlock() => _currentCharge?.OnBerzerkBlock();

    public override void OnPowerupConsumed(PlayerActions action)
    {
        PlayerBerzerkAttackPowerup attack = GetAttack(action);
        attack.OnPowerupConsumed();
        // Swift rewards Normal and Normal rewards Strong. Strong has no successor, and adding one
        // to it would make GetAttack throw.
        if (attack.AttackType != PlayerBerzerkPowerupAttacks.Strong)
        {
            GetAttack(attack.AttackType + 1).IncreaseChargeOnLesserHit();
        }
    }

    public override void OnModelMilestone(NirkModelMilestone milestone)
    {
        if (milestone == RavokBasicMilestones.FightStarted)
        {
            Array.ForEach(_attacks, attack => attack.Start());
        }
        else if (milestone is PlayerAttackHitMilestone { AttackStrength: PlayerAttackStrength.Soft })
        {
            Array.ForEach(_attacks, attack => attack.OnSoftHit());
        }
    }

    /// <summary>
    /// If a Strong press is queued while the Swift guard is up, both fields become Strong.
    /// Releasing the Swift guard clears the current charge, and raising the next guard restores
    /// Strong from the pressed attack.
    /// </summary>
    internal void OnBerzerkBlockQueued(NirkClientCommand command) => _currentCharge = _pressedAttack = GetAttack(command);

    // A guard queued behind another would otherwise lose its charge when the first one is released.
    internal void OnBerzerkBlockRaised() => _currentCharge = _pressedAttack;

    internal void OnBerzerkBlockReleased() => _currentCharge = null;
}
