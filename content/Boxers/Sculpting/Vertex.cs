/*
 * Ties each vertex of the model to four bones: a list of pulls is cut down to four weights that
 * sum to 1, and Blend mixes the bones' skinning matrices by them.
 */
namespace Ravok.Content;

/// <summary>The four bones that move a vertex, and their weights.</summary>
public readonly record struct Influence(Bone A, Bone B, Bone C, Bone D, Vector4 Weights)
{
    private const float Negligible = 0.03f;

    public static Influence Of(Bone bone) => new(bone, Bone.Root, Bone.Root, Bone.Root, Vector4.UnitX);

    /// <summary>
    /// Needs at least one pull, the strongest above zero, because the weights are divided by their
    /// sum. Pulls of 1, 0.5 and 0.02 lose the last, which is under 0.03, and become 0.667, 0.333, 0
    /// and 0.
    /// </summary>
    public static Influence Of(IEnumerable<(Bone Bone, float Pull)> pulls)
    {
        var strongest = pulls.OrderByDescending(pull => pull.Pull).Take(4).ToList();
        float least = strongest[0].Pull * Negligible;
        strongest.RemoveAll(pull => pull.Pull < least);
        // Root fills the free places at weight 0, so Blend still looks up its matrix.
        strongest.AddRange(Enumerable.Repeat((Bone.Root, 0f), 4 - strongest.Count));
        var weights = new Vector4(strongest[0].Pull, strongest[1].Pull, strongest[2].Pull, strongest[3].Pull);
        return new(strongest[0].Bone, strongest[1].Bone, strongest[2].Bone, strongest[3].Bone, weights / Vector4.Sum(weights));
    }

    public Matrix4x4 Blend(Matrix4x4[] skinning) =>
        (skinning[(int)A] * Weights.X) + (skinning[(int)B] * Weights.Y) + (skinning[(int)C] * Weights.Z) + (skinning[(int)D] * Weights.W);
}

/// <summary>A corner of a triangle of the finished model.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Dye Dye, float Gloss, Influence Influence);
