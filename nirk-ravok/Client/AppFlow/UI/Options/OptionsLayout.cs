namespace NIRK.Ravok.Game;

/// <summary>Builds the Options tab: the sound switches above the tutorials, with their teacher beside them where there is room.</summary>
public static class OptionsLayout
{
    private const float PanelWidth = 212;
    private const float ColumnHeight = 244;
    private const float LandscapeShift = 104;

    /// <summary>
    /// How far the column stands further out, to the left, for each unit that a wide window is wider than the narrowest: the
    /// teacher's raised glove reaches back past the poster's edge, and would lie under the panels.
    /// </summary>
    private const float LandscapeDrift = 0.2f;

    /// <summary>How far the first section's banner rises above the column.</summary>
    private const float BannerRise = (Theme.BannerHeight / 2) - Theme.Gap - SoundDown;
    private const float SoundDown = 3;

    private const float VersionHeight = 9;
    private const float PortraitVersionUp = MenuLook.PortraitFooter + 9;

    public static RavokUIOptionsView Build(SceneObject parent, NirkNavigationElementResolver navBar)
    {
        var holder = parent.Box("Options");
        var portrait = BuildTwin(holder.Box("Portrait"), navBar, portrait: true);
        var landscape = BuildTwin(holder.Box("Landscape"), navBar, portrait: false);
        var registry = holder.Add(new RavokUISelectionRegistryNavigationResolver { DefaultSelection = landscape.MusicOnButton });
        var trigger = holder.Add(new NirkDirectionalNavigationTrigger { Target = registry });
        return holder.Add(new RavokUIOptionsView { Portrait = portrait, Landscape = landscape, Navigation = trigger });
    }

    private static RavokUIOrientedOptionsView BuildTwin(SceneObject layout, NirkNavigationElementResolver navBar, bool portrait)
    {
        var main = layout.Box("Main");
        var poster = portrait ? null : OpponentPoster.Build(main, LandscapeShift, nameUp: 12);
        poster?.Show(RavokUIOptionsControl.Tutor, "1", revealed: true);

        // Between the tabs and the footer, and above the version in a tall window, where the version lies under the column. A
        // window too low for all of it scrolls, keeps what keys, a pad or the wheel select whole, and marks the edge beyond which
        // more lies.
        float top = portrait ? MenuLook.PortraitTop : MenuLook.LandscapeTop;
        float bottom = portrait ? PortraitVersionUp + VersionHeight + Theme.Gap : MenuLook.LandscapeFooter;
        // Anchored off the middle so that a wider window draws the column out by its drift, and the narrowest leaves it where it was.
        float drift = portrait ? 0 : LandscapeDrift;
        float x = portrait ? 0 : -LandscapeShift + (drift * Theme.LandscapeSize.X);
        var strip = Place.Between(new Vector2(0.5f - drift, 0), new Vector2(0.5f - drift, 1))
            .WithOffsets(new Vector2(x - (PanelWidth / 2), bottom), new Vector2(x + (PanelWidth / 2), -top));
        var list = main.Box("Scroller", strip).With(new RectClip());
        poster?.SceneObject.Add(new PosterClearOfColumn { Poster = poster, Column = list.RectTransform, LaidOutX = LandscapeShift });
        var content = list.Box("Content", Place.Top(BannerRise + ColumnHeight));
        var window = list.Add(new ScrollView { Content = content.RectTransform, CentresShortContent = true });
        list.Add(new SelectionInView { Window = window });
        ScrollMarks.Build(list, window);
        var column = content.Box("Column", Place.Bottom(ColumnHeight));
        var sound = Section(column, "UI.Options.Sound", Place.Top(90, down: SoundDown));
        var training = Section(column, "UI.Options.Training", Place.Bottom(134));
        var (musicOn, musicOff) = Switch(sound, "UI.Options.Music", down: 26);
        var (sfxOn, sfxOff) = Switch(sound, "UI.Options.Sfx", down: 55);
        var view = layout.Add(new RavokUIOrientedOptionsView
        {
            Parent = main,
            MusicOnButton = musicOn,
            MusicOffButton = musicOff,
            SfxOnButton = sfxOn,
            SfxOffButton = sfxOff,
            PlayBasicTutorialButton = Lesson(training, "UI.Options.BasicTutorial", down: 26),
            PlayAdvancedTutorialButton = Lesson(training, "UI.Options.AdvancedTutorial", down: 76),
            Version = main.Text(
                "Version",
                "",
                Fonts.Tiny with { Alignment = Anchor.Right, Color = Theme.MutedText },
                Place.Bottom(VersionHeight, up: portrait ? PortraitVersionUp : MenuLook.LandscapeFooter + 1, inset: Theme.Gap)),
            HighlightedColor = MenuLook.Highlight,
            UnhighlightedColor = MenuLook.Standby,
        });
        foreach (var button in view.Buttons)
        {
            button.SceneObject.Add<RavokUILastSelectionNavigationRegister>();
            button.Leads(up: navBar);
        }

        Navigation.Grid([musicOn, musicOff], [sfxOn, sfxOff], [view.PlayBasicTutorialButton], [view.PlayAdvancedTutorialButton]);
        Navigation.Back(navBar, view.Buttons);
        return view;
    }

    private static SceneObject Section(SceneObject column, string titleKey, Place place)
    {
        var panel = column.Panel(titleKey, place);
        panel.Banner("", width: 140).Localized(titleKey);
        return panel;
    }

    private static (MenuButton On, MenuButton Off) Switch(SceneObject panel, string labelKey, float down)
    {
        const float Width = 56;
        var row = panel.Box(labelKey, Place.Top(Theme.ButtonHeight, down, inset: 14));
        row.Label(labelKey, Fonts.Strong with { Alignment = Anchor.Left });
        return (
            row.MenuButton("UI.Options.On", Place.Right(Width, inward: Width + Theme.WideGap), ButtonLook.Tintable),
            row.MenuButton("UI.Options.Off", Place.Right(Width), ButtonLook.Tintable));
    }

    private static MenuButton Lesson(SceneObject panel, string key, float down)
    {
        panel.Label($"{key}.Teaches", Fonts.Body with { Color = Theme.MutedText }, Place.Top(22, down + Theme.ButtonHeight + 1, inset: 10));
        return panel.MenuButton(key, Place.Top(Theme.ButtonHeight, down, inset: 14));
    }
}
