namespace NIRK.Ravok.Model;

/// <summary>The bout's own time streams, so that the clock, the ring and each boxer can be slowed or frozen apart.</summary>
public sealed class RavokTimeStreams
{
    public RavokTimeStreams(NirkTimeStream mainTimeStream)
    {
        // Simultaneous timers fire in the order in which their streams were created.
        ClockTimeStream = mainTimeStream.CreateTimeStream("Clock");
        RingTimeStream = mainTimeStream.CreateTimeStream("Ring");
        CharactersTimeStream = mainTimeStream.CreateTimeStream("Characters");
        EnemyTimeStream = CharactersTimeStream.CreateTimeStream("Enemy");
        PlayerTimeStream = CharactersTimeStream.CreateTimeStream("Player");
    }

    public NirkTimeStream ClockTimeStream { get; }
    public NirkTimeStream RingTimeStream { get; }
    public NirkTimeStream CharactersTimeStream { get; }
    public NirkTimeStream EnemyTimeStream { get; }
    public NirkTimeStream PlayerTimeStream { get; }
}
