/*
 * Loads assets through a small NirkAssetsLoader whose handlers serve local text, local JSON and
 * simulated bundles. LoadAssets returns an enumerator that the tests step by hand, one MoveNext
 * per frame. ProcessPath turns a listed path into the one to load by way of the game setup, but
 * results are still looked up by the listed path. SlowBundle acts as load task and asset in one,
 * which makes progress and unloading observable.
 */
using System.Collections;
using System.Text.Json.Nodes;

namespace NIRK.Core.Logic.Tests;

public sealed class AssetLoaderTests
{
    private static readonly Dictionary<string, string> s_setup = new() { ["Skin"] = "gold" };

    [Fact]
    public void Local_files_load_in_one_step_and_are_stored_under_their_listed_paths()
    {
        using var sandbox = new Sandbox();
        sandbox.Write("packaged/Game/Versions/1.0/2.0/gold.json", """{ "v": 1 }""");
        sandbox.Write("saved/Game/Versions/1.0/2.0/a.txt", "café");
        // "plain.json" is read from gold.json. No handler serves int, so the third asset is passed
        // over, and progress still has to reach 100.
        var loader = new Loader(new("plain.json", typeof(JsonObject), 1), new("a.txt", typeof(string), 2), new("unserved", typeof(int), 3));

        // Local files need no waiting, so the very first step finishes the task.
        Assert.False(loader.LoadAssets(s_setup).MoveNext());

        Assert.Equal(1, NirkJsonUtil.GetInt(loader.LoadedAssets.GetJsonAsset("plain.json"), 0, "v"));
        // The é takes two bytes in the file, and reading them as ASCII gives two question marks.
        Assert.Equal("caf??", loader.LoadedAssets.GetTextAsset("a.txt"));
        // The asset exists but is text, so asking for it as JSON gives null.
        Assert.Null(loader.LoadedAssets.GetJsonAsset("a.txt"));
        Assert.Equal(100, loader.GetLoadProgressPercent());
    }

    /// <summary>
    /// The message names the listed path first and then the full path that was tried. A JSON file
    /// must have an object at its root, so a list fails as well.
    /// </summary>
    [Theory]
    [InlineData("missing.json", "FileNotFound: Game/Versions/1.0/2.0/missing.json")]
    [InlineData("list.json", "Error loading file Game/Versions/1.0/2.0/list.json, The root is not a JSON object.")]
    public void A_failed_load_ends_the_task(string path, string error)
    {
        using var sandbox = new Sandbox();
        sandbox.Write("packaged/Game/Versions/1.0/2.0/list.json", "[]");
        var loader = new Loader(new NirkAssetDescriptor(path, typeof(JsonObject), 1));

        Check.Fails($"[NirkAssets] Asset {path} could not be loaded: {error}", () => loader.LoadAssets(s_setup).MoveNext());
    }

    [Fact]
    public void Slow_bundles_report_weighted_progress_and_are_released_through_their_handler()
    {
        var loader = new Loader(new("a", typeof(INirkAssetBundle), 27), new("b", typeof(INirkAssetBundle), 10));
        List<int> progress = [loader.GetLoadProgressPercent()];
        for (IEnumerator task = loader.LoadAssets(s_setup); task.MoveNext();)
        {
            progress.Add(loader.GetLoadProgressPercent());
        }

        // The weights add up to 37. Bundle a in progress counts 5, and 5 / 37 gives 13; with a
        // done and b in progress, (27 + 5) / 37 gives 86. The bundles load one after the other.
        Assert.Equal([0, 13, 86, 100], [.. progress, loader.GetLoadProgressPercent()]);
        // The name inside a bundle goes through ProcessPath too, so plain.png becomes gold.png.
        Assert.Equal("b/gold.png", loader.LoadedAssets.GetAssetFromBundle<string>("b", "plain.png"));

        loader.UnloadAssets();
        Assert.Equal(["a", "b"], loader.Bundles.Unloaded);
        Assert.False(loader.LoadedAssets.Contains<INirkAssetBundle>("a"));
    }

    private sealed class Loader(params NirkAssetDescriptor[] assets) : NirkAssetsLoader(s_setup)
    {
        public BundleHandler Bundles { get; } = new();

        public override string ProcessPath(IReadOnlyDictionary<string, string> gameSetup, string path) =>
            path.Replace("plain", gameSetup["Skin"]);

        /// <summary>
        /// Bundles is the same handler on each call, so a test can read afterwards what was
        /// unloaded through it.
        /// </summary>
        protected override IReadOnlyList<NirkAssetsHandler> GetAssetHandlers() =>
            [Bundles, new NirkLFSTextAssetsHandler(), new NirkLFSJsonAssetsHandler()];

        protected override IReadOnlyList<NirkAssetDescriptor> GetGameAssets() => assets;
    }

    private sealed class BundleHandler : NirkAssetsHandler
    {
        public List<string> Unloaded { get; } = [];

        public override Type GetAssetsType() => typeof(INirkAssetBundle);

        public override NirkLoadTask LoadAsset(NirkAssetDescriptor descriptor) => new SlowBundle(descriptor);

        public override void UnloadAsset(object asset) => Unloaded.Add(((SlowBundle)asset).GetOriginalPath());
    }

    /// <summary>Takes one frame, at 5 of its weight, and is its own asset.</summary>
    private sealed class SlowBundle(NirkAssetDescriptor descriptor) : NirkLoadTask(descriptor), INirkAssetBundle
    {
        private int _polls;

        /// <summary>
        /// Reading this changes it: the first read says no and later ones yes. The loader has to
        /// read it once per frame for the expected progress to come out.
        /// </summary>
        public override bool IsDone => _polls++ > 0;

        public override string? GetError() => null;

        public override int GetProgressPercent() => 5;

        public override object GetLoadedAsset() => this;

        /// <summary>
        /// The cast gives null for a T other than string.
        /// </summary>
        public T? LoadAsset<T>(string name)
            where T : class => $"{GetProcessedPath()}/{name}" as T;
    }
}
