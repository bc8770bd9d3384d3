namespace NIRK.Ravok.Game;

/// <summary>Colours a boxer by its condition: a tint on all of its materials, and the states of its material animator.</summary>
public abstract class CharacterMaterialsView(CharacterType character) : Component
{
    private Material[] _materials = [];

    protected Animator Animator { get; private set; } = null!;

    public virtual void Init()
    {
        Animator = SceneObject.GetInChildren<CharacterMaterialStates>()!.GetRelativeMaterialAnimator();
        _materials =
            [.. SceneObject.GetAllInChildren<SkinnedMeshRenderer>().Select(part => part.SharedMaterial).OfType<Material>().Distinct()];
        NirkEventHub.GetHub().Listen<CharacterExhaustionEvent>(RavokEvents.CharacterExhausted, OnCharacterExhausted);
    }

    public abstract void AdvanceTimeBy(int deltaTime);

    protected void Tint(Color color)
    {
        foreach (var material in _materials)
        {
            material.Color = color;
        }
    }

    private void OnCharacterExhausted(CharacterExhaustionEvent exhaustion)
    {
        if (exhaustion.CharacterType == character && exhaustion.IsExhausted)
        {
            Animator.Play(BoxerLooks.ExhaustionIntro);
        }
    }
}
