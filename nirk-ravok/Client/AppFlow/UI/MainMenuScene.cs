/*
 * Builds the menu scene on one canvas: the arena, the three tabs, the bars, then the screens that
 * cover them. Navigation is wired through resolvers, which look up the open tab through the
 * navigation bar, and RavokVanillaMainMenu receives the finished views.
 */
namespace NIRK.Ravok.Game;

/// <summary>The scene of the title and the menus. What is built later lies in front.</summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    private const float CurtainSeconds = 0.5f;

    public static void Build()
    {
        // When this returns true the scene stays empty, without even its root.
        if (RavokMainMenu.GoToJumpstartOnPlay())
        {
            return;
        }

        RavokEnemyPortraits.Prefetch();
        RavokTournamentBelts.Prefetch();
        var root = new SceneObject(Name);
        var canvas = Television.BuildFlat(root).Canvas;
        var audio = RavokSounds.ForMenu(root.AddChild("Audio"));
        var director = canvas.Add(new NirkDirectionalNavigationDirector { Audio = audio });

        Arena.Build(canvas);
        var tabs = canvas.Box("Tabs");
        var topBar = ShellLayout.BuildTopBar(canvas);
        var navBar = ShellLayout.BuildNavBar(canvas);
        // The tab's enum value is the index into TabButtons, so the two orders must agree. The
        // tabs take this resolver, hence the bar is built before them.
        var openTab = canvas.Resolver(() => navBar.Shown.TabButtons[(int)navBar.CurrentTab]);
        var tournaments = TournamentsLayout.Build(tabs, openTab);
        var timeAttack = TimeAttackLayout.Build(tabs, openTab);
        var options = OptionsLayout.Build(tabs, openTab);
        // Needs the finished tabs, so it comes after them. A tab other than the first two leads to
        // the options.
        var tabContent = canvas.Resolver(() => navBar.CurrentTab switch
        {
            RavokUIMainNavBarTabs.Tournaments => tournaments.TournamentsNavigation,
            RavokUIMainNavBarTabs.TimeAttack => timeAttack.Navigation.CurrentEnemy,
            _ => options.Navigation.Target,
        });
        ShellLayout.LeadDown(navBar, tabContent);
        ShellLayout.NoteControlsWithFight(navBar, [
            tournaments.Portrait.ActionWidget.StartButton, tournaments.Landscape.ActionWidget.StartButton,
            timeAttack.Portrait.ActionsWidget.StartButton, timeAttack.Landscape.ActionsWidget.StartButton]);
        // Names the landscape button even in portrait; the selection keeper moves a selection on a
        // hidden element to its shown twin.
        director.DefaultSelection = tournaments.Landscape.ActionWidget.StartButton;

        // Initialisers run from top to bottom, and what is built later lies in front, so their
        // order sets the stacking: popups over the power-up selection, the title over those, and
        // the curtain over everything built before it.
        root.Add(new RavokVanillaMainMenu
        {
            RavokAudio = audio,
            RavokInputs = root.AddChild("Inputs").Add(new RavokInputs { RavokUIInputs = RavokUIInputRelay.Build(root, canvas) }),
            NavDirector = director,
            HighlightColor = MenuLook.Highlight,
            StandbyColor = MenuLook.Standby,
            TopBarView = topBar,
            MainNavBarView = navBar,
            TournamentsView = tournaments,
            TimeAttackView = timeAttack,
            OptionsView = options,
            PowerupSelectView = PowerupSelectLayout.Build(canvas),
            AllTournamentsFinishedView = PopupLayout.BuildFinished(canvas),
            PowerupUnlockView = PopupLayout.BuildPowerupUnlock(canvas),
            RateboxView = PopupLayout.BuildRateBox(canvas),
            NoticeView = PopupLayout.BuildNotice(canvas),
            TitleScreen = TitleLayout.Build(canvas),
            TrailerMessages = TrailerLayout.Build(canvas, audio),
            UIInputBlock = ShellLayout.BuildInputBlock(canvas, director),
            Curtain = CurtainUI.Build(canvas, CurtainSeconds),
        });
        canvas.Add(new RavokUISelectionKeeper { Director = director, Fallback = tabContent });
    }
}
