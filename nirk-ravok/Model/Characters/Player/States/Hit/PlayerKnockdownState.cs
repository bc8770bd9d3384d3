namespace NIRK.Ravok.Model;

/// <summary>The player falls, and lies there until the knockdown game state lets them try to get up.</summary>
public sealed class PlayerKnockdownState(Player player, string move)
    : PlayerTimedState(player, PlayerActions.Knockdown, player.GetMove(move))
{
    private const int EndOfMove = 1_000_000;

    private bool _knockdownComplete;

    public override string GetName() => "Knockdown";

    // The knockdown game state times the fall by this move's timer and ends it at that very instant, when it stands the player up.
    public override bool RaceConditionSafeRemoval => true;

    public int GetKnockdownDurationMS() => MoveVariation.DurationMS();

    public override CharacterMoveVariationVO GetMoveVariation() =>
        _knockdownComplete ? new CharacterMoveVariationVO(MoveVariation, EndOfMove) : base.GetMoveVariation();

    public override void EnterState()
    {
        _knockdownComplete = false;
        base.EnterState();
    }

    protected override void OnTimerDone() => _knockdownComplete = true;
}
