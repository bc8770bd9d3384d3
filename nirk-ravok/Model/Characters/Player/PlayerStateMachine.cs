/*
 * Creates the player's states with their moves and decides which one runs next. The constructor
 * looks up the moves through the player, so missing data shows up when the machine is built and
 * not in mid-bout. During play, input queues a state with QueueState, and the running state ends
 * by setting idle, which SetState turns into the queued state. Each queued state is told when it
 * is queued and, if it is dropped rather than entered, when it is dequeued.
 */
using static NIRK.Ravok.Model.PlayerActions;
using static NIRK.Ravok.Model.PlayerAttackDirection;
using static NIRK.Ravok.Model.PlayerAttackElevation;

namespace NIRK.Ravok.Model;

/// <summary>
/// Every state the player can be in, and a queue of one: a state that finishes sets idle, which hands over to whatever waits.
/// </summary>
public sealed class PlayerStateMachine : CharacterStateMachine
{
    /// <summary>
    /// Names of move variations, not of moves. LightningIdle is used for intros that start from
    /// idle, Lightning for the other intros and for the outros.
    /// </summary>
    private const string Lightning = "Lightning";
    private const string LightningIdle = "LightningIdle";

    /// <summary>
    /// Player.StateMachine is assigned only after this constructor returns, so a state must not
    /// read it while being constructed: it is still null on the first Reset and the stopped machine
    /// on later ones.
    /// </summary>
    public PlayerStateMachine(Player player)
    {
        PlayerIdleState = new PlayerIdleState(player);
        PlayerGetHitStateSelector = new PlayerGetHitStateSelector(player);
        PlayerKnockdownStateSelector = new PlayerKnockdownStateSelector(player);
        PlayerGetUpState = new PlayerGetUpState(player);

        DodgeLeftState = Dodge(DodgeLeft);
        DodgeRightState = Dodge(DodgeRight);
        DuckState = Dodge(Duck);
        BlockHighState = new(player, HighGuard, "IdleUpToBlockHigh", "BlockHighToIdleUp", "BlockHigh", "BlockHighHit");
        BlockLowState = new(player, LowGuard, "IdleToBlockLow", "BlockLowToIdle", "BlockLow", "BlockLowHit");

        CelebrateEasyState = new PlayerCelebrateEasyState(player);
        CelebrateHardState = new PlayerCelebrateHardState(player);

        // The plain and the Upper jabs report the same action, LeftJab or RightJab, and differ
        // only in the move they play. Enemy moves that test the action therefore cannot tell them
        // apart.
        LeftJabState = new(player, LeftJab, Punch("LeftJab", Left, Upper));
        RightJabState = new(player, RightJab, Punch("RightJab", Right, Upper));
        UpperLeftJabState = new(player, LeftJab, Punch("UpperLeftJab", Left, Upper));
        UpperRightJabState = new(player, RightJab, Punch("UpperRightJab", Right, Upper));
        LeftBodyBlowState = new(player, LeftBodyBlow, Punch("LeftBodyBlow", Left, Lower));
        RightBodyBlowState = new(player, RightBodyBlow, Punch("RightBodyBlow", Right, Lower));

        // The four FromIdle states differ from the four below them only in the intro variation;
        // the outros are the same.
        LightningSpecialBlockFromIdleState = LightningBlock(LightningIdle);
        LightningSpecialDodgeLeftFromIdleState = Dodge(DodgeLeft, LightningIdle, Lightning);
        LightningSpecialDodgeRightFromIdleState = Dodge(DodgeRight, LightningIdle, Lightning);
        LightningSpecialDuckFromIdleState = Dodge(Duck, LightningIdle, Lightning);
        LightningSpecialBlockState = LightningBlock(Lightning);
        LightningSpecialDodgeLeftState = Dodge(DodgeLeft, Lightning, Lightning);
        LightningSpecialDodgeRightState = Dodge(DodgeRight, Lightning, Lightning);
        LightningSpecialDuckState = Dodge(Duck, Lightning, Lightning);

        // These three punches are shared objects. Each is used by six states: one Super, three
        // Strategist, one Berzerk and one Blitz. Changing a move, side or height here changes all
        // six, and the groups in PlayerActionCategories must be changed to match.
        PlayerPunch fast = Punch("PowerupSuperFast", Right, Lower);
        PlayerPunch mid = Punch("PowerupSuperMid", Left, Upper);
        PlayerPunch hard = Punch("PowerupSuperHard", Right, Upper);
        PowerupSuperFastState = new(player, PowerupSuperFastPunch, fast);
        PowerupSuperMidState = new(player, PowerupSuperMidPunch, mid);
        PowerupSuperHardState = new(player, PowerupSuperHardPunch, hard);

        // The three birdshot states are given no action, unlike the other attacks. Their sides and
        // heights still have to agree with the birdshot entries in PlayerActionCategories.
        PowerupShotgunBirdshotStartRightState = new(player, Punch("PowerupShotgunBirdRightStart", Right, Lower));
        PowerupShotgunBirdshotLeftState = new(player, Punch("PowerupShotgunBirdLeft", Left, Lower));
        PowerupShotgunBirdshotRightState = new(player, Punch("PowerupShotgunBirdRight", Right, Lower));
        PowerupShotgunBuckshotState = new(player, PowerupShotgunBuckShotPunch, Punch("PowerupShotgunBuckshot", Left, Upper));
        PowerupShotgunSlugshotState = new(player, PowerupShotgunSlugPunch, Punch("PowerupShotgunSlugshot", Right, Lower));

        // The action tells the nine states apart, while the move depends only on the strength and
        // the last argument only on the letter. A_Fast and B_Fast play the same move.
        PowerupStrategist_A_FastState = new(player, PowerupStrategistAttack_A_Fast, fast, PlayerStrategistPowerupAttacks.AttackA);
        PowerupStrategist_A_MidState = new(player, PowerupStrategistAttack_A_Mid, mid, PlayerStrategistPowerupAttacks.AttackA);
        PowerupStrategist_A_HardState = new(player, PowerupStrategistAttack_A_Hard, hard, PlayerStrategistPowerupAttacks.AttackA);
        PowerupStrategist_B_FastState = new(player, PowerupStrategistAttack_B_Fast, fast, PlayerStrategistPowerupAttacks.AttackB);
        PowerupStrategist_B_MidState = new(player, PowerupStrategistAttack_B_Mid, mid, PlayerStrategistPowerupAttacks.AttackB);
        PowerupStrategist_B_HardState = new(player, PowerupStrategistAttack_B_Hard, hard, PlayerStrategistPowerupAttacks.AttackB);
        PowerupStrategist_C_FastState = new(player, PowerupStrategistAttack_C_Fast, fast, PlayerStrategistPowerupAttacks.AttackC);
        PowerupStrategist_C_MidState = new(player, PowerupStrategistAttack_C_Mid, mid, PlayerStrategistPowerupAttacks.AttackC);
        PowerupStrategist_C_HardState = new(player, PowerupStrategistAttack_C_Hard, hard, PlayerStrategistPowerupAttacks.AttackC);

        BerzerkBlockState = new PowerupBerzerkBlockState(player);
        PowerupBerzerkSwiftState = new(player, PowerupBerzerkSwiftPunch, fast, PlayerBerzerkPowerupAttacks.Swift);
        PowerupBerzerkNormalState = new(player, PowerupBerzerkNormalPunch, mid, PlayerBerzerkPowerupAttacks.Normal);
        PowerupBerzerkStrongState = new(player, PowerupBerzerkStrongPunch, hard, PlayerBerzerkPowerupAttacks.Strong);

        PowerupBlitzShortPunchState = new(player, PowerupBlitzShortCombo, fast, BlitzPowerupComboTypes.Short);
        PowerupBlitzMidPunchState = new(player, PowerupBlitzNormalCombo, mid, BlitzPowerupComboTypes.Mid);
        PowerupBlitzLongPunchState = new(player, PowerupBlitzLongCombo, hard, BlitzPowerupComboTypes.Long);

        // GetMove throws when the move is missing, so a wrong name stops Player.Reset before the
        // bout can use it.
        PlayerPunch Punch(string move, PlayerAttackDirection direction, PlayerAttackElevation elevation) =>
            new(player.GetMove(move), direction, elevation);

        // Builds move names from the action's own name. Dodge(Duck, LightningIdle, Lightning)
        // takes DuckIn in the LightningIdle variation, DuckLimit in the normal one and DuckOut in
        // the Lightning one.
        PlayerDodgeState Dodge(
            PlayerActions action, string intro = CharacterMoveDAO.NORMAL_VARIATION, string outro = CharacterMoveDAO.NORMAL_VARIATION) =>
            new(
                player,
                action,
                player.GetMove($"{action}In", intro),
                player.GetMove($"{action}Limit"),
                player.GetMove($"{action}Out", outro));

        // Only the intro varies between the two lightning blocks. BlockHigh keeps its normal
        // variation, while the way out and the reaction to a hit use the Lightning one.
        LightningPlayerBlockState LightningBlock(string intro) => new(
            player,
            player.GetMove("IdleToBlockHigh", intro),
            player.GetMove("BlockHigh"),
            player.GetMove("BlockHighToIdle", Lightning),
            player.GetMove("BlockHighHit", Lightning));
    }

