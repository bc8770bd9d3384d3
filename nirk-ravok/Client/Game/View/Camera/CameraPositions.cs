namespace NIRK.Ravok.Game;

/// <summary>Where the camera stands in each phase of a bout, for one orientation of the window.</summary>
public sealed record CameraPositions(
    Quaternion Rotation, Vector3 Intro, Vector3 Fight, Vector3 PlayerKnockdown, Vector3 EnemyKnockdown, Vector3 PlayerWon, Vector3 PlayerLost)
{
    public static CameraPositions Landscape { get; } = Around(new Vector3(0, 5.05f, -12.7f));

    public static CameraPositions Portrait { get; } = Around(new Vector3(0, 6.85f, -18.6f));

    // The camera rises to follow the enemy to its corner, and sinks to keep the player in the picture.
    private static CameraPositions Around(Vector3 fight) => new(
        Rotations.Euler(17, 0, 0),
        Intro: fight + new Vector3(0, 0.3f, 0.3f),
        fight,
        PlayerKnockdown: fight + new Vector3(0, 0.2f, -1.4f),
        EnemyKnockdown: fight + new Vector3(0, -0.1f, 0.3f),
        PlayerWon: fight + new Vector3(0, -0.3f, 0),
        PlayerLost: fight + new Vector3(0, 0.55f, -1.6f));
}
