namespace NIRK.Ravok.Model;

/// <summary>
/// A rule of a playing enemy move. It is evaluated when one of its windows opens and on the move's trigger events, and performs its
/// outcomes every time its expression holds. An outcome may cause another evaluation before it has finished.
/// </summary>
public sealed class TimedEvent
{
    private readonly NirkTimeStream _timeStream;
    private readonly TimedEventExpression _mainExpression;
    private readonly TimedEventOutcome[] _outcomes;
    private readonly List<NirkTimer> _activeTimers = [];
    private bool _enabled;

    public TimedEvent(
        RavokModel model,
        EnemyMove enemyMove,
        NirkTimeStream timeStream,
        TimedEventDAO timedEventDAO,
        IReadOnlyDictionary<string, TimedEventCondition> conditions,
        TimedEventParamResolver resolver)
    {
        Model = model;
        EnemyMove = enemyMove;
        TimedEventDAO = timedEventDAO;
        _timeStream = timeStream;
        _mainExpression = new(conditions, timedEventDAO.Expression.AndConditions, timedEventDAO.Expression.OrConditions);
        _outcomes = OrderByPriority(
            [.. timedEventDAO.Outcomes.Values.Select(outcome => TimedEventOutcomeFactory.CreateOutcome(this, outcome, resolver))]);
    }

    public RavokModel Model { get; }
    public EnemyMove EnemyMove { get; }
    public TimedEventDAO TimedEventDAO { get; }

    /// <summary>In the order in which they are performed.</summary>
    public IReadOnlyList<TimedEventOutcome> Outcomes => _outcomes;

    public int CurrentTimeWindowIndex { get; set; }

    public bool IsEnabled() => _enabled;

    public void Activate()
    {
        _enabled = false;
        for (int i = 0; i < TimedEventDAO.EventSpans.Count; i++)
        {
            var span = TimedEventDAO.EventSpans[i];
            if (span.EndFS <= span.StartFS)
            {
                throw new InvalidDataException($"[Ravok] Invalid time event span for {TimedEventDAO.Name}: [{span.StartFS}, {span.EndFS}]");
            }

            // Start and length are converted apart, which can close the window 1 ms before its end frame. Recorded bouts depend on it.
            int openMS = RavokConstants.FramesToMilliseconds(span.StartFS);
            int closeMS = openMS + RavokConstants.FramesToMilliseconds(span.EndFS - span.StartFS);

            // The timers are new each time: one that is restarted in the instant in which it was due would fire at once.
            Run(new StartEnabledWindowTimer(this, openMS, i));
            Run(new EndEnabledWindowTimer(this, closeMS));
        }
    }

    public void Deactivate()
    {
        _enabled = false;
        foreach (var timer in _activeTimers)
        {
            timer.UnscheduleIfScheduled();
        }

        _activeTimers.Clear();
    }

    public void EvaluateExpression()
    {
        if (!_enabled || !_mainExpression.EvaluateExpression(this))
        {
            return;
        }

        foreach (var outcome in _outcomes)
        {
            outcome.PerformOutcomeConfig();
        }

        foreach (var outcome in _outcomes)
        {
            outcome.ExecuteOutcome();
        }

        _mainExpression.EventOutcomesTriggered(this);
    }

    /// <summary>Stable, except that exactly three outcomes may have equal priorities reversed. Recorded bouts depend on it.</summary>
    private static TimedEventOutcome[] OrderByPriority(TimedEventOutcome[] outcomes)
    {
        if (outcomes.Length != 3)
        {
            return outcomes.Length < 2 ? outcomes : [.. outcomes.OrderBy(outcome => outcome.GetPriority())];
        }

        ReadOnlySpan<(int, int)> pairs = [(0, 1), (0, 2), (1, 2)];
        foreach (var (earlier, later) in pairs)
        {
            if (outcomes[earlier].GetPriority() > outcomes[later].GetPriority())
            {
                (outcomes[earlier], outcomes[later]) = (outcomes[later], outcomes[earlier]);
            }
        }

        return outcomes;
    }

    private void Run(NirkTimer timer)
    {
        _activeTimers.Add(timer);
        timer.Start();
    }

    private sealed class StartEnabledWindowTimer(TimedEvent owner, int durationMS, int windowIndex)
        : NirkTimer(owner._timeStream, durationMS)
    {
        public override string GetDescription() => $"StartEnabledWindowTimer({owner.TimedEventDAO.Name})";

        protected override bool OnTimerDone()
        {
            owner.Model.RavokDebugMessages.OnEnemyTimedEventEnabled(owner);
            owner._enabled = true;
            owner.CurrentTimeWindowIndex = windowIndex;
            owner.EvaluateExpression();
            return false;
        }
    }

    private sealed class EndEnabledWindowTimer(TimedEvent owner, int durationMS) : NirkTimer(owner._timeStream, durationMS)
    {
        public override string GetDescription() => $"EndEnabledWindowTimer({owner.TimedEventDAO.Name})";

        protected override bool OnTimerDone()
        {
            owner.Model.RavokDebugMessages.OnEnemyTimedEventDisabled(owner);
            owner._enabled = false;
            return false;
        }
    }
}
