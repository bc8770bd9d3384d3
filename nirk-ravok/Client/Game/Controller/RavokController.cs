namespace NIRK.Ravok.Game;

/// <summary>The controller of a bout of Ravok.</summary>
public sealed class RavokController : NirkController
{
    public static RavokController? GetRavokController() => GetController() as RavokController;
}

/// <summary>Settings of a bout that are not part of its match information.</summary>
public sealed class RavokSettings
{
    public bool IsGestureControlActive => true;
}
