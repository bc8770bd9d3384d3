namespace NIRK.Ravok.Game;

/// <summary>Builds the menu's popups. Each has one layout, narrow enough for either orientation.</summary>
public static class PopupLayout
{
    private const float Width = 208;
    private const float PictureHeight = 112;
    private const string Fanfare = "Fanfare";

    public static RavokUITournamentsFinishedView BuildFinished(SceneObject canvas)
    {
        var popup = Frame(canvas, "Finished", height: 250);
        var belt = Showcase(popup.Panel, Palette.Red3).Image(
            "Belt", RavokTournamentBelts.GetBelt(RavokTournamentGroups.World, 1, complete: true), Place.Sized(192, 96));
        belt.Bob(reach: 2, hertz: 0.6f);
        Headline(popup.Panel).Localized("UI.Finished.Headline");
        Message(popup.Panel).Localized("UI.Finished.Message");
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
        var icon = Showcase(popup.Panel, Palette.Blue4).Image("PowerupIcon", sprite: null, Place.Sized(IconSize, IconSize));
        icon.Bob(reach: 2, hertz: 0.6f);
        return popup.Holder.Add(new RavokUIPowerupUnlockView
        {
            CommonOrientation = popup.Layout,
            Parent = popup.Parent,
            OkButton = popup.Ok,
            InitialNavElement = popup.Ok,
            Sound = Fanfare,
            PowerupIcon = icon,
            PowerupName = Headline(popup.Panel),
            Description = Message(popup.Panel),
        });
    }

    public static RavokUIRateBoxView BuildRateBox(SceneObject canvas)
    {
        const int Stars = 5;
        var popup = Frame(canvas, "RateBox", height: 270);
        var showcase = Showcase(popup.Panel, Palette.Teal4);
        showcase.Image("Rook", World.Current.Resources.Load<Sprite>("Portraits/maincharacter_1"), Place.At(Anchor.Bottom));
        for (int star = 0; star < Stars; star++)
        {
            int fromMiddle = star - (Stars / 2);
            var onArch = Place.At(Anchor.Top, fromMiddle * 36, -10 - (fromMiddle * fromMiddle * 6));
            showcase.Art("Star", onArch).Bob(reach: 2, hertz: 1, phase: star * 0.15f);
        }

        popup.Panel.Label("UI.RateBox.Message", Fonts.Body, Place.Top(30, down: 141, inset: 12));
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
        Showcase(popup.Panel, Palette.Red3).Image("Rook", rook, Place.At(Anchor.Bottom));
        return popup.Holder.Add(new RavokUINoticeView
        {
            CommonOrientation = popup.Layout,
            Parent = popup.Parent,
            OkButton = popup.Ok,
            InitialNavElement = popup.Ok,
            Title = popup.Title,
            Headline = Headline(popup.Panel),
            Message = Message(popup.Panel),
        });
    }

    /// <param name="fixedTitle">False for a popup that words its title each time it opens.</param>
    private static Popup Frame(SceneObject canvas, string name, float height, bool fixedTitle = true)
    {
        var holder = canvas.Box(name);
        var layout = holder.Box("Layout");
        var parent = layout.Scrim().SetActive(false);
        var panel = parent.Panel("Panel", Place.At(Anchor.Bottom, 0, 0, Width, height), PanelLook.Gold);
        panel.Add<VerticalPixelPerfectPositioner>();
        var title = panel.Banner("", Width - 12);
        if (fixedTitle)
        {
            title.Localized($"UI.{name}.Title");
        }

        var ok = panel.MenuButton("UI.Menu.Ok", Place.At(Anchor.Bottom, 0, 13, 100, Theme.ButtonHeight), ButtonLook.Primary);
        return new Popup(holder, layout, parent, panel, title, ok);
    }

    private static SceneObject Showcase(SceneObject panel, Color glow)
    {
        var window = panel.Panel("Showcase", Place.Top(PictureHeight, down: 25, inset: 7), PanelLook.Inset);
        var inside = window.Box("Inside", Place.Fill(1)).With(new RectClip());
        inside.Box("Rays").Add(new Sunburst { Color = glow, Radius = 150 });
        return inside;
    }

    private static TextLabel Headline(SceneObject panel) =>
        panel.Text("Headline", "", Fonts.Title with { Size = 18, ShadowDrop = 2 }, Place.Top(26, down: 141, inset: 12));

    private static TextLabel Message(SceneObject panel) => panel.Text("Message", "", Fonts.Body, Place.Top(38, down: 169, inset: 14));

    private sealed record Popup(
        SceneObject Holder, SceneObject Layout, SceneObject Parent, SceneObject Panel, TextLabel Title, MenuButton Ok);
}
