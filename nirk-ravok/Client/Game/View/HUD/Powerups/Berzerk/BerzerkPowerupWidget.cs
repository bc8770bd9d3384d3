/*
 * Ties the three punch widgets to the Berzerk powerup's attacks. OnInit gives each its attack and
 * the enemy, whose vulnerability decides when a punch is ready, and AdvanceTimeBy then passes
 * every tick on to them.
 */
namespace NIRK.Ravok.Game;

/// <summary>Shows each Berzerk attack's charge, stock and hard blocks. Its controls are always usable unless the powerup is locked.</summary>
public sealed class BerzerkPowerupWidget : RavokPowerupWidget<PlayerBerzerkPowerup>
{

    public required BerzerkPowerupPunchWidget Punch_A { get; init; }

    public required BerzerkPowerupPunchWidget Punch_B { get; init; }

    public required BerzerkPowerupPunchWidget Punch_C { get; init; }

    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupBerzerk;

    public override void AdvanceTimeBy(int deltaTime)
    {
        Punch_A.AdvanceTimeBy(deltaTime);
        Punch_B.AdvanceTimeBy(deltaTime);
        Punch_C.AdvanceTimeBy(deltaTime);
    }

    protected override void OnInit(RavokModel model)
    {
        base.OnInit(model);
        // Must keep to the order of the looks in BerzerkPowerupLayout, or a bay would show another
        // attack's stock.
        Punch_A.Init(Powerup.GetAttack(PlayerBerzerkPowerupAttacks.Swift), model.Enemy);
        Punch_B.Init(Powerup.GetAttack(PlayerBerzerkPowerupAttacks.Normal), model.Enemy);
        Punch_C.Init(Powerup.GetAttack(PlayerBerzerkPowerupAttacks.Strong), model.Enemy);
    }

    /// <summary>
    /// Stock is not consulted, so a control stays active even with no punch to throw.
    /// </summary>
    protected override bool IsPunchActive(PowerupControl control) => true;
}
