namespace NIRK.Ravok.Game;

/// <summary>The root of a boxer's template. It shows the gear and the materials of one variant.</summary>
public sealed class CharacterVariantView : Component
{
    private const int PartsDepth = 2;

    public int Variant { get; set; } = 1;

    public required CharacterMaterialStates MaterialStates { get; init; }

    /// <summary>From the head bone to the point that a portrait is centred on.</summary>
    public Vector3 PortraitHeadOffset { get; init; }

    /// <summary>How much larger than its model the boxer is shown; a portrait stands back by as much.</summary>
    public float Stature { get; init; } = 1;

    public EnemyVariantComponent[] OffHierarchyComponnets { get; init; } = [];

    public void ApplyVariant()
    {
        var parts = NirkTransformHierarchyUtil.GetComponentsInDescendency<EnemyVariantComponent>(Transform, PartsDepth);
        foreach (var part in parts.Concat(OffHierarchyComponnets))
        {
            part.SceneObject.SetActive(part.Variants.Contains(Variant));
        }

        MaterialStates.ApplyVariant(Variant);
    }
}

/// <summary>Marks a part of a boxer that only some variants have.</summary>
public sealed class EnemyVariantComponent : Component
{
    public required int[] Variants { get; init; }
}
