/*
 * Overwrites the toon values of a material group with the setter's own properties, whatever the
 * source material holds. The base class's late update dresses the renderers in copies and passes
 * each to Write, but holds off while the relative family plays. ResetFromMaterial loads the
 * properties from the source material, so that an animation can start without a jump.
 */
namespace NIRK.Ravok.Game;

/// <summary>Sets the toon properties of its materials outright.</summary>
public sealed class PaletteMaterialAbsoluteSetter() : PaletteMaterialSetter(CharacterMaterialStates.RelativeFamily)
{
    public Color Color { get; set; } = Color.White;

    public Vector3 OutlinePower { get; set; }

    /// <summary>Takes the values that the group's first material has, as a start for an animation.</summary>
    public void ResetFromMaterial()
    {
        if (Packs is not [{ Material: var material, Palettes: var palettes }, ..])
        {
            // No group or no material for this variant: the properties keep their values.
            return;
        }

        Color = material.Color;
        // A texture that matches no entry leaves Palette as it was.
        Palette =
            Array.FindLast(palettes, entry => entry.PaletteTexture == material.GetTexture(MaterialProperty.Palette))?.Palette ?? Palette;
        DiffuseLimit = material.GetFloat(MaterialProperty.DiffuseLimit);
        SpecularPower = material.GetFloat(MaterialProperty.SpecularPower);
        SpecularOffset = material.GetFloat(MaterialProperty.SpecularSampleOffset);
        DiffuseContribution = material.GetFloat(MaterialProperty.DiffuseContribution);
        OutlinePower = material.GetVector(MaterialProperty.OutlinePower).AsVector3();
    }

    /// <summary>
    /// Palette is missing here because the base sets its texture after this returns.
    /// </summary>
    protected override void Write(Material copy, Material source)
    {
        copy.Color = Color;
        copy.SetFloat(MaterialProperty.DiffuseLimit, DiffuseLimit);
        copy.SetFloat(MaterialProperty.SpecularPower, SpecularPower);
        copy.SetFloat(MaterialProperty.SpecularSampleOffset, SpecularOffset);
        copy.SetFloat(MaterialProperty.DiffuseContribution, DiffuseContribution);
        copy.SetVector(MaterialProperty.OutlinePower, new Vector4(OutlinePower, 0));
    }
}
