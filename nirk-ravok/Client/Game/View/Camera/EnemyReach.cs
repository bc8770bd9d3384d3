namespace NIRK.Ravok.Game;

/// <summary>
/// How far the enemy reaches in its wind-ups, as the fight camera looks at it: the points of its skin that stand farthest out to
/// the sides and highest up, in the camera's own axes, measured from the enemy's mark. A camera that keeps these in its picture
/// keeps every wind-up's glove in it.
/// </summary>
public sealed class EnemyReach
{
    // Points are told apart across and up the picture to within this: less than a pixel of the fight's picture.
    private const float OverheadCellM = 0.02f;

    private EnemyReach(Vector2[] side, Vector2[] top, Vector3[] overhead, EnemyReach? withSpecial = null) =>
        (Side, Top, Overhead, WithSpecial) = (side, top, overhead, withSpecial ?? this);

    /// <summary>Of the points farthest to either side, the distance from the camera's axis and the depth along it.</summary>
    public IReadOnlyList<Vector2> Side { get; }

    /// <summary>Of the highest points, the height above the camera's axis and the depth along it.</summary>
    public IReadOnlyList<Vector2> Top { get; }

    /// <summary>
    /// The points of the gloves, their flares and the head, in cells across and up the camera's view: each cell's distance from the
    /// axis, height above it, and the nearest and the farthest depth along it seen there. The HUD lies over some parts of the
    /// picture's top and not others, a name below a gap, so that no point may stand for another; the rest of the body is left out,
    /// since a shoulder under a life bar hides nothing that the player reads.
    /// </summary>
    public IReadOnlyList<Vector3> Overhead { get; }

    /// <summary>
    /// The reach of every pose that the enemy may strike from while his special runs: the poses of the moves that only his special
    /// plays, such as a giant's mimed uppercut held high or a showman's arms spread wide, and every pose of his blows, guards and
    /// idles, not only their wind-ups, since a special throws its blows in runs whose follow-throughs stay on screen, such as a
    /// stuntman's duck or a plan's uppercut carried through high.
    /// </summary>
    public EnemyReach WithSpecial { get; }

