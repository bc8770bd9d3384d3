/*
 * Describes a thin, long-legged boxer and builds his figure, with a hollow collar, a cape and a
 * painted hairline. SculptHead tapers the skull into a narrow chin; Dress shapes the ears itself
 * and paints hair straight onto the head piece instead of adding a separate one. Collar, cape and
 * torso lines go on before figure.Worn is first assigned, so they keep the value the figure
 * arrived with; the gem and later gear are added under settings 2 to 5.
 */
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>Gaunt and tall in a high collar, with eyes that glow in the dark.</summary>
public sealed class Nocturne : Boxer
{
    public override string Id => "enemy_008";

    public override Physique Build { get; } = new()
    {
        Legs = 0.98f,
        Torso = 0.64f,
        Shoulders = 0.37f,
        Chest = new(0.29f, 0.2f),
        Belly = new(0.15f, 0.12f),
        Arms = 0.8f,
        Biceps = 0.072f,
        Forearms = 0.068f,
        Thighs = 0.088f,
        Neck = 0.075f,
        HeadAt = new(0.37f, 0.13f),
        Head = 0.25f,
        Gloves = 0.175f,
        Boots = 0.09f,
    };

    public override Features Features { get; } = new()
    {
        EyeAt = new(0.35f, 0.12f),
        EyeRadii = new(0.23f, 0.19f),
        Lids = 0.25f,
        Pupils = 0.06f,
        BrowHeight = 0.42f,
        BrowThickness = 0.07f,
        MouthWidth = 0.34f,
        MouthHeight = -0.62f,
        Smile = -0.4f,
        Fangs = true,
    };

    public override Complexion Complexion { get; } = new(new(0xFFC9CBEE), Steel, new(0xFFB4B0DE));

    /// <summary>
    /// All five entries set Eye, and the gem on the chest is dyed Dye.Eye, so a new outfit should
    /// choose an Eye that suits both.
    /// </summary>
    public override IReadOnlyList<Outfit> Outfits { get; } =
    [
        new(Green4, Dusk, Silver, Night, Purple2, Red3, Night) { Eye = Gold4 },
        new(Orange3, Night, Teal4, Teal2, Blue2, Teal4, Night) { Eye = Teal5, Metal = Silver },
        new(Purple4, Green1, Gold3, Night, Green2, Gold3, Dusk) { Eye = Green5 },
        new(Blue4, Blue1, Silver, White, Slate, Blue3, Night) { Eye = Blue5, Metal = Silver },
        new(Red3, Night, Red3, Red2, Night, Red3, White) { Eye = Red4 },
    ];

    protected override Clay SculptHead(Clay head) => head.Ball(new(0, 0.38f, -0.05f), new Vector3(0.8f, 0.9f, 0.9f))
        .Blend(0.3f).Limb(new(0, -0.25f, 0.2f), 0.58f, new(0, -1.08f, 0.45f), 0.24f).Blend(0.12f).Ball(new(0.52f, -0.15f, 0.42f), 0.24f);

    protected override void Dress(Figure figure, Body body, Piece head)
    {
        figure.Nose(-0.2f, 0.1f, 0.24f);
        figure.Add(figure.OnHead().Limb(new(0.76f, 0, -0.05f), 0.2f, new(1.3f, 0.6f, -0.2f), 0.04f), Dye.Skin);
        // Hair covers points above a line, where the result is negative. At the front centre the
        // line is at Y 0.62, and it climbs to the sides, 0.89 at X 0.3, until the cap holds it at
        // 1.02, which makes a peak on the forehead. Behind Z 0.3 it drops by 1.6 per unit, so the
        // back is covered much lower.
        head.Paint(Dye.Hair, point => 0.62f + Math.Min(Math.Abs(point.X) * 0.9f, 0.4f) - Math.Max(0, (0.3f - point.Z) * 1.6f) - point.Y);
        figure.Decorate(figure.Head).Draw(Dye.Crease,
            (Drawing.Oval(new(0.37f, 0.08f), new(0.3f, 0.27f))
                + Drawing.Arc(0.05f, new(0.58f, -0.36f), new(0.42f, -0.45f), new(0.4f, -0.75f))).AndMirrored());

        var (neck, rim) = (new Vector3(0, body.Height(1.02f), -0.02f), new Vector3(0, body.Height(1.95f), -0.1f));
        var hollow = new Vector3(0, 0.04f, 0.07f);
        // The inner drum is carved from the outer one, leaving walls of roughly 0.04 at the neck
        // and 0.08 at the rim. Both its ends move by the same hollow, so the two axes stay
        // parallel, with the wall thicker behind than in front.
        var collar = figure.OnBody(Bone.NeckTwist01).Drum(neck, 0.2f, rim, 0.6f, 0.6f).Cut(neck + new Vector3(0, 0, 0.07f), new(0, 0.1f, 1))
            .Carve().Drum(neck + hollow, 0.16f, rim + hollow, 0.52f, 0.6f).Blend(0.02f)
            .Ball(rim + new Vector3(0.25f, 0.1f, -0.2f), new Vector3(0.23f, 0.2f, 0.3f));
        figure.Add(collar, Dye.Accent);
        figure.Cape(Dye.Cloth, hem: 0.5f, width: 0.5f);
        // Three arcs at body heights 0.56, 0.48 and 0.40. Aggregate has no seed and throws on an
        // empty sequence, so the count must stay at least 1.
        var ribs = Enumerable.Range(0, 3).Select(rib => body.Height(0.56f - (rib * 0.08f)))
            .Select(y => Drawing.Arc(0.012f, new(0.04f, y + 0.02f), new(0.09f, y - 0.02f), new(0.15f, y - 0.01f)))
            .Aggregate((a, b) => a + b);
        figure.Decorate(body.Torso).Draw(Dye.Crease,
            ribs.AndMirrored() + Drawing.Line(0.012f, new(0, body.Height(0.9f)), new(0, body.Height(0.6f))));
        // The constant is negative at every point, so the whole leg skin takes the dye.
        body.LegSkin.Paint(Dye.Trunks, _ => -1);

        figure.Worn = Worn.From(2);
        figure.Add(figure.OnBody(Bone.Spine02).Ball(body.Torso.Under(new(0, body.Height(0.8f))), new Vector3(0.07f, 0.085f, 0.045f)),
            Dye.Eye, gloss: 1);
        figure.Worn = Worn.From(3);
        figure.Pauldrons(Dye.Cloth, spike: 0.22f);
        figure.Worn = Worn.From(4);
        figure.Crown(new(0, 1, 0));
        figure.Worn = Worn.From(5);
        figure.StuddedCuffs();
        figure.TitleBelt(body);
    }
}
