/*
 * Maps a blow to one of a fixed set of reaction states, which are built with the selector and
 * entered again for later blows. GetHitState first reduces the player's current action to a
 * posture, which is the action itself during its activity phase and idle otherwise. A single
 * switch then matches weight, direction and posture together. The selector keeps no memory between
 * blows, and it only returns the state; entering it is left to the caller.
 */
using static NIRK.Ravok.Model.PlayerActions;
using static NIRK.Ravok.Model.PlayerDamageType;
using static NIRK.Ravok.Model.PlayerHitDirecton;

namespace NIRK.Ravok.Model;

/// <summary>Picks the reaction to a blow from its weight, its direction and the dodge it caught the player in.</summary>
public sealed class PlayerGetHitStateSelector(Player player)
{
    private readonly PlayerGetHitState _softLowerLeft = new(player, "GetHitSoftLowerLeft", Soft);
    private readonly PlayerGetHitState _softLowerLeftDuck = new(player, "GetHitSoftLowerLeftDuck", Soft);
    private readonly PlayerGetHitState _softUpLeft = new(player, "GetHitSoftUpLeft", Soft);
    private readonly PlayerGetHitState _softLowerCenter = new(player, "GetHitSoftLowerCenter", Soft);
    private readonly PlayerGetHitState _softUpCenter = new(player, "GetHitSoftUpCenter", Soft);
    private readonly PlayerGetHitState _softLowerRight = new(player, "GetHitSoftLowerRight", Soft);
    private readonly PlayerGetHitState _softLowerRightDuck = new(player, "GetHitSoftLowerRightDuck", Soft);
    private readonly PlayerGetHitState _softUpRight = new(player, "GetHitSoftUpRight", Soft);
    private readonly PlayerGetHitState _hardLowerLeft = new(player, "GetHitHardLowerLeft", Hard);
    /// <summary>
    /// Also answers a hard high blow from the left, as a ducking player has no separate reaction to
    /// that one.
    /// </summary>
    private readonly PlayerGetHitState _hardLowerLeftDuck = new(player, "GetHitHardLowerLeftDuck", Hard);
    private readonly PlayerGetHitState _hardUpLeft = new(player, "GetHitHardUpLeft", Hard);
    /// <summary>
    /// Goes by the side of the dodge and not of the blow: a hard UpRight blow during a left dodge
    /// ends here as well.
    /// </summary>
    private readonly PlayerGetHitState _hardUpLeftDodge = new(player, "GetHitHardUpLeftDodge", Hard);
    private readonly PlayerGetHitState _hardLowerCenter = new(player, "GetHitHardLowerCenter", Hard);
    private readonly PlayerGetHitState _hardUpCenter = new(player, "GetHitHardUpCenter", Hard);
    private readonly PlayerGetHitState _hardLowerRight = new(player, "GetHitHardLowerRight", Hard);
    private readonly PlayerGetHitState _hardLowerRightDuck = new(player, "GetHitHardLowerRightDuck", Hard);
    private readonly PlayerGetHitState _hardUpRight = new(player, "GetHitHardUpRight", Hard);
    private readonly PlayerGetHitState _hardUpRightDodge = new(player, "GetHitHardUpRightDodge", Hard);

    /// <summary>
    /// An undefined weight or direction matches no arm and throws ArgumentException, whereas an
    /// unexpected posture falls through to the standing reactions.
    /// </summary>
    public PlayerGetHitState GetHitState(PlayerActionCast playerAction, PlayerDamageType damageType, PlayerHitDirecton hitDirection)
    {
        // On the way into or out of a dodge the player counts as standing.
        PlayerActions posture = playerAction.Phase == PlayerActionPhase.Activity ? playerAction.PlayerActionID : Idle;
        // The arms are tried from the top, so those that name a posture must stay above the ones
        // with a discard for the same blow. For example, a hard UpRight blow in the activity phase
        // of a duck gives _hardLowerRightDuck, but in the outro the posture is Idle and it gives
        // _hardUpRight. Blows from the centre ignore the posture, and soft ones heed only a duck,
        // and only when they come low from a side.
        return (damageType, hitDirection, posture) switch
        {
            (Soft, LowerLeft, Duck) => _softLowerLeftDuck,
            (Soft, LowerLeft, _) => _softLowerLeft,
            (Soft, UpLeft, _) => _softUpLeft,
            (Soft, LowerCenter, _) => _softLowerCenter,
            (Soft, UpCenter, _) => _softUpCenter,
            (Soft, LowerRight, Duck) => _softLowerRightDuck,
            (Soft, LowerRight, _) => _softLowerRight,
            (Soft, UpRight, _) => _softUpRight,
            (Hard, LowerLeft or UpLeft, Duck) => _hardLowerLeftDuck,
            (Hard, LowerRight or UpRight, Duck) => _hardLowerRightDuck,
            (Hard, UpLeft or UpRight, DodgeLeft) => _hardUpLeftDodge,
            (Hard, UpLeft or UpRight, DodgeRight) => _hardUpRightDodge,
            (Hard, LowerLeft, _) => _hardLowerLeft,
            (Hard, UpLeft, _) => _hardUpLeft,
            (Hard, LowerCenter, _) => _hardLowerCenter,
            (Hard, UpCenter, _) => _hardUpCenter,
            (Hard, LowerRight, _) => _hardLowerRight,
            (Hard, UpRight, _) => _hardUpRight,
            _ => throw new ArgumentException($"[Ravok] PlayerGetHitStateSelector: Unknown hit state [{damageType},{hitDirection}]"),
        };
    }
}
