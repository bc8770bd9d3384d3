/*
 * Replaces the set of active input consumers from a script and then locks it. Execute first turns
 * the parameters into activation records, using CheckAllowedNow to drop those that do not fit the
 * game state and Read to parse the rest. It then updates the client commands and announces the
 * same change through events.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// SET_ACTIVE_CONSUMERS count, then that many of Consumer[.Filter[.Target]]: sets the active consumers, and keeps the game from
/// switching them until TOGGLE_INPUTS_ACTIVATION allows it again.
/// </summary>
public sealed class RavokScriptSetActiveConsumersInstruction(RavokModel model) : RavokScriptInstruction(model)
{
    private const int TransitionMS = 250;
    private const string ModelAndEvent = "ModelAndEvent";

    protected override void Execute(IReadOnlyList<string> parameters)
    {
        // With a count of 2, parameters 1 and 2 are read. The array is filled before anything is
        // changed, so a missing parameter or a bad target throws while the old consumers are still
        // in place.
        RavokClientCommandActivationParameters[] consumers =
        [
            .. Enumerable.Range(1, NirkStringUtils.ParseInt(parameters[0]))
                .Select(index => parameters[index].Split('.'))
                .Where(parts => CheckAllowedNow(parts[0]))
                .Select(Read),
        ];

        // Activation is opened just for this change and ends disabled, whatever it was before. The
        // events below repeat the same open, update, close order for their listeners.
        Model.ClientCommands.EnableConsumersActivation(Issuer);
        Model.ClientCommands.SetActiveConsumersWithParams(consumers);
        Model.ClientCommands.DisableConsumersActivation(Issuer);

        Raise(new ConsumersActivationToggleEvent(Issuer, enableActivation: true));
        Raise(new ConsumersUpdatedEvent(TransitionMS, consumers));
        Raise(new ConsumersActivationToggleEvent(Issuer, enableActivation: false));
    }

    /// <summary>
    /// Outside a fight only ContinueAction passes. Other entries are skipped with a warning, so the
    /// resulting array can be empty.
    /// </summary>
    private bool CheckAllowedNow(string consumer)
    {
        if (Model.GameStateMachine.IsFighting || consumer == nameof(RavokClientCommandConsumers.ContinueAction))
        {
            return true;
        }

        string? state = Model.GameStateMachine.CurrentState?.GetName();
        NirkDebug.LogWarning($"[RavokScriptSetActiveConsumersInstruction] Invalid consumer {consumer} for state {state}. Ignoring.");
        return false;
    }

    /// <summary>
    /// "None" as the second part means no filter, which lets a target be given without one:
    /// "ContinueAction.None.ModelOnly" yields a null filter and the flags true, false. With no
    /// third part both flags are true.
    /// </summary>
    private RavokClientCommandActivationParameters Read(string[] parts)
    {
        var consumer = NirkEnumUtil.GetEnumeratedElement<RavokClientCommandConsumers>(parts[0]);
        string? filter = parts is [_, not None, ..] ? parts[1] : null;
        return (parts.ElementAtOrDefault(2) ?? ModelAndEvent) switch
        {
            ModelAndEvent => new(consumer, filter, true, true),
            "ModelOnly" => new(consumer, filter, true, false),
            "EventOnly" => new(consumer, filter, false, true),
            var target => throw new InvalidDataException($"[NirkScript][{LineNumber}] Invalid target {target}."),
        };
    }
}
