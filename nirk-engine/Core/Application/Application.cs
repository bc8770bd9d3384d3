using System.Diagnostics;

namespace NIRK.Engine;

/// <summary>What the game knows of the installation and the system that it runs on.</summary>
public sealed class Application
{
    public required string Name { get; init; }

    public required string Version { get; init; }

    /// <summary>Where the player's own files are kept.</summary>
    public required string PersistentFolder { get; init; }

    /// <summary>The data shipped with the game.</summary>
    public string ReadOnlyFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Data");

    /// <summary>The system's language by its English name.</summary>
    public string Language { get; set; } = "English";

    /// <summary>Whether the pointer is a finger rather than a mouse.</summary>
    public bool IsTouchPlatform { get; init; }

    /// <summary>Frames per second that the host should not exceed; 0 leaves it to the host.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Screen refreshes per frame; 0 turns vertical sync off.</summary>
    public int VerticalSync { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Why the game cannot go on. The host shows it to the player and exits with a failure.</summary>
    public string? FatalError { get; private set; }

    public Log Log { get; } = new();

    public Preferences Preferences => field ??= new Preferences(Path.Combine(PersistentFolder, "preferences.json"), Log);

    /// <summary>Secrets, in a file that only its owner can read.</summary>
    public Preferences ProtectedStore => field ??= new Preferences(Path.Combine(PersistentFolder, "protected.json"), Log, ownerOnly: true);

    /// <summary>Shows an address in the player's browser. Tests replace it.</summary>
    public Action<Uri> Browser { get; set; } = OpenInSystemBrowser;

    /// <summary>The system's usual place for an application's own files.</summary>
    public static string DefaultPersistentFolder(string name) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), name);

    public void Quit() => QuitRequested = true;

    /// <summary>Ends the run over an error that would otherwise leave an empty window.</summary>
    public void Fail(Exception error)
    {
        Log.Exception(error);
        FatalError ??= error.Message;
        Quit();
    }

    /// <summary>Opens an absolute http or https address. Anything else is refused with a warning.</summary>
    public bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{address}\" is not a web address and was not opened.");
            return false;
        }

        try
        {
            Browser(uri);
            return true;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            Log.Warning($"No browser could be started for {uri}: {error.Message}");
            return false;
        }
    }

    private static void OpenInSystemBrowser(Uri uri)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
        Process.Start(start)?.Dispose();
    }
}
