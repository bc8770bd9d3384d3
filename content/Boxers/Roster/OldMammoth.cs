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
        Shoulders = 0.64f,
        Chest = new(0.56f, 0.38f),
        Belly = new(0.44f, 0.35f),
        Arms = 0.84f,
        Biceps = 0.175f,
        Forearms = 0.165f,
        Thighs = 0.195f,
        Neck = 0.24f,
        HeadAt = new(0.2f, 0.3f),
        Head = 0.26f,
        Gloves = 0.225f,
        Boots = 0.145f,
    };

    public override Features Features { get; } = new()
    {
        EyeAt = new(0.29f, 0.14f),
        EyeRadii = new(0.125f, 0.11f),
        Lids = 0,
        Pupils = 0.06f,
        BrowHeight = 0.35f,
        BrowThickness = 0.14f,
        MouthWidth = 0.46f,
        MouthHeight = -0.55f,
        Smile = -1,
    };

    public override Complexion Complexion => Complexion.Bronze;

    public override IReadOnlyList<Outfit> Outfits { get; } =
    [
        new(Red3, Blue2, Gold3, Skin2, Orange2, Paper, Silver),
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
        var mane = figure.OnHead().Ball(new(0, 0.1f, -0.35f), new Vector3(1.2f, 1.2f, 0.9f)).Blend(0.12f);
        for (int tuft = 0; tuft <= 6; tuft++)
        {
            var outward = tuft == 6 ? -Vector2.UnitY : Drawing.Heading(tuft * MathF.PI / 6);
            float forward = tuft > 3 ? 0.2f * (tuft - 2) : 0;
            mane.Limb(new(outward * new Vector2(0.95f, tuft > 3 ? 1.1f : 0.9f), forward - 0.1f), 0.4f, new(outward * 1.85f, forward), 0.05f);
        }

        figure.Add(mane, Dye.Hair).Without(figure.Head);

        var pelt = figure.OnBody(Bone.Spine02).SkinnedLike(body.Torso).Ball(new(0, body.Height(1), -0.12f), new Vector3(0.66f, 0.3f, 0.36f)).Blend(0.04f);
        foreach (var (x, y, z) in new[] { (0.55f, 0.2f, 0f), (0.7f, 0.1f, -0.08f), (0.38f, 0.26f, -0.12f), (0.5f, -0.02f, 0.26f), (0.34f, -0.06f, 0.33f) })
        {
            var root = new Vector3(x, body.Height(1) + y, z) * new Vector3(0.88f, 1, 0.8f);
            pelt.Limb(root - new Vector3(0, y * 0.4f, 0), 0.13f, root + new Vector3(0.17f, y > 0 ? 0.13f : -0.2f, z * 0.55f), 0.015f);
        }

        figure.Add(pelt, Dye.Cloth).Without(body.Torso);
        body.TorsoSkin.Without(pelt).Paint(Dye.Cloth, point => -body.Sleeves(0.5f)(point));
        body.DrawMuscles(lean: false);
        body.LegSkin.Paint(Dye.Cloth, _ => -1);
        figure.TitleBelt(body);

        figure.Worn = Worn.From(2);
        figure.Add(figure.OnHead().Curl(new(0.72f, -0.6f, 0.7f), 0.19f, new(1.5f, -1.1f, 1.3f), new(1.45f, 0.1f, 1.35f), 0.04f), Dye.White, gloss: 1);
        figure.Worn = Worn.From(3);
        figure.Decorate(body.Torso).Draw(Dye.Accent, Enumerable.Range(0, 3)
            .Select(claw => Drawing.Line(0.035f, new(-0.2f + (claw * 0.1f), body.Height(0.55f)), new(-0.05f + (claw * 0.1f), body.Height(0.28f)))).Aggregate((a, b) => a + b), layer: 1);
        figure.Scar(new(0.55f, 0), new(0.62f, -0.4f));
        figure.Worn = Worn.From(4);
        figure.SpikedCuffs();
        figure.Worn = Worn.From(5);
        var crown = figure.OnHead().Hoop(new(0, 0.85f, 0.2f), 0.6f, 0.11f, new(10, 0, 0)).Blend(0.1f).Limb(new(0, 0.8f, 0.8f), 0.16f, new(0, 1.55f, 0.85f), 0.04f)
            .Limb(new(0.48f, 0.85f, 0.55f), 0.15f, new(0.7f, 1.45f, 0.6f), 0.04f);
        figure.Add(crown, Dye.Metal, gloss: 1);
    }
}
