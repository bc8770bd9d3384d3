namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the Liberty special: a charge panel that slides in from the right edge, under the enemy's portrait. A wide window has
/// room for the torch before the stars; in a tall one his face comes up close to the portraits, and the panel stands narrow beside
/// it, the torch over the stars.
/// </summary>
public static class LibertyLayout
{
    private const float StarPitch = 13;
    private const float DiscSize = 21;
    private const float StarWellSize = 13;
    private const float BarHeight = 8;
    private const float BarWidth = LibertyChargeWidget.Charges * StarPitch;

    public static LibertySpecialWidget Build(HudParts hud)
    {
        // In line with the portraits' frames.
        var root = hud.Specials.Box("Liberty", Place.Fill(HudLayout.SideMargin, 0, HudLayout.SideMargin, 0));

        // What slides in is as wide as the wide panel, which the tall one stands in at its right end, so that the window may turn
        // while the panel is shown.
        var wide = Places.Of(Metrics.Wide);
        var track = Place.At(Anchor.TopRight, 0, -(HudLayout.CornersFoot + Theme.WideGap), Metrics.Wide.Reach.X, Metrics.Tall.Reach.Y);
        var slide = root.Box("Slide", track with { Pivot = Place.PointOf(Anchor.TopLeft) });
        var panel = slide.Panel("Panel", wide.Panel, PanelLook.Steel);
        var content = panel.Box("Content", wide.Content);
        content.Transform.LocalScale = new Vector3(Metrics.Wide.Zoom, Metrics.Wide.Zoom, 1);
        var disc = content.Image("IconGround", Sprite("Disc"), wide.Disc);
        var icon = disc.SceneObject.Image("Torch", Sprite("Torch"), Place.At(Anchor.Centre));
        var number = disc.SceneObject.Text("Number", "", Fonts.Heading with { Color = Palette.Gold5 }, Place.Fill());
        var stars = Enumerable.Range(0, LibertyChargeWidget.Charges)
            .Select(i => content.Image($"Star{i}", Sprite("StarWell"), wide.Stars[i]))
            .ToArray();
        var bar = content.Bar("Charge", wide.Bar, BarLook.Gold);
        bar.Trail.Hidden();

        var tall = Places.Of(Metrics.Tall);
        var turns = root.Add<OrientedPlaces>();
        turns.Add(panel.RectTransform, tall.Panel);
        turns.Add(content.RectTransform, tall.Content);
        turns.ScaleIn(content.Transform, Metrics.Wide.Zoom, Metrics.Tall.Zoom);
        turns.Add(disc.RectTransform, tall.Disc);
        for (int i = 0; i < stars.Length; i++)
        {
            turns.Add(stars[i].RectTransform, tall.Stars[i]);
        }

        turns.Add(bar.Root.RectTransform, tall.Bar);
        return root.Add(new LibertySpecialWidget
        {
            LibertyCharge = root.Add(new LibertyChargeWidget
            {
                SpaceTX = slide.RectTransform,
                ChargeBar = bar.Root.Add(new NirkStatusBar { BackgroundBar = bar.Trail.RectTransform, ForegroundBar = bar.Fill.RectTransform }),
                StarImageBackgrounds = stars,
                StarImages = [.. stars.Select(well => well.SceneObject.Image("Star", Sprite("Star"), Place.At(Anchor.Centre)))],
                MainIconBackground = disc,
                MainIcon = icon,
                SelectedSpecialTxt = number,
                OffScreenXAnchoredPosition = (int)(HudLayout.SideMargin + Theme.WideGap),
            }),
        }).Hidden();
    }

    private static Sprite Sprite(string name) => Theme.Sprite($"Liberty/{name}");

    /// <summary>The panel's art at its own size, where its parts lie in it from its top left corner, and how large it is drawn.</summary>
    private sealed record Metrics(float Width, float Height, Vector2 Disc, Vector2 FirstStar, Vector2 Bar, float Zoom)
    {
        /// <summary>
        /// The torch before the stars, the bar under them. The stars are the count the player fights against, so the panel is
        /// drawn larger than its art.
        /// </summary>
        public static Metrics Wide { get; } = new(72, 32, Disc: new(5, 5.5f), FirstStar: new(29, 4), Bar: new(29, 20), Zoom: 1.25f);

        /// <summary>
        /// The torch over the stars, the bar under them, at the art's own size: any larger, and the glove that the enemy raises at his
        /// side in his special's blows reached its foot in a 3:4 window.
        /// </summary>
        public static Metrics Tall { get; } = new(47, 52, Disc: new(13, 3), FirstStar: new(4, 26), Bar: new(4, 41), Zoom: 1);

        /// <summary>The panel as drawn.</summary>
        public Vector2 Reach => new Vector2(Width, Height) * Zoom;
    }

    private sealed record Places(Place Panel, Place Content, Place Disc, Place[] Stars, Place Bar)
    {
        public static Places Of(Metrics metrics) => new(
            Place.At(Anchor.TopRight, Vector2.Zero, metrics.Reach),
            Corner(Vector2.Zero, metrics.Width, metrics.Height),
            Corner(metrics.Disc, DiscSize, DiscSize),
            [.. Enumerable.Range(0, LibertyChargeWidget.Charges).Select(i => Corner(metrics.FirstStar + new Vector2(i * StarPitch, 0), StarWellSize, StarWellSize))],
            Corner(metrics.Bar, BarWidth, BarHeight));

        private static Place Corner(Vector2 fromTopLeft, float width, float height) =>
            Place.At(Anchor.TopLeft, fromTopLeft.X, -fromTopLeft.Y, width, height);
    }
}