    public PlayerIdleState PlayerIdleState { get; }

    public PlayerGetHitStateSelector PlayerGetHitStateSelector { get; }

    public PlayerKnockdownStateSelector PlayerKnockdownStateSelector { get; }

    public PlayerGetUpState PlayerGetUpState { get; }

    public PlayerDodgeState DodgeLeftState { get; }

    public PlayerDodgeState DodgeRightState { get; }

    public PlayerDodgeState DuckState { get; }

    public PlayerBlockState BlockHighState { get; }

    public PlayerBlockState BlockLowState { get; }

    public PlayerCelebrateEasyState CelebrateEasyState { get; }

    public PlayerCelebrateHardState CelebrateHardState { get; }

    public PlayerNormalAttackState LeftJabState { get; }

    public PlayerNormalAttackState RightJabState { get; }

    public PlayerNormalAttackState UpperLeftJabState { get; }

    public PlayerNormalAttackState UpperRightJabState { get; }

    public PlayerNormalAttackState LeftBodyBlowState { get; }

    public PlayerNormalAttackState RightBodyBlowState { get; }

    public LightningPlayerBlockState LightningSpecialBlockFromIdleState { get; }

    public PlayerDodgeState LightningSpecialDodgeLeftFromIdleState { get; }

    public PlayerDodgeState LightningSpecialDodgeRightFromIdleState { get; }

