/*
 * Loops by finishing into itself: when the move has played, Finish goes to the queued state or
 * enters idle again, which restarts both timers. Half way through each loop a second timer raises
 * an idle event. The pose is chosen anew at each request from stance and exhaustion.
 */
namespace NIRK.Ravok.Model;

/// <summary>The loop that the player rests in between actions, guard high or low, fresh or tired.</summary>
public sealed class PlayerIdleState : PlayerTimedState
{
    private readonly CharacterMoveVariationDAO _playerIdleUp;
    private readonly CharacterMoveVariationDAO _playerIdleUpExhausted;
    private readonly CharacterMoveVariationDAO _playerIdleExhausted;
    private readonly PlayerIdleEvent _playerIdleEvent = new();
    private readonly NirkCallbackTimer _halfIdleEvent;

    public PlayerIdleState(Player player)
        : base(player, PlayerActions.Idle, player.GetMove("PlayerIdle"))
    {
        int loopMS = MoveVariation.DurationMS();
        if (loopMS <= 0)
        {
            // The loop would restart for ever without time moving on.
            throw MoveVariation.Lacks("frames to loop");
        }

        _playerIdleUp = player.GetMove("PlayerIdleUp");
        _playerIdleUpExhausted = player.GetMove("PlayerIdleUpExhausted");
        _playerIdleExhausted = player.GetMove("PlayerIdleExhausted");
        _halfIdleEvent = new NirkCallbackTimer(player.TimeStream, loopMS / 2, () => player.Raise(_playerIdleEvent), "PlayerIdleState.Half");
    }

    public override string GetName() => "Player Idle";

    public override CharacterMoveVariationVO GetMoveVariation()
    {
        CharacterMoveVariationDAO pose = (Player.GetPlayerStance(), Player.ExhaustionTracker.IsExhausted()) switch
        {
            (PlayerStance.High, true) => _playerIdleUpExhausted,
            (PlayerStance.High, false) => _playerIdleUp,
            (_, true) => _playerIdleExhausted,
            (_, false) => MoveVariation,
        };
        // The four poses share one timer, set to the length of PlayerIdle, so a change of stance
        // or tiredness in mid-loop does not restart it.
        return new CharacterMoveVariationVO(pose, GetTimer());
    }

    public override void EnterState()
    {
        // Starts before the base entry, whose milestone may make a listener move the player on.
        // ExitState then finds this timer running and stops it; started afterwards, it would
        // outlive the state.
        _halfIdleEvent.Start();
        base.EnterState();
    }

    public override void ExitState()
    {
        _halfIdleEvent.UnscheduleIfScheduled();
        base.ExitState();
    }

    protected override void OnTimerDone() => Finish();
}
