namespace Ravok.Tools;

/// <summary>Follows every event of a bout, from its start to its end, to work out its <see cref="BoutOutcome"/>.</summary>
public sealed class BoutRecorder
{
    // The constants of the FNV-1a hash.
    private const ulong OffsetBasis = 14695981039346656037;
    private const ulong Prime = 1099511628211;

    private readonly RavokModel _model;
    private ulong _digest = OffsetBasis;
    private int? _firstBellMS;
    private int? _lastBellMS;
    private int _specialsStarted;
    private int _specialsWon;

    public BoutRecorder(RavokModel model)
    {
        _model = model;
        model.EventHub.Observer += Observe;
    }

    /// <summary>Null until the bout has ended.</summary>
    public BoutOutcome? Outcome { get; private set; }

    private void Observe(NirkEvent modelEvent)
    {
        // The model goes on to the end of the frame in which the bout ends, and frames differ from run to run.
        if (Outcome is not null)
        {
            return;
        }

        int now = _model.Ticker.AbsoluteTimeMilliseconds;
        Mix(now);
        Mix(_model.Player.Life.Life);
        Mix(_model.Enemy.Life.Life);
        foreach (char letter in modelEvent.Name)
        {
            Mix(letter);
        }

        switch (modelEvent)
        {
            case FightStartEvent:
                _firstBellMS ??= now;
                break;
            case FinalBellEvent:
                _lastBellMS ??= now;
                break;
            case SpecialStartedEvent:
                _specialsStarted++;
                break;
            case SpecialOvercomedEvent:
                _specialsWon++;
                break;
            case NirkGameEndEvent { ScoreReport: RavokScoreReport report }:
                int timeMS = (_lastBellMS ?? now) - (_firstBellMS ?? now);
                Outcome =
                    new BoutOutcome(report.GetCompleteReason(), report.GetFinalScore(), timeMS, _digest, _specialsStarted, _specialsWon);
                break;
        }
    }

    private void Mix(int value) => _digest = (_digest ^ (uint)value) * Prime;
}
