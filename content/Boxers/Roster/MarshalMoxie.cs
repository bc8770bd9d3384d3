/*
 * Gives one boxer his proportions, face, skin and five sets of colours, and builds his figure from
 * them. SculptHead adds skull, jaw, chin and cheeks to the clay it is handed; Dress hangs hair,
 * hat, straps and drawings on the figure, naming dyes rather than palette colours. Head
 * coordinates use a scale on which the skull's radius is a little under 1, while body heights go
 * through body.Height. Dress changes figure.Worn as it goes, so moving a call across one of those
 * assignments changes the setting its piece is added under.
 */
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A parade leader: all chest, chin and hat.</summary>
public sealed class MarshalMoxie : Boxer
{
    public override string Id => "enemy_001";

    public override Physique Build { get; } = new()
    {
        Chest = new(0.37f, 0.28f),
        Belly = new(0.27f, 0.22f),
        Shoulders = 0.43f,
        Legs = 0.82f,
        Torso = 0.6f,
        Head = 0.265f,
        HeadAt = new(0.39f, 0.1f),
    };

    public override Features Features { get; } = new()
    {
        EyeAt = new(0.34f, 0.2f),
        EyeRadii = new(0.21f, 0.21f),
        BrowHeight = 0.5f,
        MouthHeight = -0.64f,
        Smile = 0.7f,
    };

    public override Complexion Complexion => Complexion.Tan;

    /// <summary>
    /// The seven colours go by position and share a type, so two swapped ones still compile. The
    /// last entry spells out Outfit because Enraged cannot be called on a bare new(...).
    /// </summary>
    public override IReadOnlyList<Outfit> Outfits { get; } =
    [
        new(Red3, Blue3, Gold4, White, Red3, White, Orange2),
        new(Blue3, White, Red3, Blue2, Blue3, Red3, Orange2),
        new(Gold4, Green3, White, Night, Green2, Gold4, Skin2),
        new(Orange3, Gold3, Purple2, White, Purple2, Teal4, Silver),
        new Outfit(Red3, Night, Gold4, Red2, Dusk, Red3, White).Enraged(),
    ];

    protected override Clay SculptHead(Clay head) => head.Ball(new(0, 0.25f, 0), new Vector3(0.82f, 0.85f, 0.88f))
        .Blend(0.3f).Ball(new(0, -0.42f, 0.14f), new Vector3(0.84f, 0.68f, 0.78f))
        .Blend(0.14f).Ball(new(0.16f, -0.98f, 0.55f), 0.29f).Ball(new(0.5f, -0.2f, 0.52f), 0.3f);

    protected override void Dress(Figure figure, Body body, Piece head)
    {
        figure.Ears(0.88f);
        figure.Nose(-0.1f, 0.19f, 0.12f);
        figure.Add(figure.OnHead().Curl(new(0.12f, -0.33f, 0.95f), 0.14f, new(0.75f, -0.55f, 0.95f), new(1.08f, -0.02f, 0.7f), 0.05f),
            Dye.Hair, gloss: 0.4f);
        figure.Add(figure.OnHead().Ball(new(0, 0.3f, -0.2f), new Vector3(0.9f, 0.7f, 0.8f)), Dye.Hair).Without(figure.Head);

        var hat = figure.OnHead().Drum(new(0, 0.76f, -0.06f), 0.8f, new(0, 1.85f, -0.22f), 0.92f);
        // The hat leans back 0.16 over a rise of 1.09, which gives the 0.147: Y - 0.147 Z is the
        // height along the tilted axis. Paint takes points where its functions are negative, so
        // the first band runs from the base, at about 0.77, to 0.97. The second must be both above
        // 1.74 and over 0.8 from the axis, which leaves the middle of the top in cloth.
        figure.Add(hat, Dye.Cloth, gloss: 0.6f).Paint(Dye.Trim, point => point.Y - (0.147f * point.Z) - 0.97f)
            .Paint(Dye.Trim, point => 1.74f - point.Y + (0.147f * point.Z), point => 0.8f - new Vector2(point.X, point.Z + 0.22f).Length())
            .Draw(Dye.Metal, Drawing.Star(new(0, 1.44f), 0.36f));
        figure.Add(figure.OnHead().Ball(new(0, 0.88f, 0.55f), new Vector3(0.76f, 0.09f, 0.52f), new(8, 0, 0)), Dye.Ink, gloss: 1);
        figure.Add(figure.OnHead().Curl(new(0, 1.8f, 0.55f), 0.2f, new(0, 2.15f, 0.55f), new(0, 2.25f, 0.8f), 0.1f)
            .Curl(new(0.08f, 1.8f, 0.5f), 0.19f, new(0.25f, 2.25f, 0.5f), new(0.66f, 2.05f, 0.55f), 0.08f), Dye.Accent);

        float chest = body.Height(0.62f);
        var (shoulder, hip) = (new Vector2(0.23f, body.Height(1.04f)), new Vector2(-0.2f, body.Height(0.2f)));
        body.Strap(Dye.Trim, 0.18f, shoulder, hip);
        // Follows the same line as the strap before it but is narrower, so trim shows only along
        // the edges; the wider one has to go first.
        body.Strap(Dye.Cloth, 0.13f, shoulder, hip);
        var chestLine = Drawing.Arc(0.016f, new(-0.04f, chest + 0.04f), new(-0.14f, chest - 0.05f), new(-0.3f, chest + 0.03f));
        var ribs = Drawing.Arc(0.014f, new(0.04f, chest - 0.12f), new(0.1f, chest - 0.15f), new(0.17f, chest - 0.11f));
        figure.Decorate(body.Torso).Draw(Dye.Crease, chestLine + ribs);
        body.StripeTrunks(Dye.Trim);
        figure.Decorate(body.Trunks).Draw(Dye.Accent, Drawing.Star(new(0.2f, Build.Legs - 0.13f), 0.075f).AndMirrored());

        figure.Worn = Worn.From(2);
        figure.Pauldrons(Dye.Metal);
        figure.Worn = Worn.From(3);
        figure.Decorate(body.Torso).Draw(Dye.Metal, Drawing.Star(new(-0.19f, chest + 0.08f), 0.08f) + Drawing.Star(new(0, chest), 0.06f),
            layer: 3);
        // The cord starts just inside the hat's wall, whose radius is about 0.9 at this height, so
        // no gap shows.
        var tassels = figure.OnHead().Curl(new(0.85f, 1.7f, 0), 0.06f, new(1.2f, 1.65f, 0), new(1.2f, 1.1f, 0), 0.06f);
        figure.Add(tassels.Drum(new(1.2f, 1.15f, 0), 0.1f, new(1.24f, 0.65f, 0), 0.2f), Dye.Metal);
        figure.Worn = Worn.From(4);
        figure.Cape(Dye.Cloth, hem: 0.5f, width: 0.62f);
        figure.TitleBelt(body);
        figure.Worn = Worn.From(5);
        figure.StuddedCuffs();
    }
}
