/*
 * Keeps a block up until its end is requested or one blocked blow has played out. Start opens the
 * hold and OnTransitionComplete closes it; in between, a blow runs a timer whose end finishes the
 * hold. Blows and end requests that come before Start are remembered and acted on there.
 */
namespace NIRK.Ravok.Model;

/// <summary>Holds a block until it is released or has absorbed one blow.</summary>
internal class PlayerBlockHold : PlayerDefenceHold
{
    private readonly CharacterMoveVariationDAO _blockHitMove;
    private readonly NirkCallbackTimer _blockHitTimer;
    private bool _isHolding;

    public PlayerBlockHold(Player player, PlayerDefenceState state, CharacterMoveVariationDAO block, CharacterMoveVariationDAO blockHit)
        : base(player, state, block)
    {
        _blockHitMove = blockHit;
        _blockHitTimer = CreateTimer(blockHit.DurationMS(), FinishHold);
    }

    /// <summary>
    /// A running blow keeps the hold active even after an end was requested, so the release waits
    /// for the blow to finish.
    /// </summary>
    public override bool IsActive => _blockHitTimer.IsScheduled || (_isHolding && !StateEndRequested);

    /// <summary>A blow was blocked before the hold began, and plays when it does.</summary>
    protected bool TriggerHitAtStart { get; private set; }

    public override void Start()
    {
        _isHolding = true;
        // The early blow is looked at before the early end request, so a block released during its
        // intro still shows the blow, and the timer then ends the hold.
        if (TriggerHitAtStart)
        {
            _blockHitTimer.Start();
            TriggerHitAtStart = false;
        }
        else if (StateEndRequested)
        {
            FinishHold();
        }
    }

    public virtual void OnBlockHit()
    {
        if (_isHolding)
        {
            _blockHitTimer.Restart();
        }
        else
        {
            TriggerHitAtStart = true;
        }
    }

    public override void RequestEnd()
    {
        base.RequestEnd();
        // Before Start the request is only stored, and during a blow the timer's callback will
        // finish the hold. Finishing here in either case would drop the guard too early.
        if (_isHolding && !_blockHitTimer.IsScheduled)
        {
            FinishHold();
        }
    }

    public override void OnTransitionComplete()
    {
        _blockHitTimer.UnscheduleIfScheduled();
        _isHolding = false;
    }

    public override CharacterMoveVariationVO GetMoveVariation() =>
        _blockHitTimer.IsScheduled ? new CharacterMoveVariationVO(_blockHitMove, _blockHitTimer) : base.GetMoveVariation();
}
