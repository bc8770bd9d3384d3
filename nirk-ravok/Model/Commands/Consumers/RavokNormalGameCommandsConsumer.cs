/*
 * Sorts each command into punch, defence, start of a touch or release, and steers the player's
 * state machine accordingly. A touch arrives in steps: its start may cut a running dodge short,
 * the swipe queues a defence or merely brings the player back, and the release asks the defence to
 * end. The dodge cut by the start is remembered, so that the swipe that follows can tell that its
 * work is already done. Punches end a dodge early and are then queued unless restricted.
 */
namespace NIRK.Ravok.Model;

/// <summary>Ordinary fighting: jabs, body blows, dodges and the duck.</summary>
public sealed class RavokNormalGameCommandsConsumer() : RavokClientCommandsConsumer(RavokClientCommandConsumers.NormalGame)
{
    /// <summary>
    /// Consulted only when a punch is about to be queued, so a new list does not remove a punch
    /// that is already waiting.
    /// </summary>
    private IReadOnlyList<PlayerActions> _restrictedActions = [];
    /// <summary>
    /// The dodge that a swipe start has cut short, kept until a later swipe uses or clears it.
    /// </summary>
    private PlayerDodgeState? _swipeStartCancledDodgeState;

    /// <summary>Replaces the list of punches that the player may not throw.</summary>
    public void RestrictPlayerActions(IReadOnlyList<PlayerActions> actions) => _restrictedActions = actions;

    public override NirkClientCommand? CreateCustomCommand(RavokClientCommandTypes commandType) => commandType switch
    {
        RavokClientCommandTypes.LeftBodyBlow => new LeftBodyBlowCommand(),
        RavokClientCommandTypes.RightBodyBlow => new RightBodyBlowCommand(),
        RavokClientCommandTypes.LeftJab => new LeftJabCommand(),
        RavokClientCommandTypes.RightJab => new RightJabCommand(),
        RavokClientCommandTypes.UnsolvedLeftAttack => new UnsolvedLeftAttackCommand(),
        RavokClientCommandTypes.UnsolvedRightAttack => new UnsolvedRightAttackCommand(),
        _ => null,
    };

    protected override void OnConsumeCustomClientCommand(NirkClientCommand command)
    {
        if (GetAttackState(command) is { } attack)
        {
            QueueAttack(attack);
        }
        else if (GetDefenceStates(command) is var (desired, opposite))
        {
            OnSwipePerformed(desired, opposite, command is SwipeCommand { IsContinuous: true });
        }
        else if (command is SwipeStartCommand)
        {
            OnSwipeStart();
        }
        else if (command is SwipeEndCommand or DirectionReleasedCommand)
        {
            OnRelease();
        }
    }

    private PlayerNormalAttackState? GetAttackState(NirkClientCommand command)
    {
        // The stance matters only for the unsolved attacks: high gives an upper jab, anything else
        // a body blow. The guarded arms must stay above the unguarded ones, which would otherwise
        // take both cases.
        bool aimsHigh = Model.Player.GetPlayerStance() == PlayerStance.High;
        return command switch
        {
            LeftJabCommand => PlayerStates.LeftJabState,
            RightJabCommand => PlayerStates.RightJabState,
            UnsolvedLeftAttackCommand when aimsHigh => PlayerStates.UpperLeftJabState,
            UnsolvedRightAttackCommand when aimsHigh => PlayerStates.UpperRightJabState,
            LeftBodyBlowCommand or UnsolvedLeftAttackCommand => PlayerStates.LeftBodyBlowState,
            RightBodyBlowCommand or UnsolvedRightAttackCommand => PlayerStates.RightBodyBlowState,
            _ => null,
        };
    }

