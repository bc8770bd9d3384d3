namespace NIRK.Ravok.Game;

/// <summary>The controls of the Super's fast, mid and hard punches.</summary>
public sealed class SuperPowerupInputView(PowerupHalves halves) : RavokPowerupInputView(halves);

/// <summary>Super by pointer.</summary>
public sealed class SuperPowerupTouchInput(RavokPowerupWidget widget, IReadOnlyList<GameplayButton> buttons)
    : RavokPowerupTouchInput(PowerupCommands.Super, widget, buttons);

/// <summary>Super by keys and gamepad.</summary>
public sealed class SuperPowerupMotraInput(RavokPowerupWidget widget) : RavokPowerupMotraInput(PowerupCommands.Super, widget);

/// <summary>The controls of the Shotgun's birdshot, buckshot and slug.</summary>
public sealed class ShotgunPowerupInputView(PowerupHalves halves) : RavokPowerupInputView(halves);

/// <summary>Shotgun by pointer.</summary>
public sealed class ShotgunPowerupTouchInput(RavokPowerupWidget widget, IReadOnlyList<GameplayButton> buttons)
    : RavokPowerupTouchInput(PowerupCommands.Shotgun, widget, buttons);

/// <summary>Shotgun by keys and gamepad.</summary>
public sealed class ShotgunPowerupMotraInput(RavokPowerupWidget widget) : RavokPowerupMotraInput(PowerupCommands.Shotgun, widget);

/// <summary>The controls of the Strategist's three slots.</summary>
public sealed class StrategistPowerupInputView(PowerupHalves halves) : RavokPowerupInputView(halves);

/// <summary>Strategist by pointer.</summary>
public sealed class StrategistPowerupTouchInput(RavokPowerupWidget widget, IReadOnlyList<GameplayButton> buttons)
    : RavokPowerupTouchInput(PowerupCommands.Strategist, widget, buttons);

/// <summary>Strategist by keys and gamepad.</summary>
public sealed class StrategistPowerupMotraInput(RavokPowerupWidget widget) : RavokPowerupMotraInput(PowerupCommands.Strategist, widget);

/// <summary>The controls of the Berzerk's three guards and their punches.</summary>
public sealed class BerzerkPowerupInputView(PowerupHalves halves) : RavokPowerupInputView(halves);

/// <summary>Berzerk by pointer.</summary>
public sealed class BerzerkPowerupTouchInput(RavokPowerupWidget widget, IReadOnlyList<GameplayButton> buttons)
    : RavokPowerupTouchInput(PowerupCommands.Berzerk, widget, buttons);

/// <summary>Berzerk by keys and gamepad.</summary>
public sealed class BerzerkPowerupMotraInput(RavokPowerupWidget widget) : RavokPowerupMotraInput(PowerupCommands.Berzerk, widget);

/// <summary>Blitz by pointer.</summary>
public sealed class BlitzPowerupTouchInput(RavokPowerupWidget widget, IReadOnlyList<GameplayButton> buttons)
    : RavokPowerupTouchInput(PowerupCommands.Blitz, widget, buttons);

/// <summary>Blitz by keys and gamepad.</summary>
public sealed class BlitzPowerupMotraInput(RavokPowerupWidget widget) : RavokPowerupMotraInput(PowerupCommands.Blitz, widget);
