namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out Whack Attack: a hatch in each corner band from which a rhino leans in, and a panel that drops in from the top, or rises
/// from the foot, with the angry rhinos whacked and the rhinos still to come, where his rearing does not reach in the window's
/// shape. The panel hangs on the hall behind the boxers, so that the enemy's head and horns stay in front of it should he come
/// near it, and it drops in behind the HUD's top row rather than over it.
/// </summary>
public static class WhackAttackLayout
{
    private const float SlotWidth = 60;
    private const float SlotHeight = 52;
    public const float PanelWidth = 112;
    public const float PanelHeight = 30;

    public const float BarWidth = 72;
    private const float GoalRoom = 14;
    private const float BarHeight = 9;

    public static WhackAttackWidget Build(HudParts hud)
    {
        var root = hud.Specials.Box("WhackAttack");
        var (high, low) = SpecialCorners.Bands(root, SlotHeight, hud.Set.UI.RectTransform);
        var slots = SpecialCorners.Punches.ToDictionary(
            corner => corner.Punch, corner => Slot(corner.High ? high : low, corner.Punch, corner.High, corner.Right));
        var aims = SpecialCorners.AimPoints(hud.Set.Root, "WhackAttackAims");

        var bottom = hud.Set.BehindBoxers.Box("WhackAttackBars", WhackAttackPanelMetrics.WideBesidePortrait.Place);
        var panel = bottom.Panel("Progress", Place.Fill());
        var whacked = Bar(panel, "Whacked", Glyphs.Sprite("Glove"), BarLook.Gold, top: 4);
        var coming = Bar(panel, "Coming", Sprite("RhinoIcon"), BarLook.Teal, top: 17);
        var place = bottom.Add(new WhackAttackPanelPlace
        {
            Screen = hud.Set.UI.RectTransform,
            Panel = panel.RectTransform,
            Bars = [whacked.Root.RectTransform, coming.Root.RectTransform],
        });

        // Whacked full, the rhinos are beaten.
        panel.Image("Goal", Glyphs.Sprite("Star"), Place.At(Anchor.TopRight, -1, -2));
        return root.Add(new WhackAttackWidget
        {
            LeftJabSlot = slots[PlayerActions.LeftJab],
            RightJabSlot = slots[PlayerActions.RightJab],
            LeftBodyBlowSlot = slots[PlayerActions.LeftBodyBlow],
            RightBodyBlowSlot = slots[PlayerActions.RightBodyBlow],
            LeftJabTargetOverride = aims[PlayerActions.LeftJab],
            RightJabTargetOverride = aims[PlayerActions.RightJab],
            LeftBodyBlowTargetOverride = aims[PlayerActions.LeftBodyBlow],
            RightBodyBlowTargetOverride = aims[PlayerActions.RightBodyBlow],
            ProgressParent = panel.RectTransform,
            ProgressBar = whacked.Fill.RectTransform,
            RemainingBar = coming.Fill.RectTransform,
            BottomParent = bottom.SetActive(false),
            PanelPlace = place,
        }).Hidden();
    }

    private static WhackAttackSlotWidget Slot(SceneObject band, PlayerActions punch, bool high, bool right)
    {
        var (box, restX, travel) = SpecialCorners.Slot(band, punch.ToString(), right, SlotWidth, SlotHeight);

        // A whacked rhino swells from its outer corner on the side of its neighbour, a portrait above the high hatches and the
        // buttons below the low ones, which its hatch only just keeps clear of: it grows into the ring, and reaches neither.
        var swell = box.Box("Swell", Place.Fill().PivotedAt((high, right) switch
        {
            (true, false) => Anchor.TopLeft,
            (true, true) => Anchor.TopRight,
            (false, false) => Anchor.BottomLeft,
            (false, true) => Anchor.BottomRight,
        }));
        var rhino = swell.Image("Rhino", Sprite("RhinoNeutral"), Place.Fill());

        // The rhinos are drawn looking to the right, into the ring from the left-hand cages.
        rhino.Transform.LocalScale = new Vector3(right ? -1 : 1, 1, 1);
        return box.Add(new WhackAttackSlotWidget
        {
            Parent = box.RectTransform,
            Swell = swell.Transform,
            RhinoImage = rhino,
            RhinoNeutral = Sprite("RhinoNeutral"),
            RhinoAngry = Sprite("RhinoAngry"),
            RhinoHitOk = Sprite("RhinoHitOk"),
            RhinoHitError = Sprite("RhinoHitError"),
            AnchoredXStart = restX,
            AnchoredXDisplacement = travel,
        }).Hidden();
    }

    /// <summary>A bar with its icon before it; its fill is scaled from its left end.</summary>
    private static BarParts Bar(SceneObject panel, string name, Sprite icon, BarLook look, float top)
    {
        var bar = panel.Bar(name, Place.At(Anchor.TopRight, -GoalRoom, -top, BarWidth, BarHeight), look);
        bar.Trail.Hidden();
        panel.Image($"{name}Icon", icon, Place.At(Anchor.TopLeft, 13, -top - (BarHeight / 2)) with { Pivot = Place.PointOf(Anchor.Centre) });
        return bar;
    }

    private static Sprite Sprite(string name) => Theme.Sprite($"WhackAttack/{name}");
}
