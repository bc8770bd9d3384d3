/*
 * Keeps what a cage last showed: Show sets the kind of rhino, and WhackAttackEnemySpecial
 * overwrites it with the outcome once the rhino is hit.
 */
namespace NIRK.Ravok.Model;

public enum WhackAttackSlotType
{
    RhinoNeutral,
    RhinoAngry,
    RhinoHitOk,
    RhinoHitError,
}

/// <summary>A cage in which rhinos show up.</summary>
public sealed class WhackAttackSpecialSlot(PlayerActions playerAction, NirkCallbackTimer spawnTimer)
    : SpecialSlot<WhackAttackSlotType>(playerAction, spawnTimer)
{
    public WhackAttackSlotType CurrentSlotType { get; internal set; }

    protected override void Show(WhackAttackSlotType target) => CurrentSlotType = target;
}
