/*
 * Types one message into a portrait or a landscape label, whichever fits the screen's shape. Init
 * must come first, as it creates the typewriter; ResetText then loads both labels, and each
 * AdvanceTimeBy call moves the text on.
 */
namespace NIRK.Ravok.Game;

/// <summary>One box for a script's lines. It types on model time, so it stops while the bout is paused.</summary>
public sealed class PositionedCharacterMessage : Component
{
    private Typewriter _typewriter = null!;

    public required TextLabel MessageTextPortrait { get; init; }

    public required TextLabel MessageTextLandscape { get; init; }

    public required SceneObject PortraitParent { get; init; }

    public required SceneObject LandscapeParent { get; init; }

    public void Init() => _typewriter = new Typewriter(RavokView.GetView().Audio);

    public void ResetText(string text, string[]? messageSuffixes, int displayDurationMS) =>
        _typewriter.ResetText(text, messageSuffixes, displayDurationMS, MessageTextPortrait, MessageTextLandscape);

    public void AdvanceTimeBy(int deltaTime)
    {
        bool portrait = World.Screen.IsPortrait;
        PortraitParent.SetActive(portrait);
        LandscapeParent.SetActive(!portrait);
        // Both labels share one elapsed time, so a turned screen carries on: at 500 of 1000 ms, 40
        // characters show 20.
        _typewriter.Type(portrait ? MessageTextPortrait : MessageTextLandscape, deltaTime);
    }
}
