/*
 * Sets up a bout from its seed, match information and assets, then passes the host's calls on to
 * the objects it built. InnerInit creates these in a fixed order, because later ones read earlier
 * ones through this model. The enemy's loading then advances tick by tick until it reports 100,
 * and a tutorial script, if the match names one, starts with the game. Client commands go to
 * ClientCommands, the end of time goes to GameStateMachine, and the final score comes from
 * RavokScore.
 */
namespace NIRK.Ravok.Model;

/// <summary>One bout. It builds and owns everything that the rules act on, and speaks to the views only through events.</summary>
public sealed class RavokModel(RavokClientCommands clientCommands) : NirkModel
{
    /// <summary>The length of a bout as the game clock shows it. The match's duration only sets how fast that clock runs.</summary>
    public const int STANDARD_ROUND_DURATION_MS = 180000;

    /// <summary>
    /// 180 shown seconds.
    /// </summary>
    private const int ShownSeconds = STANDARD_ROUND_DURATION_MS / 1000;

    // A shown second must last at least 1 ms, and the duration times 1000 must fit 32 bits.
    private const int MinDurationMS = ShownSeconds;
    /// <summary>
    /// 2,147,483 ms, or nearly 36 minutes.
    /// </summary>
    private const int MaxDurationMS = int.MaxValue / 1000;

    /// <summary>
    /// Percentage last reported by the enemy. Only the exact value 100 ends the loading.
    /// </summary>
    private int _multiframeInitProgress;
    private string _gametapePrefix = "";
    private NirkScript? _tutorial;

    public RavokClientCommands ClientCommands { get; } = clientCommands;
    public bool GestureControlsEnabled { get; private set; }

    // Built by Init, which the host calls straight after the constructor.
    public MainConfigDAO MainConfig { get; private set; } = null!;
    public RavokTimeStreams TimeStreams { get; private set; } = null!;
    public GameStateMachine GameStateMachine { get; private set; } = null!;
    public RavokScore RavokScore { get; private set; } = null!;
    public Ring Ring { get; private set; } = null!;
    public Player Player { get; private set; } = null!;
    public Enemy Enemy { get; private set; } = null!;
    public RavokDebugMessages RavokDebugMessages { get; private set; } = null!;
    public RavokModelAnalysis Analysis { get; private set; } = null!;

    /// <summary>
    /// The cast holds because CreateModelClock builds this type; another clock type there would
    /// make each use of this property throw.
    /// </summary>
    public new NirkPausableStreamModelClock Clock => (NirkPausableStreamModelClock)base.Clock;
    public override bool MultiFrameInitDone => _multiframeInitProgress == 100;

    /// <summary>The running game's model, or null when there is none.</summary>
    public static RavokModel? GetRavokModel() => NirkEnvironment.Current.Model as RavokModel;

    public string GetGametapePrefix() => _gametapePrefix;

    public override void PerformMultiFrameInitTick() => _multiframeInitProgress = Enemy.OnMultiframeInit();

    public override int GetCurrentMultiFrameInitLoadProgressPercent() => _multiframeInitProgress;

    public override void OnGameReadyToStart() => Clock.IssueClockTickCommand();

    public override NirkScriptInstructionsResolver CreateScriptInstructionsResolver() => new RavokScriptInstructionsResolver(this);

    protected override NirkModelMilestoneFactory CreateModelMilestoneFactory() => new RavokModelMilestoneFactory();

    protected override NirkModelMilestoneHub CreateModelMilestoneHub() => new RavokModelMilestoneHub(this);

