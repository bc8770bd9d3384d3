/*
 * Walks through the menus with three careers: a new one, one with some bouts won, and one with as
 * many won as can be asked for. Each exhibit has a game of its own, and its pictures follow a
 * single path, so each step starts from what the last one left open. A MenuWalker makes the
 * choices by keyboard, and SaveSettled lets the screen run on before it is saved. The sized
 * Notices and Cramped change the window first and then reuse an ordinary walk.
 */
namespace Ravok.Tools;

/// <summary>The title, every tab and every popup, at the start, in the middle and at the end of a career.</summary>
public sealed class MenusExhibition : IExhibition
{
    private const int BoutsToMidCareer = 18;

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Exhibit.InBothOrientations("menus/title", Title),
        .. Exhibit.InBothOrientations("menus/new", NewPlayer),
        .. Exhibit.InBothOrientations("menus/contender", Contender),
        .. Exhibit.InBothOrientations("menus/champion", Champion),
        .. Exhibit.InBothOrientations("menus/notices", Notices),
        Exhibit.InGame("menus/notices-square", portrait: false, (game, darkroom) => Notices(game, darkroom, 1080, 1080)),
        Exhibit.InGame("menus/notices-4-3", portrait: false, (game, darkroom) => Notices(game, darkroom, 1024, 768)),
        Exhibit.InGame("menus/narrow", portrait: false, (game, darkroom) => Cramped(game, darkroom, 1024, 768)),
        Exhibit.InGame("menus/short", portrait: true, (game, darkroom) => Cramped(game, darkroom, 672, 1080)),
    ];

    private static void Title(GameDriver game, Darkroom darkroom)
    {
        // The seconds are waits between the pictures, not times from the start: the stills come
        // after 1, 2.33 and 4.73 seconds.
        foreach (var (seconds, moment) in new[] { (1, "1-hall"), (1.33f, "2-slam"), (2.4f, "3-logo") })
        {
            game.Host.Run(seconds);
            darkroom.Save(game, moment);
        }
    }

    private static void NewPlayer(GameDriver game, Darkroom darkroom)
    {
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        darkroom.Save(game, "tournaments");
        menu.ChooseTournament(RavokTournamentGroups.National, 1);
        SaveSettled(game, darkroom, "locked");
        menu.ChooseTournament(RavokTournamentGroups.Local, 1);
        SaveSettled(game, darkroom, "six-bouts");
        menu.ChooseTimeAttack(RavokEnemies.enemy_005, 2);
        SaveSettled(game, darkroom, "time-attack");
        menu.OpenTab(RavokUIMainNavBarTabs.Options);
        SaveSettled(game, darkroom, "options");
    }

    private static void Contender(GameDriver game, Darkroom darkroom)
    {
        // The wins come before the return to the menu, so that it opens with what they unlocked.
        // That popup is saved and then closed before the walk goes on to the tournaments.
        CareerShortcuts.WinBouts(BoutsToMidCareer);
        var menu = game.ReturnToMenu(Device.Keyboard);
        SaveSettled(game, darkroom, "unlock");
        menu.ClosePopups();
        menu.ChooseTournament(RavokTournamentGroups.Local, 3);
        SaveSettled(game, darkroom, "tournaments");
        menu.ChooseTimeAttack(RavokEnemies.enemy_006, 1);
        SaveSettled(game, darkroom, "time-attack");
        menu.PressFight();
        SaveSettled(game, darkroom, "powerups");
    }

    private static void Champion(GameDriver game, Darkroom darkroom)
    {
        CareerShortcuts.WinBouts(int.MaxValue);
        // Like the wins, this must be set before the return to the menu, so that the rate box is
        // among the popups that wait there.
        RavokMenuContext.Set(RavokMenuMatchInfo.ShowRateBox, "1");
        var menu = game.ReturnToMenu(Device.Keyboard);
        darkroom.Save(game, "finished");
        // The popup is read again for the second press, because the first has by then replaced it.
        // Holding on to the first popup's button would press the wrong one.
        menu.Press(menu.Popup!.OkButton).Press(menu.Popup!.OkButton);
        SaveSettled(game, darkroom, "rate");
        menu.ClosePopups();
        menu.ChooseTournament(RavokTournamentGroups.World, 1);
        SaveSettled(game, darkroom, "world");
        menu.ChooseTournament(RavokTournamentGroups.National, 2);
        SaveSettled(game, darkroom, "national");
    }

    private static void Notices(GameDriver game, Darkroom darkroom, int width, int height)
    {
        game.World.Screen.Resize(width, height);
        Notices(game, darkroom);
    }

    private static void Notices(GameDriver game, Darkroom darkroom)
    {
        // Both notices are posted before the menu is awaited, and they appear one at a time in
        // this order: OK on the first brings up the second.
        NirkNotices.Current.Post(NirkNotice.SaveFailed);
        NirkNotices.Current.Post(NirkNotice.BoutNotSetUp);
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        SaveSettled(game, darkroom, "save-failed");
        menu.Press(menu.Popup!.OkButton);
        SaveSettled(game, darkroom, "bout-not-set-up");
    }

    /// <summary>The smallest canvases that the layouts must fit.</summary>
    private static void Cramped(GameDriver game, Darkroom darkroom, int width, int height)
    {
        // The contender's walk gives the pictures its own moments, such as "menus/narrow-unlock",
        // so a step added there also appears here.
        game.World.Screen.Resize(width, height);
        Contender(game, darkroom);
    }

    private static void SaveSettled(GameDriver game, Darkroom darkroom, string moment)
    {
        // Gives the change set off by the last choice 0.4 seconds to finish; a picture taken at
        // once could catch the screen halfway.
        game.Host.Run(0.4f);
        darkroom.Save(game, moment);
    }
}
