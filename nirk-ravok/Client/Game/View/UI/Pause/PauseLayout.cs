namespace NIRK.Ravok.Game;

/// <summary>The pause screen: one panel, with a reminder of the controls below it.</summary>
public static class PauseLayout
{
    /// <summary>The glyph on the chosen one of two switch buttons.</summary>
    public const string Tick = "Check";

    private const float PanelWidth = 204;
    private const float PanelHeight = 156;
    private const float SwitchWidth = 54;

    /// <summary>Between the panel's foot and the reminder of the controls.</summary>
    private const float ReminderGap = 10;

    /// <summary>How far the banner, astride the panel's top edge, stands above it.</summary>
    private const float BannerRise = Theme.BannerHeight / 2 - Theme.Gap;

    public static PauseScreen Build(SceneObject parent)
    {
        var root = parent.Box("PauseScreen");
        var back = root.Add<PauseScreenBackNavigationResolver>();
        var portrait = BuildTwin(root, "Portrait", controlLines: 3, back);
        var landscape = BuildTwin(root, "Landscape", controlLines: 1, back);
        var first = root.TwinResolver(portrait.ContinueButton, landscape.ContinueButton);
        return root.Add(new PauseScreen
        {
            Portrait = portrait,
            Landscape = landscape,
            Navigation = root.Add(new NirkDirectionalNavigationTrigger { Target = first }),
        });
    }

    private static PauseOrientedScreen BuildTwin(SceneObject root, string orientation, int controlLines, NirkNavigationElementResolver back)
    {
        // The banner over the panel and the lines under it stand as one stack about the middle, so the room it needs is no taller
        // than the stack: a tall picture little taller than wide holds it whole.
        float reminderHeight = controlLines * Theme.HintHeight;
        float lift = MathF.Floor((ReminderGap + reminderHeight - BannerRise) / 2);
        float reach = Math.Max(lift + (PanelHeight / 2) + BannerRise, (PanelHeight / 2) + ReminderGap + reminderHeight - lift);
        var twin = root.Box(orientation);
        var parent = twin.Scrim("Parent").SetActive(false);
        var panel = parent.Panel("Panel", Place.Sized(PanelWidth, PanelHeight).Moved(0, lift), PanelLook.Gold);
        panel.Banner("", width: 140).Localized("UI.Pause.Title");
        var controls = Place.At(Anchor.Centre, 0, lift - (PanelHeight / 2) - ReminderGap, Theme.LandscapeSize.X, 0) with { Pivot = Place.PointOf(Anchor.Top) };
        var reminder = parent.GamepadLabel(
            $"UI.Controls.{{MAIN_INPUT}}.{orientation}",
            Fonts.Hud,
            controls with { SizeDelta = controls.SizeDelta with { Y = reminderHeight } });

        var resume = panel.MenuButton("UI.Pause.Continue", Wide(y: -28), ButtonLook.Primary);
        var (musicOn, musicOff) = BuildSwitch(panel, "Music", y: -62);
        var (sfxOn, sfxOff) = BuildSwitch(panel, "Sfx", y: -88);
        var quit = panel.MenuButton("UI.Pause.Quit", Wide(y: -118), ButtonLook.Quiet);
        Navigation.Grid([resume], [musicOn, musicOff], [sfxOn, sfxOff], [quit]);

        var screen = twin.Add(new PauseOrientedScreen
        {
            Parent = parent,
            MinimumSize = new Vector2(PanelWidth, 2 * reach),
            OneLiners = controlLines == 1 ? reminder.Both : [],
            MusicOnButton = musicOn,
            MusicOffButton = musicOff,
            SfxOnButton = sfxOn,
            SfxOffButton = sfxOff,
            ContinueButton = resume,
            QuitButton = quit,
            HighlightedColor = Palette.Teal4,
            UnhighlightedColor = Palette.Slate,
        });
        Navigation.Back(back, screen.Buttons);
        return screen;
    }

    private static Place Wide(float y) => Place.At(Anchor.Top, 0, y, PanelWidth - 32, Theme.ButtonHeight);

    private static (MenuButton On, MenuButton Off) BuildSwitch(SceneObject panel, string name, float y)
    {
        var row = panel.Box(name, Place.At(Anchor.Top, 0, y, PanelWidth - 32, Theme.SmallButtonHeight));
        row.Label($"UI.Pause.{name}", Fonts.Strong with { Alignment = Anchor.Left });
        return (Choice("UI.Pause.On", -SwitchWidth - Theme.WideGap), Choice("UI.Pause.Off", 0));

        MenuButton Choice(string key, float x)
        {
            var button = row.MenuButton(key, Place.At(Anchor.Right, x, 0, SwitchWidth, Theme.SmallButtonHeight), ButtonLook.Tintable);
            button.Face.Content.SceneObject.Icon(Tick, Place.At(Anchor.Left));
            button.Label.RectTransform.AnchoredX = Theme.Gap;
            return button;
        }
    }
}
