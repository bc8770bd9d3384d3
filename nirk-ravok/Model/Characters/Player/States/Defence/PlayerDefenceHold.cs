namespace NIRK.Ravok.Model;

/// <summary>The still middle of a defence, which decides when the guard is dropped.</summary>
internal abstract class PlayerDefenceHold(Player player, PlayerDefenceState state, CharacterMoveVariationDAO holdMove)
{
    private const int StaticTimerMS = 100;
    private const string TimerDescription = "PlayerDefenceTimer";

    // Never started: it keeps the pose at the start of the move.
    private readonly NirkCallbackTimer _staticTimer = new(player.TimeStream, StaticTimerMS, () => { }, TimerDescription);

    public abstract bool IsActive { get; }

    public bool StateEndRequested { get; private set; }

    protected Player Player { get; } = player;

    public abstract void Start();

    public virtual void RequestEnd() => StateEndRequested = true;

    /// <summary>The hold gives way to the outro.</summary>
    public abstract void OnTransitionComplete();

    /// <summary>The whole defence is over, or was interrupted.</summary>
    public virtual void OnStateEnd()
    {
        StateEndRequested = false;
        OnTransitionComplete();
    }

    public virtual CharacterMoveVariationVO GetMoveVariation() => new(holdMove, _staticTimer);

    protected void FinishHold() => state.OnMoveComplete(PlayerDefenceMoveType.Hold);

    protected NirkCallbackTimer CreateTimer(int durationMS, Action onDone) => new(Player.TimeStream, durationMS, onDone, TimerDescription);
}
