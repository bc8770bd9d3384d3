/*
 * Offers the blows as on-screen buttons, in a portrait and a landscape set, and as two key or
 * gamepad controls. The buttons name the exact blow, while the two controls queue unsolved left
 * and right attacks. A script's filter reaches the button sets alone.
 */
namespace NIRK.Ravok.Game;

/// <summary>The blows. A script's filter can withdraw the jab buttons or the body-blow buttons.</summary>
public sealed class NormalGameplayInputView : RavokInputView
{
    public required NormalGameplayTouchInput NormalGameplayTouchPortrait { get; init; }

    public required NormalGameplayTouchInput NormalGameplayTouchLandscape { get; init; }

    public required NormalGameplayMotraInput NormalGameplayMotra { get; init; }

    public override RavokClientCommandConsumers Consumer => RavokClientCommandConsumers.NormalGame;

    /// <summary>
    /// Asking the current half is enough, because SetFilter keeps both halves on the same filter.
    /// The cast relies on both touch getters returning a NormalGameplayTouchInput.
    /// </summary>
    public override bool WillFiltersUpdateAffectView(string? filter) =>
        ((NormalGameplayTouchInput)CurrentTouchInput).WillFiltersUpdateAffectView(filter);

    /// <summary>
    /// Both halves are told, so the filter still holds when the window changes shape. A filter of
    /// "Jab" hides the body blows, and null hides nothing.
    /// </summary>
    public override void SetFilter(string? filter)
    {
        NormalGameplayTouchPortrait.SetFilter(filter);
        NormalGameplayTouchLandscape.SetFilter(filter);
    }

    protected override RavokTouchInput GetTouchInputPortrait() => NormalGameplayTouchPortrait;

    protected override RavokTouchInput GetTouchInputLandscape() => NormalGameplayTouchLandscape;

    protected override RavokMotraInput GetMotraInput() => NormalGameplayMotra;
}

/// <summary>Two blow controls. The model makes each a jab or a body blow, by the direction that is held.</summary>
public sealed class NormalGameplayMotraInput : RavokMotraInput
{
    protected override string GetActionMapName() => "NormalGameplay";

    protected override void BindActions(InputActionMap map) => map
        .Button("LeftBlow", OnLeftBlowInput, FightControls.LeftBlow)
        .Button("RightBlow", OnRightBlowInput, FightControls.RightBlow);

    private static void OnLeftBlowInput(ActionContext context) => QueueIfStarted<UnsolvedLeftAttackCommand>(context);

    private static void OnRightBlowInput(ActionContext context) => QueueIfStarted<UnsolvedRightAttackCommand>(context);
}
