namespace NIRK.Ravok.Game;

/// <summary>For authoring animation: the point that a head aims at, between two pairs of angles from its neck.</summary>
public sealed class HeadTurnLookAtResolver : Component
{
    private const float Distance = 2;

    public required Transform NeckTransform { get; init; }

    public Vector3 LookAt { get; private set; }

    /// <summary>Belongs to the solver that aims the head.</summary>
    public float Weight { get; set; }

    public float Rotation_1_2_Lerp { get; set; }

    public float Yaw_1 { get; set; }

    public float Pitch_1 { get; set; }

    public float Yaw_2 { get; set; }

    public float Pitch_2 { get; set; }

    /// <summary>For a rig whose neck bone lies on its side.</summary>
    public bool InvertUpAndRight { get; set; }

    public void UpdateResolver()
    {
        var (yawAxis, pitchAxis) = InvertUpAndRight ? (-NeckTransform.Right, NeckTransform.Up) : (NeckTransform.Up, NeckTransform.Right);
        float blend = Maths.Clamp01(Rotation_1_2_Lerp);
        var yaw = Rotations.AngleAxis(float.Lerp(Yaw_1, Yaw_2, blend), yawAxis);
        var pitch = Rotations.AngleAxis(-float.Lerp(Pitch_1, Pitch_2, blend), Vector3.Transform(pitchAxis, yaw));
        LookAt = NeckTransform.Position + (Distance * Vector3.Transform(Vector3.Transform(NeckTransform.Forward, yaw), pitch));
    }
}
