namespace NIRK.Ravok.Game;

/// <summary>Builds the title: a hushed hall, and then the fight poster on which the logo lands letter by letter.</summary>
public static class TitleLayout
{
    private const int Letters = 5;
    private const float FirstSlam = 0.55f;
    private const float SlamInterval = 0.16f;
    private const float SlamFlight = 0.13f;
    private const float Impact = FirstSlam + ((Letters - 1) * SlamInterval);
    private const float ExitStart = 3.8f;
    private const float Length = 4.15f;
    private const float TaglineY = -143;
    private const float TaglineHeight = 14;

    // Between the tallest boxer's head and the top of a window low enough to shrink the poster.
    private const float HeadMargin = 4;

    private static readonly Metrics s_landscape = new(
        "Wide",
        LogoY: -52,

        // Out to Marshal Moxie's raised glove, the widest of the heads and raised gloves, and a margin. At 16:9 the glove spills
        // a little off the left side, and the poster is left so, whole size.
        SideRoom: 314,
        DrawnForAspect: 16f / 9,
        Cast:
        [
            new(RavokEnemies.enemy_008, new(-112, 46)),
            new(RavokEnemies.enemy_004, new(124, 36)),
            new(RavokEnemies.enemy_001, new(-196, -22)),
            new(RavokEnemies.enemy_002, new(222, -14)),
            new(RavokEnemies.enemy_010, new(4, 66)),
        ]);

    private static readonly Metrics s_portrait = new(
        "Tall",
        LogoY: -78,

        // Out to the elbow of Marshal Moxie's raised arm, the widest of the heads and raised gloves, and a margin.
        SideRoom: 162,
        DrawnForAspect: float.PositiveInfinity,
        Cast:
        [
            new(RavokEnemies.enemy_002, new(48, 62)),
            new(RavokEnemies.enemy_001, new(-46, 66)),
            new(RavokEnemies.enemy_010, new(0, 4)),
        ]);

    public static RavokUITitleScreen Build(SceneObject canvas)
    {
        var holder = canvas.Box("Title");
        var background = Arena.Build(holder).SetActive(false);
        background.Label("UI.Title.Announcement", Fonts.Strong, Place.Sized(200, 14).Moved(0, 84));
        background.Label("UI.Title.MainEvent", Fonts.Title, Place.Sized(212, 32).Moved(0, 58));
        var title = holder.Add(new RavokUITitleScreen { Background = background });

        var stage = holder.Box("Welcome").SetActive(false);
        var fader = stage.Add<CanvasGroup>();
        stage.Solid("Wall", Palette.Red1);
        stage.Box("Rays").Add(new Sunburst { Color = Palette.Orange3, Radius = 460 });
        var welcome = new AnimatorState(RavokUITitleScreen.WelcomeState, Length) { ExitTo = "Done" };
        stage.Add(new RavokUITwinScreen<RectTransform>
        {
            Portrait = BuildTwin(stage.Box("Portrait"), welcome, s_portrait),
            Landscape = BuildTwin(stage.Box("Landscape"), welcome, s_landscape),
        });
        var flash = stage.Solid("Flash", Palette.White);
        welcome.Show(stage)
            .Track(alpha => flash.Alpha = alpha, (0, 1), (0.3f, 0), (Impact, 0), (Impact + 0.01f, 0.8f), (Impact + 0.3f, 0))
            .Track(alpha => fader.Alpha = alpha, (ExitStart, 1), (Length, 0));
        AddSounds(welcome, title);

        var animator = holder.Add<Animator>();
        animator.Add(new AnimatorState("Done", 0) { IsDefault = true });
        animator.Add(welcome);
        return title;
    }

    private static float SlamTime(int letter) => FirstSlam + (letter * SlamInterval);

    private static void AddSounds(AnimatorState welcome, RavokUITitleScreen title)
    {
        for (int letter = 0; letter < Letters; letter++)
        {
            welcome.At(SlamTime(letter), () => title.PlaySound("TitleSlam"));
        }

        welcome.At(0, () => title.PlaySound("TitleSwoosh"))
            .At(Impact + 0.2f, () => title.PlaySound("TitleVoice"))
            .At(Impact + 0.9f, () => title.PlaySound("TitleBell"))
            .At(Impact + 1.1f, title.PlayBGM);
    }

