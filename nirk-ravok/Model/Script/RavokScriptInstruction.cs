namespace NIRK.Ravok.Model;

/// <summary>Base of the instructions that act on the bout and let the script go straight on.</summary>
public abstract class RavokScriptInstruction(RavokModel model) : NirkScriptParametrizedInstruction
{
    protected const NirkInstructionIssuer Issuer = NirkInstructionIssuer.Script;
    protected const string None = "None";

    protected RavokModel Model { get; } = model;

    /// <summary>A switch is off for "0" and on for any other text.</summary>
    protected static bool IsOn(string parameter) => parameter != "0";

    protected static void Switch(string parameter, Action<NirkInstructionIssuer> enable, Action<NirkInstructionIssuer> disable) =>
        (IsOn(parameter) ? enable : disable)(Issuer);

    protected abstract void Execute(IReadOnlyList<string> parameters);

    protected void Raise(RavokEvent modelEvent) => Model.EventHub.TriggerEvent(modelEvent);

    protected sealed override NirkScriptInstructionResult ExecuteInstructionImpl(IReadOnlyList<string> parameters)
    {
        Execute(parameters);
        return NirkScriptNextInstructionResult.Instance;
    }
}
