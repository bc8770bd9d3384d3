namespace NIRK.Ravok.Game;

/// <summary>Opens the pause screen. It is active for the whole bout.</summary>
public sealed class PauseActionInputView : RavokInputView
{
    public required PauseActionTouchInput PauseActionTouch { get; init; }

    public required PauseActionMotraInput PauseActionMotra { get; init; }

    public override RavokClientCommandConsumers Consumer => RavokClientCommandConsumers.PauseAction;

    // A player who fights with the mouse still reaches for Esc, and a bout that ran on behind it would be lost.
    protected override bool HearsKeysInGestureBouts => true;

    protected override RavokTouchInput GetTouchInputPortrait() => PauseActionTouch;

    protected override RavokMotraInput GetMotraInput() => PauseActionMotra;
}

/// <summary>Does nothing: the pointer pauses with the clock's button, and the keys with the other half, in every bout.</summary>
public sealed class PauseActionTouchInput : RavokTouchInput;

/// <summary>Heard from the first bell until the bout is decided.</summary>
public sealed class PauseActionMotraInput : RavokMotraInput
{
    private bool _active;

    protected override string GetActionMapName() => "PauseAction";

    protected override void BindActions(InputActionMap map) => map.Button("Pause", OnPauseAction, FightControls.Pause);

    protected override void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        NirkEventHub.GetHub().Listen(RavokEvents.FightStart, () => _active = true);
        NirkEventHub.GetHub().Listen(RavokEvents.GameComplete, () => _active = false);
    }

    private void OnPauseAction(ActionContext context)
    {
        if (_active && context.Performed)
        {
            RavokView.GetView().Audio.PlaySFX("UISelection");
            SceneObject.GetInParents<RavokUI>()!.PauseController.Activate();
        }
    }
}
