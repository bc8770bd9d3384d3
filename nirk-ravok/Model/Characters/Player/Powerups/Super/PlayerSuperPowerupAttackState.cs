/*
 * Reads a Super punch's dizzy hits and damage from the main config, looked up by action on each
 * call. The same entry goes to the base class during construction, so the player's model and
 * config must be there before the state is built.
 */
namespace NIRK.Ravok.Model;

/// <summary>One of the three Super punches.</summary>
public sealed class PlayerSuperPowerupAttackState(Player player, PlayerActions action, PlayerPunch punch)
    : PlayerPowerupAttackState(player, action, punch, RavokClientCommandConsumers.PowerupSuper, GetConfig(player, action))
{
    public override string GetName() => "Player Super Attack";

    public override int GetDizzyHitsRequired() => GetConfig(Player, Action).DizzyLoops;

    public override int GetBaseDamage() => GetConfig(Player, Action).Damage;

    private static PlayerSuperPunchConfigDAO GetConfig(Player player, PlayerActions action) =>
        player.Model.MainConfig.PowerupsConfig.PowerupSuperConfig.GetSuperPunchConfig(action);
}
