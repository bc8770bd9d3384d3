namespace NIRK.Ravok.Game;

/// <summary>The pictures of inputs that scripts switch on and off by name.</summary>
public sealed class InputActionHints : Component
{
    /// <summary>Each is named for its hint; ".Portrait" or ".Landscape" may follow.</summary>
    public required IReadOnlyList<SceneObject> Hints { get; init; }

    public void Init() => NirkEventHub.GetHub().Listen<ToggleInputActionHintEvent>(RavokEvents.DisplayInputActionHint, OnDisplayInputActionHint);

    public void OnDisplayInputActionHint(ToggleInputActionHintEvent toggle)
    {
        string name = RavokStringTokenResolver.ResolveTokens(toggle.InputActionHint);
        string oriented = $"{name}.{(World.Screen.Width > World.Screen.Height ? "Landscape" : "Portrait")}";
        var hint = Hints.FirstOrDefault(hint => hint.Name == name || hint.Name == oriented)
            ?? throw new InvalidDataException($"[Ravok][InputHint] Unknown hint: {name}");
        hint.SetActive(toggle.ToggleInstruction == UIToggleInstruction.Activate);
    }
}
