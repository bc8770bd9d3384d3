/*
 * Covers the player's guard, from raising it to settling the blow that meets it.
 * TriggerPlayerBlockOutcome puts the player in a high or low block state; PlayerBlockOutcome and
 * PlayerBerzerkBlockOutcome later expect to find a block state and throw if there is none. Those
 * two signal a milestone, report a block to the enemy's move and then tell the block state that it
 * was hit. Neither touches the player's life.
 */
namespace NIRK.Ravok.Model;

/// <summary>Raises the guard of a player who stands at the right height for the coming blow.</summary>
public sealed class TriggerPlayerBlockOutcome : TimedEventOutcome
{
    public const string NAME = "TriggerPlayerBlock";
    public const string STANCE_PARAM = "Stance";

    private readonly PlayerStance _stance;

    public TriggerPlayerBlockOutcome(TimedEvent timedEvent, TimedEventOutcomeDAO dao, TimedEventParamResolver resolver)
        : base(timedEvent, dao, resolver) => _stance = PlayerStanceCondition.ReadStance(Params[STANCE_PARAM]);

    /// <summary>
    /// The same priority as PlayerBlockOutcome, so if one event holds both, priority does not
    /// decide which goes first.
    /// </summary>
    public override int GetPriority() => BlowPriority;

    public override void ExecuteOutcome()
    {
        // A player in another stance gets no guard, and the outcome passes without effect.
        if (Player.GetPlayerStance() == _stance)
        {
            var states = Player.StateMachine;
            states.SetState(_stance == PlayerStance.High ? states.BlockHighState : states.BlockLowState);
        }
    }
}

/// <summary>The player blocks the enemy's blow. The chip damage is reported to the move, but costs the player no life.</summary>
public sealed class PlayerBlockOutcome : TimedEventOutcome
{
    public const string NAME = "PlayerBlock";
    public const string CHIP_DAMAGE_PARAM = "ChipDamage";

    private readonly int _chipDamage;

    public PlayerBlockOutcome(TimedEvent timedEvent, TimedEventOutcomeDAO dao, TimedEventParamResolver resolver)
        : base(timedEvent, dao, resolver) => _chipDamage = Params.Int(CHIP_DAMAGE_PARAM);

    public override int GetPriority() => BlowPriority;

    public override void ExecuteOutcome()
    {
        Signal(RavokBasicMilestones.PlayerBlock);
        // The result is fixed at Hit, since no damage is applied that could floor the player.
        ReportToEnemyMove(EnemyAttackHitType.Block, CharacterDamageResult.Hit, _chipDamage, Player.StateMachine.GetPlayerActionCast());
        Model.RavokScore.OnPlayerBlock();

        switch (Player.StateMachine.CurrentState)
        {
            // The Berzerk guard is kept out of this case because PlayerBerzerkBlockOutcome settles
            // it, along with its powerup.
            case PlayerBlockState block when block != Player.StateMachine.BerzerkBlockState:
                block.OnBlockHit();
                break;
            case LightningPlayerBlockState lightningBlock:
                lightningBlock.OnBlockHit();
                break;
            default:
                throw new InvalidOperationException("[Ravok] Invalid block hit outcome, the player is not on a block state.");
        }
    }
}

/// <summary>The Berzerk guard absorbs the enemy's blow.</summary>
public sealed class PlayerBerzerkBlockOutcome(TimedEvent timedEvent, TimedEventOutcomeDAO dao, TimedEventParamResolver resolver)
    : TimedEventOutcome(timedEvent, dao, resolver)
{
    public const string NAME = "PlayerBerzerkBlock";

    public override int GetPriority() => BlowPriority;

    public override void ExecuteOutcome()
    {
        var states = Player.StateMachine;
        Signal(RavokBasicMilestones.PlayerBerzerkBlock);
        ReportToEnemyMove(EnemyAttackHitType.Block, CharacterDamageResult.Hit, damage: 0, states.GetPlayerActionCast());
        // Only the Berzerk state held by the player's state machine will do; an ordinary block
        // state throws here.
        if (states.CurrentState != states.BerzerkBlockState)
        {
            throw new InvalidOperationException(
                "[Ravok][PlayerBerzerkBlockOutcome][ExecuteOutcome] Player state was supposed to be BerzerkBlockState "
                + $"but was {states.CurrentState} instead");
        }

        // The cast that follows needs the player's powerup to be a PlayerBerzerkPowerup; another
        // type throws InvalidCastException.
        states.BerzerkBlockState.OnBlockHit();
        ((PlayerBerzerkPowerup)Player.Powerup).OnBerzerkBlock();
    }
}
