/*
 * Sets a very large skull on narrow shoulders and dresses it as a scholar, with a monocle,
 * waistcoat and flat square cap. SculptHead places the cranium high and well back, then narrows
 * through the face to a small chin. Dress paints shirt and waistcoat directly onto the torso skin,
 * so they need no shapes of their own, and adds solid pieces only for things that stand off the
 * body. The cap, cape, antenna and belt follow as figure.Worn rises from 2 to 5.
 */
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A huge cranium on a body like a pair of compasses.</summary>
public sealed class ProfessorPloy : Boxer
{
    public override string Id => "enemy_006";

    public override Physique Build { get; } = new()
    {
        Legs = 0.93f,
        Torso = 0.52f,
        Shoulders = 0.29f,
        Chest = new(0.24f, 0.18f),
        Belly = new(0.23f, 0.21f),
        Arms = 0.7f,
        Biceps = 0.062f,
        Forearms = 0.06f,
        Thighs = 0.068f,
        Neck = 0.07f,
        HeadAt = new(0.35f, 0.08f),
        Head = 0.265f,
        Gloves = 0.18f,
        Boots = 0.09f,
    };

    public override Features Features { get; } = new()
    {
        EyeAt = new(0.35f, 0.06f),
        EyeRadii = new(0.2f, 0.2f),
        Lids = 0.3f,
        Pupils = 0.085f,
        BrowHeight = 0.42f,
        BrowThickness = 0.12f,
        BrowDye = Dye.Crease,
        MouthWidth = 0.28f,
        MouthHeight = -0.52f,
        Smile = -0.7f,
    };

    public override Complexion Complexion => Complexion.Fair;

    public override IReadOnlyList<Outfit> Outfits { get; } =
    [
        new(Blue3, Gold2, Skin1, Skin2, Green2, Red3, White),
        new(Red3, Slate, Night, Night, Gold3, Blue3, White),
        new(Green3, Blue2, White, White, Red2, Gold4, Silver),
        new(Orange3, Dusk, Gold4, Dusk, Purple2, Green4, Blue5) { Glow = Green4 },
        new Outfit(Purple3, Night, Purple4, Night, Night, Purple4, White) { Glow = Purple4 }.Enraged(),
    ];

    protected override Clay SculptHead(Clay head) => head.Ball(new(0, 1.05f, -0.2f), new Vector3(1.38f, 1.12f, 1.15f))
        .Blend(0.4f).Ball(new(0, -0.05f, 0.1f), new Vector3(0.72f, 0.7f, 0.78f)).Blend(0.25f)
        .Limb(new(0, -0.4f, 0.28f), 0.55f, new(0, -0.78f, 0.42f), 0.28f);

    protected override void Dress(Figure figure, Body body, Piece head)
    {
        figure.Ears(0.8f);
        figure.Nose(-0.22f, 0.125f, 0.26f);
        figure.Decorate(figure.Head).Draw(Dye.Crease,
            Drawing.Arc(0.045f, new(-0.55f, 0.82f), new(0, 0.98f), new(0.55f, 0.82f))
            + Drawing.Arc(0.045f, new(-0.4f, 1.04f), new(0, 1.16f), new(0.4f, 1.04f)));
        var tufts = figure.OnHead().Ball(new(1, 0.3f, -0.25f), 0.33f).Blend(0.08f)
            .Limb(new(1.05f, 0.35f, -0.2f), 0.27f, new(1.85f, 0.7f, -0.2f), 0.04f)
            .Limb(new(1, 0.2f, -0.2f), 0.24f, new(1.75f, 0.1f, -0.2f), 0.04f)
            .Curl(new(0, -0.92f, 0.55f), 0.17f, new(0, -1.2f, 0.6f), new(0, -1.32f, 0.9f), 0.04f);
        figure.Add(tufts, Dye.Hair);
        // OneSided is needed because the ring belongs over one eye only, the one at negative X.
        figure.Add(figure.OnHead().OneSided().Hoop(new(-0.37f, 0.06f, 0.88f), 0.31f, 0.052f, new(90, 0, 0)), Dye.Metal, gloss: 1);

        // White shirt first, then the waistcoat over part of it. The waistcoat's half-width is 0.2
        // down to body height 0.72 and grows by 0.4 per unit below that, so 0.1 further down it is
        // 0.24; Max stops it from narrowing above.
        body.TorsoSkin.Paint(Dye.White, body.Neckline(0.02f), body.Sleeves(0.3f))
            .Paint(Dye.Cloth, body.Neckline(0.09f), point => Math.Abs(point.X) - 0.2f - Math.Max(0, body.Height(0.72f) - point.Y) * 0.4f);
        var lozenge = Drawing.Fill(Drawing.Ellipse(new(0, body.Height(0.48f)), new(0.055f, 0.09f), 4));
        // AndMirrored binds to the shifted copy alone, so this gives three lozenges, at X -0.11, 0
        // and 0.11. The step is twice the half-width of 0.055, which sets them side by side
        // without overlap.
        figure.Decorate(body.Torso).Draw(Dye.Trunks, lozenge + lozenge.Mapped(point => point + new Vector2(0.11f, 0)).AndMirrored());
        figure.BowTie(body, Dye.Accent);
        body.LegSkin.Band(Dye.Cloth, 0, 0.46f);

        figure.Worn = Worn.From(2);
        // The cap's base sits inside the cranium, which is about 1.12 wide from the centre at Y
        // 1.7 against the drum's 1, so no edge floats. Turning the board 45 degrees about Y points
        // a corner forward.
        var board = figure.OnHead().Drum(new(0, 1.7f, 0), 1, new(0, 2.15f, 0.1f), 0.85f)
            .Box(new(0, 2.2f, 0.1f), new(1, 0.08f, 1), 0.05f, new(14, 45, 4));
        figure.Add(board, Dye.Cloth);
        figure.Worn = Worn.From(3);
        figure.Cape(Dye.Cloth, hem: 0.55f, width: 0.46f);
        figure.Worn = Worn.From(4);
        figure.Add(figure.OnHead().Limb(new(1.1f, 1.45f, 0), 0.1f, new(1.6f, 1.85f, 0), 0.06f), Dye.Metal, gloss: 1);
        // The ball's centre is about 0.11 from the rod's tip, within its radius of 0.2, so it
        // hides the end. Only the last two outfits set the Glow it is dyed with.
        figure.Add(figure.OnHead().Ball(new(1.68f, 1.92f, 0), 0.2f), Dye.Glow, gloss: 1);
        figure.Worn = Worn.From(5);
        figure.StuddedCuffs();
        figure.TitleBelt(body);
    }
}
