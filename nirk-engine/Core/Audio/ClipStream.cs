namespace NIRK.Engine;

/// <summary>
/// The samples of a streamed clip around where one voice has got to: two blocks of the file, the one being played and the one
/// after it, which for a loop is the first again. The mixer reads them in before it takes its lock, so that the game's thread
/// never waits on the file, and it keeps streams that are done with for the next voices.
/// </summary>
internal sealed class ClipStream
{
    private const int BlockFrames = AudioClip.StreamBlockFrames;
    private const int MostChannels = 2;

    private readonly short[] _samples = new short[2 * BlockFrames * MostChannels];
    private readonly int[] _blocks = [-1, -1];
    private AudioClip _clip = null!;
    private bool _loops;
    private int _lastBlock;

    /// <summary>Whether the file could no longer be read, which ends the voice.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Starts over on a clip, with nothing read in yet.</summary>
    public ClipStream Begin(AudioClip clip, bool loops)
    {
        (_clip, _loops, _lastBlock, HasFailed) = (clip, loops, -1, false);
        _blocks.AsSpan().Fill(-1);
        return this;
    }

    /// <summary>Reads the block that holds <paramref name="frame"/> and the one that follows it, unless they are already in.</summary>
    public void Prepare(int frame)
    {
        int block = frame / BlockFrames;
        int next = (block + 1) * BlockFrames < _clip.FrameCount ? block + 1 : _loops ? 0 : -1;
        Load(block, keep: next);
        if (next >= 0)
        {
            Load(next, keep: block);
        }
    }

    /// <summary>The left and right samples of a frame; a mono clip gives the same to both.</summary>
    public (short Left, short Right) Frame(int frame)
    {
        int block = frame / BlockFrames;
        int slot = _blocks[0] == block ? 0 : _blocks[1] == block ? 1 : Load(block, keep: _lastBlock);
        _lastBlock = block;
        int at = (slot * BlockFrames + (frame - (block * BlockFrames))) * _clip.Channels;
        return (_samples[at], _samples[at + _clip.Channels - 1]);
    }

    private int Load(int block, int keep)
    {
        if (_blocks[0] == block || _blocks[1] == block)
        {
            return _blocks[0] == block ? 0 : 1;
        }

        int slot = _blocks[0] == keep ? 1 : 0;
        var samples = _samples.AsSpan(slot * BlockFrames * _clip.Channels, BlockFrames * _clip.Channels);
        try
        {
            _clip.ReadFrames(block * BlockFrames, samples);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            // The file is gone or closed with its scene: the voice falls silent rather than take the audio thread down.
            samples.Clear();
            HasFailed = true;
        }

        _blocks[slot] = block;
        return slot;
    }
}
