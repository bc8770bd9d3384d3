/*
 * Turns rapid tapping into a stream of commands, by touch or by keys, and jolts the prompt in
 * answer. Subclasses choose the command type, and the new() constraint lets a fresh one be made
 * for a tap. The touch half checks IsActive before it queues, while the key half relies on its
 * action map being disabled.
 */
namespace NIRK.Ravok.Game;

/// <summary>Two buttons to be tapped as fast as can be, each tap one command.</summary>
public abstract class MashTouchInput<TCommand> : RavokTouchInput
    where TCommand : NirkClientCommand, new()
{
    private ButtonPair _buttons = null!;

    public required GameplayButton LeftButton { get; init; }

    public required GameplayButton RightButton { get; init; }

    public required MashPrompt Prompt { get; init; }

    public float ButtonsInwardDelta { get; init; } = 10;

    /// <summary>
    /// Both buttons share one handler. The pair exists only from here on, so Init must come before
    /// the slides and AdvanceTimeBy.
    /// </summary>
    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        _buttons = new ButtonPair(LeftButton, OnTap, RightButton, OnTap);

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

    private void OnTap()
    {
        // Only the command depends on IsActive; the prompt jolts either way.
        QueueIfActive(new TCommand());
        Prompt.Jolt();
    }
}

/// <summary>The blow controls, to be tapped as fast as can be, with a prompt that shows them.</summary>
public abstract class MashMotraInput<TCommand> : RavokMotraInput
    where TCommand : NirkClientCommand, new()
{
    public required MashPrompt Prompt { get; init; }

    public override void PerformWidgetsIntro(int durationMS) => Prompt.Show(durationMS);

    public override void PerformWidgetsOutro(int durationMS) => Prompt.Hide(durationMS);

    protected override void BindActions(InputActionMap map) => map.Button("Tap", OnTap, FightControls.Mash);

    private void OnTap(ActionContext context)
    {
        // Reacting to the start alone keeps one press, with its later phases, to one command.
        if (context.Started)
        {
            Queue(new TCommand());
            Prompt.Jolt();
        }
    }
}
