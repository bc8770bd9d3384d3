namespace Ravok.Content;

/// <summary>Fits a pose to a skeleton: bends the spine, plants the feet, reaches with the arms and keeps them out of the body.</summary>
public sealed class PoseSolver
{
    /// <summary>The part of a weight shift that the hip bone carries. The game glides that bone, and the feet slide with it.</summary>
    private const float GlidingShare = 0.25f;

    // Gloves stay in the picture on the narrowest screen: a tell that cannot be seen is no tell.
    private const float HalfScreenWidth = 1.12f;
    private const float ScreenTop = 2.45f;

    /// <summary>How far from the middle the outer side of a glove may reach, so that a big glove is held in by its size.</summary>
    private const float FarthestGloveSide = 1.25f;

    /// <summary>
    /// The same for the glove of a blow below the shoulders, per metre of the boxer's height. A tall picture is drawn back until the
    /// enemy's widest wind-up fits, so a short boxer who swung as wide as a tall one would stand small in it.
    /// </summary>
    private const float FarthestLowBlowSidePerHeight = 0.52f;

    /// <summary>The same above the shoulders, a little farther: a raised swing held in as near as a low one rises higher.</summary>
    private const float FarthestHighBlowSidePerHeight = 0.525f;

    /// <summary>
    /// The same for a soft blow below the shoulders, as far as a raised one: its glove must stand out on its side, since one held
    /// as near as a hard low blow's hung at the hip like a resting arm.
    /// </summary>
    private const float FarthestSoftLowBlowSidePerHeight = 0.525f;

    /// <summary>
    /// How far the wrist curls when the arm is folded. It turns the glove's shape, and not just its front, to the camera.
    /// </summary>
    private const float WristCurlDegrees = 26;

    /// <summary>
    /// How far out the burst behind the shoulders reaches: so many times their half width, and so many metres more, to clear what he
    /// wears on his back. A flare behind the striking glove alone was read as the mark of the glove that strikes, and so of a blow to
    /// block; a burst behind the whole upper body says that the blow is one to dodge, while the flare at the glove still marks its side
    /// and height.
    /// </summary>
    private const float ShoulderBurstReach = 1.4f;

    private const float ShoulderBurstBeyond = 0.2f;

    /// <summary>How far above the top of the shoulders the burst is centred, in metres, so that its rays rise on either side of the head.</summary>
    private const float ShoulderBurstRise = 0.04f;

    /// <summary>How far behind the back the burst is drawn, in metres: in front of a cape or whatever else he wears there.</summary>
    private const float ShoulderBurstBehindBack = 0.03f;

    private const float ToeOutDegrees = 20;
    private const float Hidden = 0.001f;

    private readonly Skeleton _rest;
    private readonly Physique _build;
    private readonly Pose _pose;
    private readonly Vector3[] _at = new Vector3[Bones.Count];
    private readonly Quaternion[] _turn = new Quaternion[Bones.Count];

    private PoseSolver(Skeleton skeleton, Pose pose) => (_rest, _build, _pose) = (skeleton, skeleton.Build, pose);

    private float LegScale => _build.Legs / Physique.StandardLegs;

    public static Posture Solve(Skeleton skeleton, Pose pose)
    {
        var solver = new PoseSolver(skeleton, pose);
        solver.BendSpine();
        foreach (int side in Bones.Sides)
        {
            solver.PlantFoot(side, side < 0 ? pose.LeftFoot : pose.RightFoot);
            solver.ReachOut(side, side < 0 ? pose.LeftArm : pose.RightArm);
        }

        solver.SetDown();
        return new(skeleton, solver.Placements());
    }

    private static Vector3 OutsideOf(Vector3 point, Vector3 centre, Quaternion turn, Vector3 radii)
    {
        var local = Vector3.Transform(point - centre, Quaternion.Conjugate(turn)) / radii;
        return local.Length() >= 1 ? point : centre + Vector3.Transform(Vector3.Normalize(local) * radii, turn);
    }

