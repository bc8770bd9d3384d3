namespace Ravok.Content;

/// <summary>Lays a move's beats out as frame records, with the in-betweens that carry the body from key to key.</summary>
public static class Timeline
{
    /// <summary>The shortest wind-up that can spare its last frame for the glove on its way.</summary>
    private const int ShortestSmearedWindUp = 6;

    /// <summary>The frame records of a move as it is defined; its clip has one key for each.</summary>
    public static IReadOnlyList<MoveFrame> Of(Move move, Manner manner)
    {
        List<MoveFrame> frames = [];
        for (int index = 0; index < move.Beats.Count; index++)
        {
            var beat = move.Beats[index];
            bool smears = beat is { Type: FrameType.Anticipation, Frames: >= ShortestSmearedWindUp }
                && move.Beats.ElementAtOrDefault(index + 1)?.Type == FrameType.Hit;
            AddBeat(frames, smears ? beat with { Frames = beat.Frames - 1 } : beat, index, manner);
            if (smears)
            {
                var strike = move.Beats[index + 1].Motion.MainPose(manner);
                frames.Add(new(frames[^1].Pose.Toward(strike, 0.5f), 1, FrameType.Normal, index, IsMain: false));
            }
        }

        int start = 0;
        for (int index = 0; index < frames.Count; index++)
        {
            frames[index] = frames[index] with { ClipPosition = (double)start / move.Frames };
            start += frames[index].Frames;
        }

        return frames;
    }

    /// <summary>The frame records of a variation that gives each beat another length, or none. They point into the same clip.</summary>
    public static IReadOnlyList<MoveFrame> Retimed(Move move, Manner manner, IReadOnlyList<int> beatFrames) =>
        [.. Of(move, manner).GroupBy(frame => frame.Beat).SelectMany(beat => Fit([.. beat], beatFrames[beat.Key]))];

    private static IEnumerable<MoveFrame> Fit(List<MoveFrame> frames, int length)
    {
        while (frames.Count > 1 && Others() >= length)
        {
            frames.RemoveAt(frames.FindIndex(frame => !frame.IsMain));
        }

        return length == 0 ? [] : frames.Select(frame => frame.IsMain ? frame with { Frames = length - Others() } : frame);

        int Others() => frames.Where(frame => !frame.IsMain).Sum(frame => frame.Frames);
    }

    private static void AddBeat(List<MoveFrame> frames, Beat beat, int beatIndex, Manner manner)
    {
        var keys = beat.Motion.KeysFor(manner);
        var previous = frames.Count > 0 ? frames[^1].Pose : keys.FirstOrDefault(key => key.Share == 0)?.Pose;
        keys = [.. keys.Where(key => key.Share > 0)];
        if (keys.Length == 0 || beat.Frames < 1)
        {
            throw new ContentException("A beat needs at least one frame, and a motion that its boxer's manner has.");
        }

        int main = Array.IndexOf(keys, keys.MaxBy(key => key.Share));
        int[] lengths = Share(keys, beat.Frames, main);
        for (int index = 0; index < keys.Length; index++)
        {
            if (lengths[index] == 0)
            {
                continue;
            }

            var key = keys[index];
            var arrival = index != main ? key.Arrival : beat.Type switch
            {
                FrameType.Hit => Arrival.Snap,
                not FrameType.Normal when key.Arrival == Arrival.Glide => Arrival.Ease,
                _ => key.Arrival,
            };
            float[] inBetweens = previous is null ? [] : InBetweens(arrival, lengths[index]);
            frames.AddRange(inBetweens.Select(t =>
                new MoveFrame(previous!.Toward(key.Pose, t), 1, FrameType.Normal, beatIndex, IsMain: false)));
            frames.Add(new(key.Pose, lengths[index] - inBetweens.Length, index == main ? beat.Type : FrameType.Normal, beatIndex,
                index == main));
            previous = key.Pose;
        }
    }

    private static int[] Share(Key[] keys, int frames, int main)
    {
        float total = keys.Sum(key => key.Share);
        int[] lengths = new int[keys.Length];
        float reached = 0;
        for (int index = 0; index < keys.Length; index++)
        {
            reached += keys[index].Share;
            lengths[index] = (int)MathF.Round(frames * reached / total) - lengths.Sum();
        }

        if (lengths[main] == 0)
        {
            lengths[Array.IndexOf(lengths, lengths.Max())]--;
            lengths[main]++;
        }

        return lengths;
    }

    private static float[] InBetweens(Arrival arrival, int frames) => (arrival, frames) switch
    {
        (Arrival.Glide, _) => [.. Enumerable.Range(1, frames - 1).Select(step => Smooth((float)step / frames))],
        (Arrival.Ease, >= 8) => [0.45f, 0.85f, 1.06f],
        (Arrival.Ease, >= 4) => [0.45f, 0.85f],
        (Arrival.Ease, >= 2) => [0.6f],
        _ => [],
    };

    // Half-way between linear and a full ease, so that a run of gliding keys does not stop at each one.
    private static float Smooth(float t) => (t + (t * t * (3 - (2 * t)))) / 2;
}