    protected override void InnerInit(int seed, IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        // Only the exact text "1" turns this on; MATCH_INFO_TRUE would not.
        GestureControlsEnabled = NirkMatchInfoUtil.GetMatchInfoValue(matchData, RavokMatchInfo.GestureControlsEnabled) == "1";
        MainConfig = new MainConfigDAO(assets.RequireJson("MainConfig.json"));
        ClientCommands.Init(this);
        // Must come before the ring, whose timers take their stream from here while they are
        // constructed.
        TimeStreams = new RavokTimeStreams(MainTimeStream);
        GameStateMachine = new GameStateMachine(this);
        RavokScore = new RavokScore(this);
        Ring = new Ring(this);

        // The first draw seeds the player and the second the enemy: recorded bouts depend on the order.
        var mainRandom = new NirkRandom(seed);
        Player = new Player();
        Player.Init(this, matchData, new NirkRandom(mainRandom.Next()));
        Player.Reset(assets);

        string enemyName = ReadName<RavokEnemies>(RavokMatchInfo.Enemy);
        string variantId = $"{enemyName}_{NirkMatchInfoUtil.RequireMatchInfoValue(matchData, RavokMatchInfo.EnemyVariant)}";
        Enemy = new Enemy();
        Enemy.Init(this, enemyName, variantId, matchData, new NirkRandom(mainRandom.Next()));
        Enemy.Reset(assets);

        // With enemy_001, variant text 2 and the powerup Blitz, the prefix is "enemy_001_2_Blitz".
        _gametapePrefix = $"{variantId}_{ReadName<RavokPowerups>(RavokMatchInfo.Powerup)}";
        // A match without this key simply has no tutorial, but a key with an unknown script name
        // stops the setup.
        if (matchData.ContainsKey(nameof(RavokMatchInfo.Tutorial)))
        {
            string scriptName = ReadName<RavokScripts>(RavokMatchInfo.Tutorial);
            _tutorial = new NirkScript(this, scriptName, assets.RequireText($"Scripts/{scriptName}.txt"));
        }

        RavokDebugMessages = new RavokDebugMessages(this);
        RavokDebugMessages.Init();
        // Keep this last. RavokModelMilestoneHub takes a non-null Analysis as the sign that the
        // player and the enemy can receive milestones, and reaches into both without further
        // checks.
        Analysis = new RavokModelAnalysis(this);
    }

    /// <summary>
    /// Reads TimeStreams, so InnerInit must have created them before this runs.
    /// </summary>
    protected override NirkModelClock CreateModelClock(IReadOnlyDictionary<string, string> matchData)
    {
        int durationMS = NirkMatchInfoUtil.RequireMatchInfoInt(matchData, NirkDefaultMatchInfo.Duration);
        if (durationMS is < MinDurationMS or > MaxDurationMS)
        {
            throw new InvalidDataException($"[Ravok] The match Duration must be from {MinDurationMS} to {MaxDurationMS} ms, not {durationMS}.");
        }

        // The last argument is the real length of one shown second: a Duration of 90000 gives 500
        // ms, so the clock counts 180 seconds in 90. The division drops the remainder: 100000
        // gives 555 ms, and the bout lasts 99,900 ms.
        return new NirkPausableStreamModelClock(EventHub, TimeStreams.ClockTimeStream, ShownSeconds, durationMS / ShownSeconds);
    }

    protected override void InnerStartGame()
    {
        NirkDebug.LogInfo("[Ravok] Gameplay Started.");
        if (_tutorial is not null)
        {
            ScriptsRuntime.RunScript(_tutorial);
        }
    }

    protected override void StartIntro()
    {
        GameStateMachine.GameIntroState.Setup();
        GameStateMachine.QueueState(GameStateMachine.GameIntroState);
    }

    protected override int GetIntroDuration() => GameStateMachine.GameIntroState.GetIntroDuration();

    protected override void StartGameplay() => NirkDebug.LogInfo("[RavokModel] Gamplay Started");

    protected override void ConsumeCustomClientCommand(NirkClientCommand command)
    {
        // The range test relies on the order of RavokClientCommandTypes. A member inserted between
        // these two counts as a direction too.
        bool isDirection = (RavokClientCommandTypes)command.GetId()
            is >= RavokClientCommandTypes.DirectionUpStart and <= RavokClientCommandTypes.DirectionReleased;
        // With gesture controls on, direction commands are dropped here and all others still pass.
        if (!(GestureControlsEnabled && isDirection))
        {
            ClientCommands.ConsumeCustomClientCommand(command);
        }
    }

    protected override void OnTimeAdvanced() => RavokDebugMessages.OnTimeAdvanced();

    protected override void OnEarlyExit()
    {
        base.OnEarlyExit();
        StopTicking();
    }

    /// <summary>Leaves the ending of the game to the result sequence.</summary>
    protected override void OnTimesUp() => GameStateMachine.OnTimesUp();

    protected override NirkScoreReport GetFinalScore() => RavokScore.GetReport();

    /// <summary>
    /// Gives the enum member's name, not its number, because the names serve as file names and as
    /// parts of the gametape prefix.
    /// </summary>
    private string ReadName<T>(RavokMatchInfo key)
        where T : struct, Enum =>
        NirkMatchInfoUtil.GetMatchInfoValueName<T>(MatchData, key)
        ?? throw new InvalidDataException($"[Ravok] Unknown {key} in the match information: {MatchData[$"{key}"]}");
}
