/*
 * Gives the player's side of exhaustion its limits, warnings and controls on top of the shared
 * logic. A tracked block hit that does not exhaust the player restarts a recovery timer, and when
 * the timer runs out the meter is refilled. Activation narrows the controls to defence and
 * deactivation gives back the fight controls, both only during the fight state. Standing up
 * refills the meter at once, while a knockdown merely stops the timer.
 */
namespace NIRK.Ravok.Model;

/// <summary>The player's exhaustion: two warnings first, a meter that refills after a pause, and no punches while it lasts.</summary>
public sealed class PlayerExhaustionTracker : ExhaustionTracker
{
    private const int ControlsTransitionMS = 500;

    private readonly Player _player;
    private readonly NirkCallbackTimer _recoveryTimer;

    public PlayerExhaustionTracker(Player player)
        : base(CharacterType.Player, player.Model, player.Model.MainConfig.ExhaustionConfig.Player)
    {
        _player = player;
        _recoveryTimer = new NirkCallbackTimer(
            Model.TimeStreams.CharactersTimeStream, Config.RecoveryDelay, ReplentishExhaustionMeeter, "PlayerRecovery");
    }

    private PlayerExhaustionConfigDAO Config => Model.MainConfig.ExhaustionConfig.Player;

    // Outside the fight the controls belong to the game state: once time is up they must stay away.
    private bool MaySwitchControls => Model.GameStateMachine.CurrentState is GameFightState;

    /// <summary>
    /// Stops a refill from arriving while the player is down; OnPlayerStoodUp does it instead.
    /// </summary>
    public void OnPlayerKnockedDown() => _recoveryTimer.UnscheduleIfScheduled();

    public void OnPlayerStoodUp() => ReplentishExhaustionMeeter();

    public override int GetBlockHitsForExhaustion() => Config.HitsForExhaustion;

    public override void ReplentishExhaustionMeeter()
    {
        // Standing up also leads here, so a pending timer is cancelled to avoid a second refill
        // later.
        _recoveryTimer.UnscheduleIfScheduled();
        _player.Signal(RavokBasicMilestones.PlayerExhaustionReplentished);
        base.ReplentishExhaustionMeeter();
    }

    protected override int GetExhaustionDurationMS() => Config.ExhaustionDuration;

    protected override bool IsOppositeExhausted() => Model.Enemy.ExhaustionTracker.IsExhausted();

    protected override int GetBlockHitWarningFreezeFrames()
    {
        // Counts the hits still missing. With a limit of 5, the third hit leaves 2 and gives the
        // low warning, the fourth leaves 1 and gives the high one; other counts take the base's
        // freeze.
        switch (GetBlockHitsForExhaustion() - CurrentBlockHitsCount)
        {
            case 2:
                _player.Signal(RavokBasicMilestones.PlayerExhaustionWarningLow);
                return RavokConstants.EXHAUSTION_WARNING_LOW_FRAMES_FREEZE;
            case 1:
                _player.Signal(RavokBasicMilestones.PlayerExhaustionWarningHigh);
                return RavokConstants.EXHAUSTION_WARNING_HIGH_FRAMES_FREEZE;
            default:
                return base.GetBlockHitWarningFreezeFrames();
        }
    }

    protected override void OnBlockHitTracked(bool exhaustionTriggered)
    {
        // Restarting on each hit makes the delay run from the latest one, so steady pressure
        // postpones the refill. The hit that exhausts the player leaves the timer stopped.
        _recoveryTimer.UnscheduleIfScheduled();
        if (!exhaustionTriggered)
        {
            _recoveryTimer.Start();
        }
    }

    protected override void OnExhaustionActivated()
    {
        if (MaySwitchControls)
        {
            RavokClientCommandActivationParameters[] controls = [RavokClientCommandActivationParameters.DefenceOnly];
            Model.ClientCommands.SetActiveConsumersWithParams(controls);
            _player.Raise(new ConsumersUpdatedEvent(ControlsTransitionMS, controls));
        }

        // Signalled whether or not the controls were switched, so listeners also hear of
        // exhaustion outside the fight state.
        _player.Signal(RavokBasicMilestones.PlayerExhaustionActivated);
    }

    protected override void OnExhaustionDeactivated()
    {
        _player.Signal(RavokBasicMilestones.PlayerExhaustionDeactivated);
        if (MaySwitchControls)
        {
            // Asked for at this moment, so the powerup's consumer comes back together with the
            // normal controls.
            RavokClientCommandConsumers[] controls = _player.GetFightConsumers();
            Model.ClientCommands.SetActiveConsumers(controls);
            _player.Raise(new ConsumersUpdatedEvent(ControlsTransitionMS, controls));
        }
    }
}
