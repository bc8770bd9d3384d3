/*
 * Drives the count with a one-second timer that is started again after each tick, and calls the
 * owner back once the last tick is reached.
 */
namespace NIRK.Ravok.Model;

/// <summary>The referee's count: one a second, and the one after ten is the knockout.</summary>
public sealed class KnockoutCountdown
{
    /// <summary>
    /// The first tick comes after one second with count 1, so the knockout falls 11 seconds after
    /// StartCount.
    /// </summary>
    private const int KnockoutCount = 11;
    private const int CountDurationMS = 1000;

    private readonly RavokModel _model;
    private readonly Action _onComplete;
    private readonly NirkCallbackTimer _oneSecondCounter;
    private int _currentCount;

    public KnockoutCountdown(RavokModel model, Action onComplete, string description)
    {
        _model = model;
        _onComplete = onComplete;
        _oneSecondCounter = new NirkCallbackTimer(model.MainTimeStream, CountDurationMS, OnSecondPassed, description);
    }

    public bool IsComplete => _currentCount == KnockoutCount;

    public void StartCount()
    {
        CancelCount();
        _currentCount = 1;
        _oneSecondCounter.Start();
    }

    /// <summary>
    /// Leaves the count as it stands; only StartCount sets it back to 1.
    /// </summary>
    public void CancelCount() => _oneSecondCounter.UnscheduleIfScheduled();

    private void OnSecondPassed()
    {
        _model.EventHub.TriggerEvent(new CountdownUpdateEvent(_currentCount, IsComplete));
        if (IsComplete)
        {
            _onComplete();
        }
        else
        {
            _currentCount++;
            _oneSecondCounter.Start();
        }
    }
}
