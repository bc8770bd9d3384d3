namespace NIRK.Ravok.Game;

/// <summary>Colours a boxer by its condition: a tint on all of its materials, and the states of its material animator.</summary>
public abstract class CharacterMaterialsView(CharacterType character) : Component
{
    private Material[] _materials = [];
    private bool[] _opaque = [];

    protected Animator Animator { get; private set; } = null!;

    public virtual void Init()
    {
        Animator = SceneObject.GetInChildren<CharacterMaterialStates>()!.GetRelativeMaterialAnimator();
        _materials =
            [.. SceneObject.GetAllInChildren<SkinnedMeshRenderer>().Select(part => part.SharedMaterial).OfType<Material>().Distinct()];
        _opaque = [.. _materials.Select(material => material.Blend == MaterialBlend.Opaque)];
        NirkEventHub.GetHub().Listen<CharacterExhaustionEvent>(RavokEvents.CharacterExhausted, OnCharacterExhausted);
    }

    public abstract void AdvanceTimeBy(int deltaTime);

    /// <summary>How much of what lies behind the outlines shows through them while the materials are see-through.</summary>
    protected void FadeOutlines(float fade)
    {
        foreach (var material in _materials)
        {
            material.SetFloat(MaterialProperty.OutlineFade, fade);
        }
    }

    /// <summary>Colours every material; an alpha under one makes the solid ones see-through.</summary>
    protected void Tint(Color color)
    {
        var blend = color.A < 1 ? MaterialBlend.Alpha : MaterialBlend.Opaque;
        for (int i = 0; i < _materials.Length; i++)
        {
            _materials[i].Color = color;
            if (_opaque[i])
            {
                _materials[i].Blend = blend;
            }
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
