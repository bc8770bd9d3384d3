/*
 * Drives a bout through a fixed sequence whose steps subclasses fill in. Init builds the services,
 * then the subclass's state, then the clock; StartGame starts time and the intro, and a timer on
 * the main stream leads on to gameplay. After that the bout moves only as AdvanceTimeBy and
 * ConsumeClientCommand are called, and both make this model current first. Time running out, a
 * completed game and an early exit all lead by default to EndGame, which fixes the result and
 * raises the end event.
 */
namespace NIRK.Core.Logic;

/// <summary>The base of one simulated bout: it owns time, events, scripts and the clock, and runs the flow from intro to end.</summary>
public abstract class NirkModel
{
    private const int FullyLoadedPercent = 100;

    /// <summary>
    /// Init sets this and the services below; before that they are null in spite of their
    /// non-nullable types.
    /// </summary>
    public IReadOnlyDictionary<string, string> MatchData { get; private set; } = null!;

    public NirkEventHub EventHub { get; private set; } = null!;

    public NirkTimeStreamTicker Ticker { get; private set; } = null!;

    public NirkTimeStream MainTimeStream => Ticker.MainTimeStream;

    public NirkTimeStream ScriptsTimeStream => Ticker.ScriptsTimeStream;

    public NirkScriptsRuntime ScriptsRuntime { get; private set; } = null!;

    public NirkModelMilestoneFactory ModelMilestonesFactory { get; private set; } = null!;

    public NirkModelMilestoneHub ModelMilestoneHub { get; private set; } = null!;

    public NirkModelClock Clock { get; private set; } = null!;

    public NirkGameState GameState { get; private set; }

    public NirkEndGameType EndGameType { get; private set; }

    /// <summary>
    /// Stays null until EndGame stores the report.
    /// </summary>
    public NirkScoreReport? FinalScoreReport { get; private set; }

    /// <summary>
    /// The defaults here and in the two multi-frame members below describe a model that is ready
    /// once Init returns; one that loads over several frames overrides them together.
    /// </summary>
    public virtual bool MultiFrameInitDone => true;

    /// <summary>The model of the bout that this thread is running.</summary>
    public static NirkModel GetModel() =>
        NirkEnvironment.Current.Model ?? throw new InvalidOperationException("[Nirk] No game is running.");

    /// <summary>Points the static accessors at this model. Driving a model does so too.</summary>
    public void MakeCurrent() => NirkEnvironment.Current.Model = this;

    /// <summary>Builds the bout. Called once, before anything else.</summary>
    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        MatchData = matchData;
        int seed = NirkMatchInfoUtil.RequireMatchInfoInt(matchData, NirkDefaultMatchInfo.Seed);

        // Comes before the services and hooks, so that code they reach can already call GetModel.
        MakeCurrent();
        EventHub = new NirkEventHub();
        Ticker = new NirkTimeStreamTicker();
        ScriptsRuntime = new NirkScriptsRuntime(this);
        ModelMilestonesFactory = CreateModelMilestoneFactory();
        ModelMilestoneHub = CreateModelMilestoneHub();
        NirkEnvironment.Current.FlowAudit?.Init(Ticker);

