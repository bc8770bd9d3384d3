namespace NIRK.Ravok.Game;

/// <summary>
/// Animates the group of materials that its object is named for. While its family plays it dresses the renderers in copies and
/// writes to those, so that the source materials stay as they are. It waits while the other family plays.
/// </summary>
public abstract class PaletteMaterialSetter(string otherFamilyName) : Component
{
    private readonly Dictionary<string, Material> _sharedMaterials = [];
    private CharacterVariantView _variantView = null!;
    private MaterialAnimationGroup? _group;
    private PaletteMaterialAnimations _family = null!;
    private PaletteMaterialAnimations? _otherFamily;
    private (int Variant, MaterialAndRenderersPack[]? Packs) _current;

    public StatePalette Palette { get; set; }

    public float DiffuseLimit { get; set; }

    public float SpecularPower { get; set; }

    public float SpecularOffset { get; set; }

    public float DiffuseContribution { get; set; }

    protected MaterialAndRenderersPack[] Packs
    {
        get
        {
            if (_current.Packs is null || _current.Variant != _variantView.Variant)
            {
                _current = (_variantView.Variant, _group?.GetMaterialAndRendererPacks(_variantView.Variant) ?? []);
            }

            return _current.Packs;
        }
    }

    protected abstract void Write(Material copy, Material source);

    protected override void OnCreate()
    {
        var states = SceneObject.Parent!.Parent!;
        _variantView = SceneObject.GetInParents<CharacterVariantView>()!;
        _group = states.Require<CharacterMaterialStates>().GetMaterialAnimationGroup(SceneObject.Name);
        _family = SceneObject.Parent.Require<PaletteMaterialAnimations>();
        _otherFamily = states.Find(otherFamilyName)?.Get<PaletteMaterialAnimations>();
    }

    // Late, because the animators write their values after the updates.
    protected override void OnLateUpdate()
    {
        if (_otherFamily is { Playing: true })
        {
            return;
        }

        foreach (var pack in Packs)
        {
            if (_family.Playing)
            {
                Animate(pack);
            }
            else
            {
                _sharedMaterials.Remove(pack.Material.Name);
                pack.Dress(pack.Material);
            }
        }
    }

    private void Animate(MaterialAndRenderersPack pack)
    {
        if (!_sharedMaterials.TryGetValue(pack.Material.Name, out var copy))
        {
            _sharedMaterials[pack.Material.Name] = copy = pack.Material.Copy();
        }

        pack.Dress(copy);
        Write(copy, pack.Material);
        foreach (var (palette, texture) in pack.Palettes)
        {
            if (palette == Palette)
            {
                copy.SetTexture(MaterialProperty.Palette, texture);
            }
        }
    }
}
