namespace NIRK.Ravok.Services;

/// <summary>The game's services hub.</summary>
public sealed class RavokNirkServices : NirkServices;
