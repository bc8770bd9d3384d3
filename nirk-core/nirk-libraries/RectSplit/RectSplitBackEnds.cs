namespace NIRK.Core.Game;

/// <summary>What the segment editor draws with. Its y runs down.</summary>
public abstract class RectSplitDrawer
{
    public virtual void BeginDraw()
    {
    }

    public virtual void EndDraw()
    {
    }

    public abstract void DrawRect(Rect bounds, Color color);

    public abstract void Label(Rect bounds, string text, OverlayStyle style);

    /// <summary>How wide the label would be, in the units of the bounds.</summary>
    public abstract float LabelWidth(Rect bounds, string text, OverlayStyle style);

    public abstract void DisplayDialog(string title, string message, string ok, string cancel, Action okAction, Action cancelAction);

    public void DisplayDialog(string title, string message, string ok, string cancel) =>
        DisplayDialog(title, message, ok, cancel, DoNothing, DoNothing);

    private static void DoNothing()
    {
    }
}

/// <summary>The pointer as the segment editor reads it. The half of a segment with the larger y counts as its top.</summary>
public abstract class RectSplitInput
{
    public abstract Vector2 MousePosition { get; }

    public abstract bool MouseDown { get; }

    public abstract bool MouseUp { get; }
}

/// <summary>The pointer of the overlay pass, for the spline animation tools.</summary>
public sealed class LegacyRectSplitInput : RectSplitInput
{
    public override Vector2 MousePosition => World.Current.Overlay.PointerPosition;

    public override bool MouseDown => World.Current.Overlay.PointerPressed;

    public override bool MouseUp => World.Current.Overlay.PointerReleased;
}

/// <summary>The one setting of the spline animation tools.</summary>
public sealed class PoseTool : Component
{
    public bool Loops { get; set; }
}
