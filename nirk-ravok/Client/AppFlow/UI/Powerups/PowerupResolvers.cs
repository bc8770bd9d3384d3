/*
 * Moves the selection into the powerup choice and out again. Display remembers the resolver of the
 * place that asked, and OnBack asks that resolver where the selection should return. The back
 * trigger is a resolver used for its side effect: being resolved closes the choice.
 */
namespace NIRK.Ravok.Game;

public sealed record RavokUIPowerupSelectElement(RavokPowerups Powerup, NirkDirectionalNavigationElement PowerupElement);

/// <summary>Takes the selection into the choice of a powerup, and back out to the tab that asked for it.</summary>
public sealed class RavokUIPowerupSelectNavigationResolver : Component
{
    private NirkNavigationElementResolver? _backResolver;

    public required RavokUIPowerupBackNavigationTrigger BackTrigger { get; init; }

    public required IReadOnlyList<RavokUIPowerupSelectElement> PowerupElements { get; init; }

    public required NirkDirectionalNavigationElement DefaultPowerup { get; init; }

    private NirkDirectionalNavigationDirector Director => SceneObject.GetInParents<NirkDirectionalNavigationDirector>()!;

    public void Display(NirkNavigationElementResolver backResolver, RavokPowerups selected)
    {
        _backResolver = backResolver;
        // A powerup without an entry in the list falls back to the default card.
        Director.UpdateSelectedElement(PowerupElements.LastOrDefault(entry => entry.Powerup == selected)?.PowerupElement ?? DefaultPowerup);
    }

    /// <summary>
    /// Before the first Display there is no resolver to ask, so the director is handed null.
    /// </summary>
    public void OnBack() => Director.UpdateSelectedElement(_backResolver?.ResolveInitialNavigationElement());
}

/// <summary>Closes the choice of a powerup when "back" leads here.</summary>
public sealed class RavokUIPowerupBackNavigationTrigger : NirkNavigationElementResolver
{
    private RavokUIPowerupsControl _control = null!;

    public void Init(RavokUIPowerupsControl control) => _control = control;

    /// <summary>
    /// Resolving acts rather than just answers: it tells the control to go back and plays the
    /// sound. It returns null because it has no element of its own to select. Init must have set
    /// the control by then.
    /// </summary>
    public override NirkDirectionalNavigationElement? ResolveInitialNavigationElement()
    {
        _control.OnPowerupSelectionBack();
        SceneObject.GetInParents<NirkDirectionalNavigationDirector>()!.Audio.PlaySFX("UIBack");
        return null;
    }
}
