/*
 * Measures the time between frames, sends it through a chain of time handlers and gives the result
 * to RunFrame. Subclasses supply the handlers and decide in RunFrame how that time reaches the
 * model and the view. Init comes first, as it makes the handlers; StartGame then sets the point
 * from which the first Update measures.
 */
namespace NIRK.Core.Game;

/// <summary>Turns wall-clock time into model time once per frame, and holds the bout while anyone has it paused.</summary>
public abstract class NirkFlowController
{
    protected const int NormalSpeedPerMille = 1000;

    /// <summary>
    /// A set, so an issuer that pauses twice needs to resume only once.
    /// </summary>
    private readonly HashSet<string> _pauseIssuers = [];
    private readonly FrameClock _time = World.Current.Time;
    private iNirkTimeHandler[] _timeHandlers = [];
    private long _lastUpdateTime;
    private int _prePauseTimeScale;

    public bool Paused => _pauseIssuers.Count > 0;

    public int TimeScalePerMille { get; private set; } = NormalSpeedPerMille;

    protected NirkGame Game { get; } = NirkGame.GetGame();

    protected NirkModel Model => Game.Model;

    protected NirkGametape GameTape { get; private set; } = null!;

    public virtual void Init(IReadOnlyDictionary<string, string> matchData, NirkGametape gametape)
    {
        GameTape = gametape;
        _timeHandlers = CreateTimeHandlers(matchData);
    }

    public void StartGame()
    {
        _lastUpdateTime = _time.WallClockMS;
        Array.ForEach(_timeHandlers, handler => handler.Start());
        Model.StartGame();
        Game.View.StartGame();
    }

    public void Update()
    {
        // Capped while still a long, so the cast cannot overflow, and at half the range, so that a
        // handler can add the time it carries.
        int deltaTime = (int)Math.Min(_time.WallClockMS - _lastUpdateTime, int.MaxValue / 2);
        _lastUpdateTime = _time.WallClockMS;

        // The handlers run during a pause too, so that they use up what they carry.
        foreach (var handler in _timeHandlers)
        {
            // Order matters: each handler gets what the one before it returned.
            deltaTime = handler.ChainTime(deltaTime);
        }

        if (!Paused)
        {
            RunFrame(deltaTime);
        }
    }

    public void SetTimeScalePerMille(int timeScalePerMille) => TimeScalePerMille = timeScalePerMille;

    public void Pause(string issuer)
    {
        // Only the first pause saves the scale; a second would save 0. If A pauses at 500 and B
        // joins, A's resume changes nothing and B's brings back 500.
        if (!Paused)
        {
            _prePauseTimeScale = TimeScalePerMille;
            SetTimeScalePerMille(0);
        }

        _pauseIssuers.Add(issuer);
    }

    public void Resume(string issuer)
    {
        // An issuer that holds no pause changes nothing here, because Remove returns false.
        if (_pauseIssuers.Remove(issuer) && !Paused)
        {
            SetTimeScalePerMille(_prePauseTimeScale);
        }
    }

    protected static int Read(IReadOnlyDictionary<string, string> matchData, NirkDefaultMatchInfo key) =>
        NirkMatchInfoUtil.RequireMatchInfoInt(matchData, key);

    protected abstract iNirkTimeHandler[] CreateTimeHandlers(IReadOnlyDictionary<string, string> matchData);

    protected abstract void RunFrame(int deltaTime);

    protected void AdvanceModelAndView(int deltaTime)
    {
        Model.AdvanceTimeBy(deltaTime);
        Game.View.AdvanceTimeBy(deltaTime);
    }
}
