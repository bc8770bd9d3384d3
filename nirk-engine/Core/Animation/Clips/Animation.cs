/*
 * Mixes the enabled clips into one pose and writes it to the bones' local transforms. AddClip ties
 * each track to a BonePose that clips share by path, and callers then set weight, layer and time
 * on the states and call Sample. Blending states are summed first, additive ones are laid on top,
 * and the bones are written last.
 */
namespace NIRK.Engine;

/// <summary>Poses the skeleton below its object from clips, when asked to. The bones may be written freely afterwards.</summary>
public sealed class Animation : Component
{
    private readonly List<AnimationState> _states = [];
    private readonly Dictionary<string, AnimationState> _statesByName = [];
    private readonly Dictionary<string, BonePose?> _bonesByPath = [];
    private readonly List<BonePose> _bones = [];
    private readonly List<AnimationState> _sampled = [];

    public ReadOnlySpan<AnimationState> States => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_states);

    public AnimationState this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"'{SceneObject.Name}' has no animation clip named '{name}'.");

    public AnimationState? Find(string name) => _statesByName.GetValueOrDefault(name);

    /// <summary>Adds a clip. A bone's rest pose is the one that it has when the first clip that moves it is added.</summary>
    public AnimationState AddClip(AnimationClip clip)
    {
        // One entry per track, in track order, because ApplyToBones pairs the two by index; a
        // track without a bone gets null.
        var state = new AnimationState(clip, [.. clip.Tracks.Select(track => FindBone(track.Path))]);
        _statesByName.Add(clip.Name, state);
        _states.Add(state);
        return state;
    }

    /// <summary>Writes the pose of the enabled states to the bones. The weights that blend are scaled to add up to 1.</summary>
    public void Sample()
    {
        GatherSampledStates();
        if (_sampled.Count == 0)
        {
            // The bones keep what they last held instead of returning to rest.
            return;
        }

        _bones.ForEach(static bone => bone.Clear());
        BlendLayers();
        _bones.ForEach(static bone => bone.FinishBlending());
        // These wait for FinishBlending, which completes and normalizes the rotation that they
        // turn further.
        foreach (var state in _sampled)
        {
            if (state.BlendMode == AnimationBlendMode.Additive)
            {
                state.ApplyToBones(state.Weight);
            }
        }

        _bones.ForEach(static bone => bone.Write());
    }

    private void GatherSampledStates()
    {
        _sampled.Clear();
        foreach (var state in _states)
        {
            if (state is { Enabled: true, Weight: > 0 })
            {
                _sampled.Add(state);
            }
        }

        _sampled.Sort(static (a, b) => b.Layer.CompareTo(a.Layer));
    }

    private void BlendLayers()
    {
        Span<float> shares = stackalloc float[_sampled.Count];
        float left = 1;
        for (int first = 0, end = 0; first < _sampled.Count; first = end)
        {
            float asked = 0;
            for (; end < _sampled.Count && _sampled[end].Layer == _sampled[first].Layer; end++)
            {
                shares[end] = _sampled[end].BlendMode == AnimationBlendMode.Blend ? _sampled[end].Weight : 0;
                asked += shares[end];
            }

            // With weight 0.25 on layer 1 and weight 1 on layer 0, the first takes 0.25 and the
            // second the remaining 0.75. Weights that exceed 1 within a layer are scaled down to
            // fit.
            foreach (ref float share in shares[first..end])
            {
                share *= left / Math.Max(asked, 1);
            }

            left *= Math.Max(1 - asked, 0);
        }

        for (int i = 0; i < shares.Length; i++)
        {
            if (shares[i] > 0)
            {
                // 1 - left is the sum of the shares, so a lone clip of weight 0.4 is applied at
                // 0.4 / 0.4 = 1. Max keeps rounding from giving more than 1 or a division by zero.
                _sampled[i].ApplyToBones(shares[i] / Math.Max(1 - left, shares[i]));
            }
        }
    }

    private BonePose? FindBone(string path)
    {
        if (!_bonesByPath.TryGetValue(path, out var pose))
        {
            if ((path.Length == 0 ? SceneObject : SceneObject.Find(path)) is { } bone)
            {
                pose = new BonePose(bone.Transform);
                _bones.Add(pose);
            }

            // A missing bone is stored as null, so its path is not searched again even if the
            // object appears later.
            _bonesByPath.Add(path, pose);
        }

        return pose;
    }
}
