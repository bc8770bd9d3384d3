namespace Ravok.Tools;

/// <summary>What a pixel of an id picture shows.</summary>
public enum IdClass
{
    Nothing,
    AttackingGlove,
    EnemyFace,
    Enemy,
    Player,
}

/// <summary>
/// Paints a boxer in flat colours that tell its parts apart: the attacking glove, the face and the rest of the enemy, or the whole
/// player, each drawn unlit so that a pixel's colour says which part it shows. It can put the boxer's own looks back.
/// </summary>
public sealed class IdPaint
{
    private static readonly Color s_glove = new(1, 0, 0, 1);
    private static readonly Color s_face = new(0, 1, 0, 1);
    private static readonly Color s_enemy = new(0, 0, 1, 1);
    private static readonly Color s_player = new(1, 1, 1, 1);

    // Fog and the edges of triangles darken a colour; a pixel this dark counts as the backdrop.
    private const int DarkestChannel = 40;

    private readonly List<Part> _parts = [];
    private readonly SceneObject? _materialStates;
    private static readonly Material s_flat = new(Shader.Unlit) { Color = Color.White };

    private IdPaint(SceneObject boxer, Func<SkinnedMeshRenderer, Mesh, (Mesh, Material)> paint)
    {
        _materialStates = boxer.GetInChildren<CharacterMaterialStates>()?.SceneObject;
        foreach (var renderer in boxer.GetAllInChildren<SkinnedMeshRenderer>())
        {
            if (renderer.Mesh is { } mesh)
            {
                var (flatMesh, flatMaterial) = paint(renderer, mesh);
                _parts.Add(new Part(renderer, mesh, flatMesh, flatMaterial));
            }
        }
    }

    /// <summary>The enemy with one glove singled out: the hand that the blow comes from, and all that it carries but its flare.</summary>
    public static IdPaint Enemy(SceneObject enemy, Transform glove, Transform head) => Flat(enemy, bone =>
        PartOf(bone, glove, head) switch { IdClass.AttackingGlove => s_glove, IdClass.EnemyFace => s_face, _ => s_enemy });

    /// <summary>
    /// What part of the enemy a bone moves: the glove is the hand and all that it carries but the flare of a hard blow, which is a
    /// glow around it; the face is the head and all that it carries.
    /// </summary>
    public static IdClass PartOf(Transform bone, Transform glove, Transform head) =>
        bone == glove || (IsBelow(bone, glove) && !bone.SceneObject.Name.Contains("Flare", StringComparison.Ordinal)) ? IdClass.AttackingGlove
        : bone == head || IsBelow(bone, head) ? IdClass.EnemyFace
        : IdClass.Enemy;

    /// <summary>The player as a solid flat shape, all of which hides what lies behind it.</summary>
    public static IdPaint Player(SceneObject player) => Flat(player, _ => s_player);

    /// <summary>
    /// The player as the fight draws it while the enemy winds up: its fill lets the tell show, so only its dark outline is drawn,
    /// as faded as the fight fades it. Where the outline darkens a flat colour past telling, the pixel counts as covered.
    /// </summary>
    public static IdPaint SeeThroughPlayer(SceneObject player) => new(player, (renderer, mesh) =>
    {
        var outlineOnly = renderer.SharedMaterial!.Copy();
        (outlineOnly.Blend, outlineOnly.Color) = (MaterialBlend.Alpha, Color.White with { A = 0 });
        outlineOnly.SetFloat(MaterialProperty.OutlineFade, PlayerMaterialsView.SeeThroughOutlineFade);
        return (mesh, outlineOnly);
    });

    private static IdPaint Flat(SceneObject boxer, Func<Transform, Color> colourOf) =>
        new(boxer, (renderer, mesh) => (Recoloured(mesh, renderer.Bones, colourOf), s_flat));

    public static IdClass Classify(byte red, byte green, byte blue)
    {
        int brightest = Math.Max(red, Math.Max(green, blue));
        int dimmest = Math.Min(red, Math.Min(green, blue));
        return brightest < DarkestChannel ? IdClass.Nothing
            : dimmest * 2 > brightest ? IdClass.Player
            : red == brightest ? IdClass.AttackingGlove
            : green == brightest ? IdClass.EnemyFace
            : IdClass.Enemy;
    }

    /// <summary>Shows the flat colours, or the boxer's own looks again.</summary>
    public void Show(bool flat)
    {
        // Left running, they would put the boxer's own materials back.
        _materialStates?.SetActive(!flat);
        foreach (var part in _parts)
        {
            if (flat)
            {
                // Another paint's flat material may be on: the looks are then the ones last seen.
                var current = part.Renderer.SharedMaterial;
                part.Looks = current == part.FlatMaterial || current == s_flat ? part.Looks : current;
                (part.Renderer.Mesh, part.Renderer.SharedMaterial) = (part.Flat, part.FlatMaterial);
            }
            else
            {
                (part.Renderer.Mesh, part.Renderer.SharedMaterial) = (part.Own, part.Looks);
            }
        }
    }

    private static bool IsBelow(Transform bone, Transform ancestor)
    {
        for (var parent = bone.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static Mesh Recoloured(Mesh mesh, Transform[] bones, Func<Transform, Color> colourOf)
    {
        var colours = new Color[mesh.Vertices.Length];
        for (int i = 0; i < colours.Length; i++)
        {
            colours[i] = mesh.BoneWeights.Length == 0 ? s_enemy : colourOf(bones[Strongest(mesh.BoneWeights[i])]);
        }

        return new Mesh
        {
            Name = mesh.Name + " (id)",
            Vertices = mesh.Vertices,
            Normals = mesh.Normals,
            Uv = mesh.Uv,
            Colors = colours,
            Triangles = mesh.Triangles,
            BoneWeights = mesh.BoneWeights,
            BindPoses = mesh.BindPoses,
        };
    }

    /// <summary>The bone that moves a vertex most.</summary>
    public static int Strongest(BoneWeight weight)
    {
        var (bone, most) = (weight.Bone0, weight.Weights.X);
        (bone, most) = weight.Weights.Y > most ? (weight.Bone1, weight.Weights.Y) : (bone, most);
        (bone, most) = weight.Weights.Z > most ? (weight.Bone2, weight.Weights.Z) : (bone, most);
        return weight.Weights.W > most ? weight.Bone3 : bone;
    }

    private sealed class Part(SkinnedMeshRenderer renderer, Mesh own, Mesh flat, Material flatMaterial)
    {
        public Material FlatMaterial { get; } = flatMaterial;

        public SkinnedMeshRenderer Renderer { get; } = renderer;

        public Mesh Own { get; } = own;

        public Mesh Flat { get; } = flat;

        public Material? Looks { get; set; } = renderer.SharedMaterial;
    }
}
