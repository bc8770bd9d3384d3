namespace Ravok.Content;

/// <summary>Where things lie in the game's read-only data folder.</summary>
public static class DataPaths
{
    public const string GameKey = "Ravok";
    public const string AppVersion = "1.0";
    public const string MinorVersion = "1.0";

    /// <summary>The folder of the current data version, which a content host may refresh.</summary>
    public const string VersionFolder = $"{GameKey}/Versions/{AppVersion}/{MinorVersion}";

    /// <summary>A file of the current data version: configuration, scripts and text tables.</summary>
    public static string Versioned(string path) => $"{VersionFolder}/{path}";

    /// <summary>A file of a bundle, which is loaded for the bouts that need it.</summary>
    public static string Bundled(string bundle, string path) => $"Android/{bundle}/{path}";

    /// <summary>A built-in resource, which any scene may ask for by name.</summary>
    public static string Resource(string path) => $"Resources/{path}";
}