    private void BendSpine()
    {
        var chest = _pose.Chest;
        var head = _pose.Head + new Turn(-_build.ChinUp, 0, 0);
        var pelvis = new Turn(chest.Bow * 0.35f, chest.Twist * 0.5f, chest.Tilt * 0.15f);
        Place(Bone.Pelvis, _rest[Bone.Pelvis] + (_pose.Hips * LegScale), pelvis.Rotation);
        Follow(Bone.Waist, Bone.Pelvis, Turn.Lerp(pelvis, chest, 0.4f).Rotation);
        Follow(Bone.Spine01, Bone.Waist, Turn.Lerp(pelvis, chest, 0.75f).Rotation);
        Follow(Bone.Spine02, Bone.Spine01, chest.Rotation);
        Follow(Bone.NeckTwist01, Bone.Spine02, Turn.Lerp(chest, head, 0.4f).Rotation);
        Follow(Bone.NeckTwist02, Bone.NeckTwist01, Turn.Lerp(chest, head, 0.7f).Rotation);
        Follow(Bone.Head, Bone.NeckTwist02, head.Rotation);
    }

    private void PlantFoot(int side, Foot foot)
    {
        var rest = _rest.Limb(Bone.L_Thigh, Bone.L_Calf, Bone.L_Foot, side);
        float tiptoe = MathF.Sin(float.DegreesToRadians(Math.Max(foot.Point, 0))) * _build.Boots * 1.7f;
        float broadHips = Math.Max(0, Math.Abs(rest.Start.X) - (0.13f * LegScale));
        var ankle = new Vector3((foot.At.X * LegScale) + broadHips, rest.End.Y + Math.Max(foot.At.Y * LegScale, tiptoe),
            foot.At.Z * LegScale);
        var leg = Bend(rest, Carried(Bone.Pelvis, rest.Start), ankle.On(side), new Vector3(0.45f, 0.25f, 1).On(side));
        Place(Bone.L_Thigh.On(side), leg.Start, leg.UpperTurnFrom(rest));
        Place(Bone.L_Calf.On(side), leg.Middle, leg.LowerTurnFrom(rest));
        Place(Bone.L_Foot.On(side), leg.End, Turn.About(Vector3.UnitY, ToeOutDegrees * side) * Turn.About(Vector3.UnitX, foot.Point));
    }

    private void ReachOut(int side, Arm arm)
    {
        var rest = _rest.Limb(Bone.L_Upperarm, Bone.L_Forearm, Bone.L_Glove, side);
        var chest = _turn[(int)Bone.Spine02];
        var target = Target(side, arm.Glove, Carried(Bone.Spine02, rest.Start));
        float glove = _build.Gloves * arm.Swell;
        float clearance = glove * 0.85f;
        if (_pose.LeftArm.Glove == _pose.RightArm.Glove)
        {
            // Gloves that do the same thing meet in the middle; they do not merge there.
            float middle = _at[(int)Bone.Head].X;
            target.X = middle + (side * Math.Max((target.X - middle) * side, clearance));
        }

        // A big glove is held in by its size, and an enemy's swollen glove of a blow by his height too, so that its outer side
        // stays in a tall picture; the broadest shoulders still leave it clear of them.
        float perHeight = target.Y >= _build.ShoulderHeight ? FarthestHighBlowSidePerHeight
            : _pose.Flares ? FarthestLowBlowSidePerHeight
            : FarthestSoftLowBlowSidePerHeight;
        float farthest = arm.Swell > 1 && _build.FramesTheFight ? Math.Min(FarthestGloveSide, perHeight * _build.Height) : FarthestGloveSide;
        float widest = Math.Max(Math.Min(HalfScreenWidth - (clearance / 2), farthest - glove), _build.Shoulders + clearance);
        if (_pose.Tumble == default)
        {
            target = new(Math.Clamp(target.X, -widest, widest),
                Math.Clamp(target.Y, glove * (_pose.Flares ? 1.5f : 1), ScreenTop - clearance), target.Z);
        }
        target = OutsideOfTrunk(target, clearance);
        target = OutsideOf(target, Carried(Bone.Head, _build.HeadCentre), _turn[(int)Bone.Head], new((_build.Head * 1.05f) + clearance));

        // The shoulder shrugs and swings after the glove.
        var toward = Vector3.Transform(target - Carried(Bone.Spine02, rest.Start), Quaternion.Conjugate(chest)) / _build.Reach;
        var shrug = new Turn(0, -14 * Math.Clamp(toward.Z, -1, 1) * side, -16 * Math.Clamp(toward.Y - 0.1f, -0.45f, 1) * side);
        Follow(Bone.L_Clavicle.On(side), Bone.Spine02, chest * shrug.Rotation);

        var shoulder = Carried(Bone.L_Clavicle.On(side), rest.Start);
        var elbow = Vector3.Normalize(arm.Elbow.On(side));
        var limb = Bend(rest, shoulder, target, elbow, glove - _build.Gloves);
        for (int attempt = 0; attempt < 8 && OutsideOfTrunk(limb.Middle, _build.Forearms * 0.6f) != limb.Middle; attempt++)
        {
            elbow += Vector3.Transform(new Vector3(0.3f * side, 0.05f, 0.05f), chest);
            limb = Bend(rest, shoulder, target, elbow, glove - _build.Gloves);
        }

        Place(Bone.L_Upperarm.On(side), limb.Start, limb.UpperTurnFrom(rest));
        Place(Bone.L_Forearm.On(side), limb.Middle, limb.LowerTurnFrom(rest));
        var curl = Turn.About(limb.Axis, WristCurlDegrees * Math.Clamp(0.4f - Vector3.Dot(limb.UpperDirection, limb.LowerDirection), 0, 1));
        Place(Bone.L_Hand.On(side), limb.End - (limb.LowerDirection * glove), curl * limb.LowerTurnFrom(rest));
    }

