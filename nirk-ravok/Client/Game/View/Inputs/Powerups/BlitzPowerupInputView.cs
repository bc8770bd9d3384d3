namespace NIRK.Ravok.Game;

/// <summary>The controls of the Blitz's short, mid and long combos.</summary>
public sealed class BlitzPowerupInputView(PowerupHalves halves) : RavokPowerupInputView(halves);
