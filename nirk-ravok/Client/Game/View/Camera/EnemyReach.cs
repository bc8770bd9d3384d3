namespace NIRK.Ravok.Game;

/// <summary>
/// How far the enemy reaches in its wind-ups, as the fight camera looks at it: the points of its skin that stand farthest out to
/// the sides and highest up, in the camera's own axes, measured from the enemy's mark. A camera that keeps these in its picture
/// keeps every wind-up's glove in it.
/// </summary>
public sealed class EnemyReach
{
    private EnemyReach(Vector2[] side, Vector2[] top) => (Side, Top) = (side, top);

    /// <summary>Of the points farthest to either side, the distance from the camera's axis and the depth along it.</summary>
    public IReadOnlyList<Vector2> Side { get; }

    /// <summary>Of the highest points, the height above the camera's axis and the depth along it.</summary>
    public IReadOnlyList<Vector2> Top { get; }

    /// <summary>
    /// Poses the enemy in every anticipation frame of every move, and keeps the points that a camera must see. The rig is put back
    /// as it was, so the poser's next frame starts from where it left off.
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
        var (side, top) = (new List<Vector2>(), new List<Vector2>());
        var seen = new HashSet<(string, int)>();

        foreach (string name in moves.GetMoveNames())
        {
            if (moves.GetMove(name) is not { } move || animation.Find(name) is not { } clip)
            {
                continue;
            }

            foreach (var variation in move.Variations.Values)
            {
                float spanMS = RavokConstants.FramesToMilliseconds(variation.GetFullSpanFS());
                foreach (var frame in variation.GetFrames())
                {
                    if (frame.FrameType != CharacterMoveFrameType.Anticipation || !seen.Add((name, frame.PoseTransformedTimeMS)))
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
                    Gather(skins, toCamera, mark, side, top);
                }
            }
        }

        for (int i = 0; i < bones.Length; i++)
        {
            (bones[i].LocalPosition, bones[i].LocalRotation, bones[i].LocalScale) = rest[i];
        }

        return new EnemyReach(Outermost(side), Outermost(top));
    }

    private static void Gather(SkinnedMeshRenderer[] skins, Quaternion toCamera, Vector3 mark, List<Vector2> side, List<Vector2> top)
    {
        var (poseSide, poseTop) = (new List<Vector2>(), new List<Vector2>());
        foreach (var skin in skins)
        {
            if (!skin.SceneObject.ActiveInHierarchy || !skin.Enabled)
            {
                continue;
            }

            int count = skin.Mesh!.Vertices.Length;
            var positions = new Vector3[count];
            skin.Skin(positions, new Vector3[count]);
            var weights = skin.Mesh.BoneWeights;
            for (int i = 0; i < count; i++)
            {
                var position = positions[i];
                if (i < weights.Length && FlareOf(skin.Bones, weights[i]) is { } flare)
                {
                    position = Vector3.Lerp(flare.Position, position, FlareKept);
                }

                var seen = Vector3.Transform(position - mark, toCamera);
                poseSide.Add(new Vector2(MathF.Abs(seen.X), seen.Z));
                poseTop.Add(new Vector2(seen.Y, seen.Z));
            }

        }

        side.AddRange(Outermost(poseSide));
        top.AddRange(Outermost(poseTop));
    }

    // A hard blow's flare is a drawing around the glove, much wider than the glove: its inner points must show, so that the flash
    // is seen, but its outermost tips may be cut at the edge where the glove may not.
    private const float FlareKept = 0.5f;

    private static Transform? FlareOf(Transform[] bones, BoneWeight weight)
    {
        var (bone, most) = (weight.Bone0, weight.Weights.X);
        (bone, most) = weight.Weights.Y > most ? (weight.Bone1, weight.Weights.Y) : (bone, most);
        (bone, most) = weight.Weights.Z > most ? (weight.Bone2, weight.Weights.Z) : (bone, most);
        bone = weight.Weights.W > most ? weight.Bone3 : bone;
        return (uint)bone < (uint)bones.Length && bones[bone].SceneObject.Name.Contains("Flare", StringComparison.Ordinal) ? bones[bone] : null;
    }

    // A camera drawn back far enough for a point far out and near it is far enough for any point less far out and farther away,
    // so only the points that no other point beats on both counts are kept: from the farthest out, each nearer than all before.
    private static Vector2[] Outermost(List<Vector2> points)
    {
        points.Sort((a, b) => b.X.CompareTo(a.X));
        var kept = new List<Vector2>();
        float nearest = float.MaxValue;
        foreach (var point in points)
        {
            if (point.Y < nearest)
            {
                kept.Add(point);
                nearest = point.Y;
            }
        }

        return [.. kept];
    }
}
