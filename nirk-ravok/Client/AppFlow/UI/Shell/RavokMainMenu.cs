namespace NIRK.Ravok.Game;

/// <summary>The root of the menu scene: what every edition of the menu has, started in a fixed order.</summary>
public abstract class RavokMainMenu : Component
{
    public required NirkAudio RavokAudio { get; init; }

    public required RavokInputs RavokInputs { get; init; }

    public required NirkDirectionalNavigationDirector NavDirector { get; init; }

    public required RavokUITopBarView TopBarView { get; init; }

    public required RavokUITitleScreen TitleScreen { get; init; }

    public required RavokUIOptionsView OptionsView { get; init; }

    public required RavokUIRateBoxView RateboxView { get; init; }

    public required RavokUIInputBlock UIInputBlock { get; init; }

    public required CurtainUI Curtain { get; init; }

    public required Color HighlightColor { get; init; }

    public required Color StandbyColor { get; init; }

    public RavokUIPopupControl PopupControl { get; } = new();

    public static RavokMainMenu GetMainMenu() => NirkSingletonUtil.GetHierarchyInstance<RavokMainMenu>($"/{MainMenuScene.Name}");

    /// <summary>A menu opened without a session cannot be built: this runs the whole start-up instead, and answers true.</summary>
    public static bool GoToJumpstartOnPlay()
    {
        if (NirkGameSession.SessionLoaded)
        {
            return false;
        }

        NirkAppFlowController.RestartGame([]);
        return true;
    }

    /// <summary>Takes no more input, and closes the curtain.</summary>
    public void Leave(Action behindCurtain)
    {
        UIInputBlock.Activate();
        Curtain.FadeIn(behindCurtain);
    }

    protected virtual void OnAwake()
    {
    }

    protected sealed override void OnCreate()
    {
        TopBarView.Init();
        OptionsView.Init();
        RateboxView.Init();
        UIInputBlock.Init();
        PopupControl.Init(NavDirector);
        OnAwake();
    }

    protected sealed override void OnStart() => RavokInputs.Init();
}
