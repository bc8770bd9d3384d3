/*
 * Turns its object by how far the device's attitude differs from its average over recent updates,
 * so a pose held still fades back to the starting rotation.
 */
namespace NIRK.Ravok.Game;

/// <summary>Tilts the buttons' light with quick movements of a device that has a gyroscope, and lets it drift back.</summary>
public sealed class ArcadeButtonsLightGyroMovement : Component
{
    private readonly Queue<Quaternion> _originLog = [];
    private Quaternion _initialRotation;

    /// <summary>
    /// Counted in updates, not seconds: at 60 a second, 120 span two seconds.
    /// </summary>
    public int GyroLogFrames { get; init; } = 120;

    protected override void OnStart() => _initialRotation = Transform.LocalRotation;

    protected override void OnUpdate()
    {
        if (World.Input.Attitude is not { } attitude)
        {
            return;
        }

        _originLog.Enqueue(attitude);
        while (_originLog.Count > GyroLogFrames)
        {
            _originLog.Dequeue();
        }

        var sum = Quaternion.Zero;
        foreach (var logged in _originLog)
        {
            sum += logged;
        }

        // Opposed quaternions can cancel out, and a sum near zero cannot be normalized, so
        // identity stands in.
        var average = sum.Length() < float.Epsilon ? Quaternion.Identity : Quaternion.Normalize(sum);
        Transform.LocalRotation = Quaternion.Inverse(average) * attitude * _initialRotation;
    }
}
