namespace NIRK.Ravok.Game;

/// <summary>
/// Shows the strip that says which press gives which controls only while a FIGHT! button stands on the screen: on the options
/// page, or where a lock stands in for the button, there is nothing for it to speak of.
/// </summary>
public sealed class ControlsNoteWithFight : Component
{
    /// <summary>The strips, one in each orientation's frame.</summary>
    public required IReadOnlyList<SceneObject> Notes { get; init; }

    /// <summary>Every button that starts a bout from a tab.</summary>
    public required IReadOnlyList<MenuButton> FightButtons { get; init; }

    protected override void OnLateUpdate()
    {
        bool offered = false;
        foreach (var button in FightButtons)
        {
            offered |= button.SceneObject.ActiveInHierarchy;
        }

        foreach (var note in Notes)
        {
            if (note.ActiveSelf != offered)
            {
                note.SetActive(offered);
            }
        }
    }
}
