namespace NIRK.Ravok.Game;

/// <summary>The game as a whole: what a host, real or simulated, hands its new world to.</summary>
public static class RavokApplication
{
    public const string Name = "Ravok";
    public const string Version = "1.0";

    public static void SetUp(World world)
    {
        NirkRuntime.Attach(world);
        world.Scenes.Register(NirkAppFlowController.JUMPSTART_SCENE, StartUpScene.Build);
        world.Scenes.Register(MainMenuScene.Name, MainMenuScene.Build);
        world.Scenes.Register(GameplayScene.Name, GameplayScene.Build);
        world.Scenes.Load(NirkAppFlowController.JUMPSTART_SCENE);
    }
}
