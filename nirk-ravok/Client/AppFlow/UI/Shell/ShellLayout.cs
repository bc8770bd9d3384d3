/*
 * Builds the parts of the menu that stay around the tabs, each as a holder with a Portrait and a
 * Landscape twin under one view. The private TopBar and NavBar make a single twin from the
 * measures given, and the public builders call them once for each orientation.
 * NoteControlsWithFight and LeadDown work on a navigation bar that is already built, so
 * BuildNavBar has to run before them.
 */
namespace NIRK.Ravok.Game;

/// <summary>Builds the frame around the tabs: the top bar, the navigation bar and the input block.</summary>
public static class ShellLayout
{
    /// <summary>
    /// Serves the landscape twin alone; the portrait bar takes its height from
    /// MenuLook.PortraitTop, less 3 units.
    /// </summary>
    private const float BarHeight = 36;

    // Each tab is about as wide as its name needs.
    private static readonly float[] s_tabEdges = [0, 0.385f, 0.735f, 1];

    public static RavokUITopBarView BuildTopBar(SceneObject canvas)
    {
        var holder = canvas.Box("TopBar");
        return holder.Add(new RavokUITopBarView
        {
            Portrait = TopBar(holder.Box("Portrait"), MenuLook.PortraitTop - 3),
            Landscape = TopBar(holder.Box("Landscape"), BarHeight),
        });
    }

    public static RavokUIMainNavBarView BuildNavBar(SceneObject canvas)
    {
        var holder = canvas.Box("NavBar");
        return holder.Add(new RavokUIMainNavBarView
        {
            Portrait = NavBar(holder.Box("Portrait"), Place.Top(20, down: 32, inset: 3), portrait: true),
            Landscape = NavBar(holder.Box("Landscape"), Place.At(Anchor.Top, 6, -5, 276, 26), portrait: false),
        });
    }

    /// <summary>Keeps the strip that says which press gives which controls to the moments when a press can start a bout.</summary>
    public static void NoteControlsWithFight(RavokUIMainNavBarView navBar, IEnumerable<MenuButton> fightButtons) =>
        navBar.SceneObject.Add(new ControlsNoteWithFight { Notes = [navBar.Portrait.ControlsNote, navBar.Landscape.ControlsNote], FightButtons = [.. fightButtons] });

    /// <summary>
    /// Links the tabs of both twins, since either may be the one on show.
    /// </summary>
    public static void LeadDown(RavokUIMainNavBarView navBar, NirkNavigationElementResolver tabContent)
    {
        foreach (var tab in navBar.Portrait.TabButtons.Concat(navBar.Landscape.TabButtons))
        {
            tab.Leads(down: tabContent);
        }
    }

    public static RavokUIInputBlock BuildInputBlock(SceneObject canvas, NirkDirectionalNavigationDirector director)
    {
        var holder = canvas.Box("InputBlock");
        return holder.Add(new RavokUIInputBlock { Portrait = Block("Portrait"), Landscape = Block("Landscape"), MainNavigation = director });

        RavokUIOrientedInputBlock Block(string name)
        {
            // The block is a child of the layout, as the bar is in TopBar, so that it can be
            // switched without touching the layout's own object.
            var layout = holder.Box(name);
            return layout.Add(new RavokUIOrientedInputBlock { UIBlock = layout.Box("Block").With(new PointerTarget()) });
        }
    }

    private static RavokUIOrientedTopBarView TopBar(SceneObject layout, float height)
    {
        var bar = layout.Solid("Bar", Palette.Ink, Place.Top(height)).SceneObject;
        bar.Solid("Trim", Palette.Gold3, Place.Bottom(1));
        // The negative offset puts this line one unit beneath the bar's lower edge, outside the
        // height that was asked for.
        bar.Solid("TrimShadow", Palette.Ink, Place.Bottom(1, up: -1));
        bar.Art("LogoSmall", Place.At(Anchor.TopLeft, 3, -4));
        return layout.Add(new RavokUIOrientedTopBarView { Bar = bar });
    }

    private static RavokUIOrientedMainNavBarView NavBar(SceneObject layout, Place tabsPlace, bool portrait)
    {
        var row = layout.Box("Tabs", tabsPlace);
        // The list is made once and then shared by the styling, the row links and the view. Left
        // as a lazy query, it would build a new set of buttons each time it was walked.
        var tabs = Enum.GetValues<RavokUIMainNavBarTabs>().Select(tab =>
        {
            // The tab's enum value picks its left edge and the next entry its right one: value 1
            // runs from 0.385 to 0.735 of the row. The values must therefore count up from 0, with
            // one more edge than there are tabs; a value of 3 would read past the end of the four
            // edges.
            var share = Place.Between(new Vector2(s_tabEdges[(int)tab], 0), new Vector2(s_tabEdges[(int)tab + 1], 1), inset: 1);
            return row.MenuButton($"UI.Menu.{tab}", share, ButtonLook.Tintable);
        }).ToList();
        // The with clause binds to Fonts.Strong only, so the portrait labels take Fonts.Hud
        // unchanged.
        tabs.ForEach(tab => tab.Label.SetStyle(portrait ? Fonts.Hud : Fonts.Strong with { Wraps = false }));
        Navigation.Row(tabs);
        var note = layout.ControlsNote(portrait);
        return layout.Add(new RavokUIOrientedMainNavBarView
        {
            TabButtons = tabs,
            ControlsNote = note,
            BeltImage = layout.Image("Belt", sprite: null, Place.At(Anchor.TopRight, -4, -1, 64, 32)),
            QuitButton = layout.MenuButton("UI.Menu.Quit", Place.At(Anchor.TopRight, -4, -8, 48, Theme.SmallButtonHeight), ButtonLook.Quiet),
        });
    }
}
