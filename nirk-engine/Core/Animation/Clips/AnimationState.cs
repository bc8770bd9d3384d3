namespace NIRK.Engine;

/// <summary>How a clip joins the others that are sampled with it.</summary>
public enum AnimationBlendMode
{
    /// <summary>Takes its weight's share of the pose.</summary>
    Blend,

    /// <summary>Adds its departure from its own first keys to the blended pose.</summary>
    Additive,
}

/// <summary>What a time outside a clip means.</summary>
public enum WrapMode
{
    ClampForever,
    Loop,
}

/// <summary>How one clip of an <see cref="Animation"/> takes part in the next sample.</summary>
public sealed class AnimationState
{
    private readonly BonePose?[] _boneOfTrack;

    internal AnimationState(AnimationClip clip, BonePose?[] boneOfTrack) => (Clip, _boneOfTrack) = (clip, boneOfTrack);

    public AnimationClip Clip { get; }

    public string Name => Clip.Name;

    /// <summary>In seconds.</summary>
    public float Length => Clip.Length;

    public bool Enabled { get; set; }

    public float Weight { get; set; }

    /// <summary>Higher layers take their weight first; lower ones share what is left.</summary>
    public int Layer { get; set; }

    public AnimationBlendMode BlendMode { get; set; }

    public WrapMode WrapMode { get; set; }

    /// <summary>In seconds. It stays where it was put: nothing advances it.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    internal void ApplyToBones(float weight)
    {
        float time = WrapMode == WrapMode.Loop && Length > 0 ? Time - MathF.Floor(Time / Length) * Length : Time;
        for (int i = 0; i < _boneOfTrack.Length; i++)
        {
            if (BlendMode == AnimationBlendMode.Blend)
            {
                _boneOfTrack[i]?.Blend(Clip.Tracks[i], time, weight);
            }
            else
            {
                _boneOfTrack[i]?.Add(Clip.Tracks[i], time, weight);
            }
        }
    }
}
