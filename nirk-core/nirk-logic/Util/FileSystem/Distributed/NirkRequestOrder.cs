namespace NIRK.Core.Logic;

/// <summary>
/// Lets the requests of connections served at once reach the files in the order in which the connections were accepted, waiting a
/// short while at most for those that came before. A client's write and its next read then keep their order, since the protocol
/// answers no write; and a peer that is slow to send delays the others by that while only.
/// </summary>
internal sealed class NirkRequestOrder(int patienceMS)
{
    // A monitor rather than a lock object, which cannot be waited on.
    private readonly object _gate = new();
    private readonly SortedSet<long> _pending = [];
    private long _next;

    /// <summary>A ticket for a connection just accepted.</summary>
    public long Enter()
    {
        lock (_gate)
        {
            _pending.Add(_next);
            return _next++;
        }
    }

    /// <summary>Waits until every connection accepted before this one has left, or until the patience has run out.</summary>
    public void WaitTurn(long ticket)
    {
        using var patience = new CancellationTokenSource(patienceMS);
        lock (_gate)
        {
            while (_pending.Min < ticket && !patience.IsCancellationRequested)
            {
                Monitor.Wait(_gate, patienceMS);
            }
        }
    }

    public void Leave(long ticket)
    {
        lock (_gate)
        {
            _pending.Remove(ticket);
            Monitor.PulseAll(_gate);
        }
    }
}
