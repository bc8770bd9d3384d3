namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the Liberty special: a charge panel that slides in from the right edge. A wide window has room for it under the enemy's
/// portrait, the torch before the stars; in a narrow one his raised gloves reach up to the portraits, and the panel takes the
/// portrait's own corner and size, the torch over the stars.
/// </summary>
public static class LibertyLayout
{
    private const float StarPitch = 13;
    private const float DiscSize = 21;
    private const float StarWellSize = 13;
    private const float BarWidth = LibertyChargeWidget.Charges * StarPitch;

    public static LibertySpecialWidget Build(HudParts hud)
    {
        // In line with the portraits' frames.
        var root = hud.Specials.Box("Liberty", Place.Fill(HudLayout.SideMargin, 0, HudLayout.SideMargin, 0));

        // What slides in is as wide as the wide panel, which the narrow one stands in at its right end, so that the window may change
        // while the panel is shown.
        var wide = Places.Of(Metrics.Wide, HudLayout.CornersFoot + Theme.WideGap);
        var slide = root.Box("Slide", wide.Track);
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

        // Where the names stand beside the portraits, the enemy's raised gloves reach up to the foot of his portrait at both sides
        // of the screen as he announces his special: there the panel takes the portrait's own corner.
        root.Add(new LibertyPanelPlace
        {
            Screen = hud.Set.UI.RectTransform,
            Portrait = hud.EnemyPortrait,
            Parts = [slide.RectTransform, panel.RectTransform, content.RectTransform, disc.RectTransform, .. stars.Select(star => star.RectTransform), bar.Root.RectTransform],
            Content = content.Transform,
            UnderPortrait = wide.All(Metrics.Wide.Zoom),
            InCorner = Places.Of(Metrics.Corner, HudLayout.CornersFoot - HudLayout.PortraitSize).All(Metrics.Corner.Zoom),
        });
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
    private sealed record Metrics(float Width, float Height, Vector2 Disc, Vector2 FirstStar, Vector2 Bar, float BarHeight, float Zoom)
    {
        /// <summary>
        /// The torch before the stars, the bar under them. The stars are the count the player fights against, so the panel is
        /// drawn larger than its art.
        /// </summary>
        public static Metrics Wide { get; } = new(72, 32, Disc: new(5, 5.5f), FirstStar: new(29, 4), Bar: new(29, 20), BarHeight: 8, Zoom: 1.25f);

        /// <summary>
        /// The torch over the stars, a thin bar under them, at the art's own size and no taller than the portrait whose place it
        /// takes: any lower, and the glove that the enemy raises at his side as he announces the special reached its foot.
        /// </summary>
        public static Metrics Corner { get; } = new(
            HudLayout.PortraitSize + 1, HudLayout.PortraitSize, Disc: new(12, 2), FirstStar: new(3, 23), Bar: new(3, 37), BarHeight: 5, Zoom: 1);

        /// <summary>The panel as drawn.</summary>
        public Vector2 Reach => new Vector2(Width, Height) * Zoom;
    }

    /// <param name="Track">What slides, its top this far from the top of the screen.</param>
    private sealed record Places(Place Track, Place Panel, Place Content, Place Disc, Place[] Stars, Place Bar)
    {
        public static Places Of(Metrics metrics, float top) => new(
            Place.At(Anchor.TopRight, 0, -top, Metrics.Wide.Reach.X, Math.Max(Metrics.Wide.Reach.Y, Metrics.Corner.Reach.Y)) with { Pivot = Place.PointOf(Anchor.TopLeft) },
            Place.At(Anchor.TopRight, Vector2.Zero, metrics.Reach),
            Corner(Vector2.Zero, metrics.Width, metrics.Height),
            Corner(metrics.Disc, DiscSize, DiscSize),
            [.. Enumerable.Range(0, LibertyChargeWidget.Charges).Select(i => Corner(metrics.FirstStar + new Vector2(i * StarPitch, 0), StarWellSize, StarWellSize))],
            Corner(metrics.Bar, BarWidth, metrics.BarHeight));

        /// <summary>The places in the order of <see cref="LibertyPanelPlace.Parts"/>, and the content's scale.</summary>
        public LibertyPanelPlace.Layout All(float zoom) => new([Track, Panel, Content, Disc, .. Stars, Bar], zoom);

        private static Place Corner(Vector2 fromTopLeft, float width, float height) =>
            Place.At(Anchor.TopLeft, fromTopLeft.X, -fromTopLeft.Y, width, height);
    }
}
