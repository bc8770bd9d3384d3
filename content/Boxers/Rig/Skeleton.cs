/*
 * Lays out a boxer's joints in model space from his proportions and the places of his features.
 * The constructor fills one array, indexed by bone: first the spine and head, then each side's
 * leg, arm, brow and eyes, and last the mouths. The pose solver takes bone lengths and turns from
 * these places, and Posture subtracts them when it skins, so moving a joint here changes how poses
 * come out as well as the model.
 */
namespace Ravok.Content;

/// <summary>Where a boxer's bones are in the pose that it is sculpted in. No bone is rotated there.</summary>
public sealed class Skeleton
{
    // Half-way between hanging and raised, and already bent, so that skinning has the least way to go.
    private static readonly Vector3 s_restingGlove = new(0.74f, -0.26f, 0.42f);
    /// <summary>
    /// Points down and back. Hinge.Solve uses only the part that is square to the line from
    /// shoulder to glove, so its length does not matter, but it must not lie along that line.
    /// </summary>
    private static readonly Vector3 s_restingElbow = new(0.2f, -0.8f, -0.8f);

    /// <summary>
    /// A bone left without a joint stays null here and fails when a pose is solved.
    /// Posture.Skinning needs a parent at a lower index than its child; the order of the Add calls
    /// does not matter.
    /// </summary>
    private readonly Joint[] _joints = new Joint[Bones.Count];

    /// <param name="onFace">Turns a point of the face's drawing into a point on the head.</param>
    public Skeleton(Physique build, Features features, Func<Vector2, Vector3> onFace)
    {
        Build = build;
        var hips = new Vector3(0, build.Legs, 0);
        var nape = new Vector3(0, build.ShoulderHeight + 0.03f, -0.02f);
        var skull = build.HeadCentre - (new Vector3(0, 0.5f, 0.15f) * build.Head);
        _joints[0] = new("root", null, Vector3.Zero);
        Add(Bone.Hip, Bone.Root, hips);
        Add(Bone.Pelvis, Bone.Hip, hips);
        // The parent is the hip, though the solver makes the waist follow the pelvis;
        // RelativeToParent converts the solved place.
        Add(Bone.Waist, Bone.Hip, hips + new Vector3(0, 0.1f * build.Torso, 0));
        Add(Bone.Spine01, Bone.Waist, hips + new Vector3(0, 0.3f * build.Torso, 0));
        Add(Bone.Spine02, Bone.Spine01, hips + new Vector3(0, 0.52f * build.Torso, 0));
        Add(Bone.NeckTwist01, Bone.Spine02, nape);
        Add(Bone.NeckTwist02, Bone.NeckTwist01, (nape + skull) / 2);
        Add(Bone.Head, Bone.NeckTwist02, skull);
        Add(Bone.FacialBone, Bone.Head, build.HeadCentre);
        Add(Bone.JawRoot, Bone.FacialBone, build.HeadCentre);
        Add(Bone.ShoulderFlare, Bone.Spine02, new(0, build.ShoulderHeight, 0));
        foreach (int side in Bones.Sides)
        {
            AddLeg(side);
            AddArm(side);
            Add(Bone.L_Brow.On(side), Bone.FacialBone, onFace(new(features.EyeAt.X * side, features.BrowHeight)));
            foreach (var eyes in Enum.GetValues<Eyes>())
            {
                string name = $"Eye{eyes}{(side < 0 ? "Left" : "Right")}";
                // The eye shapes of one side share a place, because the solver shows one and
                // shrinks the others.
                _joints[(int)Bones.Of(eyes, side)] = new(name, Bone.FacialBone, onFace(features.EyeAt * new Vector2(side, 1)));
            }
        }

        foreach (var mouth in Enum.GetValues<Mouth>())
        {
            _joints[(int)Bones.Of(mouth)] = new($"Mouth{mouth}", Bone.JawRoot, onFace(new(0, features.MouthHeight)));
        }
    }

    public Physique Build { get; }

    public IReadOnlyList<Joint> Joints => _joints;

    public Vector3 this[Bone bone] => _joints[(int)bone].At;

    /// <summary>
    /// With no bone rotated at rest, plain subtraction gives the offset. The solver falls back on
    /// this for bones it has not placed, such as the gloves.
    /// </summary>
    public Placement AtRest(int bone) => new(_joints[bone].At - this[_joints[bone].Parent ?? Bone.Root], Quaternion.Identity, Vector3.One);

    /// <summary>A limb as it is sculpted, from its three joints.</summary>
    public Hinge Limb(Bone start, Bone middle, Bone end, int side) => new(this[start.On(side)], this[middle.On(side)], this[end.On(side)]);

    private void AddLeg(int side)
    {
        var hip = new Vector3(Math.Max(Build.Belly.X * 0.52f, Build.Thighs * 0.92f), Build.Legs - 0.06f, 0);
        var ankle = new Vector3(hip.X + (0.34f * Build.Legs), 1.25f * Build.Boots, 0);
        Add(Bone.L_Thigh.On(side), Bone.Pelvis, hip.On(side));
        // The knee is pushed forward from the midpoint, since a straight leg would have no hinge
        // axis to measure turns from.
        Add(Bone.L_Calf.On(side), Bone.L_Thigh.On(side), (((hip + ankle) / 2) + new Vector3(0, 0, 0.07f * Build.Legs)).On(side));
        Add(Bone.L_Foot.On(side), Bone.L_Calf.On(side), ankle.On(side));
    }

    private void AddArm(int side)
    {
        var shoulder = new Vector3(Build.Shoulders, Build.ShoulderHeight - 0.03f, 0);
        float upper = 0.54f * Build.Arms;
        // The lower length runs past the wrist to the middle of the glove, so both bones add up to
        // Reach. The resting glove is about 0.89 of Reach away, within Solve's limits, so nothing
        // is stretched and the elbow stays bent.
        var arm = Hinge.Solve(shoulder, shoulder + (s_restingGlove * Build.Reach), upper, Build.Reach - upper, s_restingElbow);
        Add(Bone.L_Clavicle.On(side), Bone.Spine02, (shoulder with { X = 0.06f }).On(side));
        Add(Bone.L_Upperarm.On(side), Bone.L_Clavicle.On(side), shoulder.On(side));
        Add(Bone.L_Forearm.On(side), Bone.L_Upperarm.On(side), arm.Middle.On(side));
        Add(Bone.L_Hand.On(side), Bone.L_Forearm.On(side), (arm.End - (arm.LowerDirection * Build.Gloves)).On(side));
        Add(Bone.L_Glove.On(side), Bone.L_Hand.On(side), arm.End.On(side));
        Add(Bone.L_Flare.On(side), Bone.L_Glove.On(side), arm.End.On(side));
    }

    private void Add(Bone bone, Bone parent, Vector3 at) => _joints[(int)bone] = new($"CC_Base_{bone}", parent, at);
}

/// <summary>One bone of a skeleton, with its place in the model.</summary>
public sealed record Joint(string Name, Bone? Parent, Vector3 At);
