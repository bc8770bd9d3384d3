namespace NIRK.Ravok.Game;

/// <summary>Gives the label on its object the text of a key, which may name the bout's controls with the token {MAIN_INPUT}.</summary>
public sealed class RavokLocalizedTMPText : Component
{
    public required string TextKey { get; set; }

    public void Localize(NirkLocalization localization) =>
        localization.Localize(RavokStringTokenResolver.ResolveTokens(TextKey), SceneObject.Require<TextLabel>());
}
