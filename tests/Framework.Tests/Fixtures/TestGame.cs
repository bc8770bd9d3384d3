/*
 * Supplies the overrides that a playable bout needs and records what happens in it. Build sets up
 * the scene; the game then resolves its loader, model, view and controller. The model takes two
 * initialisation ticks, runs an intro whose length comes from Rules.json, and enters gameplay,
 * where a command starts a punch. Tests read the course of a bout from the model's History, whose
 * times are model time, and the view's share from AdvancedMS.
 */
using System.Collections;
using System.Text.Json.Nodes;

namespace NIRK.Core.Game.Tests;

internal enum TestMatchInfo
{
    Level = 1000,
}

/// <summary>The smallest game that the host can run: a clock, and a punch that lands on a timer.</summary>
internal sealed class TestGame : NirkGame
{
    public const short PunchId = 1001;

    public static void Build(bool automatic)
    {
        var root = new SceneObject("Game");
        root.Add(new TestGame { StartGameAutomatically = automatic });
        // The view must sit on the game's own object, because ResolveView looks for it there.
        root.Add(new TestView { Audio = root.Add<NirkAudio>() });
    }

    public static NirkClientCommand Punch() => new NirkBasicCommand(PunchId);

    public override Type GetGameMatchDataEnum() => typeof(TestMatchInfo);

    public override string GetGametapePrefix() => "test";

    /// <summary>
    /// Differs from the "configured" in TestApp's settings, so a test can tell which of the two
    /// sources supplied the field.
    /// </summary>
    protected override NirkMatchInfoField[] GetGameRestartMatchInfo() => [new("Global", "firstContext", "restarted")];

    /// <summary>
    /// The fixed seed makes bouts repeatable, and CreateModelClock depends on the Duration given
    /// here.
    /// </summary>
    protected override NirkMatchInfoField[] GetGameDefaultMatchInfo() =>
        [NirkMatchInfoField.Game(NirkDefaultMatchInfo.Seed, 7), NirkMatchInfoField.Game(NirkDefaultMatchInfo.Duration, 10)];

    protected override int GetModelMultiFrameInitProgressWeightPercent() => 10;

    protected override void Init()
    {
    }

    protected override NirkAssetsLoader ResolveAssetsLoader(IReadOnlyDictionary<string, string> matchData) => new Loader(matchData);

    protected override NirkModel ResolveModel() => new TestModel();

    protected override NirkView ResolveView() => SceneObject.Require<TestView>();

    protected override NirkController ResolveController() => new();

    protected override NirkClientCommandsFactory CreateClientCommandsFactory() => new TestCommandsFactory();

    private sealed class Loader(IReadOnlyDictionary<string, string> setup) : NirkAssetsLoader(setup)
    {
        protected override IReadOnlyList<NirkAssetsHandler> GetAssetHandlers() => [new NirkJsonAssetsHandler()];

        /// <summary>
        /// The name is relative to the version folder, where TestApp writes the file.
        /// </summary>
        protected override IReadOnlyList<NirkAssetDescriptor> GetGameAssets() => [new("Rules.json", typeof(JsonObject), 1)];
    }
}

internal sealed class TestCommandsFactory : NirkClientCommandsFactory
{
    /// <summary>
    /// The type alone rebuilds a command. This game's commands carry no data, so bufferHead stays
    /// where it is.
    /// </summary>
    protected override NirkClientCommand CreateCustomCommand(short commandType, ref int bufferHead, byte[] buffer) => new NirkBasicCommand(commandType);
}

internal sealed class TestView : NirkView
{
    /// <summary>
    /// The sum of all time passed to the view, which has to match the model's clock.
    /// </summary>
    public int AdvancedMS { get; private set; }

    protected override IEnumerator OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        yield return null;
    }

    protected override void InnerAdvanceTimeBy(int deltaTime) => AdvancedMS += deltaTime;
}

internal sealed class TestModel : NirkModel
{
    /// <summary>
    /// Set by InnerInit, so GetIntroDuration gives 0 before that.
    /// </summary>
    private int _introMS;
    private int _initTicks;

    /// <summary>Each punch thrown and landed, with its time.</summary>
    public List<string> History { get; } = [];

    public int Now => Ticker.AbsoluteTimeMilliseconds;

    /// <summary>
    /// Two ticks make progress go 0, 50, 100. The test of the stepping interval relies on there
    /// being just one wait between them.
    /// </summary>
    public override bool MultiFrameInitDone => _initTicks == 2;

    public override void PerformMultiFrameInitTick() => _initTicks++;

    public override int GetCurrentMultiFrameInitLoadProgressPercent() => _initTicks * 50;

    /// <summary>
    /// The indexer throws if the match data has no "Duration".
    /// </summary>
    protected override NirkModelClock CreateModelClock(IReadOnlyDictionary<string, string> matchData) =>
        new NirkPausableStreamModelClock(EventHub, MainTimeStream, NirkStringUtils.ParseInt(matchData["Duration"]));

    protected override void InnerInit(int seed, IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        _introMS = NirkJsonUtil.GetInt(assets.GetJsonAsset("Rules.json"), 0, "IntroMS");

    protected override int GetIntroDuration() => _introMS;

    protected override void InnerStartGame() => History.Add("start");

    protected override void StartIntro() => History.Add("intro");

    /// <summary>
    /// The time shows how long the intro really took: an IntroMS of 640 gives "fight 640".
    /// </summary>
    protected override void StartGameplay() => History.Add($"fight {Now}");

    protected override void ConsumeCustomClientCommand(NirkClientCommand command)
    {
        History.Add($"thrown {Now}");
        // The timer hangs on the main time stream, so a punch lands after 70 ms of game time,
        // whatever the wall clock says. Now is read when the callback runs, not when the punch is
        // thrown.
        new NirkCallbackTimer(MainTimeStream, 70, () => History.Add($"landed {Now}"), "Punch").Start();
    }

    /// <summary>
    /// The score is the number of entries so far: start, intro, fight and one punch thrown and
    /// landed give 5.
    /// </summary>
    protected override NirkScoreReport GetFinalScore() => new Report(History.Count);

    private sealed class Report(int score) : NirkScoreReport
    {
        public override NirkGameCompleteOutcome GetGameCompleteOutcome() => NirkGameCompleteOutcome.PlayerWon;

        public override int GetFinalScore() => score;
    }
}
