/*
 * Describes the heaviest build of the roster here and covers it in fur. SculptHead makes only a
 * skull and a broad muzzle, because the mane added in Dress gives the head its outline. Dress
 * builds the shoulder pelt as a single clay, adds tufts to it in a loop and hands it to the figure
 * only when complete. Paint on the torso and leg skins carries the same cloth dye further down the
 * body. Tusks, claw marks, cuffs and crown follow under rising figure.Worn settings.
 */
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The champion: a mountain of fur with a mane and tiny eyes.</summary>
public sealed class OldMammoth : Boxer
{
    public override string Id => "enemy_010";

    public override Physique Build { get; } = new()
    {
        Legs = 0.84f,
        Torso = 0.92f,
        Shoulders = 0.61f,
        Chest = new(0.56f, 0.38f),
        Belly = new(0.44f, 0.35f),
        Arms = 0.8f,
        Biceps = 0.175f,
        Forearms = 0.165f,
        Thighs = 0.21f,
        Neck = 0.24f,
        HeadAt = new(0.24f, 0.32f),
        Head = 0.3f,
        Gloves = 0.24f,
        Boots = 0.145f,
    };

    public override Features Features { get; } = new()
    {
        EyeAt = new(0.29f, 0.14f),
        EyeRadii = new(0.115f, 0.09f),
        Lids = 0,
        Pupils = 0.06f,
        BrowHeight = 0.35f,
        BrowThickness = 0.11f,
        BrowDye = Dye.Ink,
        MouthWidth = 0.46f,
        MouthHeight = -0.55f,
        Smile = -1,
    };

    public override Complexion Complexion => Complexion.Tan;

    /// <summary>The champion towers over every other boxer, and over the ring.</summary>
    public override float Stature => 1.1f;

    public override IReadOnlyList<Outfit> Outfits { get; } =
    [
        new(Red3, Blue2, Gold3, Skin1, Skin2, Paper, Paper),
        new(Blue3, Red2, Paper, Skin1, Gold2, Blue4, Orange3),
        new(Green3, Gold2, Skin1, Slate, Slate, Green4, Paper),
        new(Blue4, Teal2, White, Silver, White, Blue3, Blue5),
        new Outfit(Gold4, Red2, Gold4, Night, Dusk, Red3, Red3).Enraged(),
    ];

    protected override Clay SculptHead(Clay head) => head.Ball(new(0, 0.2f, 0), new Vector3(0.78f, 0.78f, 0.85f))
        .Blend(0.3f).Ball(new(0, -0.48f, 0.22f), new Vector3(0.9f, 0.62f, 0.78f));

    protected override void Dress(Figure figure, Body body, Piece head)
    {
        figure.Nose(-0.12f, 0.2f, 0.12f, flare: 1.15f);
        // The mane's ball reaches Z 0.6 (-0.3 + 0.9) while the skull reaches 0.85, so the face
        // stands out in front. The curls run in order from the top of the head, down the side and
        // under the chin.
        var mane = figure.OnHead().Ball(new(0, 0.25f, -0.3f), new Vector3(1.02f, 1, 0.9f)).Blend(0.06f)
            .Curl(new(0, 0.75f, 0.4f), 0.3f, new(0, 1.45f, 0.4f), new(0, 1.6f, -0.3f), 0.06f)
            .Curl(new(0.3f, 0.75f, 0.3f), 0.32f, new(0.7f, 1.5f, 0.2f), new(1.25f, 1.2f, -0.2f), 0.06f)
            .Curl(new(0.6f, 0.55f, 0.15f), 0.34f, new(1.3f, 0.95f, 0.1f), new(1.6f, 0.25f, 0), 0.06f)
            .Curl(new(0.78f, 0.2f, 0.15f), 0.32f, new(1.4f, 0.1f, 0.25f), new(1.4f, -0.7f, 0.4f), 0.06f)
            .Curl(new(0.78f, -0.35f, 0.35f), 0.3f, new(1.1f, -0.8f, 0.6f), new(0.85f, -1.4f, 0.8f), 0.06f)
            .Curl(new(0.42f, -0.92f, 0.55f), 0.3f, new(0.55f, -1.3f, 0.8f), new(0.38f, -1.7f, 0.95f), 0.06f)
            .Curl(new(0, -1.1f, 0.62f), 0.28f, new(0, -1.45f, 0.95f), new(0, -1.9f, 1.05f), 0.06f);
        figure.Add(mane, Dye.Hair).Without(figure.Head);

        var pelt = figure.OnBody(Bone.Spine02).Ball(new(0, body.Height(1.04f), -0.1f), new Vector3(0.6f, 0.3f, 0.4f))
            .On(Bone.R_Clavicle).Blend(0.05f).Ball(new(0.55f, body.Height(1.08f), 0), new Vector3(0.3f, 0.2f, 0.29f), new(0, 0, 20))
            .Blend(0.02f);
        // Six tufts fan out around the shoulder ball, at headings from -0.72 to 2.88 in steps of
        // 0.72. Their roots circle the ball's own centre, X 0.55 at body height 1.08, so the three
        // places that use those numbers must move together.
        for (int tuft = 0; tuft < 6; tuft++)
        {
            var outward = Drawing.Heading((tuft - 1) * 0.72f);
            var root = new Vector3(0.55f + (outward.X * 0.2f), body.Height(1.08f) - (outward.X * 0.04f), outward.Y * 0.2f);
            // Limb's result is dropped, so the loop relies on the call changing pelt itself. Tips
            // hang lower towards the neck than on the outside: the drop is 0.27 where outward.X is
            // -1 and 0.07 where it is 1.
            pelt.Limb(root, 0.11f, root + new Vector3(outward.X * 0.2f, -0.17f + (outward.X * 0.1f), outward.Y * 0.17f), 0.015f);
        }

        pelt.Limb(new(0.5f, body.Height(1.18f), -0.05f), 0.12f, new(0.72f, body.Height(1.38f), -0.08f), 0.015f);
        figure.Add(pelt, Dye.Cloth).Without(body.Torso);
        // Sleeves returns a function of the point, and the minus sign turns its region inside out:
        // cloth covers the arm beyond 0.5 instead of up to it.
        body.TorsoSkin.Paint(Dye.Cloth, point => -body.Sleeves(0.5f)(point));
        body.DrawMuscles(lean: false);
        body.LegSkin.Paint(Dye.Cloth, _ => -1);
        // Added before any Worn assignment, so the belt is part of his look from the outset.
        figure.TitleBelt(body);

        figure.Worn = Worn.From(2);
        figure.Add(figure.OnHead().Curl(new(0.72f, -0.6f, 0.7f), 0.19f, new(1.5f, -1.1f, 1.3f), new(1.45f, 0.1f, 1.35f), 0.04f), Dye.White,
            gloss: 1);
        figure.Worn = Worn.From(3);
        // Three parallel slashes, starting at X -0.2, -0.1 and 0 and each moving 0.15 across on
        // the way down. Layer 1 puts them over the muscle lines.
        figure.Decorate(body.Torso).Draw(Dye.Accent, Enumerable.Range(0, 3)
            .Select(claw => Drawing.Line(0.035f, new(-0.2f + (claw * 0.1f), body.Height(0.55f)),
                new(-0.05f + (claw * 0.1f), body.Height(0.28f)))).Aggregate((a, b) => a + b), layer: 1);
        figure.Scar(new(0.55f, 0), new(0.62f, -0.4f));
        figure.Worn = Worn.From(4);
        figure.StuddedCuffs();
        figure.Worn = Worn.From(5);
        figure.Crown(new(0, 0.95f, 0.25f));
    }
}
