namespace NIRK.Ravok.Model;

/// <summary>One consumer of a switch of controls.</summary>
/// <param name="Consumer">The consumer to activate.</param>
/// <param name="Filter">The names of the only commands it takes, joined by "|"; null for all.</param>
/// <param name="AffectModel">Whether it becomes active in the model.</param>
/// <param name="AffectEvent">Whether the input views are told about it.</param>
public sealed record RavokClientCommandActivationParameters(
    RavokClientCommandConsumers Consumer, string? Filter, bool AffectModel, bool AffectEvent)
{
    /// <summary>The normal controls without their punches.</summary>
    public static RavokClientCommandActivationParameters DefenceOnly { get; } = new(
        RavokClientCommandConsumers.NormalGame,
        "SwipeStart|SwipeUp|SwipeLeft|SwipeRight|SwipeDown|SwipeEnd|" +
        "DirectionUpStart|DirectionDownStart|DirectionLeftStart|DirectionRightStart|DirectionReleased",
        AffectModel: true,
        AffectEvent: true);
}
