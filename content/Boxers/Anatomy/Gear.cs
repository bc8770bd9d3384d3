namespace Ravok.Content;

/// <summary>Things that several boxers have or wear.</summary>
public static class Gear
{
    public static void Ears(this Figure figure, float width, float size = 0.22f) =>
        figure.Add(figure.OnHead().Ball(new(width, -0.02f, -0.05f), new Vector3(0.6f, 1.15f, 0.75f) * size, new(0, -30, 12)), Dye.Skin);

    /// <summary>A bridge, a tip and two nostrils, set on the face at a height.</summary>
    public static void Nose(this Figure figure, float height, float size, float length, float flare = 1)
    {
        var tip = figure.Head.Under(new(0, height)) + new Vector3(0, 0, length);
        var nose = figure.OnHead().Limb(figure.Head.Under(new(0, height + 0.32f)) - new Vector3(0, 0, 0.04f), size * 0.5f, tip, size)
            .Blend(0.06f).Ball(tip + new Vector3(size * 0.85f * flare, -size * 0.25f, -length * 0.9f), size * 0.68f);
        figure.Add(nose, Dye.Flush, gloss: 0.8f);
    }

    /// <summary>
    /// A ring of round studs on each cuff. Spikes there, gold beside the glove, read at a glance as the flash of a blow that must be
    /// dodged.
    /// </summary>
    public static void StuddedCuffs(this Figure figure)
    {
        const int Studs = 5;
        foreach (int side in Bones.Sides)
        {
            var cuff = figure.OnHand(side).Drum(new(0, 0, -0.5f), 0.76f, new(0, 0, -0.05f), 0.74f);
            for (int stud = 0; stud < Studs; stud++)
            {
                var outward = Drawing.Heading(stud * MathF.Tau / Studs);
                cuff.Ball(new(outward * 0.76f, -0.28f), 0.13f);
            }

            figure.Add(cuff, Dye.Metal, gloss: 1);
        }
    }

    /// <summary>A flat plate on each shoulder, which nobody could take for a glove; with a spike if it is given a length.</summary>
    public static void Pauldrons(this Figure figure, Dye dye, float spike = 0)
    {
        var (at, size) = (figure.Skeleton[Bone.R_Upperarm], figure.Build.Biceps * 1.38f);
        var up = Vector3.Normalize(new(0.3f, 1, 0));
        var plates = figure.OnBody(Bone.R_Clavicle).Drum(at + (up * size * 0.6f), size + 0.06f, at + (up * (size + 0.035f)), size * 0.8f)
            .Limb(at + (up * size * 0.8f), 0.035f, at + new Vector3(size + 0.14f, size * 0.75f, 0), 0.01f);
        figure.Add(plates, dye, gloss: 1);
        if (spike > 0)
        {
            var root = at + (up * size);
            figure.Add(figure.OnBody(Bone.R_Clavicle).Limb(root, 0.05f, root + (up * spike), 0.008f), Dye.White, gloss: 1);
        }
    }

    /// <summary>A bow tie at the throat.</summary>
    public static void BowTie(this Figure figure, Body body, Dye dye)
    {
        var knot = body.Torso.Under(new(0, body.Height(0.9f))) + new Vector3(0, 0, 0.015f);
        figure.Add(figure.OnBody(Bone.Spine02).Drum(knot, 0.018f, knot + new Vector3(0.11f, 0, 0), 0.06f, 0.6f).Ball(knot, 0.028f), dye);
    }

    /// <summary>A ring with three points before, on top of the head.</summary>
    public static void Crown(this Figure figure, Vector3 at)
    {
        var crown = figure.OnHead().Hoop(at, 0.6f, 0.1f, new(8, 0, 0)).Blend(0.1f)
            .Limb(at + new Vector3(0, -0.05f, 0.6f), 0.15f, at + new Vector3(0, 0.72f, 0.66f), 0.04f)
            .Limb(at + new Vector3(0.48f, 0, 0.35f), 0.14f, at + new Vector3(0.7f, 0.6f, 0.4f), 0.04f);
        figure.Add(crown, Dye.Metal, gloss: 1);
    }

    /// <summary>The plate of a title belt.</summary>
    public static void TitleBelt(this Figure figure, Body body)
    {
        var at = body.Belt.Under(new(0, figure.Build.BeltHeight));
        var plate = figure.OnBody(Bone.Waist).Ball(at, new Vector3(0.17f, 0.125f, 0.05f));
        figure.Add(plate, Dye.Metal, gloss: 1).Draw(Dye.Throat, Drawing.Star(new(0, at.Y), 0.085f));
    }

    /// <summary>Hangs from the shoulders to a height, as wide at the hem as given.</summary>
    public static void Cape(this Figure figure, Dye dye, float hem, float width)
    {
        var build = figure.Build;
        var (top, bottom) = (new Vector3(0, build.ShoulderHeight + 0.08f, -0.07f), new Vector3(0, hem, -0.24f));
        var inner = new Vector3(0, -0.03f, 0.085f);
        float depth = (build.Chest.Y + 0.03f) / build.Shoulders;
        var cape = figure.OnBody(Bone.Spine01).Drum(top, build.Shoulders * 0.9f, bottom, width, depth).Cut(top + inner, new(0, -0.18f, 1))
            .Carve().Drum(top + inner, (build.Shoulders * 0.9f) - 0.045f, bottom + inner, width - 0.045f, depth);
        figure.Add(cape, dye);
    }

    /// <summary>A stitched cut on the face.</summary>
    public static void Scar(this Figure figure, Vector2 from, Vector2 to)
    {
        var across = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * 0.09f;
        var scar = new[] { 0.3f, 0.7f }.Select(t => Vector2.Lerp(from, to, t))
            .Aggregate(Drawing.Line(0.055f, from, to), (drawn, stitch) => drawn + Drawing.Line(0.045f, stitch - across, stitch + across));
        figure.Decorate(figure.Head).Draw(Dye.Throat, scar);
    }
}
