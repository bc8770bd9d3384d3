namespace Ravok.Content;

/// <summary>Ships the settings of the build and of the application version as they are written.</summary>
public static class SettingsStep
{
    private const string Folder = "Settings";

    public static ContentStep Step { get; } = new("settings", [Folder], context =>
    {
        context.Write(DataPaths.Resource("NirkConfig.json"), File.ReadAllBytes(context.Source($"{Folder}/NirkConfig.json")));
        context.Write(
            $"{DataPaths.GameKey}/Versions/{DataPaths.AppVersion}/VersionConfig.json",
            File.ReadAllBytes(context.Source($"{Folder}/VersionConfig.json")));
        context.Write(DataPaths.Versioned("MetagameConfig.json"), File.ReadAllBytes(context.Source($"{Folder}/MetagameConfig.json")));
    });
}
