/*
 * Sculpts a boxer's body from its build and its skeleton at rest, and then offers methods that
 * mark the finished skin and trunks. The constructor does the sculpting: the private Sculpt
 * methods return clay, the figure turns that into pieces, and trunks and boots are shaped first
 * because they trim the legs. Some clay is kept beside its piece so that gear can later be seated
 * on its surface. Sleeves and Neckline change nothing and only return functions of a point, while
 * Strap, StripeTrunks and DrawMuscles alter the figure at once.
 */
namespace Ravok.Content;

/// <summary>What every boxer has below the chin: a muscled torso with its arms, legs, trunks, a belt, boots and gloves.</summary>
public sealed class Body
{
    /// <summary>
    /// Shared by the torso, the legs and the head that Boxer.Sculpt adds, so that they shine alike.
    /// </summary>
    public const float SkinGloss = 0.3f;

    /// <summary>The radius of the drawing of a hard blow's flare, in glove sizes.</summary>
    public const float FlareRadius = 2;

    /// <summary>How far behind its bone a flare is drawn, in glove sizes, so that the glove is in front of it.</summary>
    public const float FlareDepth = 1.35f;

    /// <summary>As a share of the thigh.</summary>
    private const float TrunksLength = 0.7f;

    private readonly Figure _figure;
    private readonly Physique _build;
    private readonly Skeleton _bones;

    /// <summary>
    /// The fields are set first, since the Sculpt methods read the build and the bones. While the
    /// figure's Worn is Always, its default, each clay given to Add is also recorded as a solid, by
    /// which Finish trims the lit pieces.
    /// </summary>
    public Body(Figure figure)
    {
        (_figure, _build, _bones) = (figure, figure.Build, figure.Skeleton);
        Torso = SculptTorso();
        Trunks = SculptTrunks();
        Belt = SculptBelt();
        TorsoSkin = figure.Add(Torso, Dye.Skin, SkinGloss);
        TrunksCloth = figure.Add(Trunks, Dye.Trunks, gloss: 0.35f);
        figure.Add(Belt, Dye.Trim);
        var boots = SculptBoots();
        // The thigh begins inside the trunks and the shin ends inside the boot, so both clays must
        // exist before the hidden skin can be taken away.
        LegSkin = figure.Add(SculptLegs(), Dye.Skin, SkinGloss).Without(Trunks).Without(boots);
        figure.Add(boots, Dye.Boots, gloss: 0.6f).Band(Dye.Trim, BootTop - (0.6f * _build.Boots), 1)
            .Band(Dye.White, -1, 0.35f * _build.Boots);
        foreach (int side in Bones.Sides)
        {
            AddGlove(side);
            AddFlare(Bone.L_Flare.On(side));
        }

        AddFlare(Bone.ShoulderFlare);
    }

    public Clay Torso { get; }

    public Clay Trunks { get; }

    public Clay Belt { get; }

    public Piece TorsoSkin { get; }

    public Piece LegSkin { get; }

    public Piece TrunksCloth { get; }

    /// <summary>
    /// SculptBoots ends the shaft at the same 0.55 of the way from ankle to knee. Change both
    /// together, or the trim no longer meets the rim.
    /// </summary>
    private float BootTop => Vector3.Lerp(_bones[Bone.R_Foot], _bones[Bone.R_Calf], 0.55f).Y;

    /// <summary>A height on the torso, from 0 at the hips to 1 at the shoulders.</summary>
    public float Height(float share) => _build.Legs + (share * _build.Torso);

    /// <summary>Below zero on the torso, and on each arm up to so many metres from the shoulder.</summary>
    public Func<Vector3, float> Sleeves(float length)
    {
        var shoulder = _bones[Bone.R_Upperarm];
        var along = Vector3.Normalize(_bones[Bone.R_Forearm] - shoulder);
        // Min joins two regions, and Max intersects two limits. The first region is measured along
        // the right upper arm, with Abs folding the left side onto it: for a length of 0.1, a
        // point 0.08 down the arm gives -0.02 and is covered, while one at 0.15 gives 0.05 and is
        // not. The second is the torso below 0.55 of its height, up to 0.06 wider than the belly.
        return point => Math.Min(
            Vector3.Dot((point with { X = Math.Abs(point.X) }) - shoulder, along) - length,
            Math.Max(Math.Abs(point.X) - _build.Belly.X - 0.06f, point.Y - Height(0.55f)));
    }

    /// <summary>Below zero everywhere but on the neck.</summary>
    public Func<Vector3, float> Neckline(float drop) =>
        point => _build.Neck + drop - Vector3.Distance(point, new(0, _build.ShoulderHeight + 0.14f, 0.05f));

