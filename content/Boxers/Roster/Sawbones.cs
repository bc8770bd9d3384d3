/*
 * Builds a square, heavy boxer in medical dress. SculptHead uses two rounded boxes instead of
 * balls, which gives the head its flat sides. In Dress the tunic is a separate shape that moves
 * with the torso, and it has to exist before the torso skin is painted, because the skin is told
 * to leave it out. Bandages are partly solid, around the head, and partly paint, on arms and one
 * leg. Scar, hose, syringe, shoulder pieces and cuffs follow as figure.Worn rises from 2 to 5.
 */
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A ring medic built like a wardrobe, in bandages and a head mirror.</summary>
public sealed class Sawbones : Boxer
{
    public override string Id => "enemy_007";

    public override Physique Build { get; } = new()
    {
        Legs = 0.78f,
        Torso = 0.78f,
        Shoulders = 0.52f,
        Chest = new(0.45f, 0.27f),
        Belly = new(0.41f, 0.26f),
        Arms = 0.7f,
        Biceps = 0.125f,
        Forearms = 0.125f,
        Thighs = 0.175f,
        Neck = 0.17f,
        HeadAt = new(0.35f, 0.14f),
        Head = 0.26f,
        Gloves = 0.205f,
        Boots = 0.125f,
    };

    public override Features Features { get; } = new()
    {
        EyeAt = new(0.38f, 0.12f),
        EyeRadii = new(0.21f, 0.19f),
        Lids = 0.38f,
        BrowHeight = 0.33f,
        BrowThickness = 0.11f,
        MouthWidth = 0.5f,
        MouthHeight = -0.6f,
        Smile = -0.3f,
    };

    public override Complexion Complexion { get; } = new(new(0xFFD9C9A0), new(0xFF8A7F66), new(0xFFD9A88C));

    public override IReadOnlyList<Outfit> Outfits { get; } =
    [
        new(Blue4, Teal2, White, Slate, Teal3, Green4, Skin2) { Metal = Silver },
        new(Green4, Blue2, White, Slate, Blue4, Blue2, Night) { Metal = Silver },
        new(Orange3, Slate, Orange4, Night, Paper, Green3, Orange2) { Metal = Silver },
        new(Gold4, Purple1, Gold4, Purple2, Purple3, Gold4, Silver),
        new Outfit(Red3, Night, Red3, Night, Red2, Green4, White) { Metal = Silver }.Enraged(),
    ];

    protected override Clay SculptHead(Clay head) => head.Box(new(0, 0.2f, 0), new(0.82f, 0.95f, 0.82f), 0.35f)
        .Blend(0.15f).Box(new(0, -0.62f, 0.15f), new(0.92f, 0.45f, 0.78f), 0.3f);

