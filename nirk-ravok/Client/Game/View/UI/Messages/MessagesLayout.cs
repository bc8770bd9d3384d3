namespace NIRK.Ravok.Game;

/// <summary>The special's help box and the boxes for a script's lines.</summary>
public static class MessagesLayout
{
    private const float PortraitWidth = 212;
    private const float LandscapeWidth = 320;
    private const float SmallLandscapeWidth = 260;

    /// <summary>Two lines: a script's box holds its size from line to line, without a short line floating in an empty box.</summary>
    private const float SpeechMinHeight = 40;

    private static TextStyle Sentences => Fonts.Body with { Alignment = Anchor.Left, LineSpacing = 2 };

    public static SpecialHelpMessage BuildSpecialHelp(SceneObject parent)
    {
        const float Above = 26;
        const float Below = 32;
        var root = parent.Scrim("SpecialHelp").SetActive(false);
        var panel = root.Panel("Panel", Place.Sized(PortraitWidth, 0), PanelLook.Gold)
            .With(new UIOrientationOffsetHelper { PortraitOffset = new Vector2(0, -16), LandscapeOffset = new Vector2(0, -8) });
        var text = panel.Text("Message", "", Sentences, Place.Fill(Theme.PanelPadding + 2, Below, Theme.PanelPadding, Above));
        panel.Add(new TextFittedPanel { Text = text, Padding = Above + Below });
        panel.Label("UI.Continue.{MAIN_INPUT}", Fonts.Hud with { Color = Theme.MutedText }, Place.Bottom(Theme.HintHeight, up: 8));
        return root.Add(new SpecialHelpMessage { Heading = panel.Banner("", PortraitWidth - 12), MessageText = text });
    }

    public static CharacterMessage BuildCharacterMessage(SceneObject parent)
    {
        var root = parent.Box("CharacterMessage");
        return root.Add(new CharacterMessage
        {
            TopSmallMessage = BuildBox(root, "TopSmall", Anchor.Top, portraitY: -78, landscapeY: -38, small: true),
            BottomSmallMessage = BuildBox(root, "BottomSmall", Anchor.Bottom, portraitY: 98, landscapeY: 10, small: true),
            BottomMessage = BuildBox(root, "Bottom", Anchor.Bottom, portraitY: 98, landscapeY: 10, small: false),
        });
    }

    private static PositionedCharacterMessage BuildBox(
        SceneObject parent, string name, Anchor anchor, float portraitY, float landscapeY, bool small)
    {
        var root = parent.Box(name).SetActive(false);
        var portrait = BuildPanel(root, "Portrait", Place.At(anchor, 0, portraitY, PortraitWidth, 1), small);
        var landscape = anchor == Anchor.Bottom
            ? BuildPanel(root.Box("Inset").With(new LandscapeOverscanAdjuster()), "Landscape", LeftOfTheBlows(landscapeY), small)
            : BuildPanel(root, "Landscape", Place.At(anchor, 0, landscapeY, small ? SmallLandscapeWidth : LandscapeWidth, 1), small);
        if (anchor == Anchor.Top)
        {
            // A square window is wide enough for this box yet too narrow for the names beside the meters.
            landscape.SceneObject.With(new ClearOfHudNames
            {
                Screen = parent.RectTransform,
                Drop = HudLayout.NamesFootBesidePortrait + Theme.Gap + landscapeY,
            });
        }
        return root.Add(new PositionedCharacterMessage
        {
            MessageTextPortrait = portrait.Text,
            MessageTextLandscape = landscape.Text,
            PortraitParent = portrait.SceneObject,
            LandscapeParent = landscape.SceneObject,
        });
    }

    /// <summary>
    /// Along the foot of a wide window, kept clear of the television's edges as the controls are, from its left margin to the blows'
    /// buttons, which hold the bottom right: the box grows taller where the window is narrower.
    /// </summary>
    private static Place LeftOfTheBlows(float up) =>
        Place.Bottom(1, up).WithOffsets(new Vector2(HudLayout.SideMargin, up), new Vector2(-(ControlDeck.LandscapeReach + Theme.Gap), up + 1));

    private static TextFittedPanel BuildPanel(SceneObject parent, string name, Place place, bool small)
    {
        float padding = small ? Theme.Gap + 1 : Theme.PanelPadding;
        var panel = parent.Panel(name, place, small ? PanelLook.Slim : PanelLook.Blue).SetActive(false);
        var text = panel.Text("Message", "", small ? Fonts.Body : Sentences, Place.Fill(padding + 2, padding, padding, padding));
        return panel.Add(new TextFittedPanel { Text = text, Padding = 2 * padding, MinHeight = small ? 0 : SpeechMinHeight });
    }
}
