namespace NIRK.Ravok.Game;

/// <summary>Every tap helps a knocked-down player up.</summary>
public sealed class GetUpInputView : RavokInputView
{
    public required GetUpTouchInput GetUpTouchPortrait { get; init; }

    public required GetUpTouchInput GetUpTouchLandscape { get; init; }

    public required GetUpMotraInput GetUpMotra { get; init; }

    public override RavokClientCommandConsumers Consumer => RavokClientCommandConsumers.GetUp;

    protected override RavokTouchInput GetTouchInputPortrait() => GetUpTouchPortrait;

    protected override RavokTouchInput GetTouchInputLandscape() => GetUpTouchLandscape;

    protected override RavokMotraInput GetMotraInput() => GetUpMotra;
}

/// <summary>Two buttons that do the same.</summary>
public sealed class GetUpTouchInput : RavokTouchInput
{
    private ButtonPair _buttons = null!;

    public required GameplayButton LeftGetUpButton { get; init; }

    public required GameplayButton RightGetUpButton { get; init; }

    public required MashPrompt Prompt { get; init; }

    public float ButtonsInwardDelta { get; init; } = 10;

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        _buttons = new ButtonPair(LeftGetUpButton, OnGetUp, RightGetUpButton, OnGetUp);

    public override void PerformTouchControlsIntro(int durationMS)
    {
        _buttons.SlideIn(ButtonsInwardDelta, durationMS);
        Prompt.Show(durationMS);
    }

    public override void PerformTouchControlsOutro(int durationMS)
    {
        _buttons.SlideOut(durationMS);
        Prompt.Hide(durationMS);
    }

    public override void AdvanceTimeBy(int deltaTime, bool active) => _buttons.AdvanceTimeBy(deltaTime);

    private void OnGetUp()
    {
        QueueIfActive(new GetUpCommand());
        Prompt.Jolt();
    }
}

/// <summary>Either blow control, with a prompt that shows them.</summary>
public sealed class GetUpMotraInput : RavokMotraInput
{
    public required MashPrompt Prompt { get; init; }

    public override void PerformWidgetsIntro(int durationMS) => Prompt.Show(durationMS);

    public override void PerformWidgetsOutro(int durationMS) => Prompt.Hide(durationMS);

    protected override string GetActionMapName() => "GetUp";

    protected override void BindActions(InputActionMap map) => map.Button("Thrust", OnGetUpThrust, FightControls.Mash);

    private void OnGetUpThrust(ActionContext context)
    {
        if (context.Started)
        {
            Queue(new GetUpCommand());
            Prompt.Jolt();
        }
    }
}
