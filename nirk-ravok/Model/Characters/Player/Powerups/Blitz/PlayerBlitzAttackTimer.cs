/*
 * Derives lane position and hit quality from one timer, using the scheduler's settings for the
 * phase. The pellet moves for AttackDuration less DaubTimeAtLaneEnd, which must differ: with 1000
 * and 200, progress is 500 at 400 ms and stays at 1000 from 800 ms on.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// Bad stands for a punch into an empty lane or a pellet that ran out; hitting a live pellet gives
/// one of the others.
/// </summary>
public enum BlitzAttackHitResult
{
    Perfect,
    Normal,
    Bad,
}

/// <summary>One pellet on its way down a lane.</summary>
public sealed class PlayerBlitzAttackTimer
{
    private readonly PlayerBlitzPowerupDizzyAttacksScheduler _scheduler;
    private readonly NirkCallbackTimer _timer;

    internal PlayerBlitzAttackTimer(
        NirkTimeStream timeStream, PlayerBlitzPowerupDizzyAttacksScheduler scheduler, Action<PlayerBlitzAttackTimer> onMissed)
    {
        _scheduler = scheduler;
        _timer = new NirkCallbackTimer(timeStream, scheduler.AttackDuration, () => onMissed(this), "Blitz.attack");
    }

    /// <summary>Per mille of the lane.</summary>
    public int GetLaneMovementProgress() =>
        Math.Clamp(_timer.GetElapsedTimeMilliseconds() * 1000 / (_scheduler.AttackDuration - _scheduler.DaubTimeAtLaneEnd), 0, 1000);

    public BlitzAttackHitResult GetHitAttackResultAtCurtrentTime() =>
        _timer.GetElapsedTimeMilliseconds() > _scheduler.PerfectWindowStart ? BlitzAttackHitResult.Perfect : BlitzAttackHitResult.Normal;

    internal void Start() => _timer.Start();

    internal void Stop() => _timer.UnscheduleIfScheduled();
}
