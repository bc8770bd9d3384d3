/*
 * Turns menu choices into simulated input on one kind of device. Choices go through Press, which
 * has Reach get the button ready, clicks or submits it, then steps the host once before anything
 * else is read. With a pointer, Reach only checks that a click would land; otherwise Select plans
 * a path with Route and taps along it. AwaitMenu belongs before the rest, which read the menu's
 * views directly. No menu state is kept here: views, popup and selection are read afresh through
 * Menu.
 */
namespace Ravok.Tools;

/// <summary>Works the menus as a player would: by clicking, or by stepping the selection to a button and submitting it.</summary>
public sealed class MenuWalker(GameDriver game, Device device)
{
    /// <summary>
    /// Pairs each step's key and gamepad button with the link it follows, so that Route and Select
    /// agree. Where two routes are equally short, the earlier entry here wins.
    /// </summary>
    private static readonly Direction[] s_directions =
    [
        new(Key.Up, GamepadButton.DpadUp, links => links.UpNavigation),
        new(Key.Down, GamepadButton.DpadDown, links => links.DownNavigation),
        new(Key.Left, GamepadButton.DpadLeft, links => links.LeftNavigation),
        new(Key.Right, GamepadButton.DpadRight, links => links.RightNavigation),
    ];

    public RavokVanillaMainMenu Menu => RavokVanillaMainMenu.GetVanillaMainMenu();

    public RavokUIMenuPopup? Popup => Menu.PopupControl.CurrentPopup;

    public bool IsChoosingPowerup => Menu.PowerupSelectView.Shown.Parent.ActiveSelf;

    /// <summary>Runs until the menu scene is there and its intro is over.</summary>
    public MenuWalker AwaitMenu()
    {
        // The scene is tested first, so Menu is not looked up until its scene is active.
        game.Host.RunUntil(() => game.World.Scenes.ActiveScene == MainMenuScene.Name && !Menu.UIInputBlock.IsBlocking);
        game.Host.Step();
        return this;
    }

    /// <summary>Gets ready to press a button, and raises if this device cannot get there.</summary>
    public void Reach(NavigableButton button)
    {
        if (device != Device.Pointer)
        {
            Select(button);
        }
        else if (game.World.Get<UIPointer>().TargetAt(game.ScreenPointOf(button.SceneObject)) != button.Button)
        {
            throw new InvalidOperationException($"A click does not reach {button.SceneObject.Path}.");
        }
    }

    public MenuWalker Press(NavigableButton button)
    {
        Reach(button);
        if (device == Device.Pointer)
        {
            game.Click(button.SceneObject);
        }
        else
        {
            Tap(Key.Enter, GamepadButton.South);
        }

        game.Host.Step();
        return this;
    }

    /// <summary>
    /// Only a gamepad gets the button, so a pointer goes back with Escape too.
    /// </summary>
    public void Back() => Tap(Key.Escape, GamepadButton.East);

    /// <summary>
    /// The tab's numeric value is its place in TabButtons, so the enum and the buttons must keep
    /// the same order.
    /// </summary>
    public MenuWalker OpenTab(RavokUIMainNavBarTabs tab) => Press(Menu.MainNavBarView.Shown.TabButtons[(int)tab]);

    /// <summary>Answers every waiting popup without a lasting choice, and returns them in the order seen.</summary>
    public List<RavokUIMenuPopup> ClosePopups()
    {
        List<RavokUIMenuPopup> seen = [];
        // Popup is read again after each press, so a popup that opens behind the last one is
        // answered as well.
        while (Popup is { } popup)
        {
            // Meeting a popup for the second time raises instead of looping for ever on one that
            // stays open.
            seen.Add(seen.Contains(popup) ? throw new InvalidOperationException($"{popup} did not close.") : popup);
            Press(popup is RavokUIRateBoxView rateBox ? rateBox.LaterButton : popup.OkButton);
        }

        return seen;
    }

    /// <param name="index">The tournament's place in its group, from 0.</param>
    public MenuWalker ChooseTournament(RavokTournamentGroups group, int index)
    {
        var tab = OpenTab(RavokUIMainNavBarTabs.Tournaments).Menu.TournamentsView.Shown;
        // The group's tab is pressed and the host stepped before CardsOf is evaluated, so the card
        // is looked up with its group already open.
        return Press(tab.GroupTabs[(int)group]).Press(tab.CardsOf(group)[index].Button);
    }

