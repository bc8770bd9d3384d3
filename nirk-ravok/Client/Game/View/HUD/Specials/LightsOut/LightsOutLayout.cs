namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the LightsOut special: the black sheets behind and over the boxers, the warm light that ends the dark, and the charge
/// panel, which slides in from the left edge under the player's portrait.
/// </summary>
public static class LightsOutLayout
{
    private const float Width = 36;
    private const float Height = 84;
    private const float WellWidth = 14;
    private const float WellHeight = 50;
    private const int Notches = 4;

    // Above the mash prompt and the light switches.
    private const float MeterFoot = 64;

    public static LightsOutWidget Build(HudParts hud)
    {
        var root = hud.Specials.Box("LightsOut");
        var background = hud.Set.BehindBoxers.Solid("LightsOutBackground", Color.Black).Hidden();
        var overlay = root.Solid("LightOverlay", Color.Black).Hidden();
        hud.GlovesInFront.Darks.Add(overlay);
        var eyes = root.Box("Eyes");
        eyes.Add(new LightsOutEyes { Left = Eye("Left"), Right = Eye("Right"), Dark = overlay });
        var dizzy = root.Solid("DizzyLightOverlay", Palette.Gold5.WithAlpha(0)).Hidden();

        // In line with the portraits' frames, low on the left, where the enemy's gloves do not reach when he throws his arms wide.
        var meter = root.Box("Meter", Place.Fill(HudLayout.SideMargin, 0, HudLayout.SideMargin, 0));
        var place = Place.At(Anchor.BottomLeft, 0, MeterFoot, Width, Height) with { Pivot = Place.PointOf(Anchor.BottomRight) };
        var panel = meter.Panel("Panel", place, PanelLook.Steel);
        var bulb = panel.Image("BulbDark", Sprite("BulbDark"), Place.At(Anchor.Top, 0, -2));
        var lit = bulb.SceneObject.Image("BulbLit", Sprite("BulbLit"), Place.At(Anchor.Centre));
        var well = panel.Solid("Well", Theme.Outline, Place.At(Anchor.Bottom, 0, 5, WellWidth, WellHeight));
        well.SceneObject.Solid("Ground", Palette.Night, Place.Fill(1));
        var fill = well.SceneObject.Image("Charge", Sprite("ChargeFill"), Place.Fill(1).PivotedAt(Anchor.Bottom));
        for (int notch = 1; notch < Notches; notch++)
        {
            well.SceneObject.Solid($"Notch{notch}", Theme.Outline, Place.At(Anchor.Bottom, 0, notch * WellHeight / Notches, WellWidth, 1));
        }

        Image Eye(string side) => eyes.Image($"{side}Eye", Sprite("Eye"), Place.At(Anchor.BottomLeft) with { Pivot = Place.PointOf(Anchor.Centre) });

        return root.Add(new LightsOutWidget
        {
            DizzyLightOverlay = dizzy,
            LightOverlay = overlay,
            LightBackground = background,
            HUDBackgroundParent = hud.Background,
            HUDForegroundParent = hud.Foreground,
            TemporaryForegroundComponents = [hud.Corners, hud.LifeRow],
            Portraits = [hud.PlayerPortrait.SceneObject.Add<CanvasGroup>(), hud.EnemyPortrait.SceneObject.Add<CanvasGroup>()],
            ChargeWidget = meter.Add(new LightsOutChargeWidget
            {
                Partent = meter,
                SpaceTX = panel.RectTransform,
                MainIconOn = lit,
                ChargeBar = fill,
                OffscreenAnchoredX = -(int)(HudLayout.SideMargin + Theme.WideGap),
            }),
        }).Hidden();
    }

    private static Sprite Sprite(string name) => Theme.Sprite($"LightsOut/{name}");
}
