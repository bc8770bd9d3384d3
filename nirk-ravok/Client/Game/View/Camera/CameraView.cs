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

    // A tall picture shows this much of the ring's height at the enemy's mark, so that even the least of the enemies stands well
    // over half its height; it is drawn back further for an enemy whose wind-ups reach wider, or higher, than that would show.
    private const float PortraitViewHeightM = 3.7f;

    // Shares of the picture's half-width and half-height that the enemy's farthest reach may fill.
    private const float ReachWidthFill = 0.99f;
    private const float ReachHeightFill = 0.92f;

    // How far back the camera steps at a time until the enemy's reach clears the HUD.
    private const float ClearingStepM = 0.05f;

    // How long, in model time, a narrow picture takes to draw back for a special's poses when it starts, and to come back after.
    private const float SpecialGlideMS = 400;

    /// <summary>The most parts of the HUD's top row that the camera keeps the enemy from under.</summary>
    public const int MostOverheadParts = 8;

    private List<Camera>? _cameras;
    private long _movementStartTime;
    private long _movementEndTime;
    private CameraMovementProgressOverride? _movementProgressOverride;
    private CameraMovementEaseFunction? _movementEase;
    private Glide _landscape;
    private Glide _portrait;
    private EnemyReach? _reach;
    private Vector3 _mark;
    private (int Width, int Height, float FieldOfView) _framedFor;
    private float _drawnBack;
    private float _specialDrawnBack;
    private float _specialShare;
    private readonly Rect[] _overhead = new Rect[MostOverheadParts];
    private int _overheadCount;

    /// <summary>For a square safe area; a taller one sees more.</summary>
    public float PortraitFOV { get; init; } = 6.5f;

    public float LandscapeFOV { get; init; } = DefaultLandscapeFOV;

    public required CameraPositions Portrait { get; init; }

    public required CameraPositions Landscape { get; init; }

    public Vector3 PortraitFightPosition => Portrait.Fight;

    public Vector3 LandscapeFightPosition => Landscape.Fight;

    /// <summary>Whether a framing has been made for the window yet.</summary>
    public bool IsFramed => _framedFor.Height > 0;

    /// <summary>The camera on the rig's own object, which sees the venue.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>Raised when the pictures have been framed anew: for another enemy, another window, or another HUD.</summary>
    public event Action? Reframed;

    /// <summary>
    /// Raised when the rig sets off on a move or arrives, and when the pictures are framed anew: whenever the pictures at the two
    /// ends of its course change.
    /// </summary>
    public event Action? CourseChanged;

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
        CourseChanged?.Invoke();
    }

    public void MoveToFightPosition(int durationMS) => MoveToDestination(Landscape.Fight, Portrait.Fight, durationMS);

    /// <summary>
    /// Frames the pictures for this enemy. An upright or a square one stands as near as shows the enemy large, and as far back as
    /// keeps its widest and highest wind-up inside, and while its special runs draws back as far again as keeps inside every pose
    /// that the special may show, its blows' follow-throughs too; a wide one keeps its own positions, which every enemy and every
    /// special fits. Either then draws back as far as keeps all of the enemy from under the HUD's top row.
    /// </summary>
    public void Frame(EnemyReach reach, Vector3 mark) => (_reach, _mark, _framedFor) = (reach, mark, default);

    /// <summary>
    /// Where the HUD's top row lies over the picture: rectangles in shares of its width and height from its bottom left. The enemy
    /// is kept from under them.
    /// </summary>
    public void KeepBelow(ReadOnlySpan<Rect> parts)
    {
        int count = Math.Min(parts.Length, MostOverheadParts);
        if (count == _overheadCount && parts[..count].SequenceEqual(_overhead.AsSpan(0, count)))
        {
            return;
        }

        parts[..count].CopyTo(_overhead);
        (_overheadCount, _framedFor) = (count, default);
    }

    /// <summary>The parts of the HUD's top row that the enemy is kept from under, as last told.</summary>
    public ReadOnlySpan<Rect> Overhead => _overhead.AsSpan(0, _overheadCount);

    /// <summary>Where the rig stands for one of the upright positions, drawn back along its axis as far as this enemy asks.</summary>
    public Vector3 FramedInPortrait(Vector3 position) => Framed(position, Portrait.Rotation);

    /// <summary>The same for one of the wide positions.</summary>
    public Vector3 FramedInLandscape(Vector3 position) => Framed(position, Landscape.Rotation);

    /// <summary>
    /// Whether a point lies inside the picture with the rig at its fight position, as framed for this enemy and window. It is
    /// decided there rather than where the rig is, so that the answer holds still while the camera moves.
    /// </summary>
    public bool InFightPicture(Vector3 point)
    {
        bool wide = _framedFor.Width > _framedFor.Height;
        return InPicture(point, wide ? Landscape.Fight : Portrait.Fight);
    }

    /// <summary>
    /// Whether a point lies inside the picture at both ends of the rig's present move, or where it stands when it is still. A
    /// point's place in the picture runs one way only while the rig glides in a straight line, so it then lies inside all the way.
    /// </summary>
    public bool InPictureAllTheWay(Vector3 point)
    {
        var glide = _framedFor.Width > _framedFor.Height ? _landscape : _portrait;
        return InPicture(point, glide.Origin) && InPicture(point, glide.Destination);
    }

    /// <summary>
    /// The rectangle in which points are seen at one end of the rig's present move, or where it stands when it is still, in shares
    /// of the picture's width and height from its bottom left; none when any of them lies outside the picture.
    /// </summary>
    public Rect? SeenAtEndOfMove(ReadOnlySpan<Vector3> points, bool destination)
    {
        var glide = _framedFor.Width > _framedFor.Height ? _landscape : _portrait;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var point in points)
        {
            if (SeenAt(point, destination ? glide.Destination : glide.Origin) is not { X: >= 0 and <= 1, Y: >= 0 and <= 1 } seen)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return points.IsEmpty ? null : Rect.FromMinMax(min, max);
    }

    // With the rig at a position of the window's orientation, before it is drawn back for this enemy. It is drawn back only as far
    // as the fight asks: a special's wider framing moves the rig further back along its axis, which keeps inside what lies inside.
    private bool InPicture(Vector3 point, Vector3 unframed) => SeenAt(point, unframed) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    // Where in the picture a point is seen, in shares of its width and height from its bottom left; none when it lies behind the rig.
    private Vector2? SeenAt(Vector3 point, Vector3 unframed)
    {
        var (width, height, fieldOfView) = _framedFor;
        if (height == 0)
        {
            return null;
        }

        var (position, rotation) = width > height
            ? (DrawnBackBy(unframed, Landscape.Rotation, _drawnBack), Landscape.Rotation)
            : (DrawnBackBy(unframed, Portrait.Rotation, _drawnBack), Portrait.Rotation);
        var seen = Vector3.Transform(point - position, Quaternion.Inverse(rotation));
        float halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) * seen.Z;
        float halfWidth = halfHeight * width / height;
        return seen.Z > 0 ? new Vector2(0.5f + (seen.X / halfWidth / 2), 0.5f + (seen.Y / halfHeight / 2)) : null;
    }

    /// <summary>
    /// Follows the enemy's special in model time, so that a narrow picture has drawn back for its poses before they spread, and holds
    /// still during a pause.
    /// </summary>
    public void AdvanceTimeBy(int deltaTimeMS)
    {
        bool running = RavokModel.GetRavokModel() is { } model && model.Enemy.CurrentSpecial.IsActive;
        float step = deltaTimeMS / SpecialGlideMS;
        _specialShare = running ? MathF.Min(1, _specialShare + step) : MathF.Max(0, _specialShare - step);
    }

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
        bool arrived = progress >= 1 && (_landscape.Moving || _portrait.Moving);
        _landscape = _landscape.At(progress, _movementEase ?? CameraEase.InOutQuad);
        _portrait = _portrait.At(progress, _movementEase ?? CameraEase.InOutQuad);
        bool wide = target.Width > target.Height;
        float fieldOfView = Camera.FieldOfView;
        bool reframed = _framedFor != (target.Width, target.Height, fieldOfView);
        if (reframed)
        {
            _framedFor = (target.Width, target.Height, fieldOfView);
            float aspect = (float)target.Width / target.Height;
            _drawnBack = DrawnBack(_reach, aspect, fieldOfView, wide, 1f / target.Height);
            _specialDrawnBack = wide ? _drawnBack : DrawnBack(_reach?.WithSpecial, aspect, fieldOfView, wide, 1f / target.Height);
            Reframed?.Invoke();
        }

        if (reframed || arrived)
        {
            CourseChanged?.Invoke();
        }

        (Transform.Position, Transform.Rotation) = wide
            ? (FramedInLandscape(_landscape.Position), Landscape.Rotation)
            : (FramedInPortrait(_portrait.Position), Portrait.Rotation);
    }

    private Vector3 Framed(Vector3 position, Quaternion rotation) =>
        DrawnBackBy(position, rotation, _drawnBack + ((_specialDrawnBack - _drawnBack) * CameraEase.InOutQuad(0, 1, _specialShare)));

    private static Vector3 DrawnBackBy(Vector3 position, Quaternion rotation, float back) =>
        position + Vector3.Transform(new Vector3(0, 0, -back), rotation);

    // Every point of the reach must lie inside its share of the picture: with the camera moved back along its axis, a point's
    // depth grows and its height and side distance from the axis stay as they are.
    /// <param name="pixel">A pixel's share of the picture's height: the reach keeps that far from the HUD, since its points stand
    /// for the skin around them only to within a cell.</param>
    private float DrawnBack(EnemyReach? framed, float aspect, float fieldOfView, bool wide, float pixel)
    {
        if (framed is not { } reach)
        {
            return 0;
        }

        float halfHeight = MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        float halfWidth = halfHeight * aspect;
        var fight = wide ? Landscape : Portrait;
        var mark = Vector3.Transform(_mark - fight.Fight, Quaternion.Inverse(fight.Rotation));
        if (wide)
        {
            return ClearOfOverhead(reach, mark, 0, (halfWidth, halfHeight), pixel);
        }

        float back = (PortraitViewHeightM / (2 * halfHeight)) - mark.Z;
        foreach (var point in reach.Side)
        {
            back = MathF.Max(back, (point.X / (ReachWidthFill * halfWidth)) - mark.Z - point.Y);
        }

        foreach (var point in reach.Top)
        {
            back = MathF.Max(back, ((mark.Y + point.X) / (ReachHeightFill * halfHeight)) - mark.Z - point.Y);
        }

        return ClearOfOverhead(reach, mark, back, (halfWidth, halfHeight), pixel);
    }

    // Steps back until no point of the reach lies under a part of the HUD. Drawn back, a point slides towards the middle of the
    // picture, which can bring it under the clock from beside it, or into a name from above it, so each step is tried whole; drawn
    // back so far that all lies below the row's lowest edge, none can be under it. The reach does not say on which side a point
    // stands, so each is tried on both.
    private float ClearOfOverhead(EnemyReach reach, Vector3 mark, float back, (float Width, float Height) half, float pixel)
    {
        var (halfWidth, halfHeight) = half;
        float lowestEdge = 1;
        for (int i = 0; i < _overheadCount; i++)
        {
            lowestEdge = MathF.Min(lowestEdge, _overhead[i].Y - pixel);
        }

        // A row that reached down to the middle could not be cleared by stepping back.
        float fill = (2 * lowestEdge) - 1;
        if (fill <= 0)
        {
            return back;
        }

        float belowAll = back;
        foreach (var point in reach.Overhead)
        {
            belowAll = MathF.Max(belowAll, ((mark.Y + point.Y) / (fill * halfHeight)) - mark.Z - point.Z);
        }

        while (back < belowAll && UnderOverhead(reach, mark, back, half, pixel))
        {
            back += ClearingStepM;
        }

        return MathF.Min(back, belowAll);
    }

    private bool UnderOverhead(EnemyReach reach, Vector3 mark, float back, (float Width, float Height) half, float pixel)
    {
        foreach (var point in reach.Overhead)
        {
            float depth = mark.Z + point.Z + back;
            float across = point.X / (depth * half.Width) / 2;
            float up = 0.5f + ((mark.Y + point.Y) / (depth * half.Height) / 2);
            for (int i = 0; i < _overheadCount; i++)
            {
                var part = _overhead[i];
                var near = new Rect(part.X - pixel, part.Y - pixel, part.Width + (2 * pixel), part.Height + (2 * pixel));
                if (near.Contains(new Vector2(0.5f + across, up)) || near.Contains(new Vector2(0.5f - across, up)))
                {
                    return true;
                }
            }
        }

        return false;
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

    // Once arrived, a glide starts from where it ends, so that its two ends are the one place the rig stands.
    private readonly record struct Glide(Vector3 Origin, Vector3 Position, Vector3 Destination)
    {
        public bool Moving => Origin != Destination;

        public Glide Towards(Vector3 destination) => new(Position, Position, destination);

        public Glide At(float progress, CameraMovementEaseFunction ease) => progress >= 1
            ? new Glide(Destination, Destination, Destination)
            : this with
            {
                Position = new Vector3(
                    ease(Origin.X, Destination.X, progress),
                    ease(Origin.Y, Destination.Y, progress),
                    ease(Origin.Z, Destination.Z, progress)),
            };
    }
}