    /// <summary>Paints a strap right round the torso, along a line of its front view.</summary>
    public void Strap(Dye dye, float width, Vector2 from, Vector2 to)
    {
        // A unit vector at right angles to the strap, which makes Aside a signed distance. The two
        // points must differ, because normalizing a zero vector gives NaN. They set only the
        // line's place and slope; nothing ends the strap at them.
        var across = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X));
        float armpit = _build.Shoulders - (_build.Biceps * 0.9f);
        // The first two limits hold within half the width of the line: for a width of 0.1, an
        // Aside of 0.03 gives -0.02 and -0.08. The third keeps the paint off the arms. Aside drops
        // the depth, which is why the strap also crosses the back.
        TorsoSkin.Paint(dye, point => Aside(point) - (width / 2), point => -Aside(point) - (width / 2),
            point => Math.Abs(point.X) - armpit);

        float Aside(Vector3 point) => Vector2.Dot(point.AsVector2() - from, across);
    }

    /// <summary>Inks in the chest, and either a washboard or a navel.</summary>
    public void DrawMuscles(bool lean)
    {
        const float Pen = 0.016f;
        float wide = _build.Chest.X;
        // Only the chest arc is mirrored here. The middle line runs down to 0.3 on a lean torso,
        // through both ridges, and otherwise stops at 0.67, well above the navel.
        var lines = Drawing.Arc(Pen, new(0.01f, Height(0.68f)), new(wide * 0.35f, Height(0.54f)), new(wide * 0.8f, Height(0.66f)))
            .AndMirrored()
            + Drawing.Line(Pen, new(0, Height(0.88f)), new(0, Height(lean ? 0.3f : 0.67f)));
        if (lean)
        {
            lines += Ridge(0.47f) + Ridge(0.35f);
        }
        else
        {
            lines += Drawing.Arc(Pen * 1.3f, new(-0.03f, Height(0.3f)), new(0, Height(0.24f)), new(0.03f, Height(0.3f)));
        }

        _figure.Decorate(Torso).Draw(Dye.Crease, lines);

        Drawing Ridge(float at) => Drawing.Arc(Pen * 0.8f, new(0, Height(at)), new(0.06f, Height(at - 0.03f)),
            new(0.11f, Height(at + 0.01f))).AndMirrored();
    }

    /// <summary>A stripe down the outside of each leg of the trunks, and a hem.</summary>
    public void StripeTrunks(Dye dye)
    {
        var (hip, knee) = (_bones[Bone.R_Thigh], _bones[Bone.R_Calf]);
        var along = Vector3.Normalize(knee - hip);
        // The hem starts 0.04 short of the cloth's end: with 0.4 from hip to knee, at 0.28 - 0.04
        // = 0.24. Its paint function subtracts the distance down the thigh from this, and so is
        // below zero only past that point.
        float hem = (Vector3.Distance(hip, knee) * TrunksLength) - 0.04f;
        TrunksCloth.Paint(dye, point => hem - Vector3.Dot((point with { X = Math.Abs(point.X) }) - hip, along))
            .Paint(dye, point => point.Z - 0.07f, point => -0.03f - point.Z, point => hip.X + (_build.Thighs * 0.6f) - Math.Abs(point.X));
    }

    private Clay SculptTorso()
    {
        var (chest, belly, length, neck) = (_build.Chest, _build.Belly, _build.Torso, _build.Neck);
        var (armpit, loin) = (new Vector3(chest.X * 0.5f, Height(0.62f), -0.03f), new Vector3(belly.X * 0.4f, Height(0.34f), -0.02f));
        var pectoral = new Vector3(chest.X * 0.44f, Height(0.78f), chest.Y * 0.56f);
        var shoulderBlade = new Vector3(chest.X * 0.45f, Height(0.8f), -chest.Y * 0.55f);
        var nape = new Vector3(0.03f, _build.ShoulderHeight + (neck * 0.7f), -0.06f);
        var collarbone = _bones[Bone.R_Upperarm] + new Vector3(-_build.Biceps, 0.01f, -0.03f);
        // On and Blend govern the shapes that follow them, so the order matters. The chest melts
        // into the belly with a blend of 0.08, while 0.025 keeps the pectorals and shoulder blades
        // distinct.
        return WithArms(_figure.OnBody(Bone.Waist).Ball(_build.BellyCentre, _build.BellyRadii)
            .On(Bone.Spine02).Blend(0.08f).Ball(_build.ChestCentre, _build.ChestRadii)
            .On(Bone.Spine01).Limb(armpit, chest.X * 0.42f, loin, belly.X * 0.45f)
            .On(Bone.Spine02).Blend(0.025f).Ball(pectoral, new(chest.X * 0.5f, length * 0.2f, chest.Y * 0.54f), new(-12, 14, -8))
            .Ball(shoulderBlade, new Vector3(chest.X * 0.46f, length * 0.26f, chest.Y * 0.5f))
            .Blend(0.05f).Limb(nape, neck * 0.85f, collarbone, _build.Biceps * 0.65f)
            .On(Bone.NeckTwist01).Limb(_bones[Bone.NeckTwist01], neck, _bones[Bone.Head], neck * 0.92f));
    }

    // From the shoulder down: the deltoid, the bone, the biceps, the triceps, and the swell and taper of the forearm.
    private Clay WithArms(Clay torso)
    {
        var arm = _bones.Limb(Bone.R_Upperarm, Bone.R_Forearm, Bone.R_Hand, side: 1);
        var (biceps, forearm) = (_build.Biceps, _build.Forearms);
        // Points to the inner side of the elbow's bend; the biceps is moved along it and the
        // triceps against it. The arm must be bent at rest, since equal directions would leave a
        // zero vector to normalize.
        var bulge = Vector3.Normalize(arm.LowerDirection - arm.UpperDirection) * biceps * 0.28f;
        var swell = Vector3.Lerp(arm.Middle, arm.End, 0.3f);
        // The elbow follows the thinner of biceps and forearm. The wrist is held to 0.45 of a
        // glove, inside the cuff, whose radii run from 0.68 to 0.58. The last two limbs share the
        // swell's centre and radius, so they meet without a blend.
        return torso.On(Bone.R_Upperarm).Blend(0.015f).Limb(Upper(0.04f), biceps * 1.38f, Upper(0.22f), biceps * 1.12f)
            .Blend(0.012f).Limb(arm.Start, biceps * 0.75f, arm.Middle, Math.Min(biceps, forearm) * 0.72f)
            .Limb(Upper(0.54f) + bulge, biceps * 0.98f, Upper(0.66f) + bulge, biceps * 0.9f)
            .Limb(Upper(0.45f) - bulge, biceps * 0.8f, Upper(0.7f) - bulge, biceps * 0.62f)
            .On(Bone.R_Forearm).Limb(arm.Middle, forearm * 0.76f, swell, forearm)
            .Blend(0).Limb(swell, forearm, arm.End, Math.Min(forearm * 0.7f, _build.Gloves * 0.45f));

        Vector3 Upper(float share) => Vector3.Lerp(arm.Start, arm.Middle, share);
    }

    /// <summary>
    /// Half the width and half the depth of the waist, shared by trunks and belt so that the belt,
    /// with its larger margins, stays outside the cloth.
    /// </summary>
    private Vector2 Waistline => _build.Belly * new Vector2(0.97f, 0.95f);

    private Clay SculptTrunks()
    {
        var (hip, knee) = (_bones[Bone.R_Thigh], _bones[Bone.R_Calf]);
        // The drum's upper radius reaches at least as far out as the belt: with a waist of 0.175
        // and a hip at 0.08, 0.12 is needed, and a thigh of 0.09 would give only 0.097. The cut
        // removes what rises above the belt line.
        return _figure.OnBody(Bone.Pelvis)
            .Ball(new(0, _build.Legs, _build.BellyCentre.Z * 0.7f),
                new Vector3(Waistline.X + 0.02f, 0.1f + (Waistline.Y * 0.25f), Waistline.Y + 0.01f))
            .On(Bone.R_Thigh).Blend(0.02f).Ball(hip, _build.Thighs * 1.1f)
            .Drum(hip + new Vector3(0, 0.03f, 0), Math.Max(_build.Thighs * 1.08f, Waistline.X - hip.X + 0.025f),
                Vector3.Lerp(hip, knee, TrunksLength), (_build.Thighs * 1.08f) + 0.012f)
            .Cut(new(0, _build.BeltHeight, 0), Vector3.UnitY);
    }

    private Clay SculptBelt()
    {
        var middle = new Vector3(0, _build.BeltHeight, _build.BellyCentre.Z * 0.9f);
        var half = new Vector3(0, 0.075f * _build.Torso, 0);
        float width = Waistline.X + 0.025f;
        // The last argument flattens the round drum into the waist's oval: a width of 0.2 and a
        // depth of 0.16 give 0.8.
        return _figure.OnBody(Bone.Waist).Drum(middle - half, width, middle + half, width + 0.005f, (Waistline.Y + 0.03f) / width);
    }

    private Clay SculptLegs()
    {
        var (hip, knee, ankle) = (_bones[Bone.R_Thigh], _bones[Bone.R_Calf], _bones[Bone.R_Foot]);
        float girth = _build.Thighs;
        var calf = Vector3.Lerp(knee, ankle, 0.3f) - new Vector3(0, 0, girth * 0.12f);
        // The skin starts at 0.45 of the thigh, above the hem at TrunksLength, and ends at 0.65 of
        // the shin, below the boot's rim at 0.45. These overlaps prevent gaps.
        return _figure.OnBody(Bone.R_Thigh).Limb(Vector3.Lerp(hip, knee, 0.45f), girth * 0.98f, knee, girth * 0.74f)
            .On(Bone.R_Calf).Blend(0.015f).Limb(knee, girth * 0.68f, calf, girth * 0.8f)
            .Blend(0).Limb(calf, girth * 0.8f, Vector3.Lerp(knee, ankle, 0.65f), girth * 0.45f);
    }

    private Clay SculptBoots()
    {
        var (knee, ankle, size) = (_bones[Bone.R_Calf], _bones[Bone.R_Foot], _build.Boots);
        var sole = ankle with { Y = 0 };
        // Both balls of the foot reach below the ground, the toe to 0.42 - 0.75 = -0.33 boot
        // sizes, and the cut at zero turns that into a flat sole.
        return _figure.OnBody(Bone.R_Calf).Drum(ankle, size * 0.76f, Vector3.Lerp(ankle, knee, 0.55f), (_build.Thighs * 0.72f) + 0.022f)
            .On(Bone.R_Foot).Blend(size * 0.5f).Ball(sole + (new Vector3(0, 0.6f, 0) * size), new Vector3(0.85f, 0.9f, 0.95f) * size)
            .Ball(sole + (new Vector3(0, 0.42f, 1.35f) * size), new Vector3(0.98f, 0.75f, 1.25f) * size)
            .Cut(Vector3.Zero, -Vector3.UnitY);
    }

    /// <summary>A flare's sheet, a glove's size at rest: the burst behind the shoulders is the same drawing, scaled up when posed.</summary>
    private void AddFlare(Bone bone)
    {
        const int Points = 9;

        // Behind the arm, and so a little lower, for a camera that looks down.
        var centre = new Vector2(0, -0.1f);
        var space = Matrix4x4.CreateScale(_build.Gloves) * Matrix4x4.CreateTranslation(_bones[bone]);
        var sheet = new Clay(space, bone).Box(new(0, 0, -FlareDepth), new(2 * FlareRadius, 2 * FlareRadius, 0.5f), 0);
        // The smaller star on layer 1 leaves a rim of the larger one showing. Being unlit, the
        // flare is not trimmed by Finish, though much of it lies behind the glove.
        _figure.AddUnlit(Piece.Decals(sheet).Draw(Dye.Tongue, Drawing.Star(centre, FlareRadius, Points, waist: 0.64f))
            .Draw(Dye.Spark, Drawing.Star(centre, 1.72f, Points, waist: 0.66f), layer: 1));
    }

    private void AddGlove(int side)
    {
        var mitt = _figure.OnHand(side).Ball(new(0, -0.08f, 0.75f), new Vector3(0.84f, 0.72f, 0.9f))
            .Blend(0.2f).Limb(new(-0.2f, 0.14f, 1.3f), 0.7f, new(0.24f, 0.14f, 1.26f), 0.68f)
            .Ball(new(0.08f * side, 0.5f, 1.12f), new Vector3(0.72f, 0.45f, 0.5f))
            .Blend(0.1f).Drum(new(0, 0, -0.55f), 0.68f, new(0, 0, 0.15f), 0.58f);
        // Both limits must hold, which leaves a white band on the cuff from -0.34 to -0.04.
        _figure.Add(mitt, Dye.Gloves, gloss: 1).Paint(Dye.White, point => point.Z + 0.04f, point => -0.34f - point.Z);
        // The thumb is clay of its own, so that it is not blended into the mitt and keeps a
        // visible edge.
        var thumb = _figure.OnHand(side)
            .Curl(new(-0.5f * side, 0.1f, 0.35f), 0.38f, new(-1.08f * side, 0.2f, 0.55f), new(-0.92f * side, 0.42f, 1.08f), 0.3f);
        _figure.Add(thumb, Dye.Gloves, gloss: 1).Without(mitt);
    }
}
