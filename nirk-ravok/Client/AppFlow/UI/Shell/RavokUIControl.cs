/*
 * Connects the menu's views to their controls and decides which tab is active. Init hands the
 * controls their views, restores the tournament and the tab, then lets popups queue. From then on
 * a tab press arrives at HighlightTab, which recolours the bar through the view, activates one
 * tab's control and deactivates the other two. Init has to run first, because _view is null until
 * then.
 */
namespace NIRK.Ravok.Game;

/// <summary>Owns the control of each tab and popup, and switches between the tabs.</summary>
public sealed class RavokUIControl
{
    private readonly RavokUITitleControl _titleControl = new();
    private readonly RavokUITournamentsControl _tournamentsControl = new();
    private readonly RavokUITimeAttackControl _timeAttackControl = new();
    private readonly RavokUIOptionsControl _optionsControl = new();
    private readonly RavokUIRateBoxControl _rateBoxControl = new();
    private RavokUIMainNavBarView _view = null!;

    public RavokUIPowerupsControl PowerupsControl { get; } = new();

    public static void Quit() => World.Current.Application.Quit();

    public void Init(RavokVanillaMainMenu menu)
    {
        var metagameData = RavokMetaGameData.GetMetagameData();
        _view = menu.MainNavBarView;
        menu.TournamentsView.Init(_tournamentsControl, menu.HighlightColor, menu.StandbyColor);
        _titleControl.Init();
        _tournamentsControl.Init(menu.TournamentsView, menu.AllTournamentsFinishedView, metagameData);
        _timeAttackControl.Init(menu.TimeAttackView);
        _optionsControl.Init(menu.OptionsView);
        PowerupsControl.Init(menu.PowerupSelectView, menu.PowerupUnlockView);
        _rateBoxControl.Init(menu.RateboxView);

        // The belt and the tournaments control get the same pair, so both point at one tournament.
        var (group, index) = metagameData.GetPreselection();
        _view.SetBeltSprite(group, index, metagameData);
        _tournamentsControl.SetCurrentTournament(group, index);
        // With no remembered tab, Tournaments opens and updateNavigation is false; a remembered
        // one is turned back into its enumerator and passes true.
        string? lastTab = RavokMenuContext.Get(RavokMenuMatchInfo.CurrentTab);
        var tab = lastTab is null ? RavokUIMainNavBarTabs.Tournaments : NirkEnumUtil.GetEnumeratedElement<RavokUIMainNavBarTabs>(lastTab);
        HighlightTab(tab, updateNavigation: lastTab is not null);

        // Queued after the tab is set, because the popup control saves the current selection when
        // the first popup opens and gives it back after the last.
        _tournamentsControl.QueuePopups();
        PowerupsControl.QueuePopups();
        _rateBoxControl.QueuePopups();
    }

    /// <summary>
    /// Options takes no updateNavigation, so the flag has no effect there.
    /// </summary>
    public void HighlightTab(RavokUIMainNavBarTabs tab, bool updateNavigation)
    {
        _view.HighlightButton(tab);
        switch (tab)
        {
            case RavokUIMainNavBarTabs.Options:
                _tournamentsControl.Deactivate();
                _timeAttackControl.Deactivate();
                _optionsControl.Activate();
                break;
            case RavokUIMainNavBarTabs.TimeAttack:
                _tournamentsControl.Deactivate();
                _timeAttackControl.Activate(updateNavigation);
                _optionsControl.Deactivate();
                break;
            case RavokUIMainNavBarTabs.Tournaments:
                _tournamentsControl.Activate(updateNavigation);
                _timeAttackControl.Deactivate();
                _optionsControl.Deactivate();
                break;
        }
    }
}
