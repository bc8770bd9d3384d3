namespace NIRK.Ravok.Game;

/// <summary>Lays out the Liberty special: a charge panel that slides in from the right edge, under the enemy's portrait.</summary>
public static class LibertyLayout
{
    private const float Width = 72;
    private const float Height = 32;
    private const float StarPitch = 13;

    /// <summary>The stars are the count the player fights against, so the panel is drawn larger than its art.</summary>
    private const float Zoom = 1.25f;

    public static LibertySpecialWidget Build(HudParts hud)
    {
        // In line with the portraits' frames.
        var root = hud.Specials.Box("Liberty", Place.Fill(HudLayout.SideMargin, 0, HudLayout.SideMargin, 0));
        var place = Place.At(Anchor.TopRight, 0, -(HudLayout.CornersFoot + Theme.WideGap), Zoom * Width, Zoom * Height) with { Pivot = Place.PointOf(Anchor.TopLeft) };
        var panel = root.Panel("Panel", place, PanelLook.Steel);
        var content = panel.Box("Content", Place.At(Anchor.TopLeft, 0, 0, Width, Height) with { Pivot = Place.PointOf(Anchor.TopLeft) });
        content.Transform.LocalScale = new Vector3(Zoom, Zoom, 1);
        var disc = content.Image("IconGround", Sprite("Disc"), Place.At(Anchor.Left, 5));
        var icon = disc.SceneObject.Image("Torch", Sprite("Torch"), Place.At(Anchor.Centre));
        var number = disc.SceneObject.Text("Number", "", Fonts.Heading with { Color = Palette.Gold5 }, Place.Fill());
        var stars = Enumerable.Range(0, LibertyChargeWidget.Charges)
            .Select(i => content.Image($"Star{i}", Sprite("StarWell"), Place.At(Anchor.TopLeft, 29 + (i * StarPitch), -4)))
            .ToArray();
        var bar = content.Bar("Charge", Place.At(Anchor.BottomLeft, 29, 4, 3 * StarPitch, 8), BarLook.Gold);
        bar.Trail.Hidden();
        return root.Add(new LibertySpecialWidget
        {
            LibertyCharge = root.Add(new LibertyChargeWidget
            {
                SpaceTX = panel.RectTransform,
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
}
