namespace NIRK.Ravok.Model;

/// <summary>A feature that the game and a script may each switch off. It is on only while neither has.</summary>
public sealed class IssuerSwitch
{
    private readonly HashSet<NirkInstructionIssuer> _disabledBy = [];

    public bool IsOn => _disabledBy.Count == 0;

    public void Enable(NirkInstructionIssuer issuer) => _disabledBy.Remove(issuer);

    public void Disable(NirkInstructionIssuer issuer) => _disabledBy.Add(issuer);
}