    public PlayerDodgeState LightningSpecialDuckFromIdleState { get; }

    public LightningPlayerBlockState LightningSpecialBlockState { get; }

    public PlayerDodgeState LightningSpecialDodgeLeftState { get; }

    public PlayerDodgeState LightningSpecialDodgeRightState { get; }

    public PlayerDodgeState LightningSpecialDuckState { get; }

    public PlayerSuperPowerupAttackState PowerupSuperFastState { get; }

    public PlayerSuperPowerupAttackState PowerupSuperMidState { get; }

    public PlayerSuperPowerupAttackState PowerupSuperHardState { get; }

    public PlayerShotgunPowerupBirdAttackState PowerupShotgunBirdshotStartRightState { get; }

    public PlayerShotgunPowerupBirdAttackState PowerupShotgunBirdshotLeftState { get; }

    public PlayerShotgunPowerupBirdAttackState PowerupShotgunBirdshotRightState { get; }

    public PlayerShotgunPowerupAttackState PowerupShotgunBuckshotState { get; }

    public PlayerShotgunPowerupAttackState PowerupShotgunSlugshotState { get; }

    public PlayerStrategistPowerupAttackState PowerupStrategist_A_FastState { get; }

    public PlayerStrategistPowerupAttackState PowerupStrategist_A_MidState { get; }

