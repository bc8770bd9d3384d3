/*
 * Supplies only the stock check behind each button; the inherited PressAdvantage compares the
 * damage of the punches offered and decides when to throw one.
 */
namespace Ravok.Tools;

/// <summary>Ends each dizziness with the best punch in stock.</summary>
internal sealed class SuperTactics(Mind mind, PlayerSuperPowerup super) : PowerupTactics(mind)
{
    protected override Finisher? Offer(int button) => button switch
    {
        0 => Finisher.If(super.GetFastPunchStock() > 0, Mind.Boxer.PowerupSuperFastState),
        1 => Finisher.If(super.GetMidPunchStock() > 0, Mind.Boxer.PowerupSuperMidState),
        _ => Finisher.If(super.GetHardPunchStock() > 0, Mind.Boxer.PowerupSuperHardState),
    };
}
