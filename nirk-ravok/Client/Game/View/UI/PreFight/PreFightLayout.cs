/*
 * Builds the pre-fight screen as two twins, portrait and landscape, from one BuildTwin method fed
 * with a Metrics record for each. The backgrounds, the 3D magazine and the flip hints exist once
 * and are shared by both twins. The magazine comes before the twins, because the
 * MagazinePositioner in each needs its transform, and it learns of the finished screen last. Texts
 * that depend on the enemy, and the power-up's sprite, stay empty here until the screen's SetData
 * fills them.
 */
namespace NIRK.Ravok.Game;

/// <summary>The pre-fight screen: the enemy's card at the top, the magazine in the middle, the controls and the start below.</summary>
public static class PreFightLayout
{
    private const float StatWidth = 40;
    private const float StatHeight = 22;
    private const float IconSize = 32;

    /// <summary>
    /// The header just fits the minimum width of 416, which is 208 to each side of the middle: the
    /// power-up starts at -192 - 16 = -208 and the ratings end at 98 + 108 = 206. The power-up also
    /// reaches lowest, 4 + 32 = 36 units down, so the magazine's top inset of 38 clears it by 2.
    /// Moving one of these means checking the others.
    /// </summary>
    private static readonly Metrics s_landscape = new(
        "Landscape",
        MinimumSize: new Vector2(416, 320),
        Name: Place.At(Anchor.Top, -97, -9, 148, 22),
        NameSize: 13,
        Stats: Place.At(Anchor.Top, 98, -9, 216, StatHeight),
        Powerup: Place.At(Anchor.Top, -192, -4, IconSize, IconSize),
        Magazine: Place.Fill(left: 10, bottom: 48, right: 10, top: 38),
        Controls: Place.Bottom(Theme.HintHeight, up: 30),
        Start: Place.At(Anchor.Bottom, 0, 7, Theme.ButtonWidth, 22));

    /// <summary>
    /// The ratings take a second row here, since name and ratings do not fit side by side in 224
    /// units. They end 36 + 22 = 58 units down, which the magazine's top inset of 62 clears. The
    /// start button stands right of the middle, from 42 - 62 = -20 to 104, to leave room for the
    /// flip hints on its left.
    /// </summary>
    private static readonly Metrics s_portrait = new(
        "Portrait",
        MinimumSize: new Vector2(224, 224),
        Name: Place.At(Anchor.Top, 18, -8, 170, 22),
        // A step smaller than in a wide window: the longest names filled the room between the badge and the window's side.
        NameSize: 12,
        Stats: Place.At(Anchor.Top, 0, -36, 216, StatHeight),
        Powerup: Place.At(Anchor.Top, -90, -3, IconSize, IconSize),
        Magazine: Place.Fill(left: 8, bottom: 84, right: 8, top: 62),
        // A few units over the start button, which would otherwise touch the last line.
        Controls: Place.Bottom(3 * Theme.HintHeight, up: 35),
        Start: Place.At(Anchor.Bottom, 42, 7, 124, 22));

    public static PreFightScreen Build(FightSet set)
    {
        var root = set.UI.Box("PreFightScreen");
        // The backdrop doubles as the player's background, and RemoveScenery later switches it off
        // along with the enemy's.
        var playerBackground = root.Backdrop().SceneObject.With(new PointerTarget());
        BuildCorner(playerBackground, Theme.Player, Anchor.BottomLeft);
        var enemyBackground = root.Box("EnemyBackground");
        BuildCorner(enemyBackground, Theme.Enemy, Anchor.TopRight);

        // One set of hints serves both twins, so a helper shifts it by orientation. In portrait it
        // spans -68 - 38 = -106 to -30, which leaves 10 units before the start button at -20.
        var hints = root.Box("FlipHints", Place.At(Anchor.Bottom, 0, 10, 76, Theme.HintHeight))
            .With(new UIOrientationOffsetHelper { PortraitOffset = new Vector2(-68, 0), LandscapeOffset = new Vector2(-116, 0) });
        // Makes one hint label for each input type and gives them all to the magazine.
        var magazine = MagazineLayout.Build(set.Root, [.. Enum.GetValues<NirkInputType>().Select(FlipHint)]);
        var screen = root.Add(new PreFightScreen
        {
            Portrait = BuildTwin(root, s_portrait, set, magazine, hints),
            Landscape = BuildTwin(root, s_landscape, set, magazine, hints),
            Magazine = magazine,
            MagazineObjects = [magazine.SceneObject, magazine.MagazineUI.SceneObject, hints],
            EnemyBackground = enemyBackground,
            PlayerBackground = playerBackground,
        });
        // Can be set only now, because the screen itself needs the magazine when it is created.
        magazine.Screen = screen;
        return screen;

        SceneObject FlipHint(NirkInputType input) =>
            hints.Label($"UI.PreFight.FlipHint.{input}", Fonts.Hud with { Color = Palette.Teal5, Wraps = false }).SceneObject;
    }

    /// <summary>Beams in a boxer's colour, from that boxer's corner of the screen.</summary>
    private static void BuildCorner(SceneObject parent, Color color, Anchor corner)
    {
        // With its pivot at the centre, the square is centred on the corner itself, so the beams
        // spread from there and reach 700 units along each side.
        var place = Place.At(corner, 0, 0, 1400, 1400) with { Pivot = Place.PointOf(Anchor.Centre) };
        parent.Image("Beams", Theme.Sprite("FightScreens/Beams"), place, color.WithAlpha(0.3f));
    }

