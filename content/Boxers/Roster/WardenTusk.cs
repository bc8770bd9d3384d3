/*
 * Describes one boxer through overrides of Boxer: fixed proportions, face and outfits as data, and
 * two methods that model the rest. SculptHead melts a box-shaped jaw into a ball, and Dress paints
 * the head, adds tusks, helmet and horns as clays of their own, and decorates the torso. In Dress,
 * figure.Worn is reassigned between additions, so moving a statement past one of those lines
 * changes the value in force when it runs.
 */
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A barrel on short legs, under a horned helmet.</summary>
public sealed class WardenTusk : Boxer
{
    public override string Id => "enemy_004";

    public override Physique Build { get; } = new()
    {
        Legs = 0.8f,
        Torso = 0.76f,
        Shoulders = 0.49f,
        Chest = new(0.44f, 0.33f),
        Belly = new(0.46f, 0.41f),
        Arms = 0.64f,
        Biceps = 0.125f,
        Forearms = 0.12f,
        Thighs = 0.18f,
        Neck = 0.2f,
        HeadAt = new(0.28f, 0.17f),
        Head = 0.275f,
        Gloves = 0.2f,
        Boots = 0.12f,
    };

    public override Features Features { get; } = new()
    {
        EyeAt = new(0.35f, 0.14f),
        EyeRadii = new(0.18f, 0.17f),
        Pupils = 0.08f,
        BrowHeight = 0.37f,
        BrowThickness = 0.11f,
        MouthWidth = 0.48f,
        MouthHeight = -0.52f,
        Smile = -1,
    };

    public override Complexion Complexion => Complexion.Bronze;

    public override IReadOnlyList<Outfit> Outfits { get; } =
    [
        new(Red3, Green2, Gold3, Skin2, Red2, Silver, Skin1),
        new(Green4, Orange2, Gold3, Dusk, Green2, Gold3, Skin1),
        new(Blue3, Paper, Blue2, Blue2, Night, Blue4, Orange3),
        new(Gold4, Purple2, Gold3, Night, Red2, Gold4, Silver) { Metal = Silver },
        new Outfit(Red3, Night, Red2, Red2, Night, Slate, Red3) { Metal = Silver }.Enraged(),
    ];

    /// <summary>
    /// The rounding of 0.48 nearly uses up the half-height of 0.52, so the jaw is a flat core of
    /// 0.47 by 0.04 by 0.3 swollen by 0.48.
    /// </summary>
    protected override Clay SculptHead(Clay head) => head.Ball(new(0, 0.22f, 0), new Vector3(0.82f, 0.8f, 0.85f))
        .Blend(0.3f).Box(new(0, -0.5f, 0.2f), new(0.95f, 0.52f, 0.78f), 0.48f);

    protected override void Dress(Figure figure, Body body, Piece head)
    {
        figure.Nose(-0.1f, 0.18f, 0.08f, flare: 1.3f);
        // Dyes what lies below a parabola: under y = -0.78 in the middle, and under about -0.58 at
        // x = 0.6.
        head.Paint(Dye.Crease, point => point.Y + 0.78f - (0.55f * point.X * point.X));
        figure.Add(figure.OnHead().Curl(new(0.58f, -0.65f, 0.88f), 0.12f, new(0.72f, -0.45f, 1.05f), new(0.7f, -0.1f, 1.02f), 0.04f),
            Dye.White, gloss: 1);
        // The plane removes what lies below y = 0.45 + 0.2z, so the edge is higher in front. A cut
        // applies to every lump of its clay, which is why rim and horns are separate clays.
        var helmet = figure.OnHead().Ball(new(0, 0.45f, -0.05f), new Vector3(0.92f, 0.85f, 0.95f)).Cut(new(0, 0.45f, 0), new(0, -1, 0.2f));
        figure.Add(helmet, Dye.Accent, gloss: 1);
        figure.Add(figure.OnHead().Hoop(new(0, 0.52f, -0.04f), 0.9f, 0.11f, new(-11, 0, 0)), Dye.Trim);
        var horns = figure.OnHead().Curl(new(0.75f, 0.75f, 0), 0.3f, new(1.9f, 0.7f, 0.1f), new(1.7f, 1.75f, 0.5f), 0.05f);
        figure.Add(horns, Dye.White, gloss: 1);

        body.DrawMuscles(lean: false);
        foreach (int side in Bones.Sides)
        {
            // Strap gets its x multiplied by side, which lays one strap for each value in
            // Bones.Sides.
            body.Strap(Dye.Cloth, 0.09f, new(0.29f * side, body.Height(1)), new(0.24f * side, body.Height(0.2f)));
        }

        // Layer 1 lifts the buckles 7.5 mm off the clay instead of 5 mm, clear of drawings on
        // layer 0.
        figure.Decorate(body.Torso).Draw(Dye.Metal, Drawing.Box(new(0.255f, body.Height(0.45f)), new(0.06f, 0.035f)).AndMirrored(),
            layer: 1);
        body.StripeTrunks(Dye.Trim);

        figure.Worn = Worn.From(2);
        // All three points have x = 0, so this horn stays single, unlike the pair above.
        figure.Add(figure.OnHead().Curl(new(0, 0.95f, 0.6f), 0.27f, new(0, 1.3f, 1.1f), new(0, 1.85f, 0.95f), 0.05f), Dye.White, gloss: 1);
        figure.Worn = Worn.From(3);
        figure.Add(figure.OnHead().Hoop(new(0, -0.32f, 1.12f), 0.14f, 0.045f, new(75, 0, 0)), Dye.Metal, gloss: 1);
        figure.TitleBelt(body);
        figure.Worn = Worn.From(4);
        figure.Pauldrons(Dye.Metal, spike: 0.2f);
        figure.Worn = Worn.From(5);
        figure.StuddedCuffs();
    }
}
