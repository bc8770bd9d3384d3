namespace NIRK.Engine.Desktop;

/// <summary>
/// Tells a driver that draws on the processor from one with a graphics card, and whether the renderer takes the shortcuts that
/// pay only on the first: a second thread for the boxers' picture, sorting triangles by facing instead of culling them, the
/// glow drawn from the last frame's picture, and handing the hall's solids over before its shadows.
/// </summary>
public static class SoftwareDriver
{
    /// <summary>In the profile's preferences: 0 turns the shortcuts off on any driver.</summary>
    public const string PreferenceKey = "SoftwareDriverShortcuts";

    /// <summary>Set to 0, off or false, turns the shortcuts off on any driver, whatever the preference says.</summary>
    public const string EnvironmentVariable = "NIRK_SOFTWARE_SHORTCUTS";

    // What software drivers name themselves in GL_RENDERER: Mesa's three, and those of browsers, Windows and macOS.
    private static readonly string[] s_names =
        ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader", "gdi generic", "basic render driver", "apple software renderer"];

    private static readonly string[] s_offWords = ["0", "off", "false", "no"];

    /// <summary>Whether a driver's <c>GL_RENDERER</c> names a software one.</summary>
    public static bool Names(string? renderer)
    {
        foreach (string name in s_names)
        {
            if (renderer?.Contains(name, StringComparison.OrdinalIgnoreCase) == true)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the shortcuts are taken on the driver of this <c>GL_RENDERER</c>.</summary>
    public static bool TakesShortcuts(string? renderer, Preferences preferences, string? environment) =>
        Names(renderer) && preferences.GetInt(PreferenceKey, fallback: 1) != 0 && !IsOff(environment);

    private static bool IsOff(string? setting)
    {
        foreach (string word in s_offWords)
        {
            if (string.Equals(setting?.Trim(), word, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }
}
