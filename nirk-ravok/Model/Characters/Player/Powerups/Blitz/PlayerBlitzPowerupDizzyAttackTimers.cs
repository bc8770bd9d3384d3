/*
 * Keeps the lane's pellets in launch order and raises an event for each outcome. The scheduler
 * launches them; a pellet leaves when it is punched or when its timer runs out, and both ways go
 * through Remove, which lets the scheduler notice the end of the phase. Clear skips that notice.
 */
namespace NIRK.Ravok.Model;

/// <summary>One lane of the rhythm game. A punch always answers its oldest pellet.</summary>
public sealed class PlayerBlitzPowerupDizzyAttackTimers(
    Player player, PlayerActions attackAction, PlayerBlitzPowerupDizzyAttacksScheduler scheduler)
{
    private const int MaxPellets = 4;

    /// <summary>The live pellets, oldest first.</summary>
    public NirkLinkedList<PlayerBlitzAttackTimer> Timers { get; } = new();

    public bool TimerSlotsFull => Timers.Count >= MaxPellets;

    public bool TimerSlotsEmpty => Timers.Count == 0;

    internal BlitzAttackHitResult GetHitAttackResultAtCurtrentTime() =>
        Timers.First?.Data.GetHitAttackResultAtCurtrentTime() ?? BlitzAttackHitResult.Bad;

    internal void Launch()
    {
        var pellet = new PlayerBlitzAttackTimer(player.TimeStream, scheduler, OnPelletMissed);
        Timers.AddDataLast(pellet);
        pellet.Start();
    }

    internal void OnDizzyHit()
    {
        PlayerBlitzAttackTimer? pellet = Timers.First?.Data;
        // Raised while the pellet is still first in the lane, so the result is its own. An empty
        // lane reports Bad with a null pellet.
        player.Raise(new BlitzSoftAttackEvent(attackAction, GetHitAttackResultAtCurtrentTime(), pellet));
        if (pellet != null)
        {
            // Without this the timer would later report the punched pellet as missed.
            pellet.Stop();
            Remove(pellet);
        }
    }

    internal void Clear()
    {
        while (!TimerSlotsEmpty)
        {
            Timers.RemoveFirst().Stop();
        }
    }

    private void OnPelletMissed(PlayerBlitzAttackTimer pellet)
    {
        // Here removal comes first, so for the phase's last pellet the completion callback runs
        // before this event.
        Remove(pellet);
        player.Raise(new BlitzSoftAttackEvent(attackAction, BlitzAttackHitResult.Bad, pellet));
    }

    private void Remove(PlayerBlitzAttackTimer pellet)
    {
        Timers.RemoveData(pellet);
        // Must follow the removal, because the scheduler counts the pellets still listed.
        scheduler.OnAttackComplete();
    }
}
