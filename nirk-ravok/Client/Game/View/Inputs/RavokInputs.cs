namespace NIRK.Ravok.Game;

/// <summary>Keeps exactly one of a scene's input sets active, switching at most once per frame and never past a lock.</summary>
public sealed class RavokInputs : Component
{
    private readonly HashSet<string> _lockers = [];
    private readonly Queue<RavokInputSet> _activationQueue = [];

    /// <summary>A menu has none.</summary>
    public RavokInputSet? RavokGameplayInputs { get; init; }

    public required RavokInputSet RavokUIInputs { get; init; }

    public void Init()
    {
        RavokGameplayInputs?.DeactivateInput();
        RavokUIInputs.DeactivateInput();
        ActivateInputSet(RavokUIInputs);
    }

    /// <summary>Asks for a set from the next update on. While <paramref name="locker"/> is held, no other request is granted.</summary>
    public void ActivateInputSet(RavokInputSet inputSet, string? locker = null)
    {
        if (!inputSet.Active)
        {
            if (_lockers.Count > 0)
            {
                NirkDebug.LogWarning(
                    $"[RavokInputs] Input set {inputSet} can't be activated, the following lockets are active: {string.Join(',', _lockers)}.");
                return;
            }

            _activationQueue.Enqueue(inputSet);
        }

        if (locker is not null)
        {
            _lockers.Add(locker);
        }
    }

    public void UnlockInputSetActivation(string unlocker) => _lockers.Remove(unlocker);

    protected override void OnUpdate()
    {
        if (_activationQueue.TryDequeue(out var next))
        {
            (next == RavokUIInputs ? RavokGameplayInputs : RavokUIInputs)?.DeactivateInput();
            NirkDebug.LogInfo($"[RavokInputs] Input set {next} activated on frame {World.Time.Frame}");
            next.ActivateInput();
        }
    }
}