    private Vector3 Target(int side, Reach reach, Vector3 shoulder)
    {
        var nose = Carried(Bone.Head, _build.HeadCentre + new Vector3(0, 0, _build.Head * 1.1f));
        var navel = Carried(Bone.Waist, _build.BellyCentre + new Vector3(0, 0, _build.Belly.Y));
        var flank = Carried(Bone.Pelvis, new(_build.Belly.X * side, _build.BeltHeight, 0));
        var weights = reach.Landmarks;
        float onRing = 1 - Vector4.Sum(weights);
        return (shoulder * weights.X) + (nose * weights.Y) + (navel * weights.Z) + (flank * weights.W) - (_pose.Travel * onRing)
            + ((reach.ArmLengths * _build.Reach) + reach.Metres).On(side);
    }

    private Vector3 OutsideOfTrunk(Vector3 point, float clearance)
    {
        point = OutsideOf(point, Carried(Bone.Waist, _build.BellyCentre), _turn[(int)Bone.Waist],
            _build.BellyRadii + new Vector3(clearance));
        return OutsideOf(point, Carried(Bone.Spine02, _build.ChestCentre), _turn[(int)Bone.Spine02],
            _build.ChestRadii + new Vector3(clearance));
    }

    /// <summary>
    /// Tumbles the solved body, lets it drop until something touches the canvas, and carries it to where it has travelled.
    /// </summary>
    private void SetDown()
    {
        var shift = _pose.Travel;
        if (_pose.Tumble != default)
        {
            var pivot = _at[(int)Bone.Pelvis];
            var tumble = Turn.About(Vector3.UnitY, _pose.Tumble.Twist) * (_pose.Tumble with { Twist = 0 }).Rotation;
            for (int bone = 0; bone < _at.Length; bone++)
            {
                _at[bone] = pivot + Vector3.Transform(_at[bone] - pivot, tumble);
                _turn[bone] = tumble * _turn[bone];
            }

            shift.Y -= LowestPoint();
        }

        for (int bone = 0; bone < _at.Length; bone++)
        {
            _at[bone] += shift;
        }

        var glide = (_pose.Hips with { Y = 0 }) * LegScale * GlidingShare;
        Place(Bone.Hip, _rest[Bone.Hip] + _pose.Travel + glide, Quaternion.Identity);
        Place(Bone.Root, Vector3.Zero, Quaternion.Identity);
    }

    private float LowestPoint() => new[]
    {
        Math.Min(_at[(int)Bone.L_Foot].Y, _at[(int)Bone.R_Foot].Y) - _rest[Bone.L_Foot].Y,
        _at[(int)Bone.Pelvis].Y - (_build.Belly.Y * 0.8f),
        Carried(Bone.Spine02, _build.ChestCentre).Y - _build.Chest.Y,
    }.Min();