    /// <summary>
    /// Variants count from 1, so variant 1 presses the level widget at index 0. The enemy is found
    /// by its name in the control's list; a name that is not there gives position -1, and the
    /// lookup of its button fails.
    /// </summary>
    public MenuWalker ChooseTimeAttack(RavokEnemies enemy, int variant)
    {
        var tab = OpenTab(RavokUIMainNavBarTabs.TimeAttack).Menu.TimeAttackView.Shown;
        int position = RavokUITimeAttackControl.Enemies.ToList().IndexOf(enemy.ToString());
        return Press(tab.EnemiesWidget.EnemyButtons[position].Button).Press(tab.EnemyLevelWidgets[variant - 1].BackgroundButton);
    }

    /// <summary>
    /// Any tab but TimeAttack falls to the tournaments' button, so one of these two tabs must be
    /// open with its choice made.
    /// </summary>
    public MenuWalker PressFight() => Press(Menu.MainNavBarView.CurrentTab == RavokUIMainNavBarTabs.TimeAttack
        ? Menu.TimeAttackView.Shown.ActionsWidget.StartButton
        : Menu.TournamentsView.Shown.ActionWidget.StartButton);

    /// <summary>Starts the chosen bout; <see cref="GameDriver.AwaitPreFight"/> comes next.</summary>
    /// <param name="powerup">Taken if the menu asks for one.</param>
    public void Fight(RavokPowerups powerup = RavokPowerups.Super)
    {
        // The powerup question is asked after the step that ends Press, once the menu has had a
        // frame to respond.
        if (PressFight().IsChoosingPowerup)
        {
            Press(Menu.PowerupSelectView.Shown.Cards.Single(card => card.Powerup == powerup).Button);
        }
    }

    public void StartTutorial(RavokScripts tutorial)
    {
        var tab = OpenTab(RavokUIMainNavBarTabs.Options).Menu.OptionsView.Shown;
        // Any script other than BasicTutorial starts the advanced one.
        Press(tutorial == RavokScripts.BasicTutorial ? tab.PlayBasicTutorialButton : tab.PlayAdvancedTutorialButton);
    }

    /// <summary>
    /// Searches breadth first from the start, so the first route to reach an element is a shortest
    /// one. If start and target are the same, the route is empty and nothing is tapped.
    /// </summary>
    private static Direction[] Route(NirkDirectionalNavigationElement start, NirkDirectionalNavigationElement target)
    {
        Dictionary<NirkDirectionalNavigationElement, Direction[]> routes = new() { [start] = [] };
        Queue<NirkDirectionalNavigationElement> open = new([start]);
        while (open.TryDequeue(out var element))
        {
            foreach (var direction in s_directions)
            {
                // TryAdd refuses an element that already has a route, which keeps the shorter one
                // and stops the search from circling through links that lead back.
                if (Neighbour(element, direction) is { } next && routes.TryAdd(next, [.. routes[element], direction]))
                {
                    open.Enqueue(next);
                }
            }
        }

        return routes.GetValueOrDefault(target)
            ?? throw new InvalidOperationException($"No links lead from {start.SceneObject.Path} to {target.SceneObject.Path}.");
    }

    /// <summary>
    /// Gives null where there are no links, no link this way, or nothing it resolves to. A resolved
    /// element is swapped for its shown twin, and must sit under a RavokUIMenuScreen for that.
    /// </summary>
    private static NirkDirectionalNavigationElement? Neighbour(NirkDirectionalNavigationElement element, Direction direction) =>
        element.GetNavigationForCurrentOrientation() is { } links && direction.Link(links)?.ResolveInitialNavigationElement() is { } named
            ? named.SceneObject.GetInParents<RavokUIMenuScreen>()!.ShownTwinOf(named)
            : null;

    /// <summary>Steps the selection along the shortest way that the links offer, and checks that it arrives.</summary>
    private void Select(NirkDirectionalNavigationElement target)
    {
        // The whole route is planned before the first tap and needs a current selection to start
        // from. Links that change on the way are not followed, which is why the arrival is checked
        // afterwards.
        foreach (var direction in Route(Menu.NavDirector.LatestSelection!, target))
        {
            Tap(direction.Key, direction.Button);
        }

        if (Menu.NavDirector.LatestSelection != target)
        {
            throw new InvalidOperationException($"The selection is on {Menu.NavDirector.LatestSelection}, not on {target.SceneObject.Path}.");
        }
    }

    private void Tap(Key key, GamepadButton button)
    {
        if (device == Device.Gamepad)
        {
            game.Host.Tap(button);
        }
        else
        {
            game.Host.Tap(key);
        }
    }

    private sealed record Direction(Key Key, GamepadButton Button, Func<NirkDirectionalOrientedNavigation, NirkNavigationElementResolver?> Link);
}
