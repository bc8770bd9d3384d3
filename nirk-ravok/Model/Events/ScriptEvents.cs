namespace NIRK.Ravok.Model;

/// <summary>Shows or hides a tutorial message.</summary>
public sealed class ToggleCharacterMessageEvent(
    UIToggleInstruction toggleInstruction,
    string? messageKey,
    string? messagePosition,
    int displayDurationMS) : RavokEvent(RavokEvents.ToggleCharacterMessage)
{
    public UIToggleInstruction ToggleInstruction { get; } = toggleInstruction;
    public string? MessageKey { get; } = messageKey;
    public string? MessagePosition { get; } = messagePosition;
    public int DisplayDurationMS { get; } = displayDurationMS;
}

/// <summary>Shows or hides the hint for one input.</summary>
public sealed class ToggleInputActionHintEvent(UIToggleInstruction toggleInstruction, string inputActionHint)
    : RavokEvent(RavokEvents.DisplayInputActionHint)
{
    public UIToggleInstruction ToggleInstruction { get; } = toggleInstruction;
    public string InputActionHint { get; } = inputActionHint;
}

/// <summary>Shows a tutorial counter.</summary>
public sealed class DisplayHUDCounterEvent(HUDCounterPositions position, string icon, int countTotal)
    : RavokEvent(RavokEvents.HUDCountDisplay)
{
    public HUDCounterPositions Position { get; } = position;
    public string Icon { get; } = icon;
    public int CountTotal { get; } = countTotal;
}

/// <summary>Sets the count of a tutorial counter.</summary>
public sealed class UpdateHUDCounterEvent(HUDCounterPositions position, int count) : RavokEvent(RavokEvents.HUDCountUpdate)
{
    public HUDCounterPositions Position { get; } = position;
    public int Count { get; } = count;
}

/// <summary>Hides a tutorial counter.</summary>
public sealed class HideHUDCounterEvent(HUDCounterPositions position) : RavokEvent(RavokEvents.HUDCountHide)
{
    public HUDCounterPositions Position { get; } = position;
}

/// <summary>An issuer has allowed or forbidden switching the active consumers.</summary>
public sealed class ConsumersActivationToggleEvent(NirkInstructionIssuer instructionIssuer, bool enableActivation)
    : RavokEvent(RavokEvents.ConsumersActivationToggle)
{
    public NirkInstructionIssuer InstructionIssuer { get; } = instructionIssuer;
    public bool EnableActivation { get; } = enableActivation;
}

/// <summary>Whether a script shows or hides something.</summary>
public enum UIToggleInstruction
{
    Activate,
    Deactivate,
}

/// <summary>Where on the HUD a tutorial counter stands.</summary>
public enum HUDCounterPositions
{
    Left,
    Right,
}
