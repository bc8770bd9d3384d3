namespace NIRK.Ravok.Game;

/// <summary>The signal that scripts wait for before they go on.</summary>
public sealed class ContinueActionInputView : RavokInputView
{
    public required ContinueActionTouchInput ContinueActionTouch { get; init; }

    public required ContinueActionMotraInput ContinueActionMotra { get; init; }

    public override RavokClientCommandConsumers Consumer => RavokClientCommandConsumers.ContinueAction;

    // A player who fights with the mouse may still press Enter or a blow key to move a message on.
    protected override bool HearsKeysInGestureBouts => true;

    protected override RavokTouchInput GetTouchInputPortrait() => ContinueActionTouch;

    protected override RavokMotraInput GetMotraInput() => ContinueActionMotra;
}

/// <summary>A tap anywhere. A finger that was down already when it was asked for does not count.</summary>
public sealed class ContinueActionTouchInput : RavokTouchInput
{
    private NirkGamePointer _gamePointer = null!;
    private bool _pointerPressedPassedActivation;

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        _gamePointer = NirkGame.GetGame().PointerDevice;

    public override void Activate()
    {
        base.Activate();
        _pointerPressedPassedActivation = false;
    }

    public override void AdvanceTimeBy(int deltaTime, bool active)
    {
        if (!IsActive)
        {
            return;
        }

        _pointerPressedPassedActivation |= _gamePointer.WasPrimaryPressedThisFrame;
        if (_pointerPressedPassedActivation && _gamePointer.WasPrimaryReleasedThisFrame)
        {
            _pointerPressedPassedActivation = false;
            Queue(new ContinueActionCommand());
        }
    }
}

public sealed class ContinueActionMotraInput : RavokMotraInput
{
    protected override string GetActionMapName() => "ContinueAction";

    // A click moves a message on in a keyboard bout too, as it does on every screen. In a mouse bout the touch half has the
    // pointer, and a second binding of the button would move two messages on with one click.
    protected override void BindActions(InputActionMap map) =>
        map.Button("Continue", OnContinueAction, RavokModel.GetRavokModel()!.GestureControlsEnabled
            ? FightControls.Continue.Controls
            : [.. FightControls.Continue.Controls, MouseButton.Left]);

    private static void OnContinueAction(ActionContext context) => QueueIfStarted<ContinueActionCommand>(context);
}
