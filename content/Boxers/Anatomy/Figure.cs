namespace Ravok.Content;

/// <summary>The variants, from 1 to 5, in which something is worn.</summary>
public readonly record struct Worn(int First, int Last)
{
    public const int Variants = 5;

    public static Worn Always => From(1);

    public static Worn From(int first) => new(first, Variants);

    public static Worn Until(int last) => new(1, last);

    public bool In(int variant) => variant >= First && variant <= Last;
}

/// <summary>One mesh of a model.</summary>
/// <param name="Unlit">Whether it is drawn flat and without an outline, as eyes and lamps are.</param>
public sealed record Part(Worn Worn, bool Unlit, Vertex[] Vertices, int[] Corners)
{
    public string Name => (Worn == Worn.Always, Unlit) switch
    {
        (true, false) => "CC_Base_Body",
        (true, true) => "Face",
        _ => $"{(Unlit ? "Lights" : "Gear")}_{Worn.First}_{Worn.Last}",
    };
}

/// <summary>A boxer's model while it is being put together.</summary>
public sealed class Figure(Skeleton skeleton, Clay head)
{
    private readonly List<(Piece Piece, Worn Worn, bool Unlit)> _pieces = [];
    private readonly List<Clay> _solids = [];

    public Skeleton Skeleton => skeleton;

    public Physique Build => skeleton.Build;

    /// <summary>The bare skull and jaw, on which the face is drawn.</summary>
    public Clay Head => head;

    /// <summary>The variants in which the pieces that are added next are worn.</summary>
    public Worn Worn { get; set; } = Worn.Always;

    public static Matrix4x4 HeadSpace(Physique build) => Matrix4x4.CreateScale(build.Head) * Matrix4x4.CreateTranslation(build.HeadCentre);

    /// <summary>New clay about the middle of the head, in its units.</summary>
    public Clay OnHead(Bone bone = Bone.Head) => new(HeadSpace(Build), bone);

    /// <summary>New clay in metres, with the origin between the feet.</summary>
    public Clay OnBody(Bone bone) => new(Matrix4x4.Identity, bone);

    /// <summary>
    /// New clay about the wrist, in glove radii: z toward the knuckles, y out of the palm, and the thumb on the given side's x.
    /// </summary>
    public Clay OnHand(int side)
    {
        var arm = skeleton.Limb(Bone.L_Upperarm, Bone.L_Forearm, Bone.L_Glove, side);
        var space = Matrix4x4.CreateScale(Build.Gloves) * Hinge.Frame(arm.LowerDirection, -arm.Axis);
        return new Clay(space * Matrix4x4.CreateTranslation(skeleton[Bone.L_Hand.On(side)]), Bone.L_Hand.On(side)).OneSided();
    }

    public Piece Add(Clay clay, Dye dye, float gloss = 0)
    {
        if (Worn == Worn.Always)
        {
            _solids.Add(clay);
        }

        return Add(Piece.Cast(clay, dye, gloss), unlit: false);
    }

    public Piece AddUnlit(Piece piece) => Add(piece, unlit: true);

    /// <summary>Starts a set of drawings on some clay.</summary>
    public Piece Decorate(Clay clay) => Add(Piece.Decals(clay), unlit: false);

    public IReadOnlyList<Part> Finish()
    {
        // Whatever lies deep inside clay that every variant wears is never seen. Eyes, mouths and flares are kept whole.
        foreach (var (piece, _, _) in _pieces.Where(entry => !entry.Unlit))
        {
            foreach (var cover in _solids.Distinct())
            {
                piece.Without(cover);
            }
        }

        return [.. _pieces.GroupBy(entry => (entry.Worn, entry.Unlit), entry => entry.Piece).Select(Join)];
    }

    private static Part Join(IGrouping<(Worn Worn, bool Unlit), Piece> pieces)
    {
        Dictionary<Vertex, int> indices = [];
        int[] corners = [.. pieces.SelectMany(piece => piece.Vertices())
            .Select(vertex => indices.TryAdd(vertex, indices.Count) ? indices.Count - 1 : indices[vertex])];
        return new Part(pieces.Key.Worn, pieces.Key.Unlit, [.. indices.OrderBy(entry => entry.Value).Select(entry => entry.Key)], corners);
    }

    private Piece Add(Piece piece, bool unlit)
    {
        _pieces.Add((piece, Worn, unlit));
        return piece;
    }
}
