/*
 * Swallows time while paused by returning 0 from ChainTime, and counts it. Pause and Resume only
 * set flags, which the next ChainTime call acts on.
 */
namespace NIRK.Core.Game;

/// <summary>Allows a number of free pauses of limited length; paused time beyond that is charged to the bout on resuming.</summary>
public sealed class NirkPauseTimeHandler(int autoPauseDeltaTime = 2000, int freePauses = 5, int freePauseDuration = 60000) : iNirkTimeHandler
{
    private bool _paused;
    private bool _resumeCommanded;
    private int _currentPauseTime;

    public int FreePausesLeft { get; private set; }

    public void Pause() => _paused = true;

    public void Resume() => _resumeCommanded = true;

    public int GetCurrentPauseTimeLeft() => Math.Max(freePauseDuration - _currentPauseTime, 0);

    public void Start() => (_paused, _resumeCommanded, FreePausesLeft) = (false, false, freePauses);

    public int ChainTime(int deltaTime)
    {
        // A single frame longer than the limit starts a pause by itself, which then lasts until
        // Resume.
        if (_paused || deltaTime > autoPauseDeltaTime)
        {
            _paused = true;
            _currentPauseTime += deltaTime;
            deltaTime = 0;
        }

        if (!_resumeCommanded)
        {
            return deltaTime;
        }

        // With the defaults, a pause of 75000 ms costs 15000 while free pauses are left and the
        // full 75000 once none are; one of 40000 costs 0 or 40000.
        int charged = FreePausesLeft <= 0 ? _currentPauseTime : Math.Max(_currentPauseTime - freePauseDuration, 0);
        FreePausesLeft--;
        (_paused, _resumeCommanded, _currentPauseTime) = (false, false, 0);
        return charged;
    }
}
