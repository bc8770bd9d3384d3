namespace NIRK.Ravok.Game;

/// <summary>Builds the menu's popups. Each has one layout, narrow enough for either orientation.</summary>
public static class PopupLayout
{
    private const float Width = 208;
    private const float PictureHeight = 112;
    private const string Fanfare = "Fanfare";

    /// <summary>How far the banner astride the panel's top reaches above it.</summary>
    private const float BannerReach = (Theme.BannerHeight / 2) - Theme.Gap;

    // Under the tabs, a popup reads as a notice over the screen; astride them, its banner read as one more strip of tabs. It gives
    // up this much of its picture to stand there, and in a window too low for that it stands in the middle of the whole window.
    private const float MostLoweredUnderTabs = 24;

    public static RavokUITournamentsFinishedView BuildFinished(SceneObject canvas)
    {
        var popup = Frame(canvas, "Finished", height: 250);
        var belt = Showcase(popup, Palette.Red3).Image(
            "Belt", RavokTournamentBelts.GetBelt(RavokTournamentGroups.World, 1, complete: true), Shrinking(192, 96));
        belt.PreserveAspect = true;
        belt.Bob(reach: 2, hertz: 0.6f);
        Headline(popup).Localized("UI.Finished.Headline");
        Message(popup).Localized("UI.Finished.Message");
        // It falls behind the popup, over the dimmed menu: paper in front of the box hid letters of the message and the name in it.
        popup.Parent.Box("Confetti").With(new Confetti()).SiblingIndex = popup.Panel.SiblingIndex;
        return popup.Holder.Add(new RavokUITournamentsFinishedView
        {
            CommonOrientation = popup.Layout,
            Parent = popup.Parent,
            OkButton = popup.Ok,
            InitialNavElement = popup.Ok,
            Sound = Fanfare,
        });
    }

    public static RavokUIPowerupUnlockView BuildPowerupUnlock(SceneObject canvas)
    {
        const float IconSize = 2 * RavokPlayerPowerups.IconSize;
        var popup = Frame(canvas, "PowerupUnlock", height: 250);
        var icon = Showcase(popup, Palette.Blue4).Image("PowerupIcon", sprite: null, Shrinking(IconSize, IconSize));
        icon.PreserveAspect = true;
        icon.Bob(reach: 2, hertz: 0.6f);
        return popup.Holder.Add(new RavokUIPowerupUnlockView
        {
            CommonOrientation = popup.Layout,
            Parent = popup.Parent,
            OkButton = popup.Ok,
            InitialNavElement = popup.Ok,
            Sound = Fanfare,
            PowerupIcon = icon,
            PowerupName = Headline(popup),
            Description = Message(popup),
        });
    }

    public static RavokUIRateBoxView BuildRateBox(SceneObject canvas)
    {
        const int Stars = 5;
        var popup = Frame(canvas, "RateBox", height: 270);
        var showcase = Showcase(popup, Palette.Teal4);
        showcase.Image("Rook", World.Current.Resources.Load<Sprite>("Portraits/maincharacter_1"), Place.At(Anchor.Bottom));
        for (int star = 0; star < Stars; star++)
        {
            int fromMiddle = star - (Stars / 2);
            var onArch = Place.At(Anchor.Top, fromMiddle * 36, -10 - (fromMiddle * fromMiddle * 6));
            showcase.Art("Star", onArch).Bob(reach: 2, hertz: 1, phase: star * 0.15f);
        }

        popup.Panel.Label("UI.RateBox.Message", Fonts.Body, FromTop(popup, 30, down: 141, inset: 12));
        var answers = popup.Panel.Column("Answers", Place.Bottom(84, up: 12), spacing: 6);
        var rate = answers.MenuButton("UI.RateBox.Rate", look: ButtonLook.Primary);
        var later = answers.MenuButton("UI.RateBox.Later");
        var noThanks = answers.MenuButton("UI.RateBox.NoThanks", look: ButtonLook.Quiet);
        Navigation.Column(rate, later, noThanks);
        return popup.Holder.Add(new RavokUIRateBoxView
        {
            CommonOrientation = popup.Layout,
            Parent = popup.Parent,
            OkButton = popup.Ok,
            InitialNavElement = later,
            RateButton = rate,
            LaterButton = later,
            NoThanksButton = noThanks,
            ReviewManager = new DesktopReviewManager(),
        });
    }

