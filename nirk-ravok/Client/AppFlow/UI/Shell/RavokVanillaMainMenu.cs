/*
 * Holds the views of the full game's menu and sets them up in a fixed order. OnAwake starts the
 * navigation director, then each view by itself, then the tab bar again with MainControl and its
 * two colours. MainControl gets the menu last, when the views it can reach through it have had
 * their Init.
 */
namespace NIRK.Ravok.Game;

/// <summary>The menu of the full game, with tournaments, time attack and powerups.</summary>
public sealed class RavokVanillaMainMenu : RavokMainMenu
{
    public required RavokUITrailerMessages TrailerMessages { get; init; }

    public required RavokUIMainNavBarView MainNavBarView { get; init; }

    public required RavokUITournamentsView TournamentsView { get; init; }

    public required RavokUITimeAttackView TimeAttackView { get; init; }

    public required RavokUIPowerupSelectView PowerupSelectView { get; init; }

    public required RavokUIPowerupUnlockView PowerupUnlockView { get; init; }

    public required RavokUITournamentsFinishedView AllTournamentsFinishedView { get; init; }

    public required RavokUINoticeView NoticeView { get; init; }

    public RavokUIControl MainControl { get; } = new();

    /// <summary>
    /// The cast throws if the current menu is of another type, so call this only where the full
    /// game's menu is in place.
    /// </summary>
    public static RavokVanillaMainMenu GetVanillaMainMenu() => (RavokVanillaMainMenu)GetMainMenu();

    protected override void OnAwake()
    {
        NavDirector.Init();
        MainNavBarView.Init();
        TournamentsView.Init();
        TimeAttackView.Init();
        PowerupSelectView.Init();
        PowerupUnlockView.Init();
        AllTournamentsFinishedView.Init();
        NoticeView.Init();
        MainNavBarView.Init(MainControl, HighlightColor, StandbyColor);
        MainControl.Init(this);
    }
}
