namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the Liberty special: a charge panel that slides in from the right edge. A wide window has room for it under the enemy's
/// portrait, the torch before the stars over the bar; in a narrow one his raised gloves reach up to the portraits' foot, and the
/// panel is a low strip set into his portrait's foot, under his name, the torch, the stars and the bar in a row.
/// </summary>
public static class LibertyLayout
{
    public static LibertySpecialWidget Build(HudParts hud)
    {
        // In line with the portraits' frames.
        var root = hud.Specials.Box("Liberty", Place.Fill(HudLayout.SideMargin, 0, HudLayout.SideMargin, 0));

        // What slides in is as wide as the wider of the two, which stand at its right end, so that the window may change while the
        // panel is shown.
        var wide = Places.Of(Metrics.Wide);
        var slide = root.Box("Slide", wide.Track);
        var panel = slide.Panel("Panel", wide.Panel, Metrics.Wide.Look);
        var content = panel.Box("Content", wide.Content);
        content.Transform.LocalScale = new Vector3(Metrics.Wide.Zoom, Metrics.Wide.Zoom, 1);
        var disc = content.Image("IconGround", Sprite(Metrics.Wide.Disc), wide.Disc);
        var icon = disc.SceneObject.Image("Torch", Sprite(Metrics.Wide.Torch), wide.Torch);
        var number = disc.SceneObject.Text("Number", "", Fonts.Heading with { Color = Palette.Gold5 }, Place.Fill());
        var stars = Enumerable.Range(0, LibertyChargeWidget.Charges)
            .Select(i => content.Image($"Star{i}", Sprite(Metrics.Wide.Well), wide.Stars[i]))
            .ToArray();
        var bar = content.Bar("Charge", wide.Bar, BarLook.Gold);
        bar.Trail.Hidden();

        // Where the names stand beside the portraits, the enemy's raised gloves reach up to the foot of his portrait at both sides
        // of the screen as he announces his special, and his hat rises to the names' foot between them: there the panel keeps
        // above that foot and to the portrait's side of the hat, over the lowest part of the portrait and under his name.
        root.Add(new LibertyPanelPlace
        {
            Screen = hud.Set.UI.RectTransform,
            Parts = [slide.RectTransform, panel.RectTransform, content.RectTransform, disc.RectTransform, icon.RectTransform, .. stars.Select(star => star.RectTransform), bar.Root.RectTransform],
            Art = [panel.Get<Image>()!, disc, icon, .. stars],
            Content = content.Transform,
            UnderPortrait = wide.All(Metrics.Wide),
            BesidePortrait = Places.Of(Metrics.BesidePortrait).All(Metrics.BesidePortrait),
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

    /// <summary>
    /// The panel's art at its own size, where its parts lie in it from its top left corner, how large it is drawn, and how far
    /// down the screen its top stands, its right edge in line with the portrait's.
    /// </summary>
    private sealed record Metrics(
        float Width, float Height, Vector2 DiscAt, float DiscSize, Vector2 FirstStar, float WellSize, float StarPitch, Vector2 BarAt,
        float BarWidth, float BarHeight, float Zoom, float Top, PanelLook Look, string Art)
    {
        /// <summary>
        /// The torch before the stars, the bar under them, under the portrait. The stars are the count the player fights against,
        /// so the panel is drawn larger than its art.
        /// </summary>
        public static Metrics Wide { get; } = new(
            72, 32, DiscAt: new(5, 5.5f), DiscSize: 21, FirstStar: new(29, 4), WellSize: 13, StarPitch: 13, BarAt: new(29, 20),
            BarWidth: 3 * 13, BarHeight: 8, Zoom: 1.25f, Top: HudLayout.CornersFoot + Theme.WideGap, PanelLook.Steel, Art: "");

        /// <summary>
        /// A strip from just under the two lines of the enemy's name down to his portrait's foot, across it from its outer edge:
        /// any lower, and the glove that he raises at his side as he announces the special reached it; any further in, and it met
        /// his hat, or the glove that he holds up high, as he raises his arms in a tall window. It leaves the portrait's upper two
        /// thirds, his face, in sight. The torch's disc, the stars and the bar stand in a row at the art's own size, the smaller art
        /// made for so low a strip.
        /// </summary>
        public static Metrics BesidePortrait { get; } = new(
            62, StripHeight, DiscAt: new(1, 1), DiscSize: 13, FirstStar: new(15, 2), WellSize: 11, StarPitch: 11, BarAt: new(49, 5),
            BarWidth: 12, BarHeight: 5, Zoom: 1, Top: HudLayout.CornersFoot - StripHeight, PanelLook.Slim, Art: "Small");

        private const float StripHeight = HudLayout.CornersFoot - HudLayout.NamesFootBesidePortrait - 1;

        /// <summary>The panel as drawn.</summary>
        public Vector2 Reach => new Vector2(Width, Height) * Zoom;

        public string Disc => $"Disc{Art}";

        public string Torch => $"Torch{Art}";

        public string Well => $"StarWell{Art}";
    }

    /// <param name="Track">What slides, its top at the panel's.</param>
    private sealed record Places(Place Track, Place Panel, Place Content, Place Disc, Place Torch, Place[] Stars, Place Bar)
    {
        private static float TrackWidth => Math.Max(Metrics.Wide.Reach.X, Metrics.BesidePortrait.Reach.X);

        private static float TrackHeight => Math.Max(Metrics.Wide.Reach.Y, Metrics.BesidePortrait.Reach.Y);

        public static Places Of(Metrics metrics)
        {
            var torch = Sprite(metrics.Torch).Size;
            return new(
                Place.At(Anchor.TopRight, 0, -metrics.Top, TrackWidth, TrackHeight) with { Pivot = Place.PointOf(Anchor.TopLeft) },
                Place.At(Anchor.TopRight, Vector2.Zero, metrics.Reach),
                Corner(Vector2.Zero, metrics.Width, metrics.Height),
                Corner(metrics.DiscAt, metrics.DiscSize, metrics.DiscSize),
                Place.Sized(torch.X, torch.Y),
                [.. Enumerable.Range(0, LibertyChargeWidget.Charges).Select(i => Corner(metrics.FirstStar + new Vector2(i * metrics.StarPitch, 0), metrics.WellSize, metrics.WellSize))],
                Corner(metrics.BarAt, metrics.BarWidth, metrics.BarHeight));
        }

        /// <summary>The places in the order of <see cref="LibertyPanelPlace.Parts"/>, the art in that of <see cref="LibertyPanelPlace.Art"/>.</summary>
        public LibertyPanelPlace.Layout All(Metrics metrics) => new(
            [Track, Panel, Content, Disc, Torch, .. Stars, Bar],
            metrics.Zoom,
            [Theme.Sprite($"Theme/Panel{metrics.Look}"), Sprite(metrics.Disc), Sprite(metrics.Torch), .. Stars.Select(_ => Sprite(metrics.Well))]);

        private static Place Corner(Vector2 fromTopLeft, float width, float height) =>
            Place.At(Anchor.TopLeft, fromTopLeft.X, -fromTopLeft.Y, width, height);
    }
}