    public static RavokUINoticeView BuildNotice(SceneObject canvas)
    {
        var popup = Frame(canvas, "Notice", height: 250, fixedTitle: false);
        var rook = World.Current.Resources.Load<Sprite>("Portraits/maincharacter_1");
        Showcase(popup, Palette.Red3).Image("Rook", rook, Place.At(Anchor.Bottom));
        return popup.Holder.Add(new RavokUINoticeView
        {
            CommonOrientation = popup.Layout,
            Parent = popup.Parent,
            OkButton = popup.Ok,
            InitialNavElement = popup.Ok,
            Title = popup.Title,
            Headline = Headline(popup),
            Message = Message(popup),
        });
    }

    /// <param name="fixedTitle">False for a popup that words its title each time it opens.</param>
    private static Popup Frame(SceneObject canvas, string name, float height, bool fixedTitle = true)
    {
        var holder = canvas.Box(name);
        var layout = holder.Box("Layout");
        var parent = layout.Scrim().SetActive(false);
        var panel = parent.Panel("Panel", Place.At(Anchor.Bottom, 0, 0, Width, height), PanelLook.Gold);
        panel.Add(new VerticalPixelPerfectPositioner
        {
            Margin = BannerReach,
            Bar = (MenuLook.LandscapeTop, MenuLook.PortraitTop),
            FootMargin = Theme.SmallGap,
            MostLoweredUnderBar = MostLoweredUnderTabs,
        });
        var title = panel.Banner("", Width - 12);
        if (fixedTitle)
        {
            title.Localized($"UI.{name}.Title");
        }

        var ok = panel.MenuButton("UI.Menu.Ok", Place.At(Anchor.Bottom, 0, 13, 100, Theme.ButtonHeight), ButtonLook.Primary);
        return new Popup(holder, layout, parent, panel, title, ok, height);
    }

    /// <summary>The picture at the top, which gives up what height a low window takes from the panel.</summary>
    private static SceneObject Showcase(Popup popup, Color glow)
    {
        const float Down = 25;
        var window = popup.Panel.Panel("Showcase", Place.Fill(7, popup.Height - Down - PictureHeight, 7, top: Down), PanelLook.Inset);
        var inside = window.Box("Inside", Place.Fill(1)).With(new RectClip());
        inside.Box("Rays").Add(new Sunburst { Color = glow, Radius = 150 });
        return inside;
    }

    /// <summary>
    /// At its own size in a picture of full height, inside the picture's 1-unit frame; a lowered picture shrinks it, keeping its
    /// shape and the room round it, rather than cut it.
    /// </summary>
    private static Place Shrinking(float width, float height)
    {
        float room = PictureHeight - 2 - height;
        return new Place(new Vector2(0.5f, 0), new Vector2(0.5f, 1), Place.PointOf(Anchor.Centre), Vector2.Zero, new Vector2(width, -room));
    }

    private static TextLabel Headline(Popup popup) =>
        popup.Panel.Text("Headline", "", Fonts.Title with { Size = 18, ShadowDrop = 2 }, FromTop(popup, 26, down: 141, inset: 12));

    private static TextLabel Message(Popup popup) => popup.Panel.Text("Message", "", Fonts.Body, FromTop(popup, 38, down: 169, inset: 14));

    /// <summary>A strip placed from the top of a panel of full height, which keeps its place over the panel's foot when it is lowered.</summary>
    private static Place FromTop(Popup popup, float height, float down, float inset) => Place.Bottom(height, up: popup.Height - down - height, inset);

    /// <param name="Height">The panel's height where the window has room for it.</param>
    private sealed record Popup(
        SceneObject Holder, SceneObject Layout, SceneObject Parent, SceneObject Panel, TextLabel Title, MenuButton Ok, float Height);
}