        // The clock does not exist yet, so InnerInit must not use Clock; the event hub, ticker,
        // script runtime and milestone hub are ready.
        InnerInit(seed, matchData, assets);
        Clock = CreateModelClock(matchData);
        Clock.RegisterTimesUpCallback(OnTimesUp);
    }

    public virtual void PerformMultiFrameInitTick()
    {
    }

    public virtual int GetCurrentMultiFrameInitLoadProgressPercent() => FullyLoadedPercent;

    public virtual void OnGameReadyToStart()
    {
    }

    public void StartGame()
    {
        MakeCurrent();
        Ticker.Start();
        GameState = NirkGameState.Intro;
        InnerStartGame();
        StartIntro();
        Clock.OnIntroStart();
        // Runs on the main stream, so the intro's length follows that stream's time scale.
        new NirkCallbackTimer(MainTimeStream, GetIntroDuration(), OnIntroComplete, "IntroCompleteCallback").Start();
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        MakeCurrent();
        Ticker.AdvanceTimeBy(deltaTime);
        OnTimeAdvanced();
    }

    public void StopTicking() => Ticker.Stop();

    public void ConsumeClientCommand(NirkClientCommand command)
    {
        MakeCurrent();

        // The previous command may have left a timer due now. A gametape does not say whether a frame ended between the two,
        // so the timer always goes first.
        Ticker.AdvanceTimeBy(0);

        NirkEnvironment.Current.FlowAudit?.OnInputConsumed(command);
        // An id that matches neither framework command falls through to the game's own handler.
        switch ((NirkStandardCommands)command.GetId())
        {
            case NirkStandardCommands.ReduceGameTime:
                Clock.ReduceGameDuration(((NirkReduceGameplayTimeCommand)command).TimeToReduceMS);
                break;
            case NirkStandardCommands.EarlyExit:
                OnEarlyExit();
                break;
            default:
                ConsumeCustomClientCommand(command);
                break;
        }
    }

    public void HandleTimesUp()
    {
        // A second ending throws here instead of overwriting the type and report of the first.
        if (GameState == NirkGameState.GameEnded)
        {
            throw new InvalidOperationException(
                "[NirkModel] Handle time's up was called even though game ended was set and clock was stopped.");
        }

        EndGame(NirkEndGameType.TimesUp);
    }

    public void HandleGameComplete()
    {
        if (GameState == NirkGameState.GameEnded)
        {
            throw new InvalidOperationException("[NirkModel] Handle game complete was called even though game ended was set.");
        }

        EndGame(NirkEndGameType.GameComplete);
    }

    public virtual NirkScriptInstructionsResolver CreateScriptInstructionsResolver() => new(this);

    /// <summary>
    /// Init calls this and the hub's factory method before InnerInit, so an override cannot count
    /// on state that InnerInit sets up.
    /// </summary>
    protected virtual NirkModelMilestoneFactory CreateModelMilestoneFactory() => new();

    protected virtual NirkModelMilestoneHub CreateModelMilestoneHub() => new(this);

    /// <summary>
    /// Called after InnerInit, so the clock may be built from the state prepared there.
    /// </summary>
    protected abstract NirkModelClock CreateModelClock(IReadOnlyDictionary<string, string> matchData);

    protected abstract void InnerInit(int seed, IReadOnlyDictionary<string, string> matchData, NirkAssets assets);

    protected abstract int GetIntroDuration();

    protected abstract void InnerStartGame();

    protected abstract void StartIntro();

    protected abstract void StartGameplay();

    protected abstract void ConsumeCustomClientCommand(NirkClientCommand command);

    protected abstract NirkScoreReport GetFinalScore();

    protected virtual void OnEarlyExit() => EndGame(NirkEndGameType.EarlyExit);

    protected virtual void OnTimesUp() => HandleTimesUp();

    /// <summary>Runs after every advance. A replay advances at other moments, so no rule may depend on when this runs.</summary>
    protected virtual void OnTimeAdvanced()
    {
    }

    /// <summary>
    /// Scripts that await IntroComplete resume inside the signal, so their instructions up to the
    /// next wait run before StartGameplay, with the clock started and the state already Gameplay.
    /// </summary>
    private void OnIntroComplete()
    {
        Clock.Start();
        GameState = NirkGameState.Gameplay;
        ModelMilestoneHub.SignalModelMilestone(NirkModelMilestones.IntroComplete);
        StartGameplay();
    }

    /// <summary>
    /// The order matters: state and type are set and the clock is stopped before GetFinalScore
    /// runs, and the report is stored before the event goes out. Handlers therefore see a finished
    /// bout with its report.
    /// </summary>
    private void EndGame(NirkEndGameType type)
    {
        GameState = NirkGameState.GameEnded;
        EndGameType = type;
        Clock.Stop();
        FinalScoreReport = GetFinalScore();
        EventHub.TriggerEvent(new NirkGameEndEvent(type, FinalScoreReport));
        NirkDebug.LogInfo("[Nirk] Game Complete.");
    }
}
