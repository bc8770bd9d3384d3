namespace NIRK.Ravok.Game;

/// <summary>The box that explains a special. It types on the engine's clock, since the bout is paused behind it.</summary>
public sealed class SpecialHelpMessage : Component
{
    private Typewriter _typewriter = null!;
    private RavokUISpecialHelpMessageController _controller = null!;

    public required TextLabel Heading { get; init; }

    public required TextLabel MessageText { get; init; }

    public bool MessageComplete => _typewriter.MessageComplete;

    public void Init()
    {
        _typewriter = new Typewriter(RavokView.GetView().Audio);
        RavokUIScreen.LocalizeTexts(Transform);
    }

    public void SetController(RavokUISpecialHelpMessageController controller) => _controller = controller;

    public void ResetText(string text, string[]? messageSuffixes, int displayDurationMS) =>
        _typewriter.ResetText(text, messageSuffixes, displayDurationMS, MessageText);

    /// <summary>The keys of a message in a bout, which are more than those that go on from a screen.</summary>
    public void OnDismissUIAction() => _controller.OnContinueUIAction();

    protected override void OnUpdate() => _typewriter.Type(MessageText, (int)(World.Time.Delta * 1000));
}
