namespace NIRK.Core.Services;

/// <summary>What the platform tells the game about itself.</summary>
public abstract class NirkPlatform
{
    /// <summary>Whether an overlay of the platform covers the game, which then pauses.</summary>
    public abstract bool PlatformOverlayActive { get; }

    public static NirkPlatform CreatePlatform() => new NirkStandardPlatform();
}

public sealed class NirkStandardPlatform : NirkPlatform
{
    public override bool PlatformOverlayActive => false;
}
