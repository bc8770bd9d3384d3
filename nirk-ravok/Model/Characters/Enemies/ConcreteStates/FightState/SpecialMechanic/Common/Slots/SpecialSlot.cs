namespace NIRK.Ravok.Model;

/// <summary>One of the four places, each hit by one punch, where a target shows up for a while.</summary>
public abstract class SpecialSlot<TTarget>(PlayerActions playerAction, NirkCallbackTimer spawnTimer)
{
    /// <summary>The punch that hits this slot.</summary>
    public PlayerActions PlayerAction { get; } = playerAction;

    /// <summary>Runs while the slot is occupied, whether or not its target has been hit.</summary>
    public NirkCallbackTimer SpawnTimer { get; } = spawnTimer;

    /// <summary>How much of its stay the target has used; 0 for a free slot.</summary>
    public int GetProgressPerMille() => SpawnTimer.GetRunningProgressPerMille();

    internal void Spawn(TTarget target)
    {
        Show(target);
        SpawnTimer.Start();
    }

    protected abstract void Show(TTarget target);
}
