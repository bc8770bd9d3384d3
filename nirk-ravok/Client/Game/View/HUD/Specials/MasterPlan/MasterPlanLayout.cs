namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the Master Plan: graph paper over the venue and under the boxers, a white flash over everything, and a speech bubble
/// that drops in beside the enemy's portrait, which is lifted over the flash while the plan is shown.
/// </summary>
public static class MasterPlanLayout
{
    private const float BubbleWidth = 164;
    private const float BubbleHeight = 40;

    /// <summary>Beside the portrait, under the life bars, the names and the meters, which the bubble leaves clear.</summary>
    private const float BubbleTop = HudLayout.LifeRowFoot + 13;
    private const float TextInset = 6;
    private const float BulbRoom = 12;

    /// <summary>The tail reaches over the gap to the portrait's frame, and points below the bubble's middle, at the face.</summary>
    private const float TailReach = 7;
    private const float TailDrop = 7;

    /// <summary>In a narrow window the names stand beside the portraits, and the bubble drops below them.</summary>
    private const float NarrowBubbleTop = HudLayout.NamesFootBesidePortrait + Theme.Gap;

    /// <summary>So low a bubble points from near its top, still at the face.</summary>
    private const float NarrowTailFromTop = 8;

    public static MasterPlanWidget Build(HudParts hud)
    {
        var root = hud.Specials.Box("MasterPlan");
        var paper = hud.Set.BehindBoxers.Image("MasterPlanPaper", Sprite("Paper"), Place.At(Anchor.Centre));
        var flash = root.Solid("Flash", Color.White, Place.Fill());

        // With the place of the portraits' own parent, so that the lifted portrait keeps its anchored position.
        var lifted = hud.Foreground.Box("MasterPlanPortrait", Place.Top(HudLayout.CornersFoot - HudLayout.LifeRowFoot, HudLayout.LifeRowFoot, HudLayout.SideMargin));

        var besidePortrait = -(HudLayout.SideMargin + HudLayout.PortraitSize + Theme.Gap);
        var container = hud.Foreground.Box("MasterPlanMessage", Place.At(Anchor.TopRight, besidePortrait, -BubbleTop, BubbleWidth, BubbleHeight))
            .With(new ClearOfHudNames { Screen = hud.Set.UI.RectTransform, Drop = NarrowBubbleTop - BubbleTop });
        // Along the top of its container, and hanging from it: at an anchored y of its own height it drops into sight.
        var parked = new Place(Vector2.UnitY, Vector2.One, Place.PointOf(Anchor.Bottom), Vector2.Zero, new Vector2(0, BubbleHeight));
        var bubble = container.Image("Bubble", Sprite("Bubble"), parked);
        bubble.SceneObject.Image("Tail", Sprite("BubbleTail"), Place.At(Anchor.Right, TailReach, -TailDrop)).SceneObject.With(new ClearOfHudNames
        {
            Screen = hud.Set.UI.RectTransform,
            Drop = NarrowTailFromTop - ((BubbleHeight / 2) + TailDrop),
        });
        bubble.SceneObject.Image("Bulb", Sprite("Bulb"), Place.At(Anchor.Left, Theme.Gap, 0));
        var style = Fonts.Body with { Color = Palette.Ink, Alignment = Anchor.Left, LineSpacing = 1 };
        var message = bubble.SceneObject.Text("Message", "", style, Place.Fill(TextInset + BulbRoom, 3, TextInset, 3));

        return root.Add(new MasterPlanWidget
        {
            BackgroundOverlay = paper.Hidden(),
            ForgroundOverlay = flash.Hidden(),
            EnemyPortrait = hud.EnemyPortrait,
            ForegroundUIParent = lifted,
            MasterPlanMessage = message,
            MasterPlanMessageParent = bubble.RectTransform,
            MasterPlanMessageContainer = container.SetActive(false),
        }).Hidden();
    }

    private static Sprite Sprite(string name) => Theme.Sprite($"MasterPlan/{name}");
}
