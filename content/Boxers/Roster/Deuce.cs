/*
 * Describes one enemy: his proportions, his face, five colour schemes, the shape of his head and
 * what he wears. Build and Features also set where Skeleton puts his joints, so changing them
 * moves the body under the clothes. Dress works on the figure in order, and figure.Worn is state
 * that it changes between pieces, so moving a piece across one of those assignments changes the
 * setting it is added under.
 */
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A card sharp: visor, waistcoat, a long nose and longer arms.</summary>
public sealed class Deuce : Boxer
{
    public override string Id => "enemy_003";

    /// <summary>
    /// Arms and gloves give a reach of 1.08 against the default 0.85. He stands 2.18 tall, so
    /// PoseSolver holds the outer side of a swollen glove raised to the shoulders or higher to
    /// about 1.14 instead of 1.25, unless his shoulders need more room.
    /// </summary>
    public override Physique Build { get; } = new()
    {
        Legs = 0.94f,
        Torso = 0.64f,
        Shoulders = 0.35f,
        Chest = new(0.28f, 0.2f),
        Belly = new(0.19f, 0.16f),
        Arms = 0.9f,
        Biceps = 0.082f,
        Forearms = 0.078f,
        Thighs = 0.105f,
        Neck = 0.085f,
        HeadAt = new(0.34f, 0.17f),
        Head = 0.26f,
        Gloves = 0.18f,
        Boots = 0.105f,
    };

    public override Features Features { get; } = new()
    {
        EyeAt = new(0.33f, 0.16f),
        EyeRadii = new(0.22f, 0.2f),
        Lids = 0.42f,
        BrowHeight = 0.4f,
        BrowThickness = 0.07f,
        MouthHeight = -0.6f,
        MouthWidth = 0.34f,
        Smile = 1,
        Smirk = 0.2f,
    };

    public override Complexion Complexion => Complexion.Fair;

    /// <summary>
    /// The last entry names its type because a method cannot be called directly on a bare new(...).
    /// </summary>
    public override IReadOnlyList<Outfit> Outfits { get; } =
    [
        new(Green3, Slate, Gold4, Skin2, Red3, Green4, Skin1),
        new(Red3, Slate, Gold4, Night, Green2, Red4, Night),
        new(Purple3, Paper, Night, White, Blue2, Gold4, Orange2),
        new(Gold4, Red2, Gold4, Gold3, Purple2, Purple4, Silver),
        new Outfit(White, Night, Red3, Red3, Night, Red3, White).Enraged(),
    ];

    protected override Clay SculptHead(Clay head) => head.Ball(new(0, 0.3f, -0.05f), new Vector3(0.78f, 0.85f, 0.9f))
        .Blend(0.35f).Limb(new(0, -0.3f, 0.16f), 0.68f, new(0, -1.05f, 0.55f), 0.25f).Blend(0.15f).Ball(new(0.48f, -0.18f, 0.4f), 0.27f);

    protected override void Dress(Figure figure, Body body, Piece head)
    {
        figure.Ears(0.84f, 0.27f);
        figure.Nose(-0.14f, 0.12f, 0.42f, flare: 1.2f);
        // Paint covers the points where all its functions are negative. Here that is a patch on
        // the front of the chin, starting at -0.98 in the middle and lower to the sides: at X =
        // 0.1 it starts at -1.06.
        head.Paint(Dye.Hair, point => point.Y + 0.98f + (0.8f * Math.Abs(point.X)), point => 0.2f - point.Z);
        var hair = figure.OnHead().Ball(new(0, 0.55f, -0.22f), new Vector3(0.84f, 0.85f, 0.84f)).Blend(0.15f).OneSided()
            .Curl(new(0.3f, 1.1f, 0.2f), 0.34f, new(-0.1f, 1.6f, 0.2f), new(-0.85f, 1.55f, 0.1f), 0.05f);
        figure.Add(hair, Dye.Hair, gloss: 1).Without(figure.Head);
        var visor = figure.OnHead().Drum(new(0, 0.72f, -0.1f), 0.93f, new(0, 1.04f, -0.12f), 0.86f, 1.05f)
            .Blend(0.08f).Ball(new(0, 0.82f, 0.66f), new Vector3(1.12f, 0.12f, 0.62f), new(18, 0, 0));
        figure.Add(visor, Dye.Accent, gloss: 1);

        var neckline = body.Neckline(0.03f);
        // The shirt goes on first, then the sleeve bands and the waistcoat over it. The waistcoat
        // covers the back, but in front it leaves a V that widens upwards: 0.1 above its point,
        // the shirt shows for 0.05 on either side.
        body.TorsoSkin.Paint(Dye.White, neckline, body.Sleeves(0.4f))
            .Paint(Dye.Trim, body.Sleeves(0.3f), point => -body.Sleeves(0.25f)(point))
            .Paint(Dye.Cloth, neckline, point => Math.Abs(point.X) - 0.25f,
                point => point.Z < 0 ? -1 : ((point.Y - body.Height(0.55f)) * 0.5f) - Math.Abs(point.X));
        figure.Decorate(body.Torso).Draw(Dye.Metal,
            Drawing.Oval(new(0, body.Height(0.42f)), new(0.022f)) + Drawing.Oval(new(0, body.Height(0.3f)), new(0.022f)));
        figure.BowTie(body, Dye.Trim);
        body.LegSkin.Paint(Dye.Trunks, _ => -1);
        figure.Decorate(body.Trunks).Draw(Dye.Trim, Diamond(new(0.14f, Build.Legs - 0.13f), 0.07f).AndMirrored());

        figure.Worn = Worn.From(2);
        Card(figure, new(0.78f, 1.2f, 0.25f), 22);
        figure.Worn = Worn.From(3);
        Card(figure, new(1.08f, 0.98f, 0.15f), 52);
        figure.Scar(new(-0.6f, -0.05f), new(-0.45f, -0.5f));
        figure.Worn = Worn.From(4);
        figure.TitleBelt(body);
        figure.Pauldrons(Dye.Cloth);
        figure.Worn = Worn.From(5);
        figure.StuddedCuffs();
    }

    private static Drawing Diamond(Vector2 centre, float size) => Drawing.Fill(Drawing.Ellipse(centre, new(size * 0.7f, size), 4));

    /// <summary>
    /// The diamond is centred on the card's own X and Y, so it follows when the card is moved; the
    /// tilt turns only the box.
    /// </summary>
    private static void Card(Figure figure, Vector3 at, float tilt) =>
        figure.Add(figure.OnHead().OneSided().Box(at, new(0.27f, 0.4f, 0.05f), 0.04f, new(0, 0, tilt)), Dye.White)
            .Draw(Dye.Tongue, Diamond(at.AsVector2(), 0.2f));
}
