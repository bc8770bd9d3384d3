/*
 * Ties a Berzerk punch to the config of its attack. The base class gets that config on
 * construction, while GetBaseDamage looks it up again on each call through the same helper.
 */
namespace NIRK.Ravok.Model;

/// <summary>One of the three Berzerk punches.</summary>
public sealed class PlayerBerzerkPowerupAttackState(
    Player player, PlayerActions action, PlayerPunch punch, PlayerBerzerkPowerupAttacks attack)
    : PlayerPowerupAttackState(player, action, punch, RavokClientCommandConsumers.PowerupBerzerk, GetConfig(player, attack))
{
    public override string GetName() => "Player Berzerk Attack";

    public override int GetBaseDamage() => GetConfig(Player, attack).Damage;

    private static PowerupBerzerkAttackConfigDAO GetConfig(Player player, PlayerBerzerkPowerupAttacks attack) =>
        player.Model.MainConfig.PowerupsConfig.PowerupBerzerkConfigDAO.GetAttackConfig(attack);
}