    public PlayerStrategistPowerupAttackState PowerupStrategist_A_HardState { get; }

    public PlayerStrategistPowerupAttackState PowerupStrategist_B_FastState { get; }

    public PlayerStrategistPowerupAttackState PowerupStrategist_B_MidState { get; }

    public PlayerStrategistPowerupAttackState PowerupStrategist_B_HardState { get; }

    public PlayerStrategistPowerupAttackState PowerupStrategist_C_FastState { get; }

    public PlayerStrategistPowerupAttackState PowerupStrategist_C_MidState { get; }

    public PlayerStrategistPowerupAttackState PowerupStrategist_C_HardState { get; }

    public PowerupBerzerkBlockState BerzerkBlockState { get; }

    public PlayerBerzerkPowerupAttackState PowerupBerzerkSwiftState { get; }

    public PlayerBerzerkPowerupAttackState PowerupBerzerkNormalState { get; }

    public PlayerBerzerkPowerupAttackState PowerupBerzerkStrongState { get; }

    public PlayerBlitzPowerupAttackState PowerupBlitzShortPunchState { get; }

    public PlayerBlitzPowerupAttackState PowerupBlitzMidPunchState { get; }

    public PlayerBlitzPowerupAttackState PowerupBlitzLongPunchState { get; }

    /// <summary>The state that starts when the current one ends, if any.</summary>
    public PlayerState? QueuedState { get; private set; }

    /// <summary>
    /// Assumes that the current state is a PlayerState. SetState accepts any CharacterState, so
    /// entering another kind would make this cast throw.
    /// </summary>
    public PlayerActionCast GetPlayerActionCast() => ((PlayerState)CurrentState).GetCast();

    /// <summary>Enters a state now. Idle stands for the queued state when there is one; any other state discards it.</summary>
    public override void SetState(CharacterState state)
    {
        // With a right jab queued, a left jab that ends by setting idle goes straight to the right
        // jab, and idle is not entered in between. Asking for the queued state directly takes the
        // same path.
        if (QueuedState is { } queued && (state == PlayerIdleState || state == queued))
        {
            // Emptied first, so that ClearQueuedState below finds nothing and does not tell a
            // state that is about to start that it was dropped.
            QueuedState = null;
            state = queued;
        }

        // Drops a waiting state even when its CanBeDequeued is false, since that flag only guards
        // against QueueState. It happens before the new state is entered, so whatever that state
        // queues on entry is kept.
        ClearQueuedState();
        base.SetState(state);
    }

    /// <summary>Enters a state at once when idle, otherwise after the current one. Queueing idle cancels what waits.</summary>
    public void QueueState(PlayerState state)
    {
        // When idle there is nothing to wait for. Otherwise the state takes the single place in
        // the queue, unless the one waiting refuses to be dequeued or is this same state, which
        // would otherwise be told twice.
        if (CurrentState == PlayerIdleState && state != PlayerIdleState)
        {
            SetState(state);
        }
        else if (QueuedState is not { CanBeDequeued: false } && QueuedState != state)
        {
            // The old state hears that it was dropped before the new one hears that it is queued,
            // so at most one state at a time counts itself as waiting.
            ClearQueuedState();
            state.OnStateQueued();
            QueuedState = state;
        }
    }

    public void ClearQueuedState()
    {
        // The place is emptied before the callback, so a state that looks at the queue or clears
        // it again from OnStateDequeued finds it empty.
        PlayerState? discarded = QueuedState;
        QueuedState = null;
        discarded?.OnStateDequeued();
    }

    /// <summary>Cuts a dodge short, if it is young enough, so that a counter can follow sooner.</summary>
    internal void ExitDodgeEarly()
    {
        // Does nothing in any other state, or once the dodge no longer offers an early exit, so
        // callers need not check first.
        if (CurrentState is PlayerDodgeState { EarlyExitAvailable: true } dodge)
        {
            dodge.ExitEarly();
        }
    }
}
