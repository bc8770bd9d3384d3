/*
 * Describes one enemy: her proportions, her face, five colour schemes, the shape of her head and
 * the suit built around it. Dress works from the face out to the hood, then paints the body and
 * adds the tanks, panel and stripes. The pieces after that depend on figure.Worn, which is changed
 * between them, so their order matters. Many places are plain numbers fitted to Build, and need
 * checking when it changes.
 */
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A bulky hazard suit with tanks on its back and gauges on its front, and Ida looking out of it.</summary>
public sealed class IsotopeIda : Boxer
{
    public override string Id => "enemy_009";

    /// <summary>
    /// The belly is deeper than the chest, which moves its centre 0.06 forward and widens what the
    /// solver keeps the arms out of. BackGear brings the burst of a hard blow 0.08 forward, from
    /// 0.36 to 0.28 behind the chest's centre, so that it is drawn in front of the tanks.
    /// </summary>
    public override Physique Build { get; } = new()
    {
        Legs = 0.78f,
        Torso = 0.7f,
        Shoulders = 0.43f,
        Chest = new(0.37f, 0.3f),
        Belly = new(0.39f, 0.34f),
        Arms = 0.66f,
        Biceps = 0.125f,
        Forearms = 0.135f,
        Thighs = 0.185f,
        Neck = 0.19f,
        HeadAt = new(0.36f, 0.1f),
        Head = 0.25f,
        Gloves = 0.2f,
        Boots = 0.135f,
        BackGear = 0.08f,
    };

    public override Features Features { get; } = new()
    {
        EyeAt = new(0.35f, 0.08f),
        EyeRadii = new(0.21f, 0.22f),
        Lids = 0.08f,
        Pupils = 0.085f,
        Lashes = true,
        BrowThickness = 0.06f,
        BrowHeight = 0.38f,
        BrowDye = Dye.Crease,

        MouthWidth = 0.34f,
        MouthHeight = -0.5f,
        Smile = 0.8f,
    };

    public override Complexion Complexion => Complexion.Fair;

    /// <summary>
    /// The fourth scheme sets no Metal and so keeps the Outfit's own; only the fifth changes Eye.
    /// </summary>
    public override IReadOnlyList<Outfit> Outfits { get; } =
    [
        new(Green3, Gold4, Night, Dusk, Gold4, Slate, Orange3) { Glow = Green4, Metal = Silver },
        new(Blue3, Orange4, White, Blue2, Orange4, Blue2, Skin2) { Glow = Blue5, Metal = Silver },
        new(Red3, White, Red3, Red2, White, Red2, Gold4) { Glow = Orange4, Metal = Silver },
        new(Purple4, Green4, Purple2, Purple2, Green4, Purple2, Purple3) { Glow = Purple5 },
        new(Green4, Steel, Green4, Night, Steel, Night, Green4) { Glow = Green5, Eye = Green5, Metal = Silver },
    ];

    protected override Clay SculptHead(Clay head) => head.Ball(new(0, 0.08f, 0), new Vector3(0.92f, 0.95f, 0.92f))
        .Blend(0.25f).Ball(new(0, -0.38f, 0.15f), new Vector3(0.85f, 0.6f, 0.75f));

