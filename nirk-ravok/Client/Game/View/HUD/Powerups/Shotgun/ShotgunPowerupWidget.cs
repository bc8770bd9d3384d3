namespace NIRK.Ravok.Game;

/// <summary>Says when the Shotgun's controls are usable.</summary>
public sealed class ShotgunPowerupWidget : RavokPowerupWidget<PlayerShotgunPowerup>
{
    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupShotgun;

    public override void AdvanceTimeBy(int deltaTime)
    {
    }

    public override bool IsPunchEnabled(PowerupControl control) =>
        control == PowerupControl.Left ? IsPunchActive(control) : base.IsPunchEnabled(control);

    protected override bool IsPunchActive(PowerupControl control)
    {
        var shot = control switch
        {
            PowerupControl.Left => PlayerActions.PowerupShotgunBirdShotDefaultPunch,
            PowerupControl.Center => PlayerActions.PowerupShotgunBuckShotPunch,
            _ => PlayerActions.PowerupShotgunSlugPunch,
        };
        return Powerup.IsShotReadyToLoad(shot) || Powerup.IsReloading(shot) || Powerup.GetLoadedShots(shot) > 0;
    }
}
