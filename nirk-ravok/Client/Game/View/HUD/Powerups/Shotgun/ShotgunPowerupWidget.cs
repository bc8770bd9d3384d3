/*
 * Redraws the Shotgun's panel from the powerup's own state on each call of AdvanceTimeBy, keeping
 * no copy of ammo, boxes or shots here. OnInit must run first, as it hands the powerup and one
 * action to each shot type's widget, and those read both whenever time advances. ShotOf ties the
 * three controls to the three shot actions, and both the widgets' set-up and the test for an
 * active punch go through it, so a control and its bay agree.
 */
using System.Globalization;

namespace NIRK.Ravok.Game;

/// <summary>Shows the Shotgun's ammo, the boxes on offer, and each shot type's reload and shots, and says when the Shotgun's controls are usable.</summary>
public sealed class ShotgunPowerupWidget : RavokPowerupWidget<PlayerShotgunPowerup>
{

    public required TextLabel AmmoCount { get; init; }

    public required ShotgunPickupWidget LeftPickupWidget { get; init; }

    public required ShotgunPickupWidget RightPickupWidget { get; init; }

    public Color PositivePickupColor { get; init; } = Palette.Green3;

    public Color NegativePickupColor { get; init; } = Palette.Red3;

    public required ShotgunShotTypeWidget BirdshotWidget { get; init; }

    public required ShotgunShotTypeWidget BuckshotWidget { get; init; }

    public required ShotgunShotTypeWidget SlugshotWidget { get; init; }

    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupShotgun;

    public override void AdvanceTimeBy(int deltaTime)
    {
        AmmoCount.Text = Powerup.AmmoCount.ToString("00", CultureInfo.InvariantCulture);
        // Both boxes share one progress value, so their rings fill together, and they are shown or
        // hidden as a pair.
        if (Powerup.GetAmmoBoxes(out int progressPerMille, out int leftBoxAmmo, out int rightBoxAmmo))
        {
            LeftPickupWidget.Show(progressPerMille, leftBoxAmmo, PositivePickupColor, NegativePickupColor);
            RightPickupWidget.Show(progressPerMille, rightBoxAmmo, PositivePickupColor, NegativePickupColor);
        }
        else
        {
            LeftPickupWidget.Hide();
            RightPickupWidget.Hide();
        }

        BirdshotWidget.AdvanceTimeBy(deltaTime);
        BuckshotWidget.AdvanceTimeBy(deltaTime);
        SlugshotWidget.AdvanceTimeBy(deltaTime);
    }

    /// <summary>
    /// The left punch skips the base class's test and is enabled exactly when it is active; the
    /// centre and right ones keep the base rule.
    /// </summary>
    public override bool IsPunchEnabled(PowerupControl control) =>
        control == PowerupControl.Left ? IsPunchActive(control) : base.IsPunchEnabled(control);

    protected override void OnInit(RavokModel model)
    {
        base.OnInit(model);
        BirdshotWidget.Init(Powerup, ShotOf(PowerupControl.Left));
        BuckshotWidget.Init(Powerup, ShotOf(PowerupControl.Center));
        SlugshotWidget.Init(Powerup, ShotOf(PowerupControl.Right));
    }

    /// <summary>
    /// A punch counts as active in any of three states: its shot can start loading, is reloading,
    /// or has at least one shot loaded.
    /// </summary>
    protected override bool IsPunchActive(PowerupControl control)
    {
        var shot = ShotOf(control);
        return Powerup.IsShotReadyToLoad(shot) || Powerup.IsReloading(shot) || Powerup.GetLoadedShots(shot) > 0;
    }

    /// <summary>
    /// The last arm takes the right control and any other value too, so a new control would act as
    /// the slug until it gets an arm.
    /// </summary>
    private static PlayerActions ShotOf(PowerupControl control) => control switch
    {
        PowerupControl.Left => PlayerActions.PowerupShotgunBirdShotDefaultPunch,
        PowerupControl.Center => PlayerActions.PowerupShotgunBuckShotPunch,
        _ => PlayerActions.PowerupShotgunSlugPunch,
    };
}
