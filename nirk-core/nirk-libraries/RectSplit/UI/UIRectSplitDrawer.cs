namespace NIRK.Core.Game;

/// <summary>Draws the segment editor in the overlay pass, in the units of a rectangle and from its top left corner.</summary>
public sealed class UIRectSplitDrawer : RectSplitDrawer
{
    private const float FontShareOfHeight = 0.4f;

    private readonly RectTransform _rectTransform;
    private readonly RectTransform _mainPanelTransform;
    private readonly RectTransform _maskTransform;
    private readonly Texture _backgroundTexture;
    private Rect _maskBoundsScreenSpace;
    private Rect _boundsScreenSpace;

    /// <param name="mainPanelTransform">Covers the screen, with its pivot at the bottom left.</param>
    /// <param name="maskTransform">The visible area, which is taken to stand on the bottom of the screen.</param>
    public UIRectSplitDrawer(
        RectTransform rectTransform, RectTransform mainPanelTransform, RectTransform maskTransform, Texture backgroundTexture)
    {
        (_rectTransform, _mainPanelTransform, _maskTransform, _backgroundTexture) =
            (rectTransform, mainPanelTransform, maskTransform, backgroundTexture);
        FollowWindow();
    }

    /// <summary>The overlay lies over every canvas, so it gives way while a dialog is open.</summary>
    public static bool IsLegacyGUIHidden => World.Current.Time.Now < World.Current.Get<Suppression>().Until;

    public static void HideLegacyGUIFor(float seconds)
    {
        var suppression = World.Current.Get<Suppression>();
        suppression.Until = Math.Max(suppression.Until, World.Current.Time.Now + seconds);
    }

    public override void BeginDraw()
    {
        if (!IsLegacyGUIHidden)
        {
            var getter = NirkUIScreenSpaceGetter.GetInstance()
                ?? throw new InvalidOperationException("The scene has no screen space getter.");
            _boundsScreenSpace = getter.GetScreenRect(_rectTransform);
            FollowWindow();
        }
    }

    /// <summary>False when nothing of it is inside the mask. It is cut at the mask's top and bottom, but not at its sides.</summary>
    public bool GetScreenSpaceRect(Rect bounds, out Rect screenBounds)
    {
        var scale = _boundsScreenSpace.Size / _rectTransform.Size;
        var whole = new Rect(_boundsScreenSpace.Min + (bounds.Min * scale), bounds.Size * scale);
        var mask = _maskBoundsScreenSpace;
        float top = Math.Max(whole.Y, mask.Y);
        screenBounds = whole with { Y = top, Height = Math.Min(whole.YMax, mask.YMax) - top };
        return mask.X < whole.XMax && whole.X < mask.XMax && mask.Y < whole.YMax && whole.Y < mask.YMax;
    }

    public override void DrawRect(Rect bounds, Color color)
    {
        if (!IsLegacyGUIHidden && GetScreenSpaceRect(bounds, out var visible))
        {
            World.Current.Overlay.DrawTexture(visible, _backgroundTexture, color.WithAlpha(1));
        }
    }

    public override void Label(Rect bounds, string text, OverlayStyle style)
    {
        if (IsLegacyGUIHidden || !GetScreenSpaceRect(bounds, out var visible))
        {
            return;
        }

        style.FontSize = (int)(visible.Height * FontShareOfHeight);
        if (style.FontSize > 0)
        {
            World.Current.Overlay.Label(visible, text, style);
        }
    }

    public override float LabelWidth(Rect bounds, string text, OverlayStyle style)
    {
        if (!GetScreenSpaceRect(bounds, out var visible))
        {
            return 0;
        }

        style.FontSize = (int)(visible.Height * FontShareOfHeight);
        float pixelsPerUnit = _boundsScreenSpace.Width / _rectTransform.Size.X;
        return style.FontSize > 0 ? World.Current.Overlay.Width(text, style) / pixelsPerUnit : 0;
    }

    public override void DisplayDialog(string title, string message, string ok, string cancel, Action okAction, Action cancelAction) =>
        UIDialog.GetDialog()?.Display(title, message, ok, cancel, okAction, cancelAction);

    // The window may have been resized since the last frame: a mask kept from the first would cut the strips off at its old edges.
    private void FollowWindow()
    {
        var screen = World.Current.Screen.Size;
        var scale = screen / _mainPanelTransform.Size;
        var mask = _maskTransform.BoundsIn(_mainPanelTransform.Transform);
        _maskBoundsScreenSpace = new Rect(new Vector2(mask.X * scale.X, screen.Y - (mask.Height * scale.Y)), mask.Size * scale);
    }

    private sealed class Suppression
    {
        public float Until { get; set; } = -1;
    }
}