    /// <summary>
    /// Pairs the state a swipe asks for with the defence it undoes. Up asks for idle, not for a
    /// block, so it brings a ducking player back up.
    /// </summary>
    private (PlayerState Desired, PlayerDefenceState Opposite)? GetDefenceStates(NirkClientCommand command) =>
        RavokDirectionalCommandsConsumer.DirectionOf(command) switch
        {
            RavokActiveInputDirection.Left => (PlayerStates.DodgeLeftState, PlayerStates.DodgeRightState),
            RavokActiveInputDirection.Right => (PlayerStates.DodgeRightState, PlayerStates.DodgeLeftState),
            RavokActiveInputDirection.Down => (PlayerStates.DuckState, PlayerStates.BlockHighState),
            RavokActiveInputDirection.Up => (PlayerStates.PlayerIdleState, PlayerStates.DuckState),
            _ => null,
        };

    private void QueueAttack(PlayerNormalAttackState attack)
    {
        // Happens before the restriction is checked, so a forbidden punch still ends a dodge.
        PlayerStates.ExitDodgeEarly();
        if (!_restrictedActions.Contains(attack.Action))
        {
            PlayerStates.QueueState(attack);
        }
    }

    /// <summary>
    /// For example, a swipe right during a left dodge only ends that dodge and queues no right
    /// dodge. The same holds if the start of the touch has already put the left dodge into its
    /// outro. If the outro began in another way, the right dodge is queued.
    /// </summary>
    private void OnSwipePerformed(PlayerState desired, PlayerDefenceState opposite, bool isContinuous)
    {
        CharacterState current = PlayerStates.CurrentState;
        Model.RavokDebugMessages.OnSwipePerformed(current, desired, opposite);

        // A swipe against a dodge only brings the player back, also when the touch that began it already did.
        if (current == opposite && opposite is PlayerDodgeState dodge && (!dodge.IsOutroActive || dodge == _swipeStartCancledDodgeState))
        {
            if (!dodge.IsOutroActive)
            {
                ReturnFrom(dodge);
            }

            // Forgotten after one use, so a second swipe right during the same outro does queue
            // the right dodge.
            _swipeStartCancledDodgeState = null;
        }
        else if (current != desired || !isContinuous)
        {
            // A continuous swipe toward the state already running is ignored, while a separate one
            // queues that state again.
            PlayerStates.QueueState(desired);
            _swipeStartCancledDodgeState = null;
        }
    }

    private void ReturnFrom(PlayerDodgeState dodge)
    {
        // Only a swipe against the dodge that comes in time for the early exit counts as a fast
        // dodge. An early exit through OnSwipeStart reports none.
        if (dodge.EarlyExitAvailable)
        {
            Model.Enemy.Orchestrator.FastDodgeRewardTeller.OnFastDodgePerformed();
            dodge.ExitEarly();
        }
        else
        {
            RequestEnd(dodge);
        }
    }

    private void OnSwipeStart()
    {
        Model.RavokDebugMessages.OnPerfomCommandStart();
        if (PlayerStates.CurrentState is not PlayerDodgeState dodge)
        {
            return;
        }

        if (dodge.EarlyExitAvailable)
        {
            // Noted only when the dodge is really cut short. A mere end request leaves the
            // following swipe to be judged by the state of the dodge.
            _swipeStartCancledDodgeState = dodge;
            dodge.ExitEarly();
        }
        else
        {
            RequestEnd(dodge);
        }
    }

    private void OnRelease()
    {
        Model.RavokDebugMessages.OnPerfomCommandEnd();
        // The release can come before a queued defence has begun, so both the current and the
        // queued one are told to end. Otherwise a quick flick would leave the queued defence held
        // with no release to follow.
        if (PlayerStates.CurrentState is PlayerDefenceState current)
        {
            RequestEnd(current);
        }

        (PlayerStates.QueuedState as PlayerDefenceState)?.RequestStateEndAtStart();
    }

    private static void RequestEnd(PlayerDefenceState defence)
    {
        // Swipe start, opposite swipe and release may all ask the same defence to end, so later
        // requests are skipped.
        if (!defence.StateEndRequested)
        {
            defence.RequestStateEnd();
        }
    }
}
