namespace Ravok.Content;

/// <summary>The design of one boxer: its build, its face, its colours and what it wears.</summary>
public abstract class Boxer
{
    public const string PlayerId = "maincharacter";

    public static IReadOnlyList<Boxer> Roster { get; } =
    [
        new Rook(), new MarshalMoxie(), new Volta(), new Deuce(), new WardenTusk(), new RexMarquee(), new ProfessorPloy(), new Sawbones(),
        new Nocturne(), new IsotopeIda(), new OldMammoth(),
    ];

    public abstract string Id { get; }

    public abstract Physique Build { get; }

    public abstract Features Features { get; }

    public abstract Complexion Complexion { get; }

    /// <summary>One for each variant.</summary>
    public abstract IReadOnlyList<Outfit> Outfits { get; }

    /// <summary>
    /// How much larger than it is sculpted the boxer stands in the ring. Poses are fitted to the build at its sculpted size, and the
    /// whole posed boxer is then shown larger, so a giant keeps the stances and tells of the rest.
    /// </summary>
    public virtual float Stature => 1;

    public Skeleton Rig()
    {
        var head = Head();
        return new(Build, Features, place => Vector3.Transform(head.Under(place), head.ToModel));
    }

    public BoxerModel Sculpt()
    {
        var figure = new Figure(Rig(), Head());
        var body = new Body(figure);
        var head = figure.Add(figure.Head, Dye.Skin, Body.SkinGloss);
        new FacePainter(figure, Features).Paint();
        Dress(figure, body, head);
        return new(this, figure.Skeleton, figure.Finish());
    }

    /// <summary>Models the bare skull and jaw, which fill about one unit in each direction.</summary>
    protected abstract Clay SculptHead(Clay head);

    /// <summary>Adds the nose, hair and clothes, and the gear of the later variants.</summary>
    protected abstract void Dress(Figure figure, Body body, Piece head);

    private Clay Head() => SculptHead(new(Figure.HeadSpace(Build), Bone.Head));
}

/// <summary>A sculpted boxer.</summary>
public sealed record BoxerModel(Boxer Design, Skeleton Skeleton, IReadOnlyList<Part> Parts);
