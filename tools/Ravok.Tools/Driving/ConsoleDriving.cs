namespace Ravok.Tools;

/// <summary>Uses the developer console as a person would.</summary>
public static class ConsoleDriving
{
    public static DeviceConsole Console(this GameDriver game) => game.World.Scenes.FindAll<DeviceConsole>().Single();

    /// <summary>Types each line and presses Enter, opening the console whenever it is closed.</summary>
    public static void Enter(this GameDriver game, params IEnumerable<string> lines)
    {
        foreach (string line in lines)
        {
            if (!game.Console().IsVisible)
            {
                game.Host.Tap(Key.Backquote);
            }

            game.World.Input.SendText(line);
            game.Host.Tap(Key.Enter);
        }
    }
}
