namespace NIRK.Ravok.Game;

/// <summary>Fixes the frame rate and loads the meta-game data before anything else of the game runs.</summary>
public sealed class RavokAppFlowController : NirkAppFlowController
{
    protected override void OnAwake()
    {
        World.Application.TargetFrameRate = 60;
        World.Application.VerticalSync = 1;
        RavokMetaGameData.GetMetagameData().Init();
    }
}

/// <summary>Marks the start-up scene as one that follows the window into either orientation.</summary>
public sealed class RavokOrientationInitializer : Component;
