/*
 * Polls the powerup's progress and stock on every tick and draws them, listening to no events for
 * this. AdvanceTimeBy fills the three bars, then UpdateLights compares each lamp's present sprite
 * with the one its stock calls for and has Flash animate the halo behind it on a change. The lamp
 * sprites are thus the only memory of the last stock shown. IsPunchActive reads the stock
 * directly, so it does not depend on the lights.
 */
namespace NIRK.Ravok.Game;

/// <summary>
/// Shows each Super punch charging, and a light for each use in stock; a light that comes on flashes quickly, one that goes out
/// fades slowly. A punch is offered only while it has stock.
/// </summary>
public sealed class SuperPowerupWidget : RavokPowerupWidget<PlayerSuperPowerup>
{

    public required NirkStatusBar FastPunchBar { get; init; }

    public required NirkStatusBar MidPunchBar { get; init; }

    public required NirkStatusBar HardPunchBar { get; init; }

    public required IReadOnlyList<Image> FastPunchAvailableLights { get; init; }

    public required IReadOnlyList<Image> MidPunchAvailableLights { get; init; }

    public required IReadOnlyList<Image> HardPunchAvailableLights { get; init; }

    public required IReadOnlyList<Image> FastPunchIconBackground { get; init; }

    public required IReadOnlyList<Image> MidPunchIconBackground { get; init; }

    public required IReadOnlyList<Image> HardPunchIconBackground { get; init; }

    /// <summary>The lit look of a light, by punch: fast, mid, hard.</summary>
    public required IReadOnlyList<Sprite> PunchLightAvailableSprite { get; init; }

    public required Sprite PunchLightUnavailableSprite { get; init; }

    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupSuper;

    public override void AdvanceTimeBy(int deltaTime)
    {
        // Progress comes in millionths and the bar takes a share: 250,000 gives 0.25.
        FastPunchBar.SetFill(Powerup.GetFastActivationPartsPerMillionProgress() / 1_000_000f);
        MidPunchBar.SetFill(Powerup.GetMidActivationPartsPerMillionProgress() / 1_000_000f);
        HardPunchBar.SetFill(Powerup.GetHardActivationPartsPerMillionProgress() / 1_000_000f);
        UpdateLights(Powerup.GetFastPunchStock(), FastPunchAvailableLights, FastPunchIconBackground, 0);
        UpdateLights(Powerup.GetMidPunchStock(), MidPunchAvailableLights, MidPunchIconBackground, 1);
        UpdateLights(Powerup.GetHardPunchStock(), HardPunchAvailableLights, HardPunchIconBackground, 2);
    }

    protected override void OnInit(RavokModel model)
    {
        base.OnInit(model);
        FastPunchBar.Init(0);
        MidPunchBar.Init(0);
        HardPunchBar.Init(0);
    }

    /// <summary>
    /// Any control other than Left and Center counts as the hard punch.
    /// </summary>
    protected override bool IsPunchActive(PowerupControl control) => control switch
    {
        PowerupControl.Left => Powerup.GetFastPunchStock() > 0,
        PowerupControl.Center => Powerup.GetMidPunchStock() > 0,
        _ => Powerup.GetHardPunchStock() > 0,
    };

    private static void Flash(Image background, float seconds, int runs)
    {
        // Ends a flash still running, so that two tweens do not drive the same alpha when stock
        // changes again quickly.
        background.CancelTweens();
        background.TweenAlpha(0, seconds, from: 1).WithEase(Ease.OutQuad).WithLoops(runs);
    }

    private void UpdateLights(int stock, IReadOnlyList<Image> lights, IReadOnlyList<Image> backgrounds, int punch)
    {
        // Lights fill from index 0: when stock falls from 3 to 2, only the light at index 2
        // changes. Stock beyond the number of lights shows as all lit. Each light needs a
        // background at the same index.
        for (int i = 0; i < lights.Count; i++)
        {
            var look = i < stock ? PunchLightAvailableSprite[punch] : PunchLightUnavailableSprite;
            // Without this test the flash would restart on every tick and never fade.
            if (lights[i].Sprite != look)
            {
                if (i < stock)
                {
                    // Five runs of 0.2 seconds last one second; the three of 1.5 seconds below
                    // last 4.5.
                    Flash(backgrounds[i], 0.2f, 5);
                }
                else
                {
                    Flash(backgrounds[i], 1.5f, 3);
                }
            }

            lights[i].Sprite = look;
        }
    }
}
