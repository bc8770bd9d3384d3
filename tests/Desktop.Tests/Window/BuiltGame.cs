using System.Diagnostics;

namespace NIRK.Engine.Desktop.Tests;

/// <summary>The game's executable as the build left it, with a profile of its own and no sound device.</summary>
internal static class BuiltGame
{
    public static ProcessStartInfo StartInfo(string? display, string home)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        string game = Path.Combine(own.Parent!.Parent!.FullName, "Ravok", own.Name, "Ravok.dll");
        return new ProcessStartInfo("dotnet", [game])
        {
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = home,
                ["XDG_DATA_HOME"] = home,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
    }
}
