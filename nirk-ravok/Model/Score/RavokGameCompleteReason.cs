/*
 * Lists a bout's outcomes, with GameNotComplete first because RavokScore's field starts at that
 * zero value.
 */
namespace NIRK.Ravok.Model;

/// <summary>How a bout ended.</summary>
public enum RavokGameCompleteReason
{
    GameNotComplete,
    PlayerWonKO,
    PlayerWonTKO,
    PlayerLostKO,
    PlayerLostTKO,
    PlayerLostTimeUp,
}
