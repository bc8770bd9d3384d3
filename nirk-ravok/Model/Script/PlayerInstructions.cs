namespace NIRK.Ravok.Model;

/// <summary>TOGGLE_INPUTS_ACTIVATION switch: lets the game switch the active consumers, or not.</summary>
public sealed class RavokScriptToggleInputsActivationInstruction(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters)
    {
        Trace($"TOGGLE_INPUTS_ACTIVATION: {parameters[0]}");
        Switch(parameters[0], Model.ClientCommands.EnableConsumersActivation, Model.ClientCommands.DisableConsumersActivation);
        Raise(new ConsumersActivationToggleEvent(Issuer, IsOn(parameters[0])));
    }
}

/// <summary>RESTRICT_NORMAL_ATTACKS actions, or None: forbids those punches and allows the others.</summary>
public sealed class RavokRestrictNormalAttacksInstruction(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters)
    {
        var consumer = (RavokNormalGameCommandsConsumer)Model.ClientCommands.GetConsumer(RavokClientCommandConsumers.NormalGame);
        consumer.RestrictPlayerActions(
            [.. parameters.Where(name => name != None).Select(NirkEnumUtil.GetEnumeratedElement<PlayerActions>)]);
    }
}

/// <summary>PLAYER_DAMAGE_MULTIPLIER_PER_MILLE factor: scales the damage that the player takes.</summary>
public sealed class RavokScriptPlayerDamageMultiplierInstruction(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters) =>
        Model.Player.Life.SetDamageMultiplierPerMille(NirkStringUtils.ParseInt(parameters[0]));
}

/// <summary>REPLENTISH_PLAYER_E_MEETER: refills the player's exhaustion meter.</summary>
public sealed class RavokScriptReplentishPlayerExhaustionMeeter(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters) =>
        Model.Player.ExhaustionTracker.ReplentishExhaustionMeeter();
}

/// <summary>CANCEL_PLAYER_DODGE_STATE: ends a block, dodge or duck that the player is holding.</summary>
public sealed class RavokScriptCancelPlayerDodgeState(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters)
    {
        if (Model.Player.StateMachine.CurrentState is PlayerDefenceState { StateEndRequested: false } defence)
        {
            defence.RequestStateEnd();
        }
    }
}
