/*
 * Works out the damage of the closing punch and reports its end to the powerup. A punch can leave
 * by being dequeued or by being exited, and both ways call OnComboPunchEnded, so a punch that
 * never lands still lets the rhythm phase close.
 */
namespace NIRK.Ravok.Model;

/// <summary>The hard punch that ends a Blitz combo. Once it is queued, no other request can take its place.</summary>
public sealed class PlayerBlitzPowerupAttackState(Player player, PlayerActions action, PlayerPunch punch, BlitzPowerupComboTypes comboType)
    : PlayerPowerupAttackState(
        player,
        action,
        punch,
        RavokClientCommandConsumers.PowerupBlitz,
        player.Model.MainConfig.PowerupsConfig.PowerupBlitzConfigDAO.GetComboConfig(comboType))
{
    public override bool CanBeDequeued => false;

    private PlayerBlitzPowerup Powerup => (PlayerBlitzPowerup)Player.Powerup;

    public override string GetName() => "Player Blitz Attack";

    public override int GetBaseDamage()
    {
        PowerupBlitzComboConfigDAO config = Powerup.GetCombo(comboType).Config;
        // The enemy's special dizziness earns FullDamage. In a rhythm phase the teller's remaining
        // damage is added: Damage 40 with 15 remaining gives 55. Anything else gets the plain
        // Damage.
        return Player.Model.Enemy.GetDizzyTeller() switch
        {
            EnemySpecialDizzyTeller => config.FullDamage,
            PlayerBlitzPowerupDizzyTeller teller => config.Damage + teller.GetRemainingDizzyHitsDamage(),
            _ => config.Damage,
        };
    }

    public override void OnStateDequeued()
    {
        base.OnStateDequeued();
        Powerup.OnComboPunchEnded();
    }

    public override void ExitState()
    {
        base.ExitState();
        Powerup.OnComboPunchEnded();
    }
}
