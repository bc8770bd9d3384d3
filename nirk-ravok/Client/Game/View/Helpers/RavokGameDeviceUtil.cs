namespace NIRK.Ravok.Game;

/// <summary>Which controls the running bout is fought with.</summary>
public static class RavokGameDeviceUtil
{
    /// <summary>Touch under gesture controls. Otherwise Gamepad, which stands for the keyboard too.</summary>
    public static NirkInputType GetMainInput() =>
        RavokModel.GetRavokModel()!.GestureControlsEnabled ? NirkInputType.Touch : NirkInputType.Gamepad;
}