    /// <summary>A card with the controls in full, on the table beside the closed magazine.</summary>
    private static void BuildCornerCard(SceneObject area)
    {
        // Spans -93 - 83 = -176 to -10, left of the middle. The landscape page starts at the
        // middle and runs right, so the two do not overlap.
        var card = area.Panel("CornerCard", Place.Sized(166, 212).Moved(-93, 0), PanelLook.Blue);
        card.Panel("Frame", Place.At(Anchor.TopLeft, 10, -10, 68, 68), PanelLook.Inset)
            .Image("Portrait", area.World.Resources.Load<Sprite>("Portraits/maincharacter_1"), Place.Fill(Theme.SmallGap));
        card.Label("UI.PreFight.YourCorner", Fonts.Hud with { Color = Theme.Player }, Place.At(Anchor.TopRight, -8, -20, 78, 22));
        card.Label("UI.EndScreen.PlayerName", Fonts.Heading with { Size = 14 }, Place.At(Anchor.TopRight, -8, -44, 78, 22));
        card.GamepadLabel("UI.Controls.{MAIN_INPUT}.Card", Fonts.Body with { Alignment = Anchor.Left, LineSpacing = 1 }, Place.Fill(11, 8, 6, 80));
    }

    private static PreFightOrientedScreen BuildTwin(SceneObject root, Metrics metrics, FightSet set, Magazine3D magazine, SceneObject flipHints)
    {
        var twin = root.Box(metrics.Orientation);
        // Each twin's content starts switched off, so nothing shows until the screen is displayed.
        var parent = twin.Box("Parent").SetActive(false);
        // Five plates of 40 with four gaps of 3 take 212 of the row's 216 units; a sixth rating
        // would not fit.
        var stats = parent.Row("Ratings", metrics.Stats, spacing: 3);
        // Groups the controls, the start button and the prompt, so that the positioner can raise
        // them together by moving one rectangle.
        var foot = parent.Box("Foot");
        foot.GamepadLabel($"UI.Controls.{{MAIN_INPUT}}.{metrics.Orientation}", Fonts.Hud, metrics.Controls);

        var area = parent.Box("MagazineArea", metrics.Magazine);
        // Records compare by value, and the two sets differ in their orientation at least, so this
        // is true for landscape alone.
        bool spread = metrics == s_landscape;
        // Without a foot, in landscape, the positioner centres the page vertically and moves
        // nothing else. In portrait it raises the foot and the shared flip hints by the same
        // amount, which keeps them in one row.
        area.Box("RightPage").Add(new MagazinePositioner
        {
            MagazineTX = magazine.Transform,
            UICamera = set.Television.UICamera,
            WorldCamera = set.Television.Rasterizer.MainCameraDisplay.MainCamera,
            IsSpread = spread,
            Foot = spread ? null : foot.RectTransform,
            AlongWithFoot = spread ? null : flipHints.RectTransform,
        });
        if (metrics == s_landscape)
        {
            BuildCornerCard(area);
        }

        // Shares its place with the gamepad prompt created below. The screen's ConfigureForTouch
        // and ConfigureForGamepad show one and hide the other.
        var start = foot.ThemedButton("Start", "", metrics.Start, ButtonLook.Primary);
        start.Label.Localized("UI.PreFight.Start");
        start.SceneObject.Add<RavokGameButtonSound>();

        var icon = parent.Image("PowerupIcon", sprite: null, metrics.Powerup);
        icon.PreserveAspect = true;
        return twin.Add(new PreFightOrientedScreen
        {
            Parent = parent,
            MinimumSize = metrics.MinimumSize,
            StartButton = start.Button,
            PressButtonMessage = foot.GamepadText("Prompt", "", Fonts.Strong with { Color = Theme.Highlight }, metrics.Start),
            EnemyNameText = parent.Text("EnemyName", "", Fonts.Title with { Size = metrics.NameSize, ShadowDrop = 2 }, metrics.Name),
            PowerupIcon = icon,
            EnemyStats = [.. EnemyRatings.Names.Select(name => BuildStat(stats, name))],
            MagazineArea = area.Add<PointerTarget>(),
        });
    }

    /// <summary>
    /// Returns just the value's label; the rating's short name is fixed by its key. The caller
    /// collects these in the order of EnemyRatings.Names, which SetData relies on to pair labels
    /// with ratings.
    /// </summary>
    private static TextLabel BuildStat(SceneObject row, string name)
    {
        var plate = row.Panel(name, Place.Sized(StatWidth, StatHeight), PanelLook.Slim);
        plate.Label($"UI.Rating.{name}.Short", Fonts.Tiny with { Color = Theme.MutedText, Wraps = false }, Place.Top(7, down: 2));
        return plate.Text("Value", "", Fonts.Strong with { Color = Theme.Highlight }, Place.Bottom(12, up: 2));
    }

    /// <summary>
    /// The measures in which the twins differ. Orientation is more than a label: it names the
    /// twin's object and forms part of the key for its controls text, so a new value needs a
    /// matching text.
    /// </summary>
    private sealed record Metrics(
        string Orientation, Vector2 MinimumSize, Place Name, float NameSize, Place Stats, Place Powerup, Place Magazine, Place Controls, Place Start);
}
