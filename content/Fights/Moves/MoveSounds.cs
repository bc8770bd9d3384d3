namespace Ravok.Content;

/// <summary>The sound aliases that moves play.</summary>
public static class MoveSounds
{
    public const string HighTell = "Tell.High";
    public const string LowTell = "Tell.Low";
    public const string HardTell = "Tell.Hard";
    public const string SweepTell = "Tell.Sweep";
    public const string Feint = "Tell.Feint";
    public const string Fall = "Body.Fall";
    public const string Bonk = "Body.Bonk";
    public const string GetUp = "Body.GetUp";
    public const string Cheer = "Crowd.Cheer";
    public const string Gasp = "Crowd.Gasp";

    /// <summary>Stands for the boxer's id in the alias of a sound that each enemy makes in its own voice.</summary>
    public const string OwnVoice = "$boxer";

    public const string Signature = OwnVoice + ".Signature";
    public const string Taunt = OwnVoice + ".Taunt";
    public const string Special = OwnVoice + ".Special";
}
