namespace NIRK.Core.Logic;

/// <summary>Scales another stream while it runs, then sets it to normal speed, whatever its speed was before.</summary>
public class NirkTimeScaleTimer(
    NirkTimeStream governingTimeStream,
    NirkTimeStream targetTimeStream,
    int timeScalePerMille,
    int durationMS,
    string description) : NirkTimer(governingTimeStream, durationMS)
{
    private int _timeScalePerMille = timeScalePerMille;
    private Action? _onStreamRestored;

    public override string GetDescription() => description;

    /// <summary>Sets the action that runs when the timer fires. Unscheduling does not run it.</summary>
    public void SetTimeRestoredCallback(Action? callback) => _onStreamRestored = callback;

    /// <summary>Sets the scale that the next start applies.</summary>
    public void SetTimeScalePerMille(int value) => _timeScalePerMille = value;

    protected override void OnTimerStarted() => targetTimeStream.SetTimeScalePerMille(_timeScalePerMille);

    protected override void OnUnscheduled() => RestoreTarget();

    protected override bool OnTimerDone()
    {
        _onStreamRestored?.Invoke();
        RestoreTarget();
        return false;
    }

    private void RestoreTarget() => targetTimeStream.SetTimeScalePerMille(NirkTimeStream.NormalTimeScale);
}
