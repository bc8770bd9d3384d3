namespace NIRK.Ravok.Game;

/// <summary>Where the camera stands in each phase of a bout, for one orientation of the window.</summary>
public sealed record CameraPositions(
    Quaternion Rotation,
    Vector3 Intro,
    Vector3 Fight,
    Vector3 PlayerKnockdown,
    Vector3 EnemyKnockdown,
    Vector3 PlayerWon,
    Vector3 PlayerLost)
{
    private const float PitchDegrees = 17;

    // A wide window is short of height, and draws back to see the enemy stand in its corner; a tall one, to see it lie there.
    // Far enough back that the widest and the highest wind-up of the largest enemy stay inside the picture.
    public static CameraPositions Landscape { get; } =
        Around(new Vector3(0, 5.05f, -12.7f), drawnBack: LandscapeDrawnBack, standingRetreat: 3.6f, lyingRetreat: 0);

    public static CameraPositions Portrait { get; } =
        Around(new Vector3(0, 6.85f, -18.6f), drawnBack: PortraitDrawnBack, standingRetreat: 1.5f, lyingRetreat: 4);

    private const float LandscapeDrawnBack = 0.8f;
    private const float PortraitDrawnBack = 2.5f;

    /// <summary>The fight position, moved by so many metres along the camera's own axes.</summary>
    public Vector3 FromFight(float up, float back) => Fight + Offset(Rotation, up, back);

    private static Vector3 Offset(Quaternion rotation, float up, float back) => Vector3.Transform(new Vector3(0, up, -back), rotation);

    private static CameraPositions Around(Vector3 fightBefore, float drawnBack, float standingRetreat, float lyingRetreat)
    {
        var rotation = Rotations.Euler(PitchDegrees, 0, 0);
        var fight = fightBefore + Offset(rotation, 0, drawnBack);
        return new CameraPositions(
            rotation,
            Intro: Moved(up: 0.3f, standingRetreat),
            fight,
            PlayerKnockdown: Moved(up: 0.05f, standingRetreat),
            EnemyKnockdown: Moved(up: -0.15f, lyingRetreat),
            PlayerWon: Moved(up: -0.25f, lyingRetreat),
            PlayerLost: Moved(up: 0.2f, standingRetreat));

        Vector3 Moved(float up, float back) => fight + Offset(rotation, up, back);
    }
}
