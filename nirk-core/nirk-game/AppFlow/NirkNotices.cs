namespace NIRK.Core.Game;

/// <summary>What went wrong out of the player's sight, kept until a screen can say it.</summary>
public sealed class NirkNotices
{
    private readonly Queue<NirkNotice> _pending = [];
    private readonly HashSet<NirkNotice> _saidOnce = [];

    public static NirkNotices Current => World.Current.Get<NirkNotices>();

    public bool HasPending => _pending.Count > 0;

    /// <summary>Queues a notice unless the same one is waiting already.</summary>
    public void Post(NirkNotice notice)
    {
        if (!_pending.Contains(notice))
        {
            _pending.Enqueue(notice);
        }
    }

    /// <summary>For a fault that may recur all run long, such as a profile that cannot be written: it is said once.</summary>
    public void PostOnce(NirkNotice notice)
    {
        if (_saidOnce.Add(notice))
        {
            Post(notice);
        }
    }

    /// <summary>The notice to say next. It stays until <see cref="Dismiss"/>, so that a screen left unread passes it on.</summary>
    public bool TryPeek(out NirkNotice notice) => _pending.TryPeek(out notice);

    /// <summary>Ends the notice that <see cref="TryPeek"/> gave, once the player has read it.</summary>
    public void Dismiss() => _pending.TryDequeue(out _);
}

/// <summary>The faults that the player is told of. The game words each one.</summary>
public enum NirkNotice
{
    /// <summary>The player's progress or settings could not be written to the profile.</summary>
    SaveFailed,

    /// <summary>A bout could not be set up from its data, and the player is back at the menu.</summary>
    BoutNotSetUp,
}
