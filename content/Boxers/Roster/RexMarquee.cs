/*
 * Builds a broad-chested, narrow-waisted boxer whose character lies in his hair, chin and dark
 * glasses. SculptHead squares off the jaw with a box and adds a chin that Dress splits with a
 * drawn crease. Dress makes the quiff as one clay and paints a streak on it, then calls
 * AddGlasses, which attaches flat lenses to particular eye shapes instead of modelling frames. All
 * of that happens before figure.Worn is first assigned; scarf, belt, scar, cape and cuffs come
 * under later settings.
 */
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A film star: a quiff, dark glasses, a jaw, and a body like a capital V.</summary>
public sealed class RexMarquee : Boxer
{
    public override string Id => "enemy_005";

    public override Physique Build { get; } = new()
    {
        Legs = 0.9f,
        Torso = 0.64f,
        Shoulders = 0.49f,
        Chest = new(0.42f, 0.27f),
        Belly = new(0.19f, 0.16f),
        Arms = 0.68f,
        Biceps = 0.135f,
        Forearms = 0.11f,
        Thighs = 0.125f,
        Neck = 0.135f,
        HeadAt = new(0.42f, 0.1f),
        Head = 0.245f,
        Gloves = 0.185f,
        Boots = 0.09f,
    };

    public override Features Features { get; } = new()
    {
        EyeAt = new(0.35f, 0.22f),
        EyeRadii = new(0.2f, 0.18f),
        BrowHeight = 0.56f,
        MouthHeight = -0.5f,
        MouthWidth = 0.46f,
        Smile = 0.8f,
        Smirk = -0.18f,
    };

    public override Complexion Complexion => Complexion.Tan;

    public override IReadOnlyList<Outfit> Outfits { get; } =
    [
        new(Purple4, Gold4, Purple3, White, Red3, Purple4, Dusk),
        new(Blue4, White, Blue3, Blue3, White, Blue4, Orange2),
        new(Orange3, Green2, Skin2, Skin2, Red3, Orange4, Skin2),
        new(White, Red3, Gold4, Gold3, Purple3, Red4, Silver),
        new(Gold4, Night, Gold4, Night, Red2, Red3, Night),
    ];

    protected override Clay SculptHead(Clay head) => head.Ball(new(0, 0.28f, 0), new Vector3(0.8f, 0.82f, 0.86f))
        .Blend(0.25f).Box(new(0, -0.55f, 0.22f), new(0.8f, 0.62f, 0.7f), 0.4f).Blend(0.14f)
        .Ball(new(0.22f, -1.1f, 0.66f), new Vector3(0.34f, 0.34f, 0.34f));

    protected override void Dress(Figure figure, Body body, Piece head)
    {
        figure.Ears(0.85f);
        figure.Nose(-0.1f, 0.13f, 0.12f);
        figure.Decorate(figure.Head).Draw(Dye.Crease, Drawing.Line(0.05f, new(0, -1.02f), new(0, -1.3f)));
        // The sideburn comes before OneSided and so appears on both sides, while the curls after
        // it sweep to one side only. Swapping that order would lose a sideburn or double the
        // quiff.
        var quiff = figure.OnHead().Ball(new(0, 0.52f, -0.22f), new Vector3(0.88f, 0.76f, 0.84f)).Blend(0.1f)
            .Limb(new(0.78f, 0.4f, 0.15f), 0.13f, new(0.78f, -0.15f, 0.25f), 0.1f).OneSided()
            .Curl(new(0, 1, -0.3f), 0.5f, new(0, 1.45f, 0.6f), new(0.35f, 1.5f, 1.15f), 0.36f)
            .Curl(new(-0.4f, 0.95f, 0.2f), 0.34f, new(-0.3f, 1.5f, 0.9f), new(0.95f, 1.95f, 0.9f), 0.07f);
        // All three functions must be negative: the point is above Y 0.85 and within 0.08 of the
        // streak's centre line on either side.
        figure.Add(quiff, Dye.Hair, gloss: 1).Without(figure.Head)
            .Paint(Dye.White, point => 0.85f - point.Y, point => Streak(point) - 0.08f, point => -Streak(point) - 0.08f);
        AddGlasses(figure);

        body.DrawMuscles(lean: true);
        body.StripeTrunks(Dye.Trim);
        // Measured down from Build.Legs, so the star stays on the trunks if the leg length
        // changes.
        figure.Decorate(body.Trunks).Draw(Dye.Accent, Drawing.Star(new(0.18f, Build.Legs - 0.14f), 0.07f));

        figure.Worn = Worn.From(2);
        var scarf = figure.OnBody(Bone.Spine02).Hoop(new(0, body.Height(1.12f), 0.01f), 0.18f, 0.055f, new(20, 0, 0)).OneSided()
            .Blend(0.03f)
            .Curl(new(0.15f, body.Height(1.18f), -0.08f), 0.05f, new(0.4f, body.Height(1.55f), -0.25f),
                new(0.68f, body.Height(1.4f), -0.3f), 0.035f);
        figure.Add(scarf, Dye.Cloth);
        figure.Worn = Worn.From(3);
        figure.TitleBelt(body);
        figure.Scar(new(0.62f, -0.1f), new(0.55f, -0.5f));
        figure.Worn = Worn.From(4);
        figure.Cape(Dye.Cloth, hem: 0.6f, width: 0.55f);
        figure.Worn = Worn.From(5);
        figure.StuddedCuffs();
        figure.Pauldrons(Dye.Cloth);

        // Distance in X from a slanting line that crosses X 0 at Y 1.5 and moves 0.5 across per
        // unit of height, so at Y 1.1 its centre is at X -0.2.
        static float Streak(Vector3 point) => point.X - (0.5f * (point.Y - 1.5f));
    }

    // The lenses belong to the composed looks only: any shock knocks them away and shows the eyes.
    private void AddGlasses(Figure figure)
    {
        foreach (int side in Bones.Sides)
        {
            // The lenses are attached to the bones of these two eye shapes, so any other shape
            // shows without them.
            foreach (var eyes in new[] { Eyes.Open, Eyes.Glare })
            {
                // Drawn for side 1 and flipped by the multiplication below. The inner edge goes
                // 0.02 past the middle, so the two lenses overlap there and read as joined.
                var lens = Drawing.Fill(new(-0.02f, 0.46f), new(0.74f, 0.5f), new(0.7f, 0.1f), new(0.52f, -0.06f), new(0.24f, -0.04f),
                    new(0.1f, 0.26f), new(-0.02f, 0.3f));
                var glint = Drawing.Line(0.08f, new(0.3f, 0.1f), new(0.52f, 0.38f));
                // The lens is mirrored but the glint is only shifted: by 0 for side 1 and by -0.82
                // for side -1, which takes its X range from 0.3..0.52 to -0.52..-0.3. Both shines
                // therefore slant the same way, as from one light. Layer 6 keeps the glint above
                // the lens.
                figure.AddUnlit(Piece.Decals(figure.Head, Bones.Of(eyes, side))
                    .Draw(Dye.Ink, lens.Mapped(point => point * new Vector2(side, 1)), layer: 5)
                    .Draw(Dye.Accent, glint.Mapped(point => point + new Vector2((side - 1) * 0.41f, 0)), layer: 6));
            }
        }
    }
}
