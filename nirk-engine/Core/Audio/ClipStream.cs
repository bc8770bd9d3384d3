namespace NIRK.Engine;

/// <summary>
/// The samples of a streamed clip around where one voice has got to: two blocks of the file, the one being played and the one
/// after it, which for a loop is the first again. The mixer reads them in before it takes its lock, so that the game's thread
/// never waits on the file.
/// </summary>
internal sealed class ClipStream(AudioClip clip, bool loops)
{
    private const int BlockFrames = AudioClip.StreamBlockFrames;

    private readonly short[] _samples = new short[2 * BlockFrames * clip.Channels];
    private readonly int[] _blocks = [-1, -1];
    private int _lastBlock = -1;

    /// <summary>Whether the file could no longer be read, which ends the voice.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Reads the block that holds <paramref name="frame"/> and the one that follows it, unless they are already in.</summary>
    public void Prepare(int frame)
    {
        int block = frame / BlockFrames;
        int next = (block + 1) * BlockFrames < clip.FrameCount ? block + 1 : loops ? 0 : -1;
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
        int at = (slot * BlockFrames + (frame - (block * BlockFrames))) * clip.Channels;
        return (_samples[at], _samples[at + clip.Channels - 1]);
    }

    private int Load(int block, int keep)
    {
        if (_blocks[0] == block || _blocks[1] == block)
        {
            return _blocks[0] == block ? 0 : 1;
        }

        int slot = _blocks[0] == keep ? 1 : 0;
        var samples = _samples.AsSpan(slot * BlockFrames * clip.Channels, BlockFrames * clip.Channels);
        try
        {
            clip.ReadFrames(block * BlockFrames, samples);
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