    protected override void Dress(Figure figure, Body body, Piece head)
    {
        figure.Ears(0.88f, 0.2f);
        figure.Nose(-0.18f, 0.17f, 0.1f);
        figure.Add(figure.OnHead().Box(new(0, 1.05f, -0.04f), new(0.88f, 0.3f, 0.86f), 0.12f), Dye.Hair);
        figure.Add(figure.OnHead().Box(new(0, 0.72f, 0), new(0.9f, 0.17f, 0.9f), 0.15f, new(0, 0, 5)), Dye.White);
        var mirror = figure.OnHead().OneSided().Drum(new(0.3f, 0.98f, 0.9f), 0.42f, new(0.3f, 1, 1.05f), 0.44f);
        // Both discs share the mirror's centre at (0.3, 1). The white one, at 0.3, stays inside
        // the 0.44 rim, and layer 1 keeps the dark centre on top of it.
        figure.Add(mirror, Dye.Metal, gloss: 1).Draw(Dye.White, Drawing.Oval(new(0.3f, 1), new(0.3f)))
            .Draw(Dye.Ink, Drawing.Oval(new(0.3f, 1), new(0.09f)), layer: 1);
        figure.Decorate(figure.Head).Draw(Dye.Crease,
            Drawing.Arc(0.05f, new(0.2f, -0.14f), new(0.42f, -0.26f), new(0.62f, -0.12f)).AndMirrored());

        var tunic = figure.OnBody(Bone.Spine02).SkinnedLike(body.Torso)
            .Box(new(0, body.Height(0.54f), 0.02f), new(0.465f, 0.42f, 0.325f), 0.14f);
        // Cloth covers the sleeve up to 0.2, and the negated function paints white from 0.4
        // outwards, so the stretch between them gets neither and shows skin.
        body.TorsoSkin.Paint(Dye.Cloth, body.Neckline(0.06f), body.Sleeves(0.2f)).Paint(Dye.White, point => -body.Sleeves(0.4f)(point))
            .Without(tunic);
        // The cross is one bar plus the same bar with its sides swapped. Its corners lie about
        // 0.12 from the centre, well within the white disc of 0.16, and layer 1 draws it over that
        // disc.
        figure.Add(tunic, Dye.Cloth).Draw(Dye.White, Drawing.Oval(new(0, body.Height(0.58f)), new(0.16f)))
            .Draw(Dye.Accent, Drawing.Box(new(0, body.Height(0.58f)), new(0.115f, 0.04f))
                + Drawing.Box(new(0, body.Height(0.58f)), new(0.04f, 0.115f)), layer: 1);
        var collar = Drawing.Line(0.04f, new(0.24f, body.Height(1.03f)), new(0, body.Height(0.84f)));
        // The brackets make AndMirrored cover both collar and pocket, so only one side is written
        // out.
        figure.Decorate(tunic).Draw(Dye.Trunks, (collar + Drawing.Box(new(0.24f, body.Height(0.24f)), new(0.09f, 0.065f))).AndMirrored());
        // Negative only where X is, so just one leg is bandaged.
        body.LegSkin.Paint(Dye.White, point => point.X);
        var plaster = Drawing.Line(0.11f, new(0.42f, -0.42f), new(0.74f, -0.2f))
            + Drawing.Line(0.11f, new(0.46f, -0.18f), new(0.7f, -0.44f));
        figure.Decorate(figure.Head).Draw(Dye.White, plaster);

        figure.Worn = Worn.From(2);
        figure.Scar(new(-0.7f, -0.1f), new(-0.62f, -0.6f));
        // The hose hangs at Z 0.35, right at the tunic's front face (0.02 + 0.325 = 0.345); a
        // deeper tunic would swallow it.
        var hose = figure.OnBody(Bone.Spine02)
            .Curl(new(0.2f, body.Height(1.1f), 0.05f), 0.028f, new(0.3f, body.Height(1.15f), 0.42f), new(0.27f, body.Height(0.7f), 0.35f),
                0.028f);
        // The ball overlaps the hose's lower end, closing it off with an end piece.
        figure.Add(hose.Ball(new(0.27f, body.Height(0.66f), 0.35f), 0.055f), Dye.Metal, gloss: 1);
        figure.Worn = Worn.From(3);
        var needle = figure.OnHead().OneSided().Drum(new(-0.85f, 0.6f, 0.2f), 0.17f, new(-1.2f, 1.4f, 0.2f), 0.17f)
            .Limb(new(-1.2f, 1.4f, 0.2f), 0.06f, new(-1.48f, 2.05f, 0.2f), 0.03f);
        // The band lies between the barrel's ends at Y 0.6 and 1.4, so it reads as liquid inside
        // and leaves the needle white.
        figure.Add(needle, Dye.White, gloss: 1).Band(Dye.Accent, 0.75f, 1.2f);
        figure.Worn = Worn.From(4);
        figure.Pauldrons(Dye.Metal, spike: 0.16f);
        figure.Worn = Worn.From(5);
        figure.StuddedCuffs();
    }
}
