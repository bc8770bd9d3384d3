/*
 * Chooses among four falls, built once and reused, by weight and side. The side is remembered from
 * call to call, so GetKnockdownState changes the selector as well as reading it, and should be
 * called once per knockdown.
 */
namespace NIRK.Ravok.Model;

/// <summary>Picks the player's fall. A blow from the centre fells them to the same side as last time.</summary>
public sealed class PlayerKnockdownStateSelector(Player player)
{
    private readonly PlayerKnockdownState _softLeftState = new(player, "KnockDownSoftLeft");
    private readonly PlayerKnockdownState _softRightState = new(player, "KnockDownSoftRight");
    private readonly PlayerKnockdownState _hardLeftState = new(player, "KnockDownHardLeft");
    private readonly PlayerKnockdownState _hardRightState = new(player, "KnockDownHardRight");
    private bool _fallsLeft = true;

    public PlayerKnockdownState GetKnockdownState(PlayerDamageType damageType, PlayerHitDirecton hitDirection)
    {
        // Must come before the switches below, where an undefined direction would pass for a
        // centre blow and an undefined weight for a soft one.
        if (!Enum.IsDefined(damageType) || !Enum.IsDefined(hitDirection))
        {
            throw new ArgumentException($"[Ravok] PlayerKnockdownStateSelector: Unknown knockdown state [{damageType},{hitDirection}]");
        }

        _fallsLeft = hitDirection switch
        {
            PlayerHitDirecton.LowerLeft or PlayerHitDirecton.UpLeft => true,
            PlayerHitDirecton.LowerRight or PlayerHitDirecton.UpRight => false,
            _ => _fallsLeft,
        };
        if (damageType == PlayerDamageType.Hard)
        {
            return _fallsLeft ? _hardLeftState : _hardRightState;
        }

        return _fallsLeft ? _softLeftState : _softRightState;
    }
}
