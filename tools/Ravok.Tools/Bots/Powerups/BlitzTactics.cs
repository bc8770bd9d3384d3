/*
 * Plays a powerup that runs in two modes. Outside the power phase, Tend taps the button of a ready
 * combo, and PressAdvantage leaves the choice of finisher to the base class, which asks Offer
 * about each button. During the power phase PressAdvantage takes over and times a punch to the
 * pellet furthest along its lane.
 */
namespace Ravok.Tools;

/// <summary>Keeps the longest charged combo selected, and punches each pellet as it enters the target.</summary>
internal sealed class BlitzTactics(Mind mind, PlayerBlitzPowerup blitz) : PowerupTactics(mind)
{
    private readonly Sighting _betterCombo = new(mind);
    private int _wobbleMS;

    public override void Tend()
    {
        // If no combo is ready this falls through to the short one, so Ready is tested again
        // below.
        PlayerBlitzPowerupCombo best = blitz.LongCombo.Ready ? blitz.LongCombo : blitz.MidCombo.Ready ? blitz.MidCombo : blitz.ShortCombo;
        if (_betterCombo.Notices(best is { Ready: true, Queued: false } && !Mind.Enemy.Orchestrator.IsDizzy) && ButtonsWork)
        {
            Mind.Hands.TapPowerup((int)best.ComboType);
        }
    }

    public override bool PressAdvantage()
    {
        if (!blitz.OnPowerPhase)
        {
            return base.PressAdvantage();
        }

        PlayerBlitzPowerupDizzyAttacksScheduler lanes = blitz.GetDizzyTellerIndependentOfQuededState().Scheduler;
        var (punch, lane) = lanes.TimersByAttack.MaxBy(entry => ProgressOf(entry.Value));
        // Progress in thousandths becomes time on the lane: 600 of a 1000 ms journey gives 600 ms.
        int ageMS = ProgressOf(lane) * (lanes.AttackDuration - lanes.DaubTimeAtLaneEnd) / RavokConstants.PerMille;
        if (ageMS >= Math.Max(Mind.Skill.ReactionMS, lanes.PerfectWindowStart + _wobbleMS))
        {
            // Drawn once per punch and kept, so that the aim holds still between frames.
            _wobbleMS = Mind.Wobble();
            Mind.Hands.Do(Mind.Answer(Intents.For(punch), Intents.Punches));
        }

        // True even while waiting, or an ordinary punch would be thrown between pellets.
        return true;
    }

    // Only a special's own dizziness lets a button throw its punch directly.
    protected override Finisher? Offer(int button) => Finisher.If(
        Mind.Enemy.Orchestrator.CurrentDizzyTeller is EnemySpecialDizzyTeller && blitz.GetCombo((BlitzPowerupComboTypes)button).Ready,
        button switch
        {
            0 => Mind.Boxer.PowerupBlitzShortPunchState,
            1 => Mind.Boxer.PowerupBlitzMidPunchState,
            _ => Mind.Boxer.PowerupBlitzLongPunchState,
        });

    /// <summary>
    /// An empty lane counts as 0, which never reaches the reaction time.
    /// </summary>
    private static int ProgressOf(PlayerBlitzPowerupDizzyAttackTimers lane) => lane.Timers.First?.Data.GetLaneMovementProgress() ?? 0;
}