    protected override void Dress(Figure figure, Body body, Piece head)
    {
        figure.Nose(-0.2f, 0.11f, 0.05f);
        figure.Decorate(figure.Head).Draw(Dye.Flush, Drawing.Oval(new(0.55f, -0.3f), new(0.16f, 0.1f)).AndMirrored());
        figure.Add(figure.OnHead().Ball(new(0, 0.78f, 0.62f), 0.26f).Blend(0.05f).Ball(new(0.38f, 0.74f, 0.52f), 0.25f)
            .Ball(new(0.7f, 0.5f, 0.4f), 0.2f), Dye.Hair, gloss: 0.5f);
        var hood = figure.OnHead().Ball(new(0, 0.1f, -0.15f), new Vector3(1.38f, 1.42f, 1.25f)).Cut(new(0, 0, 0.42f), new(0, 0.08f, 1));
        // Ink darkens the hood where Z is above 0.25 and within 1.1 of the middle, so the opening
        // looks deep. That limit lies just inside the 1.12 of the hoop added next, so change the
        // two together.
        figure.Add(hood, Dye.Cloth, gloss: 0.6f).Paint(Dye.Ink, point => 0.25f - point.Z, point => point.AsVector2().Length() - 1.1f)
            .Without(figure.Head);
        figure.Add(figure.OnHead().Hoop(new(0, 0, 0.45f), 1.12f, 0.13f, new(85, 0, 0)), Dye.Accent, gloss: 1);

        // A constant -1 is negative everywhere, so the cloth covers the whole skin. It must come
        // before the sleeve band, which it would otherwise paint over.
        body.TorsoSkin.Paint(Dye.Cloth, _ => -1).Paint(Dye.Trim, body.Sleeves(0.27f), point => -body.Sleeves(0.2f)(point));
        body.LegSkin.Paint(Dye.Cloth, _ => -1);
        var tanks = figure.OnBody(Bone.Spine02)
            .Limb(new(0.3f, body.Height(0.55f), -0.3f), 0.15f, new(0.48f, body.Height(1.4f), -0.27f), 0.15f)
            .Blend(0.03f).Box(new(0, body.Height(0.75f), -0.3f), new(0.34f, 0.16f, 0.12f), 0.06f);
        figure.Add(tanks, Dye.Metal, gloss: 1).Band(Dye.Glow, body.Height(1.18f), body.Height(1.32f));
        var panel = figure.OnBody(Bone.Spine02).Box(new(0, body.Height(0.66f), 0.33f), new(0.22f, 0.12f, 0.07f), 0.04f, new(-8, 0, 0));
        figure.Add(panel, Dye.Accent, gloss: 0.5f);
        var dial = new Vector2(0.1f, body.Height(0.67f));
        // The needles are on layer 1 to lie over the dials. Both are placed from dial, whose
        // height is set apart from the panel's, so move the two together.
        figure.AddUnlit(Piece.Decals(panel).Draw(Dye.Glow, Drawing.Oval(dial, new(0.075f)).AndMirrored())
            .Draw(Dye.Ink, Drawing.Line(0.018f, dial - new Vector2(0, 0.02f), dial + new Vector2(0.04f, 0.05f)).AndMirrored(), layer: 1));
        // Range takes a start and a count, so stripe runs from -2 to 2. Each line leans 0.06 to
        // one side as it rises: the first goes from X = -0.27 to -0.21.
        var stripes = Enumerable.Range(-2, 5)
            .Select(stripe => Drawing.Line(0.04f, new((stripe * 0.12f) - 0.03f, body.Height(0.25f)),
                new((stripe * 0.12f) + 0.03f, body.Height(0.38f))));
        // Aggregate has no starting value here, so it would throw if there were no stripes.
        figure.Decorate(body.Torso).Draw(Dye.Trim, stripes.Aggregate((a, b) => a + b));

        figure.Worn = Worn.From(2);
        // The hood reaches up to about 1.52, so a base at 1.4 is sunk into it and leaves no gap.
        figure.Add(figure.OnHead().Limb(new(0, 1.4f, -0.1f), 0.3f, new(0, 1.78f, -0.1f), 0.26f), Dye.Glow, gloss: 1);
        figure.Worn = Worn.From(3);
        figure.Add(figure.OnHead().Drum(new(0.85f, -0.75f, 0.5f), 0.28f, new(1.2f, -1, 0.85f), 0.34f), Dye.Metal, gloss: 1);
        figure.Worn = Worn.From(4);
        figure.Pauldrons(Dye.Accent, spike: 0.14f);
        figure.Worn = Worn.From(5);
        figure.StuddedCuffs();
        figure.TitleBelt(body);
    }
}
