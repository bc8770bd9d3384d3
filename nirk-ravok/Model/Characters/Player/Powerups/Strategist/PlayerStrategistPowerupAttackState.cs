/*
 * Gives a Strategist punch its name, damage, dizzy hits and freeze values by asking the player's
 * current powerup for the slot whenever a figure is wanted. The state keeps only the slot's
 * identity, so the figures follow what the slot holds at that moment.
 */
namespace NIRK.Ravok.Model;

/// <summary>The fast, mid or hard punch of one slot.</summary>
public sealed class PlayerStrategistPowerupAttackState(
    Player player, PlayerActions action, PlayerPunch punch, PlayerStrategistPowerupAttacks attack)
    : PlayerPowerupAttackState(
        player, action, punch, RavokClientCommandConsumers.PowerupStrategist, new StrategistPowerupAttackFreezeInfoProvider(player, attack))
{
    public override string GetName() => $"Powerup {attack} {Action}";

    public override int GetDizzyHitsRequired() => GetSlot(Player, attack).GetDizzyHitsRequired();

    public override int GetBaseDamage() => GetSlot(Player, attack).GetBaseDamage();

    /// <summary>
    /// The cast throws if the player's powerup is of another type, so these figures may be read
    /// only while a PlayerStrategistPowerup is in place.
    /// </summary>
    private static PlayerStrategistAttackPowerup GetSlot(Player player, PlayerStrategistPowerupAttacks attack) =>
        ((PlayerStrategistPowerup)player.Powerup).GetAttack(attack);

    /// <summary>Finds the slot only when asked, because the states are built before the powerup.</summary>
    private sealed class StrategistPowerupAttackFreezeInfoProvider(Player player, PlayerStrategistPowerupAttacks attack)
        : IPowerupAttackFreezeInfoProvider
    {
        public int AnticipationFramesFreeze => GetSlot(player, attack).AnticipationFramesFreeze;

        public int FollowthroughTimeScalePerMille => GetSlot(player, attack).FollowthroughTimeScalePerMille;
    }
}
