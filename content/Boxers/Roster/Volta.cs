/*
 * Describes one boxer through overrides of Boxer. Build, Features and Outfits are plain data made
 * once for each instance, while SculptHead and Dress do the modelling. SculptHead adds to the head
 * clay it is given and returns it; Dress paints the body's skins and adds separate clay pieces to
 * the figure. The order of statements in Dress matters, because later paint covers earlier paint
 * and figure.Worn is reassigned from 2 up to 5 between the additions.
 */
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A wiry dancer in headphones, with her hair on end.</summary>
public sealed class Volta : Boxer
{
    public override string Id => "enemy_002";

    public override Physique Build { get; } = new()
    {
        Legs = 0.98f,
        Torso = 0.52f,
        Shoulders = 0.29f,
        Chest = new(0.235f, 0.175f),
        Belly = new(0.16f, 0.13f),
        Arms = 0.7f,
        Biceps = 0.074f,
        Forearms = 0.072f,
        Thighs = 0.118f,
        Neck = 0.07f,
        HeadAt = new(0.37f, 0.05f),
        Head = 0.25f,
        Gloves = 0.17f,
        Boots = 0.085f,
    };

    public override Features Features { get; } = new()
    {
        EyeAt = new(0.38f, 0.05f),
        EyeRadii = new(0.22f, 0.17f),
        Lids = 0.18f,
        Lashes = true,
        Pupils = 0.115f,
        BrowThickness = 0.06f,
        BrowHeight = 0.36f,
        BrowDye = Dye.Ink,
        MouthWidth = 0.29f,
        MouthHeight = -0.5f,
        Smile = 1,
        Smirk = 0.15f,
    };

    public override Complexion Complexion => Complexion.Brown;

    /// <summary>
    /// The last entry spells out its type because a bare new(...) has no target type once a call
    /// such as Enraged is chained to it.
    /// </summary>
    public override IReadOnlyList<Outfit> Outfits { get; } =
    [
        new(Blue4, Purple3, Gold4, White, Purple4, Gold4, Gold4),
        new(Purple4, Blue3, White, Gold4, Blue4, White, Orange4),
        new(Green4, Dusk, Green4, White, Orange3, Green5, Purple4),
        new(Blue4, White, Blue3, Blue4, Blue2, Blue5, White) { Metal = Silver },
        new Outfit(Red3, Night, Gold4, Gold4, Dusk, Gold4, Red4).Enraged(),
    ];

    /// <summary>
    /// Each lump copies the blend in force when it is added, so 0.4 melts the limb into the ball
    /// and does not affect the ball itself. Both lie at x = 0 and so are not mirrored.
    /// </summary>
    protected override Clay SculptHead(Clay head) => head.Ball(new(0, 0.15f, 0), new Vector3(0.9f, 0.9f, 0.9f))
        .Blend(0.4f).Limb(new(0, -0.22f, 0.16f), 0.66f, new(0, -0.72f, 0.4f), 0.28f);

    protected override void Dress(Figure figure, Body body, Piece head)
    {
        figure.Nose(-0.24f, 0.11f, 0.06f);
        // OneSided has to come before the curls, or each would gain a twin across the middle and
        // the hair would turn symmetrical.
        var hair = figure.OnHead().Ball(new(0, 0.55f, -0.22f), new Vector3(0.98f, 0.8f, 0.9f)).Blend(0.06f)
            .OneSided().Curl(new(-0.15f, 0.8f, 0.4f), 0.42f, new(-0.3f, 1.7f, 0.5f), new(0.55f, 2.55f, 0.1f), 0.03f)
            .Curl(new(0.4f, 0.8f, 0.25f), 0.4f, new(0.55f, 1.4f, 0.3f), new(1.4f, 2.05f, 0), 0.03f)
            .Curl(new(0.6f, 0.6f, -0.1f), 0.36f, new(1.1f, 0.95f, -0.1f), new(1.8f, 1.15f, -0.2f), 0.03f)
            .Curl(new(-0.58f, 0.7f, 0.1f), 0.38f, new(-1, 1.4f, 0.1f), new(-0.55f, 2.3f, -0.1f), 0.03f)
            .Curl(new(-0.7f, 0.5f, -0.25f), 0.3f, new(-1.3f, 0.9f, -0.3f), new(-1.35f, 1.55f, -0.3f), 0.03f)
            .Curl(new(0, 0.6f, -0.7f), 0.45f, new(0, 1.2f, -1.2f), new(0.4f, 2, -1), 0.03f)
            .Curl(new(-0.1f, 0.95f, 0.62f), 0.2f, new(0.25f, 0.9f, 0.95f), new(0.5f, 0.55f, 0.85f), 0.03f);
        figure.Add(hair, Dye.Hair, gloss: 0.8f).Without(figure.Head);
        var phones = figure.OnHead().Drum(new(0.84f, -0.02f, 0.02f), 0.42f, new(1.2f, -0.02f, 0.02f), 0.34f);
        // The drum ends at x = 1.2, so the outer 0.1 turns white. Math.Abs makes the bound hold
        // for the mirrored drum too.
        figure.Add(phones, Dye.Cloth, gloss: 1).Paint(Dye.White, point => 1.1f - Math.Abs(point.X));

        // A point is dyed only where all three bounds are negative. The last allows a half-width
        // of 0.2 down to Height(0.82) and widens below it: 0.1 lower, it is 0.23.
        body.TorsoSkin.Paint(Dye.Cloth, body.Neckline(0.08f), point => body.Height(0.54f) - point.Y,
            point => Math.Abs(point.X) - 0.2f - Math.Max(0, body.Height(0.82f) - point.Y) * 0.3f);
        figure.Decorate(body.Torso).Draw(Dye.Accent, Bolt(new(0, body.Height(0.74f)), 0.1f))
            .Draw(Dye.Crease, Drawing.Line(0.012f, new(0, body.Height(0.5f)), new(0, body.Height(0.3f))));
        // A bound of -1 everywhere dyes the whole skin without cutting a triangle, covering any
        // earlier paint on it.
        body.LegSkin.Paint(Dye.Trunks, _ => -1);
        body.StripeTrunks(Dye.Accent);

        figure.Worn = Worn.From(2);
        // The rod starts at x = 1.15, inside the earphone that ends at 1.2, so no gap shows.
        var aerial = figure.OnHead().Limb(new(1.15f, 0, 0), 0.07f, new(1.7f, 0.45f, 0.1f), 0.05f).Ball(new(1.75f, 0.5f, 0.1f), 0.16f);
        figure.Add(aerial, Dye.Metal, gloss: 1);
        figure.Worn = Worn.From(3);
        var coil = figure.OnBody(Bone.Spine02).Hoop(new(0, body.Height(1.08f), 0.01f), 0.13f, 0.035f, new(22, 0, 0));
        figure.Add(coil, Dye.Glow, gloss: 1);
        figure.TitleBelt(body);
        figure.Worn = Worn.From(4);
        figure.Pauldrons(Dye.Metal, spike: 0.2f);
        figure.Worn = Worn.From(5);
        figure.StuddedCuffs();
    }

    /// <summary>
    /// The second triangle is the first turned half round. Points are scaled before they are
    /// shifted, so a size of 0.1 gives a bolt 0.2 tall and 0.13 wide.
    /// </summary>
    private static Drawing Bolt(Vector2 centre, float size) =>
        (Drawing.Fill(new(-0.45f, 1), new(0.65f, -0.22f), new(-0.15f, -0.22f))
            + Drawing.Fill(new(0.45f, -1), new(-0.65f, 0.22f), new(0.15f, 0.22f)))
        .Mapped(point => centre + (point * size));
}