    /// <summary>
    /// Poses the enemy in every anticipation frame of every move, and in every frame of its special's own moves, and keeps the
    /// points that a camera must see. The rig is put back as it was, so the poser's next frame starts from where it left off.
    /// </summary>
    public static EnemyReach Measure(SceneObject enemy, CharacterDAO moves, Quaternion cameraRotation)
    {
        var rig = BoxerTemplate.RigOf(enemy).Transform;
        var animation = rig.SceneObject.Require<Animation>();
        Transform[] bones = [.. rig.SceneObject.SelfAndDescendants().Select(part => part.Transform)];
        var rest = Array.ConvertAll(bones, bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
        SkinnedMeshRenderer[] skins = [.. enemy.GetAllInChildren<SkinnedMeshRenderer>().Where(skin => skin.Mesh is not null)];
        var toCamera = Quaternion.Inverse(cameraRotation);
        var mark = enemy.Transform.Position;
        var telling = new HashSet<Transform>(
            new[] { NirkCC3Util.GetHead(rig), NirkCC3Util.GetLeftHand(rig), NirkCC3Util.GetRightHand(rig) }
                .SelectMany(part => part.SceneObject.SelfAndDescendants().Select(bone => bone.Transform)));
        var roles = Array.ConvertAll(skins, skin => Array.ConvertAll(skin.Bones, bone => RoleOf(bone, telling)));
        var (windUps, fighting, special) = (new Gathered(), new Gathered(), new Gathered());
        var seen = new HashSet<(string, int)>();
        var posed = new Posed(skins);
        var specials = SpecialMoves(moves);
        var hip = NirkCC3Util.GetHipBone(rig);
        var held = new Dictionary<(string Move, int At), HeldPose>();

        foreach (string name in moves.GetMoveNames())
        {
            if (moves.GetMove(name) is not { } move || animation.Find(name) is not { } clip)
            {
                continue;
            }

            bool ownToSpecial = specials.Contains(name);
            bool inFight = move.Category != CharacterMoveCategories.GetHit && !EnemyBoutMoves.All.Contains(name);
            foreach (var variation in move.Variations.Values)
            {
                float spanMS = RavokConstants.FramesToMilliseconds(variation.GetFullSpanFS());
                var timing = new CharacterMoveVariationSampler(variation);
                int shownFromMS = -HalfFrameMS;
                foreach (var frame in variation.GetFrames())
                {
                    int shownUntilMS = shownFromMS + RavokConstants.FramesToMilliseconds(frame.DurationFS);
                    float at = frame.PoseTransformedTimeMS / spanMS;
                    if (frame.FrameType == CharacterMoveFrameType.Anticipation && seen.Add((name, frame.PoseTransformedTimeMS)))
                    {
                        Pose(animation, clip, at);
                        Gather(skins, roles, posed, toCamera, mark, windUps);
                    }

                    // The body holds the frame's pose while the hips glide on along the move's smooth time, which can carry a held
                    // glove out past where the pose alone would put it. A pose that several variations hold is gathered once, at
                    // every place that their hips glide to.
                    if (inFight)
                    {
                        var key = (name, (int)MathF.Round(at * PoseTimeSteps));
                        if (!held.TryGetValue(key, out var pose))
                        {
                            held[key] = pose = new HeldPose(clip, at, ownToSpecial ? special : fighting, TellOnly: !ownToSpecial);
                        }

                        for (int atMS = shownFromMS; atMS < shownUntilMS + FrameMS; atMS += FrameMS)
                        {
                            Pose(animation, clip, timing.GetTransformedTimeMS(Math.Min(atMS, shownUntilMS)) / spanMS);
                            pose.Gliding.Add(hip.Position);
                        }
                    }

                    shownFromMS = shownUntilMS;
                }
            }
        }

        foreach (var pose in held.Values)
        {
            Pose(animation, pose.Clip, pose.At);
            GatherHeld(skins, roles, posed, toCamera, mark, pose.Into, pose.TellOnly, Farthest(pose.Gliding, hip.Position, toCamera));
        }

        for (int i = 0; i < bones.Length; i++)
        {
            (bones[i].LocalPosition, bones[i].LocalRotation, bones[i].LocalScale) = rest[i];
        }

        var withSpecial = special.Side.Count + fighting.Side.Count == 0 ? null : special.Joined(fighting).Joined(windUps).Reach();
        return windUps.Reach(withSpecial);
    }

    /// <summary>
    /// The moves that the enemy plays only in its special: those of no routine and no other kind than a standard move, apart from
    /// those that every enemy plays around the fight.
    /// </summary>
    public static HashSet<string> SpecialMoves(CharacterDAO moves)
    {
        var inRoutines = new HashSet<string>(StringComparer.Ordinal);
        foreach (string routine in moves.GetRoutineNames())
        {
            foreach (var step in moves.GetRoutine(routine)!.RoutineMoves)
            {
                inRoutines.Add(step.MoveName);
            }
        }

        var specials = new HashSet<string>(StringComparer.Ordinal);
        foreach (string name in moves.GetMoveNames())
        {
            if (moves.GetMove(name) is { Category: CharacterMoveCategories.Standard } && !inRoutines.Contains(name)
                && !EnemyBoutMoves.All.Contains(name))
            {
                specials.Add(name);
            }
        }

        return specials;
    }

    private static void Gather(
        SkinnedMeshRenderer[] skins,
        BoneRole[][] roles,
        Posed posed,
        Quaternion toCamera,
        Vector3 mark,
        Gathered into)
    {
        var (side, top, overhead) = (into.Side, into.Top, into.Overhead);
        var (poseSide, poseTop) = (posed.Side, posed.Top);
        poseSide.Clear();
        poseTop.Clear();
        Walk(skins, roles, posed, toCamera, mark, tellingOnly: false, new WindUpPoints(poseSide, poseTop, overhead));
        side.AddRange(Outermost(poseSide));
        top.AddRange(Outermost(poseTop));
    }

    /// <summary>
    /// Gathers a held pose at every place where the hips glide while it is held. Each shift moves the whole pose alike, so that a
    /// point beaten by another stays beaten: the outermost points of each side are found once and then shifted, and so are the
    /// cells of the gloves and the head, each into every cell that it then overlaps.
    /// </summary>
    /// <param name="tellOnly">Whether only the gloves and the head are kept, as for the blows, whose follow-through may swing the
    /// body out but must keep the tell in the picture.</param>
    private static void GatherHeld(
        SkinnedMeshRenderer[] skins,
        BoneRole[][] roles,
        Posed posed,
        Quaternion toCamera,
        Vector3 mark,
        Gathered into,
        bool tellOnly,
        Vector3[] shifts)
    {
        var (right, left, top, cells) = (posed.Side, posed.OtherSide, posed.Top, posed.Cells);
        right.Clear();
        left.Clear();
        top.Clear();
        cells.Clear();
        Walk(skins, roles, posed, toCamera, mark, tellingOnly: tellOnly, new HeldPoints(tellOnly, right, left, top, cells));

        var (outRight, outLeft, outTop) = (Outermost(right), Outermost(left), Outermost(top));
        foreach (var shift in shifts)
        {
            foreach (var point in outRight)
            {
                into.Side.Add(new Vector2(MathF.Abs(point.X + shift.X), point.Y + shift.Z));
            }

            foreach (var point in outLeft)
            {
                into.Side.Add(new Vector2(MathF.Abs(point.X - shift.X), point.Y + shift.Z));
            }

            foreach (var point in outTop)
            {
                into.Top.Add(new Vector2(point.X + shift.Y, point.Y + shift.Z));
            }

            foreach (var (cell, depths) in cells)
            {
                var (acrossFrom, acrossTo) = Across(cell.Across + (shift.X / OverheadCellM));
                var (upFrom, upTo) = Spanned(cell.Up + (shift.Y / OverheadCellM));
                for (int across = acrossFrom; across <= acrossTo; across++)
                {
                    for (int up = upFrom; up <= upTo; up++)
                    {
                        var (nearest, farthest) = (depths.Nearest + shift.Z, depths.Farthest + shift.Z);
                        into.Overhead[(across, up)] = into.Overhead.TryGetValue((across, up), out var had)
                            ? (MathF.Min(had.Nearest, nearest), MathF.Max(had.Farthest, farthest))
                            : (nearest, farthest);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Skins every skin in view in the pose that the rig is in, and hands each of its points, in the camera's axes from the mark,
    /// with the role of the bone that moves it most, to the sink; a flare's point is drawn in towards its bone, as much of it as
    /// must show. The sink is a struct so that its handling of each of the many points is compiled into the walk.
    /// </summary>
    /// <param name="tellingOnly">Whether only the points of the gloves and the head are handed on: most held poses keep no others,
    /// and the rest are left before they are turned into the camera's axes.</param>
    private static void Walk<TSink>(
        SkinnedMeshRenderer[] skins, BoneRole[][] roles, Posed posed, Quaternion toCamera, Vector3 mark, bool tellingOnly, TSink sink)
        where TSink : struct, IPointSink
    {
        for (int s = 0; s < skins.Length; s++)
        {
            var skin = skins[s];
            if (!skin.SceneObject.ActiveInHierarchy || !skin.Enabled)
            {
                continue;
            }

            var positions = posed.Positions[s];
            skin.Skin(positions, posed.Normals[s]);
            var weights = skin.Mesh!.BoneWeights;
            for (int i = 0; i < positions.Length; i++)
            {
                var position = positions[i];
                var role = BoneRole.None;
                int strongest = -1;
                if (i < weights.Length && (uint)(strongest = Strongest(weights[i])) < (uint)skin.Bones.Length)
                {
                    role = roles[s][strongest];
                }

                if (tellingOnly && (role & BoneRole.Telling) == 0)
                {
                    continue;
                }

                if ((role & BoneRole.Flare) != 0)
                {
                    position = Vector3.Lerp(skin.Bones[strongest].Position, position, FlareKept);
                }

                sink.Take(Vector3.Transform(position - mark, toCamera), role);
            }
        }
    }

    // The cells, counted from the axis, that a cell starting so many cells from it on either side overlaps.
    private static (int From, int To) Across(float from)
    {
        float to = from + 1;
        var (near, far) = from >= 0 ? (from, to) : to <= 0 ? (-to, -from) : (0, MathF.Max(-from, to));
        return ((int)MathF.Floor(near), (int)MathF.Floor(far - CellEdge));
    }

    private static (int From, int To) Spanned(float from) => ((int)MathF.Floor(from), (int)MathF.Floor(from + 1 - CellEdge));

    // A cell's far edge belongs to the next cell.
    private const float CellEdge = 1e-4f;

    private const int FrameMS = 1000 / RavokConstants.FramesPerSecond;

    // Poses of a clip are told apart to within this share of it: far finer than its frames.
    private const int PoseTimeSteps = 10_000;

    // A pose is shown from half a frame before its time, as the poser shows it.
    private const int HalfFrameMS = FrameMS / 2;

    private static void Pose(Animation animation, AnimationState clip, float normalizedTime)
    {
        foreach (var other in animation.States)
        {
            (other.Enabled, other.Weight) = (false, 0);
        }

        (clip.Enabled, clip.Weight, clip.NormalizedTime) = (true, 1, normalizedTime);
        animation.Sample();
        clip.Enabled = false;
    }

    /// <summary>
    /// Of the places where the hips glide while a pose is held, in the camera's axes from where the pose puts them, those farthest
    /// to either side, highest and nearest: the pose is gathered at each.
    /// </summary>
    private static Vector3[] Farthest(List<Vector3> gliding, Vector3 held, Quaternion toCamera)
    {
        var shifts = gliding.ConvertAll(at => Vector3.Transform(at - held, toCamera));
        var (left, right, high, near) = (shifts[0], shifts[0], shifts[0], shifts[0]);
        foreach (var shift in shifts)
        {
            (left, right) = (shift.X < left.X ? shift : left, shift.X > right.X ? shift : right);
            (high, near) = (shift.Y > high.Y ? shift : high, shift.Z < near.Z ? shift : near);
        }

        return [.. new[] { left, right, high, near }.Distinct()];
    }

    // A hard blow's flare is a drawing around the glove, much wider than the glove: its inner points must show, so that the flash
    // is seen, but its outermost tips may be cut at the edge where the glove may not.
    private const float FlareKept = 0.5f;

    private static int Strongest(BoneWeight weight)
    {
        var (bone, most) = (weight.Bone0, weight.Weights.X);
        (bone, most) = weight.Weights.Y > most ? (weight.Bone1, weight.Weights.Y) : (bone, most);
        (bone, most) = weight.Weights.Z > most ? (weight.Bone2, weight.Weights.Z) : (bone, most);
        return weight.Weights.W > most ? weight.Bone3 : bone;
    }

    // Asked of every point of every pose, so worked out once for each bone.
    private static BoneRole RoleOf(Transform bone, HashSet<Transform> telling) =>
        (bone.SceneObject.Name.Contains("Flare", StringComparison.Ordinal) ? BoneRole.Flare : BoneRole.None)
        | (telling.Contains(bone) ? BoneRole.Telling : BoneRole.None);

    [Flags]
    private enum BoneRole
    {
        None = 0,
        Flare = 1,
        Telling = 2,
    }

    /// <summary>What a walk over a pose's skinned points does with each point, in the camera's axes from the enemy's mark.</summary>
    private interface IPointSink
    {
        void Take(Vector3 seen, BoneRole role);
    }

    /// <summary>
    /// A wind-up's points: every point to either side, folded across the axis, and up; the gloves and the head also into their
    /// cells, counted across from the axis to either side.
    /// </summary>
    private readonly struct WindUpPoints(
        List<Vector2> side, List<Vector2> top, Dictionary<(int Across, int Up), (float Nearest, float Farthest)> overhead) : IPointSink
    {
        public void Take(Vector3 seen, BoneRole role)
        {
            side.Add(new Vector2(MathF.Abs(seen.X), seen.Z));
            top.Add(new Vector2(seen.Y, seen.Z));
            if ((role & BoneRole.Telling) == 0)
            {
                return;
            }

            var cell = ((int)MathF.Floor(MathF.Abs(seen.X) / OverheadCellM), (int)MathF.Floor(seen.Y / OverheadCellM));
            overhead[cell] = overhead.TryGetValue(cell, out var depths)
                ? (MathF.Min(depths.Nearest, seen.Z), MathF.Max(depths.Farthest, seen.Z))
                : (seen.Z, seen.Z);
        }
    }

    /// <summary>
    /// A held pose's points, kept apart to the right and the left of the axis, since the hips' glide shifts them apart: of a blow,
    /// only those of the gloves and the head that no flare moves. The gloves and the head also go into their cells, counted across
    /// from the axis to the right.
    /// </summary>
    private readonly struct HeldPoints(
        bool tellOnly,
        List<Vector2> right,
        List<Vector2> left,
        List<Vector2> top,
        Dictionary<(int Across, int Up), (float Nearest, float Farthest)> cells) : IPointSink
    {
        public void Take(Vector3 seen, BoneRole role)
        {
            if (!tellOnly || role == BoneRole.Telling)
            {
                (seen.X >= 0 ? right : left).Add(new Vector2(MathF.Abs(seen.X), seen.Z));
                top.Add(new Vector2(seen.Y, seen.Z));
            }

            if ((role & BoneRole.Telling) != 0)
            {
                var cell = ((int)MathF.Floor(seen.X / OverheadCellM), (int)MathF.Floor(seen.Y / OverheadCellM));
                cells[cell] = cells.TryGetValue(cell, out var depths)
                    ? (MathF.Min(depths.Nearest, seen.Z), MathF.Max(depths.Farthest, seen.Z))
                    : (seen.Z, seen.Z);
            }
        }
    }

    /// <summary>The points kept from a group of poses.</summary>
    private sealed class Gathered
    {
        public List<Vector2> Side { get; } = [];

        public List<Vector2> Top { get; } = [];

        public Dictionary<(int Across, int Up), (float Nearest, float Farthest)> Overhead { get; } = [];

        public Gathered Joined(Gathered other)
        {
            Side.AddRange(other.Side);
            Top.AddRange(other.Top);
            foreach (var (cell, depths) in other.Overhead)
            {
                Overhead[cell] = Overhead.TryGetValue(cell, out var mine)
                    ? (MathF.Min(mine.Nearest, depths.Nearest), MathF.Max(mine.Farthest, depths.Farthest))
                    : depths;
            }

            return this;
        }

        public EnemyReach Reach(EnemyReach? withSpecial = null) => new(Outermost(Side), Outermost(Top), [.. Overhead.SelectMany(cell => (Vector3[])
        [
            new((cell.Key.Across + 0.5f) * OverheadCellM, (cell.Key.Up + 0.5f) * OverheadCellM, cell.Value.Nearest),
            new((cell.Key.Across + 0.5f) * OverheadCellM, (cell.Key.Up + 0.5f) * OverheadCellM, cell.Value.Farthest),
        ])], withSpecial);
    }

    /// <summary>A pose of a move that the enemy holds in the fight, and where his hips glide while he holds it.</summary>
    private sealed record HeldPose(AnimationState Clip, float At, Gathered Into, bool TellOnly)
    {
        public List<Vector3> Gliding { get; } = [];
    }

    /// <summary>Room for one pose of every skin, used again for each pose.</summary>
    private sealed class Posed(SkinnedMeshRenderer[] skins)
    {
        public Vector3[][] Positions { get; } = Array.ConvertAll(skins, skin => new Vector3[skin.Mesh!.Vertices.Length]);

        public Vector3[][] Normals { get; } = Array.ConvertAll(skins, skin => new Vector3[skin.Mesh!.Vertices.Length]);

        public List<Vector2> Side { get; } = [];

        /// <summary>For a held pose, whose sides are shifted apart: the points to the left of the axis.</summary>
        public List<Vector2> OtherSide { get; } = [];

        public List<Vector2> Top { get; } = [];

        /// <summary>For a held pose: the cells of its gloves and head, counted across from the axis to the right.</summary>
        public Dictionary<(int Across, int Up), (float Nearest, float Farthest)> Cells { get; } = [];
    }

    /// <summary>
    /// The points that no other point beats on both counts: none stands at least as far out (X) and at least as near (Y). A
    /// camera drawn back far enough for a point far out and near it is far enough for any point less far out and farther away.
    /// From the farthest out, each nearer than all before.
    /// </summary>
    public static Vector2[] Outermost(List<Vector2> points)
    {
        if (points.Count == 0)
        {
            return [];
        }

        // A skin has thousands of points and keeps a few dozen: those beaten by the farthest out or by the nearest, most of
        // them, are left out before the sort.
        var (farthestOut, nearest) = (points[0], points[0]);
        foreach (var point in points)
        {
            farthestOut = point.X > farthestOut.X || (point.X == farthestOut.X && point.Y < farthestOut.Y) ? point : farthestOut;
            nearest = point.Y < nearest.Y || (point.Y == nearest.Y && point.X > nearest.X) ? point : nearest;
        }

        var left = new List<Vector2>();
        foreach (var point in points)
        {
            if (point.X >= nearest.X && point.Y <= farthestOut.Y)
            {
                left.Add(point);
            }
        }

        left.Sort(static (a, b) => a.X != b.X ? b.X.CompareTo(a.X) : a.Y.CompareTo(b.Y));
        var kept = new List<Vector2>();
        float nearestSoFar = float.MaxValue;
        foreach (var point in left)
        {
            if (point.Y < nearestSoFar)
            {
                kept.Add(point);
                nearestSoFar = point.Y;
            }
        }

        return [.. kept];
    }
}