    private Placement[] Placements()
    {
        var placements = Enumerable.Range(0, Bones.Count).Select(RelativeToParent).ToArray();
        var face = _pose.Face;
        bool bursts = _pose.Flares && (_pose.LeftArm.Swell > 1 || _pose.RightArm.Swell > 1);
        placements[(int)Bone.ShoulderFlare] = bursts ? BurstBehindShoulders() : new(Vector3.Zero, Quaternion.Identity, Shown(false));
        Scale(Bone.Head, new Vector3(1 - (_pose.HeadStretch * 0.6f), 1 + _pose.HeadStretch, 1));
        foreach (int side in Bones.Sides)
        {
            var (hand, brow) = (Bone.L_Hand.On(side), (int)Bone.L_Brow.On(side));
            float swell = (side < 0 ? _pose.LeftArm : _pose.RightArm).Swell;
            Scale(hand, new(swell));

            // A flare is a flat drawing, so it keeps facing forward however the hand turns.
            bool flares = _pose.Flares && swell > 1;
            placements[(int)Bone.L_Flare.On(side)] =
                new(Vector3.Zero, flares ? Quaternion.Conjugate(_turn[(int)hand]) : Quaternion.Identity, Shown(flares));
            placements[brow] = new(
                placements[brow].Position + (new Vector3(0, 0.13f, -0.02f) * face.BrowRaise * _build.Head),
                Turn.About(Vector3.UnitZ, 24 * face.BrowAnger * side),
                Vector3.One);
            foreach (var eyes in Enum.GetValues<Eyes>())
            {
                Scale(Bones.Of(eyes, side), Shown(eyes == face.Eyes));
            }
        }

        foreach (var mouth in Enum.GetValues<Mouth>())
        {
            Scale(Bones.Of(mouth), Shown(mouth == face.Mouth));
        }

        return placements;

        void Scale(Bone bone, Vector3 scale) => placements[(int)bone] = placements[(int)bone] with { Scale = scale };

        static Vector3 Shown(bool shown) => new(shown ? 1 : Hidden);
    }

    /// <summary>Where the burst must be, from the chest, to stand out behind the shoulders.</summary>
    private Placement BurstBehindShoulders()
    {
        var chest = Bone.Spine02;
        float reach = (ShoulderBurstReach * _build.Shoulders) + ShoulderBurstBeyond;
        float depth = reach * Body.FlareDepth / Body.FlareRadius;
        float behind = (_build.ChestRadii.Z * 1.1f) + ShoulderBurstBehindBack - _build.BackGear;

        // Upright, and turned only as the chest twists, so that it lies flat behind the back: bowed with the chest, its top came
        // forward through the head.
        var twist = (_pose.Chest with { Bow = 0, Tilt = 0 }).Rotation;
        var middle = Carried(chest, new(0, _build.ShoulderHeight + ShoulderBurstRise, _build.ChestCentre.Z));
        var centre = middle + Vector3.Transform(new Vector3(0, 0, depth - behind), twist);
        float size = reach / (Body.FlareRadius * _build.Gloves);
        var back = Quaternion.Conjugate(_turn[(int)chest]);
        return new(Vector3.Transform(centre - _at[(int)chest], back), back * twist, new(size));
    }

    private Placement RelativeToParent(int bone)
    {
        int parent = (int)(_rest.Joints[bone].Parent ?? Bone.Root);
        var back = Quaternion.Conjugate(_turn[parent]);
        bool solved = _turn[bone] != default;
        return solved
            ? new(Vector3.Transform(_at[bone] - _at[parent], back), Quaternion.Normalize(back * _turn[bone]), Vector3.One)
            : _rest.AtRest(bone);
    }

    private static Hinge Bend(Hinge rest, Vector3 start, Vector3 target, Vector3 bend, float longer = 0) =>
        Hinge.Solve(start, target, Vector3.Distance(rest.Start, rest.Middle), Vector3.Distance(rest.Middle, rest.End) + longer, bend);

    private Vector3 Carried(Bone bone, Vector3 restPoint) => _at[(int)bone] + Vector3.Transform(restPoint - _rest[bone], _turn[(int)bone]);

    private void Follow(Bone bone, Bone leader, Quaternion turn) => Place(bone, Carried(leader, _rest[bone]), turn);

    private void Place(Bone bone, Vector3 at, Quaternion turn) => (_at[(int)bone], _turn[(int)bone]) = (at, turn);
}