    private static RectTransform BuildTwin(SceneObject layout, AnimatorState welcome, Metrics metrics)
    {
        const float EntranceDrop = 320;
        var poster = layout.Box("Poster");
        float headRoom = HeadMargin;
        float boxersFoot = 0;
        foreach (var (index, (enemy, at)) in metrics.Cast.Index())
        {
            var boxer = poster.Image(enemy.ToString(), OpponentPoster.PictureOf(enemy.ToString(), "1"), Place.At(Anchor.Centre, at.X, at.Y));
            headRoom = Math.Max(headRoom, at.Y + (boxer.RectTransform.SizeDelta.Y / 2) + HeadMargin);
            boxersFoot = Math.Max(boxersFoot, (boxer.RectTransform.SizeDelta.Y / 2) - at.Y);
            float cue = index * 0.06f;
            welcome.Track(y => boxer.RectTransform.AnchoredY = y, (cue, at.Y - EntranceDrop), (cue + 0.35f, at.Y, Ease.OutBack));
        }

        var shade = poster.Art("TitleShade", Place.Between(Vector2.Zero, new Vector2(1, 0.5f)).WithOffsets(Vector2.Zero, new(0, metrics.LogoY + 40)));
        var logo = poster.Box("Logo", Place.At(Anchor.Centre, 0, metrics.LogoY));
        float logoHeight = AddLogo(logo, welcome, metrics.LogoSize);
        var tagline = poster.Label("UI.Title.Tagline", Fonts.Strong, Place.Sized(220, TaglineHeight).Moved(0, TaglineY));
        layout.Add(new PosterToTheFoot
        {
            Poster = poster.RectTransform,
            Shade = shade.RectTransform,
            Logo = logo.RectTransform,
            Tagline = tagline.RectTransform,
            LetteringTop = metrics.LogoY + (logoHeight / 2),
            BoxersFoot = boxersFoot,
            FootRoom = -TaglineY + (TaglineHeight / 2),
            FootMargin = Theme.PanelPadding,
            HeadRoom = headRoom,
            SideRoom = metrics.SideRoom,
            DrawnForAspect = metrics.DrawnForAspect,
        });
        welcome.Track(
            shown => tagline.MaxVisibleCharacters = (int)(shown * tagline.CharacterCount), (Impact + 0.4f, 0), (Impact + 1.1f, 1));
        return layout.RectTransform;
    }

    /// <returns>The logo's height.</returns>
    private static float AddLogo(SceneObject logo, AnimatorState welcome, string size)
    {
        const float Jolt = 4;
        var backing = logo.Art($"Logo{size}Backing", Place.At(Anchor.Centre));
        welcome.Show(backing.SceneObject, from: Impact)
            .Track(scale => backing.Transform.LocalScale = new(scale), (Impact, 0.6f), (Impact + 0.25f, 1, Ease.OutBack));
        for (int index = 0; index < Letters; index++)
        {
            var letter = logo.Art($"Logo{size}{index}", Place.At(Anchor.Centre));
            float lands = SlamTime(index);
            welcome.Show(letter.SceneObject, from: lands - SlamFlight)
                .Track(scale => letter.Transform.LocalScale = new(scale), (lands - SlamFlight, 3), (lands, 1, Ease.InQuad))
                .Track(y => letter.RectTransform.AnchoredY = y, (lands, -Jolt), (lands + SlamInterval, 0, Ease.OutBounce));
        }

        var glint = logo.Art($"Logo{size}Glint", Place.At(Anchor.Centre));
        glint.Additive = true;
        welcome.Track(alpha => glint.Alpha = alpha, (Impact + 0.85f, 0), (Impact + 0.95f, 0.8f), (Impact + 1.5f, 0));
        return backing.RectTransform.SizeDelta.Y;
    }

    private sealed record Billing(RavokEnemies Enemy, Vector2 At);

    /// <param name="Cast">From back to front.</param>
    /// <param name="SideRoom">
    /// From the middle of the poster out to the farthest of the heads and raised gloves, which the poster shrinks to keep between
    /// the window's sides; below the shoulders the outer boxers may spill off them, as a poster's do.
    /// </param>
    /// <param name="DrawnForAspect">
    /// The width over the height of the narrowest window for which the poster was drawn, and in which it stands whole size
    /// whatever spills; infinite for the tall poster, which every tall window is too narrow for.
    /// </param>
    private sealed record Metrics(string LogoSize, float LogoY, float SideRoom, float DrawnForAspect, IReadOnlyList<Billing> Cast);
}
