using System.Text.Json.Nodes;

namespace Ravok.Tools;

/// <summary>The files of a built data folder that the rules of a bout read. Each thread parses a file once.</summary>
public sealed class FightFiles
{
    private const string MainConfig = "MainConfig.json";

    // A tree fills itself in as it is first read, so threads must not share one.
    private readonly ThreadLocal<Dictionary<string, JsonObject>> _trees = new(() => []);

    public FightFiles(string dataFolder)
    {
        string config = Directory.EnumerateFiles(dataFolder, MainConfig, SearchOption.AllDirectories).FirstOrDefault()
            ?? throw new FileNotFoundException($"There is no {MainConfig} under {dataFolder}.");
        var versionFolder = new FileInfo(config).Directory!;
        VersionFolder = versionFolder.FullName;
        string versionConfig = File.ReadAllText(Path.Combine(versionFolder.Parent!.FullName, "VersionConfig.json"));
        string serial = NirkJsonUtil.GetString(NirkJsonText.ParseObject(versionConfig), "0", "ChangeSerial");
        Version = $"{versionFolder.Parent.Name}.{versionFolder.Name}.{serial}";
    }

    /// <summary>The data folder that the build lays beside the executable.</summary>
    public static string ShippedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Data");

    public static FightFiles Shipped => field ??= new FightFiles(ShippedFolder);

    public string VersionFolder { get; }

    /// <summary>The version that the game writes into its gametapes.</summary>
    public string Version { get; }

    public JsonObject Json(string path) =>
        _trees.Value!.TryGetValue(path, out JsonObject? tree) ? tree : _trees.Value[path] = NirkJsonText.ParseObject(Text(path));

    public string Text(string path) => File.ReadAllText(NirkFiles.ResolveUnderRoot(VersionFolder, path));

    /// <summary>A bout that is ready to start.</summary>
    public RavokModel BuildModel(IReadOnlyDictionary<string, string> matchInfo)
    {
        string enemy = NameOf<RavokEnemies>(matchInfo, RavokMatchInfo.Enemy);
        string variant = NirkMatchInfoUtil.RequireMatchInfoValue(matchInfo, RavokMatchInfo.EnemyVariant);
        string[] paths =
        [
            MainConfig, "Characters/maincharacter.json", "Characters/maincharacter_descriptor.json",
            $"Characters/{enemy}.json", $"Characters/{enemy}_descriptor.json", $"CharacterVariants/{enemy}_{variant}.json",
        ];
        var assets = new NirkAssets();
        foreach (string path in paths)
        {
            assets.SetAsset(path, Json(path));
        }

        if (matchInfo.ContainsKey(nameof(RavokMatchInfo.Tutorial)))
        {
            string script = $"Scripts/{NameOf<RavokScripts>(matchInfo, RavokMatchInfo.Tutorial)}.txt";
            assets.SetAsset(script, Text(script));
        }

        var model = new RavokModel(new RavokClientCommands());
        model.Init(matchInfo, assets);
        while (!model.MultiFrameInitDone)
        {
            model.PerformMultiFrameInitTick();
        }

        return model;
    }

    private static string NameOf<T>(IReadOnlyDictionary<string, string> matchInfo, RavokMatchInfo key) =>
        NirkMatchInfoUtil.GetMatchInfoValueName<T>(matchInfo, key)
        ?? throw new InvalidDataException($"The match information's {key} is {matchInfo[key.ToString()]}, which names none.");
}
