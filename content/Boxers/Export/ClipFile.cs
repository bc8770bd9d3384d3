/*
 * Turns moves into glTF animations that share one skeleton and one GlbWriter. Of passes each
 * move's timeline to Add, which solves every frame's pose once and then goes through the result
 * bone by bone. The hip gets a sliding translation; other bones get stepped channels, and only
 * where they leave their rest pose. Channels name their targets by bone number, which works
 * because GlbWriter writes the bones first and in order.
 */
using System.Text.Json.Nodes;

namespace Ravok.Content;

/// <summary>
/// Writes one glTF animation for each of a boxer's moves: a held key for each frame record, and hips that glide between them.
/// </summary>
public sealed class ClipFile
{
    /// <summary>A held key starts this much early, so that a pose time that was rounded down still lands on its own pose.</summary>
    private const float LeadSeconds = 0.012f;

    /// <summary>
    /// Two frames: the longest slide the hips make into a new place when the hold before it is long
    /// enough to wait in.
    /// </summary>
    private const float GlideSeconds = 2f / Move.FramesPerSecond;
    private const float Unnoticeable = 0.0005f;

    private readonly GlbWriter _file;
    private readonly Skeleton _skeleton;

    private ClipFile(Skeleton skeleton) => (_file, _skeleton) = (new(skeleton), skeleton);

    public static byte[] Of(Skeleton skeleton, Manner manner, IEnumerable<Move> moves)
    {
        var clips = new ClipFile(skeleton);
        foreach (var move in moves)
        {
            clips.Add(move, Timeline.Of(move, manner));
        }

        return clips._file.Finish();
    }

    private void Add(Move move, IReadOnlyList<MoveFrame> frames)
    {
        float length = (float)move.Frames / Move.FramesPerSecond;
        float[] starts = [.. frames.Select(frame => (float)frame.ClipPosition * length)];
        var postures = frames.Select(frame => PoseSolver.Solve(_skeleton, frame.Pose)).ToList();
        JsonArray channels = [];
        JsonArray samplers = [];
        for (int bone = 0; bone < Bones.Count; bone++)
        {
            var keys = postures.Select(posture => posture.Placements[bone]).ToList();
            // The hip gets a translation channel only; its solved rotation and scale are not
            // written.
            if (bone == (int)Bone.Hip)
            {
                Glide(bone, [.. keys.Select(key => GlbWriter.Flip(key.Position))]);
                continue;
            }

            var rest = _skeleton.AtRest(bone);
            Hold(bone, "translation", "VEC3", GlbWriter.Flip(rest.Position), keys.Select(key => GlbWriter.Flip(key.Position)),
                Vector3.Distance);
            // Quaternions are compared number by number, so q and -q count as a change though they
            // are the same turn. That costs a key but shows no movement, as stepped keys are never
            // blended.
            Hold(bone, "rotation", "VEC4", rest.Rotation, keys.Select(key => GlbWriter.Flip(key.Rotation)), (a, b) => (a - b).Length());
            Hold(bone, "scale", "VEC3", rest.Scale, keys.Select(key => key.Scale), Vector3.Distance);
        }

        _file.Add("animations", new() { ["name"] = move.Name, ["channels"] = channels, ["samplers"] = samplers });

        void Hold<T>(int bone, string path, string type, T rest, IEnumerable<T> values, Func<T, T, float> distance)
            where T : struct
        {
            List<(float Time, T Value)> changes = [];
            foreach (var (start, value) in starts.Zip(values))
            {
                // Compares with the last key kept, not the last frame, so slow drift still shows:
                // from 0, values of 0.0002 and 0.0004 are dropped, but 0.0006 gets a key.
                if (changes.Count == 0 || distance(value, changes[^1].Value) > Unnoticeable)
                {
                    changes.Add((Math.Max(start - LeadSeconds, 0), value));
                }
            }

            // A bone that stays at rest gets no channel and keeps its node's own placement. The
            // move must have at least one frame, or there is no first change to read.
            if (changes.Count > 1 || distance(changes[0].Value, rest) > Unnoticeable)
            {
                Channel(bone, path, type, "STEP", changes);
            }
        }

        // The hips wait for most of a long hold: sliding all through a wind-up would give the blow away too early.
        void Glide(int bone, Vector3[] places)
        {
            List<(float Time, Vector3 Value)> path = [(0, places[0])];
            for (int key = 1; key < places.Length; key++)
            {
                // Equal to asking that the waiting key fall more than LeadSeconds after the key
                // before it, which keeps the times rising. A shorter hold is spent sliding from
                // end to end.
                if (starts[key] - starts[key - 1] > GlideSeconds + LeadSeconds)
                {
                    path.Add((starts[key] - GlideSeconds, places[key - 1]));
                }

                path.Add((starts[key], places[key]));
            }

            // The closing key keeps the hips in their last place and makes the animation last the
            // whole move, even if the final pose starts well before the end.
            Channel(bone, "translation", "VEC3", "LINEAR", [.. path, (length, places[^1])]);
        }

        void Channel<T>(int bone, string path, string type, string interpolation, List<(float Time, T Value)> keys)
            where T : struct
        {
            // The sampler's index is its list's count before it is added, so the channel must be
            // built first.
            channels.Add(new JsonObject { ["sampler"] = samplers.Count, ["target"] = new JsonObject { ["node"] = bone, ["path"] = path } });
            samplers.Add(new JsonObject
            {
                ["input"] = _file.Times([.. keys.Select(key => key.Time)]),
                ["output"] = _file.Floats([.. keys.Select(key => key.Value)], type),
                ["interpolation"] = interpolation,
            });
        }
    }
}
