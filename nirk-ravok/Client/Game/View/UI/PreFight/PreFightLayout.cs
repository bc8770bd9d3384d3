namespace NIRK.Ravok.Game;

/// <summary>The pre-fight screen: the enemy's card at the top, the magazine in the middle, the controls and the start below.</summary>
public static class PreFightLayout
{
    private const float StatWidth = 40;
    private const float StatHeight = 22;
    private const float IconSize = 32;

    private static readonly Metrics s_landscape = new(
        "Landscape",
        Name: Place.At(Anchor.Top, -97, -9, 148, 22),
        Stats: Place.At(Anchor.Top, 98, -9, 216, StatHeight),
        Powerup: Place.At(Anchor.Top, -192, -4, IconSize, IconSize),
        Magazine: Place.Fill(left: 10, bottom: 48, right: 10, top: 38),
        Controls: Place.Bottom(Theme.HintHeight, up: 30));

    private static readonly Metrics s_portrait = new(
        "Portrait",
        Name: Place.At(Anchor.Top, 18, -8, 170, 22),
        Stats: Place.At(Anchor.Top, 0, -36, 216, StatHeight),
        Powerup: Place.At(Anchor.Top, -90, -3, IconSize, IconSize),
        Magazine: Place.Fill(left: 8, bottom: 80, right: 8, top: 62),
        Controls: Place.Bottom(3 * Theme.HintHeight, up: 32));

    public static PreFightScreen Build(FightSet set)
    {
        var root = set.UI.Box("PreFightScreen");
        var playerBackground = root.Backdrop().SceneObject.With(new PointerTarget());
        var enemyBackground = root.Box("EnemyBackground");
        return root.Add(new PreFightScreen
        {
            Portrait = BuildTwin(root, s_portrait),
            Landscape = BuildTwin(root, s_landscape),
            MagazineObjects = [],
            EnemyBackground = enemyBackground,
            PlayerBackground = playerBackground,
        });
    }

    private static PreFightOrientedScreen BuildTwin(SceneObject root, Metrics metrics)
    {
        var twin = root.Box(metrics.Orientation);
        var parent = twin.Box("Parent").SetActive(false);
        var stats = parent.Row("Ratings", metrics.Stats, spacing: 3);
        parent.Label($"UI.Controls.{{MAIN_INPUT}}.{metrics.Orientation}", Fonts.Hud, metrics.Controls);

        var startPlace = Place.At(Anchor.Bottom, 0, 6, Theme.ButtonWidth, Theme.ButtonHeight - 2);
        var start = parent.ThemedButton("Start", "", startPlace, ButtonLook.Primary);
        start.Label.Localized("UI.PreFight.Start");
        start.SceneObject.Add<RavokGameButtonSound>();

        var icon = parent.Image("PowerupIcon", sprite: null, metrics.Powerup);
        icon.PreserveAspect = true;
        return twin.Add(new PreFightOrientedScreen
        {
            Parent = parent,
            StartButton = start.Button,
            PressButtonMessage = parent.Text("Prompt", "", Fonts.Strong with { Color = Theme.Highlight }, Place.Bottom(18, up: 9)),
            EnemyNameText = parent.Text("EnemyName", "", Fonts.Title with { Size = 13, ShadowDrop = 2 }, metrics.Name),
            PowerupIcon = icon,
            EnemyStats = [.. EnemyRatings.Names.Select(name => BuildStat(stats, name))],
            MagazineArea = parent.Box("MagazineArea", metrics.Magazine).Add<PointerTarget>(),
        });
    }

    private static TextLabel BuildStat(SceneObject row, string name)
    {
        var plate = row.Panel(name, Place.Sized(StatWidth, StatHeight), PanelLook.Slim);
        plate.Label($"UI.Rating.{name}.Short", Fonts.Tiny with { Color = Theme.MutedText, Wraps = false }, Place.Top(7, down: 2));
        return plate.Text("Value", "", Fonts.Strong with { Color = Theme.Highlight }, Place.Bottom(12, up: 2));
    }

    private sealed record Metrics(string Orientation, Place Name, Place Stats, Place Powerup, Place Magazine, Place Controls);
}
