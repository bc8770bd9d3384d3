/*
 * Takes the player from the fall to a stand-up, a knockout or a technical knockout.
 * ConfigKnockdown supplies the fall timer that sets the length of entry, so it has to run before
 * the state is queued. When the fall ends, the bout is either lost at the knockdown limit, or the
 * get-up input opens and the count starts. OnPlayerStoodUp and OnCountComplete are the two ways on
 * from there, and the first cancels the count to rule out the second.
 */
namespace NIRK.Ravok.Model;

/// <summary>The player is down, and has until the end of the count to tap its way up.</summary>
public sealed class GamePlayerKnockdownState(RavokModel model)
    : GameKnockdownState(model, "GamePlayerKnockdownState.KnockoutCountdown.OneSecondPassed")
{
    private const string FallTimersDescription = "GamePlayerKnockdownState.GetUpIntroTrigger";

    private readonly PlayerKnockedDownCompleteEvent _playerKnockdownCompleteEvent = new();

    private PlayerGetUpState GetUpState => Player.StateMachine.PlayerGetUpState;

    public override string GetName() => "PlayerKnockdown";

    public void ConfigKnockdown(PlayerKnockdownState knockdownState, int weakening)
    {
        FallTimer = knockdownState.GetTimer();
        GetUpState.SetCurrentKnockdownWeakening(weakening);
    }

    public override void EnterState()
    {
        Player.ExhaustionTracker.OnPlayerKnockedDown();
        CancelExhaustion();
        Enemy.CancelDizzyness();
        StopFight(RavokBasicMilestones.PlayerKnockedDown, new PlayerKnockedDownEvent(FallTimer));

        var stream = Model.TimeStreams.CharactersTimeStream;
        // The present fall isn't counted yet, hence the added one: with a limit of 3 and 2 earlier
        // knockdowns, 2 + 1 < 3 fails and no get-up input is shown. Otherwise it comes in at
        // half-time, once the fight's input has gone: at 600 ms in a 1200 ms fall.
        if (Player.Life.Knockdowns + 1 < RavokConstants.KO_KNOCKDOWNS)
        {
            stream.StartTimer(InputTransitionMS, ShowGetUpInput, FallTimersDescription);
        }

        stream.StartTimer(GetEnterDurationMS(), OnFallComplete, FallTimersDescription);
    }

    public void OnPlayerStoodUp()
    {
        Player.ExhaustionTracker.OnPlayerStoodUp();
        Countdown.CancelCount();
        Player.Life.ResetKnockdownTime();
        // Comes before the stand-up event, which carries the player's life.
        Player.Life.RestoreLife();

        int backToIdleMS = GetUpState.GetMoveToIdleDurationMS();
        Raise(new ConsumersUpdatedEvent(backToIdleMS));
        Raise(new CharacterStoodUpEvent(backToIdleMS, CharacterType.Player, Player.Life.Life));
        OutroDurationMS = Enemy.StateMachine.EnemyApproachState.GetDurationMS();
        ResumeFight();
    }

    protected override void OnCountComplete()
    {
        GetUpState.OnKnockout();
        // Makes the lost state wait for the knockout animation. It has to be set before Lose,
        // which queues that state and so reads the duration.
        OutroDurationMS = GetUpState.GetKnockoutKnockdownDurationMS();
        SwitchInputOff(RavokConstants.OUTRO_INPUTS_DEACTIVATION_DURATION);
        Lose(RavokGameCompleteReason.PlayerLostKO);
    }

    private void ShowGetUpInput() => Raise(new ConsumersUpdatedEvent(InputTransitionMS, [RavokClientCommandConsumers.GetUp]));

    private void OnFallComplete()
    {
        Raise(_playerKnockdownCompleteEvent);
        Player.Life.OnKnockdownComplete();
        if (Player.Life.Knockdowns == RavokConstants.KO_KNOCKDOWNS)
        {
            Lose(RavokGameCompleteReason.PlayerLostTKO);
            return;
        }

        Model.ClientCommands.SetActiveConsumers([RavokClientCommandConsumers.GetUp]);
        Player.StateMachine.SetState(GetUpState);
        Countdown.StartCount();
    }

    private void Lose(RavokGameCompleteReason reason)
    {
        States.GamePlayerLostState.Setup(reason);
        States.QueueState(States.GamePlayerLostState);
    }
}
