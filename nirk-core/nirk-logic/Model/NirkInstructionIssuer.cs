namespace NIRK.Core.Logic;

/// <summary>Who switched a feature. A feature that both may switch is on only while both allow it.</summary>
public enum NirkInstructionIssuer
{
    Game,
    Script,
}
