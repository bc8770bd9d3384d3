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
    /// The reach of the wind-ups together with every pose of the enemy's special: the moves that only its special plays, such as a
    /// giant's mimed uppercut held high or a showman's arms spread wide, which reach farther than any wind-up.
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
        var (windUps, special) = (new Gathered(), new Gathered());
        var seen = new HashSet<(string, int)>();
        var posed = new Posed(skins);
        var specials = SpecialMoves(moves);

        foreach (string name in moves.GetMoveNames())
        {
            if (moves.GetMove(name) is not { } move || animation.Find(name) is not { } clip)
            {
                continue;
            }

            bool ownToSpecial = specials.Contains(name);
            foreach (var variation in move.Variations.Values)
            {
                float spanMS = RavokConstants.FramesToMilliseconds(variation.GetFullSpanFS());
                foreach (var frame in variation.GetFrames())
                {
                    bool windUp = frame.FrameType == CharacterMoveFrameType.Anticipation;
                    if ((!windUp && !ownToSpecial) || !seen.Add((name, frame.PoseTransformedTimeMS)))
                    {
                        continue;
                    }

                    foreach (var other in animation.States)
                    {
                        (other.Enabled, other.Weight) = (false, 0);
                    }

                    (clip.Enabled, clip.Weight, clip.NormalizedTime) = (true, 1, frame.PoseTransformedTimeMS / spanMS);
                    animation.Sample();
                    clip.Enabled = false;
                    Gather(skins, roles, posed, toCamera, mark, windUp ? windUps : special);
                }
            }
        }

        for (int i = 0; i < bones.Length; i++)
        {
            (bones[i].LocalPosition, bones[i].LocalRotation, bones[i].LocalScale) = rest[i];
        }

        var withSpecial = special.Side.Count == 0 ? null : special.Joined(windUps).Reach();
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

                if ((role & BoneRole.Flare) != 0)
                {
                    position = Vector3.Lerp(skin.Bones[strongest].Position, position, FlareKept);
                }

                var seen = Vector3.Transform(position - mark, toCamera);
                poseSide.Add(new Vector2(MathF.Abs(seen.X), seen.Z));
                poseTop.Add(new Vector2(seen.Y, seen.Z));
                if ((role & BoneRole.Telling) == 0)
                {
                    continue;
                }

                var cell = ((int)MathF.Floor(MathF.Abs(seen.X) / OverheadCellM), (int)MathF.Floor(seen.Y / OverheadCellM));
                overhead[cell] = overhead.TryGetValue(cell, out var depths)
                    ? (MathF.Min(depths.Nearest, seen.Z), MathF.Max(depths.Farthest, seen.Z))
                    : (seen.Z, seen.Z);
            }
        }

        side.AddRange(Outermost(poseSide));
        top.AddRange(Outermost(poseTop));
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

    /// <summary>Room for one pose of every skin, used again for each pose.</summary>
    private sealed class Posed(SkinnedMeshRenderer[] skins)
    {
        public Vector3[][] Positions { get; } = Array.ConvertAll(skins, skin => new Vector3[skin.Mesh!.Vertices.Length]);

        public Vector3[][] Normals { get; } = Array.ConvertAll(skins, skin => new Vector3[skin.Mesh!.Vertices.Length]);

        public List<Vector2> Side { get; } = [];

        public List<Vector2> Top { get; } = [];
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
