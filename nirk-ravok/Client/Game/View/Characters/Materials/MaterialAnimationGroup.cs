namespace NIRK.Ravok.Game;

/// <summary>The conditions of a boxer that have a toon palette of their own.</summary>
public enum StatePalette
{
    Default,
    Exhausted,
    Freeze,
}

/// <summary>The toon palette of one condition.</summary>
public sealed record StatePaletteTexture(StatePalette Palette, Texture PaletteTexture);

/// <summary>The material that some variants of a boxer wear.</summary>
public sealed record MaterialByVariant(int[] Variants, Material Material, StatePaletteTexture[] Palettes);

/// <summary>A material of the variant on show, with the renderers that wear it.</summary>
public sealed record MaterialAndRenderersPack(Material Material, MeshRenderer[] Renderers, StatePaletteTexture[] Palettes)
{
    public void Dress(Material material)
    {
        foreach (var renderer in Renderers)
        {
            renderer.SharedMaterial = material;
        }
    }
}

/// <summary>Renderers that share a material, and that material for each variant.</summary>
public sealed record MaterialAndRenrederGroups(MaterialByVariant[] Materials, MeshRenderer[] Renderers)
{
    public MaterialAndRenderersPack? GetMaterial(int variant) =>
        Array.Find(Materials, entry => entry.Variants.Contains(variant)) is { } found
            ? new(found.Material, Renderers, found.Palettes)
            : null;
}

/// <summary>The materials that the setters of one name animate together.</summary>
public sealed record MaterialAnimationGroup(string Name, MaterialAndRenrederGroups[] Groups)
{
    public MaterialAndRenderersPack[] GetMaterialAndRendererPacks(int variant) =>
        [.. Groups.Select(group => group.GetMaterial(variant)).OfType<MaterialAndRenderersPack>()];

    public void ApplyVariant(int variant)
    {
        foreach (var pack in GetMaterialAndRendererPacks(variant))
        {
            pack.Dress(pack.Material);
        }
    }
}
