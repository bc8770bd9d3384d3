namespace NIRK.Engine;

/// <summary>Sums what the sampled clips ask of one bone. A clip that says nothing of it asks for its rest pose.</summary>
internal sealed class BonePose(Transform bone)
{
    private readonly Vector3 _restPosition = bone.LocalPosition;
    private readonly Quaternion _restRotation = bone.LocalRotation;
    private readonly Vector3 _restScale = bone.LocalScale;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    private float _weight;

    public void Clear() => (_position, _rotation, _scale, _weight) = (default, default, default, 0);

    public void Blend(BoneTrack track, float time, float weight) =>
        Accumulate(
            Sample(track.Position, time, _restPosition),
            Sample(track.Rotation, time, _restRotation),
            Sample(track.Scale, time, _restScale),
            weight);

    /// <summary>Gives the weight that is left to the rest pose.</summary>
    public void FinishBlending()
    {
        Accumulate(_restPosition, _restRotation, _restScale, 1 - _weight);
        _rotation = Quaternion.Normalize(_rotation);
    }

    public void Add(BoneTrack track, float time, float weight)
    {
        _position += (Sample(track.Position, time, default) - (track.Position?.First ?? default)) * weight;
        _scale += (Sample(track.Scale, time, default) - (track.Scale?.First ?? default)) * weight;
        if (track.Rotation is { } keys)
        {
            var turn = Quaternion.Inverse(keys.First) * Sample(keys, time, Quaternion.Identity);
            _rotation *= Quaternion.Slerp(Quaternion.Identity, turn, weight);
        }
    }

    public void Write()
    {
        bone.LocalPosition = _position;
        bone.LocalRotation = _rotation;
        bone.LocalScale = _scale;
    }

    private void Accumulate(Vector3 position, Quaternion rotation, Vector3 scale, float weight)
    {
        _position += position * weight;
        _scale += scale * weight;

        // A rotation and its negative are the same turn; adding the far one would go the long way round.
        _rotation += rotation * (Quaternion.Dot(_rotation, rotation) < 0 ? -weight : weight);
        _weight += weight;
    }

    private static Vector3 Sample(Keyframes<Vector3>? keys, float time, Vector3 rest) =>
        keys?.Around(time) is var (from, to, share) ? Vector3.Lerp(from, to, share) : rest;

    private static Quaternion Sample(Keyframes<Quaternion>? keys, float time, Quaternion rest) =>
        keys?.Around(time) is var (from, to, share) ? Quaternion.Slerp(from, to, share) : rest;
}
