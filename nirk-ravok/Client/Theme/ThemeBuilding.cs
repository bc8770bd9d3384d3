namespace NIRK.Ravok.Game;

/// <summary>A bar in its well. Both images grow from one end, by their fill amount or by their x scale.</summary>
/// <param name="Trail">Pale, behind the fill: it shows what was just lost.</param>
public sealed record BarParts(SceneObject Root, Image Trail, Image Fill);

/// <summary>The themed words for layout functions, beside the plain ones of <see cref="LayoutBuilding"/>.</summary>
public static class ThemeBuilding
{
    private const float RingReach = 3;
    private const float ButtonLip = 2;

    /// <summary>Gives a canvas the game's pixel grid: the largest whole scale at which the smallest layout fits.</summary>
    public static SceneObject PixelScaled(this SceneObject canvas) => canvas.With(new CanvasScaler
    {
        ReferenceResolution = Theme.LandscapeSize,
        PortraitResolution = Theme.PortraitSize,
        WholePixels = true,
    });

    /// <summary>The dark quilted wall behind menus.</summary>
    public static Image Backdrop(this SceneObject parent)
    {
        var wall = parent.Image("Backdrop", Theme.Sprite("Theme/Backdrop"));
        wall.Tiled = true;
        wall.SceneObject.Image("Vignette", Theme.Sprite("Theme/Vignette"));
        return wall;
    }

    /// <summary>Dims all behind a popup, and keeps the pointer from it.</summary>
    public static SceneObject Scrim(this SceneObject parent, string name = "Scrim") =>
        parent.Solid(name, Theme.Scrim).SceneObject.With(new PointerTarget());

    public static SceneObject Panel(this SceneObject parent, string name, Place place, PanelLook look = PanelLook.Steel) =>
        parent.Image(name, Theme.Sprite($"Theme/Panel{look}"), place).SceneObject;

    /// <summary>A heading on a red ribbon, astride the top edge of its parent unless placed elsewhere.</summary>
    public static TextLabel Banner(this SceneObject parent, string text, float width, Place? place = null)
    {
        var at = place ?? Place.At(Anchor.Top, 0, Theme.BannerHeight / 2 - Theme.Gap);
        var ribbon = parent.Image("Banner", Theme.Sprite("Theme/Banner"), at with { SizeDelta = new Vector2(width, Theme.BannerHeight) });
        return ribbon.SceneObject.Text("Heading", text, Fonts.Heading, Place.Fill(left: 15, bottom: 5, right: 15, top: 1));
    }

    /// <summary>A bevelled button. A low one, under the usual height, gets the smaller letters.</summary>
    public static ButtonFace ThemedButton(
        this SceneObject parent, string name, string text, Place place, ButtonLook look = ButtonLook.Normal)
    {
        var root = parent.Box(name, place);
        var plate = root.Image("Plate", Theme.Sprite($"Theme/Button{look}"));
        var glow = plate.SceneObject.Image("Glow", Theme.Sprite("Theme/ButtonTintable"), tint: Theme.Text.WithAlpha(0));
        glow.Additive = true;
        var selection = plate.SceneObject.SelectionRing();
        selection.Image("Face", Theme.Sprite("Theme/ButtonSelected")).SceneObject.SiblingIndex = 0;
        var content = plate.SceneObject.Box("Content", Place.Fill(left: Theme.Gap, bottom: ButtonLip, right: Theme.Gap, top: 0));
        bool low = place.SizeDelta.Y is > 0 and < Theme.ButtonHeight - ButtonLip;
        return root.Add(new ButtonFace
        {
            Button = root.Add<Button>(),
            Plate = plate,
            Glow = glow,
            Selection = selection,
            Content = content.Add<CanvasGroup>(),
            Label = content.Text("Label", text, (low ? Fonts.Hud : Fonts.Strong) with { Wraps = false }),
            Look = look,
        });
    }

    /// <summary>A hidden ring with two pointers that marks its parent as selected. It reaches a little beyond the parent.</summary>
    public static SceneObject SelectionRing(this SceneObject parent)
    {
        const float PointerOverhang = 8;
        var selection = parent.Box("Selection").SetActive(false);
        selection.Image("Ring", Theme.Sprite("Theme/Ring"), Place.Fill(-RingReach));
        foreach (var (side, facing) in new[] { (Anchor.Left, 1), (Anchor.Right, -1) })
        {
            var place = Place.At(side, -facing * PointerOverhang) with { Pivot = Place.PointOf(Anchor.Left) };
            var pointer = selection.Image($"{side}Pointer", Theme.Sprite("Theme/Pointer"), place);
            pointer.Transform.LocalScale = new Vector3(facing, 1, 1);
            pointer.SceneObject.Add<SelectionPointer>();
        }

        return selection;
    }

    /// <param name="captionRoom">Kept inside the frame at the bar's start, before its well, for a word that names it.</param>
    public static BarParts Bar(this SceneObject parent, string name, Place place, BarLook look, bool fromRight = false, float captionRoom = 0)
    {
        var frame = parent.Panel(name, place, PanelLook.Slim);
        var (left, right) = fromRight ? (Theme.SmallGap, Theme.SmallGap + captionRoom) : (Theme.SmallGap + captionRoom, Theme.SmallGap);
        var inside = Place.Fill(left, Theme.SmallGap, right, Theme.SmallGap).PivotedAt(fromRight ? Anchor.Right : Anchor.Left);
        frame.Solid("Well", Theme.Outline, inside);
        var trail = frame.Solid("Trail", Palette.Paper, inside);
        var fill = frame.Image("Fill", Theme.Sprite($"Theme/Bar{look}"), inside);
        trail.FillDirection = fill.FillDirection = fromRight ? FillDirection.Leftward : FillDirection.Rightward;
        return new BarParts(frame, trail, fill);
    }

    /// <summary>A glyph by itself, at its own size unless the place has one.</summary>
    public static Image Icon(this SceneObject parent, string glyph, Place place) => parent.Image(glyph, Glyphs.Sprite(glyph), place);

    /// <summary>An engraved line; its place should be 2 high.</summary>
    public static SceneObject Rule(this SceneObject parent, Place place)
    {
        var rule = parent.Solid("Rule", Palette.Slate, place).SceneObject;
        rule.Solid("Shadow", Theme.Outline, Place.Top(1));
        return rule;
    }
}
