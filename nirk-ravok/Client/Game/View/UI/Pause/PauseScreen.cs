namespace NIRK.Ravok.Game;

/// <summary>Music and sound switches, continue and quit, over the stopped bout.</summary>
public sealed class PauseScreen : RavokUIScreen<PauseOrientedScreen>
{
    public required NirkDirectionalNavigationTrigger Navigation { get; init; }

    public RavokUIPauseScreenController Controller { get; set; } = null!;

    public void UpdateOptions(bool musicOn, bool sfxOn) => ForBoth(twin => twin.UpdateOptions(musicOn, sfxOn));

    public void DisableButtons() => ForBoth(twin => twin.DisableButtons());

    protected override void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) => ForBoth(twin => twin.Init(Controller));

    protected override void OnTwinChanged()
    {
        if (Displayed)
        {
            Navigation.ApplyTrigger();
        }
    }
}

/// <summary>Where the back action leads from the pause screen: to the bout.</summary>
public sealed class PauseScreenBackNavigationResolver : NirkNavigationElementResolver
{
    public override NirkDirectionalNavigationElement? ResolveInitialNavigationElement()
    {
        var view = RavokView.GetView();
        view.UI.PauseController.Deactivate();
        view.Audio.PlaySFX(ButtonSound.Usual);
        return null;
    }
}
