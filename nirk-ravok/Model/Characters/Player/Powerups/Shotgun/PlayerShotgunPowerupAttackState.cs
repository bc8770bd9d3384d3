/*
 * Throws the buckshot or slug with freeze settings from that shot's config and damage from its
 * shot object, so the player's powerup must be the shotgun.
 */
namespace NIRK.Ravok.Model;

/// <summary>A buckshot or a slug.</summary>
public sealed class PlayerShotgunPowerupAttackState(Player player, PlayerActions action, PlayerPunch punch) : PlayerPowerupAttackState(
    player,
    action,
    punch,
    RavokClientCommandConsumers.PowerupShotgun,
    player.Model.MainConfig.PowerupsConfig.PowerupShotgunConfig.GetShotgunPunchConfig(action))
{
    public override string GetName() => "Player Shotgun Attack";

    public override int GetBaseDamage() => ((PlayerShotgunPowerup)Player.Powerup).GetShot(Action).Damage;
}
