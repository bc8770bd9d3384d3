/*
 * Shifts the toon values of a material group by the setter's properties, so a property at zero
 * leaves its value as the source has it. The base class's late update calls Write for each dressed
 * copy, unless the absolute family is playing.
 */
namespace NIRK.Ravok.Game;

/// <summary>Adds its values to the toon properties that its materials have of their own.</summary>
public sealed class PaletteMaterialRelativeSetter() : PaletteMaterialSetter(CharacterMaterialStates.AbsoluteFamily)
{
    public float ColorR { get; set; }

    public float ColorG { get; set; }

    public float ColorB { get; set; }

    public float OutlinePowerX { get; set; }

    public float OutlinePowerY { get; set; }

    public float OutlinePowerZ { get; set; }

    public float OutlinePowerW { get; set; }

    /// <summary>
    /// Sums start from the source, not from the copy, so repeated calls don't pile up: a limit of
    /// 0.5 with an offset of 0.1 gives 0.6 on each frame.
    /// </summary>
    protected override void Write(Material copy, Material source)
    {
        copy.Color = new Color(source.Color.R + ColorR, source.Color.G + ColorG, source.Color.B + ColorB);
        Offset(MaterialProperty.DiffuseLimit, DiffuseLimit);
        Offset(MaterialProperty.SpecularPower, SpecularPower);
        Offset(MaterialProperty.SpecularSampleOffset, SpecularOffset);
        Offset(MaterialProperty.DiffuseContribution, DiffuseContribution);
        var outline = new Vector4(OutlinePowerX, OutlinePowerY, OutlinePowerZ, OutlinePowerW);
        copy.SetVector(MaterialProperty.OutlinePower, source.GetVector(MaterialProperty.OutlinePower) + outline);

        void Offset(string property, float offset) => copy.SetFloat(property, source.GetFloat(property) + offset);
    }
}
