namespace NIRK.Ravok.Game;

/// <summary>
/// Confines what runs in from the edges of an effect's canvas to the room under the HUD's top row and corners, so that speed
/// lines never cross the portraits, the names, the bars or the clock. Inside the room they keep the whole picture's size and
/// place, and are only cut off above it; the room follows the window's shape on every frame.
/// </summary>
public sealed class UnderTheHud : Component
{
    private RectTransform? _hud;
    private float _top = -1;

    /// <summary>As large as the whole canvas, wherever the room's top lies: what runs in from the edges is built in it.</summary>
    public required RectTransform Picture { get; init; }

    /// <summary>The room, clipped, on an effect's canvas, and the picture-sized box within it.</summary>
    public static SceneObject Build(SceneObject canvas)
    {
        var room = canvas.Box(nameof(UnderTheHud)).With(new RectClip());
        var picture = room.Box("Picture");
        room.Add(new UnderTheHud { Picture = picture.RectTransform });
        return picture;
    }

    protected override void OnLateUpdate()
    {
        // The HUD's canvas and the effect's both cover the window, each in its own units.
        _hud ??= RavokView.GetView().Set.Television.Canvas.RectTransform;
        var canvas = RectTransform.Parent!;
        float top = MathF.Ceiling(HudLayout.CornersFoot * canvas.Rect.Height / _hud.Rect.Height);
        if (top == _top)
        {
            return;
        }

        _top = top;
        RectTransform.OffsetMax = RectTransform.OffsetMax with { Y = -top };
        Picture.OffsetMax = Picture.OffsetMax with { Y = top };
    }
}
