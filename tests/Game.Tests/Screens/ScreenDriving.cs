namespace NIRK.Ravok.Game.Tests;

/// <summary>What the tests of the in-fight screens do to a game.</summary>
internal static class ScreenDriving
{
    public static bool IsPaused(this GameDriver game) => NirkGame.GetGame().Controller.FlowController.Paused;

    public static List<string> Listen(this GameDriver game)
    {
        List<string> heard = [];
        game.World.Audio.ClipStarted += (_, clip) => heard.Add(clip.Name);
        return heard;
    }

    /// <summary>Presses the selected button, or with the pointer clicks the given one.</summary>
    public static void Submit(this GameDriver game, Device device, Component button) =>
        game.Press(device, Key.Enter, GamepadButton.South, () => game.Click(button.SceneObject));

    public static void Press(this GameDriver game, Device device, Key key, GamepadButton button, Action? byPointer = null)
    {
        switch (device)
        {
            case Device.Keyboard:
                game.Host.Tap(key);
                break;
            case Device.Gamepad:
                game.Host.Tap(button);
                break;
            default:
                byPointer?.Invoke();
                break;
        }

        game.Host.Step(2);
    }

    /// <summary>Makes every later save fail: a file stands where the progress file's folder must be.</summary>
    public static void BreakSaving(this GameDriver game)
    {
        game.Progress.Save();
        string profile = NirkLocalFileSystem.GetPersistentPath("");
        string folder = Path.GetDirectoryName(Directory.GetFiles(profile, "progress.json", SearchOption.AllDirectories).Single())!;
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "");
    }
}
