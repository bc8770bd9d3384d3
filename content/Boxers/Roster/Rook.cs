/*
 * Describes the player's boxer, who has the smallest build here and a single outfit. SculptHead
 * makes a plain round head, since the headguard and hair from Dress cover most of it. Dress never
 * assigns figure.Worn, so the whole costume is added under the setting the figure came with. Vest,
 * trunks stripe and number are paint and drawing on the body rather than added shapes.
 */
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The player: small and quick, in teal gloves and a headguard. Mostly seen from behind.</summary>
public sealed class Rook : Boxer
{
    public override string Id => PlayerId;

    public override Physique Build { get; } = new()
    {
        Legs = 0.55f,
        Torso = 0.41f,
        Shoulders = 0.255f,
        Chest = new(0.225f, 0.155f),
        Belly = new(0.16f, 0.13f),
        Arms = 0.47f,
        Biceps = 0.072f,
        Forearms = 0.064f,
        Thighs = 0.09f,
        Neck = 0.078f,
        HeadAt = new(0.245f, 0.03f),
        Head = 0.158f,
        Gloves = 0.135f,
        Boots = 0.072f,
        ChinUp = 0,
        FramesTheFight = false,
    };

    public override Features Features { get; } = new()
    {
        EyeRadii = new(0.22f, 0.21f),
        Pupils = 0.125f,
        Smile = 0.4f,
        MouthWidth = 0.32f,
        BrowHeight = 0.42f,
    };

    public override Complexion Complexion => Complexion.Bronze;

    public override IReadOnlyList<Outfit> Outfits { get; } = [new(Teal4, Teal2, Gold4, White, White, Teal2, Skin2)];

    protected override Clay SculptHead(Clay head) =>
        head.Ball(new(0, 0.15f, 0), new Vector3(0.92f, 0.95f, 0.95f)).Blend(0.3f)
            .Ball(new(0, -0.45f, 0.2f), new Vector3(0.68f, 0.62f, 0.7f));

    protected override void Dress(Figure figure, Body body, Piece head)
    {
        figure.Nose(-0.2f, 0.14f, 0.04f);
        // The drum's radius of 1.02 clears the skull's 0.92, and the padded ball reaches only Z
        // 0.48, which leaves the face open.
        var guard = figure.OnHead().Drum(new(0, 0.62f, 0), 1.02f, new(0, 0.98f, -0.03f), 0.84f, 1.05f)
            .Blend(0.15f).Ball(new(0, 0.28f, -0.32f), new Vector3(1, 0.72f, 0.8f))
            .Blend(0.04f).Ball(new(0.88f, -0.08f, 0.05f), new Vector3(0.32f, 0.62f, 0.56f));
        // Trim needs all three to be negative: behind the centre and within 0.15 of the middle,
        // giving a strip 0.3 wide down the back.
        figure.Add(guard, Dye.Accent, gloss: 0.25f).Without(figure.Head)
            .Paint(Dye.Trim, point => point.Z, point => point.X - 0.15f, point => -0.15f - point.X);
        // The hair rises to Y 1.23, above the guard's top at 0.98, but is narrower than the guard,
        // so it comes out at the top and not through the sides.
        var hair = figure.OnHead().Ball(new(0, 0.25f, -0.2f), new Vector3(0.8f, 0.98f, 0.76f)).Blend(0.1f)
            .Curl(new(0, 0.9f, 0.3f), 0.34f, new(0, 1.25f, 0.4f), new(0, 1.28f, 0.9f), 0.06f)
            .Curl(new(0.35f, 0.9f, -0.1f), 0.32f, new(0.42f, 1.2f, -0.1f), new(0.7f, 1.32f, 0.15f), 0.06f)
            .Curl(new(0, 0.9f, -0.4f), 0.3f, new(0, 1.22f, -0.4f), new(0, 1.4f, -0.1f), 0.06f);
        figure.Add(hair, Dye.Hair, gloss: 0.3f).Without(figure.Head);

        // The vest's half-width is 0.165 above body height 0.7 and widens one for one below it,
        // reaching 0.265 a further 0.1 down.
        body.TorsoSkin.Paint(Dye.Cloth, body.Neckline(0.05f),
            point => Math.Abs(point.X) - 0.165f - Math.Max(0, body.Height(0.7f) - point.Y));
        // A seven made of two lines; the stem starts just under the bar's centre line, inside its
        // thickness, so they join without a gap.
        var seven = Drawing.Line(0.05f, new(-0.085f, body.Height(0.84f)), new(0.085f, body.Height(0.84f)))
            + Drawing.Line(0.054f, new(0.062f, body.Height(0.83f)), new(-0.025f, body.Height(0.38f)));
        figure.Decorate(body.Torso).Draw(Dye.Trunks, seven, side: -1);
        body.StripeTrunks(Dye.Trim);
    }
}
