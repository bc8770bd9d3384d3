namespace NIRK.Ravok.Game;

/// <summary>
/// Glides the fight's cameras between the positions of the bout's phases. Both orientations move at all times, so that turning
/// the window in mid-move lands on the matching point of the other's move.
/// </summary>
public sealed class CameraView : Component
{
    public const string GameplayCameraTag = "GameplayCamera";
    public const float DefaultLandscapeFOV = 12.74f;

    private const int CamerasDepth = 2;

    private List<Camera>? _cameras;
    private long _movementStartTime;
    private long _movementEndTime;
    private CameraMovementProgressOverride? _movementProgressOverride;
    private CameraMovementEaseFunction? _movementEase;
    private Glide _landscape;
    private Glide _portrait;

    /// <summary>For a square safe area; a taller one sees more.</summary>
    public float PortraitFOV { get; init; } = 6.5f;

    public float LandscapeFOV { get; init; } = DefaultLandscapeFOV;

    public required CameraPositions Portrait { get; init; }

    public required CameraPositions Landscape { get; init; }

    public Vector3 PortraitFightPosition => Portrait.Fight;

    public Vector3 LandscapeFightPosition => Landscape.Fight;

    /// <summary>The camera on the rig's own object, which sees the venue.</summary>
    public Camera Camera { get; private set; } = null!;

    public void Init()
    {
        var hub = NirkEventHub.GetHub();
        hub.Listen<EnemyIntroApproachEvent>(RavokEvents.EnemyIntroApproach, approach => MoveToFightPosition(approach.ApproachDurationMS));
        hub.Listen<PlayerKnockedDownEvent>(
            RavokEvents.PlayerKnockedDown, fall => Follow(fall.Timer, Landscape.PlayerKnockdown, Portrait.PlayerKnockdown));
        hub.Listen<EnemyKnockedDownEvent>(
            RavokEvents.EnemyKnockedDown, fall => Follow(fall.Timer, Landscape.EnemyKnockdown, Portrait.EnemyKnockdown));
        hub.Listen<CharacterStoodUpEvent>(RavokEvents.CharacterStoodUp, rise =>
            MoveToDestination(Landscape.Fight, Portrait.Fight, rise.BackToIdleDurationMS, CameraEase.Linear));
        hub.Listen<FinalBellEvent>(RavokEvents.FinalBell, OnFinalBell);
    }

    /// <summary>Starts a move on the wall clock, from wherever the last one has got to. It goes on during a pause.</summary>
    public void MoveToDestination(
        Vector3 landscapeDestination, Vector3 portraitDestination, int durationMS, CameraMovementEaseFunction? movementEase = null)
    {
        _movementStartTime = World.Time.WallClockMS;
        _movementEndTime = _movementStartTime + durationMS;
        MoveToDestination(landscapeDestination, portraitDestination, movementTimeOverride: null, movementEase);
    }

    public void MoveToDestination(
        Vector3 landscapeDestination,
        Vector3 portraitDestination,
        CameraMovementProgressOverride? movementTimeOverride,
        CameraMovementEaseFunction? movementEase = null)
    {
        (_movementProgressOverride, _movementEase) = (movementTimeOverride, movementEase);
        _landscape = _landscape.Towards(landscapeDestination);
        _portrait = _portrait.Towards(portraitDestination);
    }

    public void MoveToFightPosition(int durationMS) => MoveToDestination(Landscape.Fight, Portrait.Fight, durationMS);

    public void MoveCamerasToGameplay() => MoveToDestination(Landscape.Fight, Portrait.Fight, 0, CameraEase.Linear);

    protected override void OnCreate()
    {
        Camera = SceneObject.Require<Camera>();
        MoveToDestination(Landscape.Intro, Portrait.Intro, 0, CameraEase.Linear);
    }

    // Late, so that a knockdown's move shows the model time of this frame, and has the last word on where the rig is.
    protected override void OnLateUpdate()
    {
        if (Camera.TargetTexture is not { } target)
        {
            return;
        }

        var safeArea = NirkSafeArea.GetSafeArea();
        _cameras ??= NirkTransformHierarchyUtil.GetComponentsInDescendency<Camera>(Transform, CamerasDepth);
        foreach (var camera in _cameras)
        {
            camera.FieldOfView = target.Width >= target.Height ? LandscapeFOV
                : safeArea.IsEmpty ? camera.FieldOfView
                : safeArea.Height * PortraitFOV / safeArea.Width;
        }

        float progress = TakeProgress();
        _landscape = _landscape.At(progress, _movementEase ?? CameraEase.InOutQuad);
        _portrait = _portrait.At(progress, _movementEase ?? CameraEase.InOutQuad);
        (Transform.Position, Transform.Rotation) =
            target.Width > target.Height ? (_landscape.Position, Landscape.Rotation) : (_portrait.Position, Portrait.Rotation);
    }

    private float TakeProgress()
    {
        if (_movementProgressOverride?.Invoke() is not { } progress)
        {
            long now = World.Time.WallClockMS;
            return now >= _movementEndTime ? 1 : Maths.Clamp01((float)(now - _movementStartTime) / (_movementEndTime - _movementStartTime));
        }

        if (progress >= 1)
        {
            (_movementProgressOverride, _movementStartTime, _movementEndTime) = (null, -1, -1);
        }

        return progress;
    }

    private void Follow(NirkTimer timer, Vector3 landscape, Vector3 portrait) =>
        MoveToDestination(landscape, portrait, new NirkTimerTweenProgressOverride(timer).GetProgress);

    private void OnFinalBell(FinalBellEvent bell)
    {
        bool won = bell.GameCompleteReason is RavokGameCompleteReason.PlayerWonKO or RavokGameCompleteReason.PlayerWonTKO;
        var (landscape, portrait) = won ? (Landscape.PlayerWon, Portrait.PlayerWon) : (Landscape.PlayerLost, Portrait.PlayerLost);
        MoveToDestination(landscape, portrait, bell.BellDurationMS);
    }

    private readonly record struct Glide(Vector3 Origin, Vector3 Position, Vector3 Destination)
    {
        public Glide Towards(Vector3 destination) => new(Position, Position, destination);

        public Glide At(float progress, CameraMovementEaseFunction ease) => this with
        {
            Position = new Vector3(
                ease(Origin.X, Destination.X, progress), ease(Origin.Y, Destination.Y, progress), ease(Origin.Z, Destination.Z, progress)),
        };
    }
}
