namespace NIRK.Ravok.Game;

/// <summary>Names a boxer's groups of materials, and owns the animators of its two families of material animations.</summary>
public sealed class CharacterMaterialStates : Component
{
    public const string AbsoluteFamily = "AbsoluteMaterialAnimations";
    public const string RelativeFamily = "RelativeMaterialAnimations";

    private Animator? _absoluteMaterialsAnimator;
    private Animator _relativeMaterialsAnimator = null!;

    public required MaterialAnimationGroup[] MaterialsAnimationGroups { get; init; }

    public MaterialAnimationGroup? GetMaterialAnimationGroup(string name)
    {
        foreach (var group in MaterialsAnimationGroups)
        {
            if (group.Name == name)
            {
                return group;
            }
        }

        return null;
    }

    public Animator? GetAbsoluteMaterialAnimator() => _absoluteMaterialsAnimator;

    public Animator GetRelativeMaterialAnimator() => _relativeMaterialsAnimator;

    public void ApplyVariant(int variant) => Array.ForEach(MaterialsAnimationGroups, group => group.ApplyVariant(variant));

    protected override void OnCreate()
    {
        _absoluteMaterialsAnimator = SceneObject.Find(AbsoluteFamily)?.Get<Animator>();
        _relativeMaterialsAnimator = SceneObject.Find(RelativeFamily)!.Require<Animator>();
    }
}

/// <summary>Sits beside a family's animator, whose states say whether the setters below it are to write.</summary>
public sealed class PaletteMaterialAnimations : Component
{
    public bool Playing { get; set; }
}
