/*
 * Answers toggle events by showing one script line in the box that the event names. Init
 * subscribes and readies the boxes, so it must run before any line is sent. Each event first hides
 * all three boxes, then fills the chosen one and activates it last; AdvanceTimeBy passes time on
 * to active boxes alone.
 */
namespace NIRK.Ravok.Game;

/// <summary>Shows the lines of scripts, each in one of three boxes.</summary>
public sealed class CharacterMessage : Component
{
    private const string ContinueOption = "continue";

    public required PositionedCharacterMessage TopSmallMessage { get; init; }

    public required PositionedCharacterMessage BottomSmallMessage { get; init; }

    public required PositionedCharacterMessage BottomMessage { get; init; }

    /// <summary>
    /// Made on first use, as the required boxes are not yet set while field initializers run.
    /// </summary>
    private PositionedCharacterMessage[] Boxes => field ??= [TopSmallMessage, BottomSmallMessage, BottomMessage];

    public void Init()
    {
        NirkEventHub.GetHub().Listen<ToggleCharacterMessageEvent>(RavokEvents.ToggleCharacterMessage, OnToggleCharacterMessage);
        Array.ForEach(Boxes, box => box.Init());
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        foreach (var box in Boxes)
        {
            if (box.SceneObject.ActiveSelf)
            {
                box.AdvanceTimeBy(deltaTime);
            }
        }
    }

    public void OnToggleCharacterMessage(ToggleCharacterMessageEvent message)
    {
        // Hidden before the position is read, so two lines never overlap and an unknown position
        // leaves no old line up.
        Array.ForEach(Boxes, box => box.Hidden());
        if (message.ToggleInstruction == UIToggleInstruction.Deactivate)
        {
            return;
        }

        var box = message.MessagePosition switch
        {
            "TopSmall" => TopSmallMessage,
            "BottomSmall" => BottomSmallMessage,
            "Bottom" => BottomMessage,
            _ => throw new InvalidDataException($"[Nirk][CharacterMessageView] Invalid message position: {message.MessagePosition}"),
        };
        // "Key&continue" gives the key and the option; a key without "&" gives one part and so no
        // suffixes. A deactivating event has returned by now and needs no key.
        string[] keyAndOption = message.MessageKey!.Split('&', 2);
        // The landscape label doubles as the place where the localized text lands, to be read
        // back, trimmed and resolved for ResetText.
        NirkServices.GetInstance().Localization.Localize(RavokStringTokenResolver.ResolveTokens(keyAndOption[0]), box.MessageTextLandscape);
        string[]? suffixes = keyAndOption is [_, ContinueOption] ? Typewriter.GetSufixesByInput(withKey: true) : null;
        box.ResetText(InputWords.Resolve(box.MessageTextLandscape.Text.Trim()), suffixes, message.DisplayDurationMS);
        box.SceneObject.SetActive(true);
    }
}
