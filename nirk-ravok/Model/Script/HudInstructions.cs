/*
 * Turns script lines into events for the tutorial's messages, input hints and counters. Nothing
 * here changes the bout itself: each Execute builds an event from positional parameters and passes
 * it to Raise, which triggers it on the model's event hub. The parameters needed depend on the
 * first one, so the later ones are read only in the branch that uses them.
 */
namespace NIRK.Ravok.Model;

/// <summary>MESSAGE 1 key position frames, or MESSAGE 0: shows or hides a tutorial message.</summary>
public sealed class RavokScriptMessageInstruction(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters)
    {
        if (IsOn(parameters[0]))
        {
            // The script counts in animation frames, but the event carries milliseconds. The
            // hiding form never reads past the first parameter, so "MESSAGE 0" is complete by
            // itself.
            int durationMS = RavokConstants.FramesToMilliseconds(NirkStringUtils.ParseInt(parameters[3]));
            Raise(new ToggleCharacterMessageEvent(UIToggleInstruction.Activate, parameters[1], parameters[2], durationMS));
        }
        else
        {
            Raise(new ToggleCharacterMessageEvent(UIToggleInstruction.Deactivate, null, null, 0));
        }
    }
}

/// <summary>TOGGLE_INPUT_HINT switch hint: shows or hides the hint for an input.</summary>
public sealed class RavokScriptToggleInputHintInstruction(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters)
    {
        var toggle = IsOn(parameters[0]) ? UIToggleInstruction.Activate : UIToggleInstruction.Deactivate;
        Raise(new ToggleInputActionHintEvent(toggle, parameters[1]));
    }
}

/// <summary>HUD_COUNTER Display position icon total, Update position count, or Hide position.</summary>
public sealed class RavokScriptHudCounterInstruction(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters)
    {
        // A local function delays reading parameters[1] until a known command is matched, so an
        // unknown command reports its own error even when no position follows it.
        HUDCounterPositions Position() => NirkEnumUtil.GetEnumeratedElement<HUDCounterPositions>(parameters[1]);

        Raise(parameters[0] switch
        {
            "Display" => new DisplayHUDCounterEvent(Position(), parameters[2], NirkStringUtils.ParseInt(parameters[3])),
            "Update" => new UpdateHUDCounterEvent(Position(), NirkStringUtils.ParseInt(parameters[2])),
            "Hide" => new HideHUDCounterEvent(Position()),
            _ => throw new InvalidDataException($"[NirkScript][{LineNumber}] Unknown HUD_COUNTER command: {parameters[0]}"),
        });
    }
}
