namespace NIRK.Ravok.Game;

/// <summary>Where a label's letters fall on a canvas, as they are laid out now, which is narrower than its box and moves as it wraps.</summary>
public static class LettersOnCanvas
{
    /// <summary>The letters' rectangle in the canvas's space; none while the label shows no letter.</summary>
    public static Rect? Of(TextLabel label, Transform canvas)
    {
        if (string.IsNullOrWhiteSpace(label.Text) || label.MaxVisibleCharacters <= 0)
        {
            return null;
        }

        return ToCanvas(label, label.LettersRect, canvas);
    }

    /// <summary>One line's letters in the canvas's space.</summary>
    public static Rect OfLine(TextLabel label, int line, Transform canvas) => ToCanvas(label, label.LineLettersRect(line), canvas);

    private static Rect ToCanvas(TextLabel label, Rect local, Transform canvas)
    {
        var (a, b) = (label.Transform.TransformPoint(new Vector3(local.Min, 0)), label.Transform.TransformPoint(new Vector3(local.Max, 0)));
        var (p, q) = (canvas.InverseTransformPoint(a).AsVector2(), canvas.InverseTransformPoint(b).AsVector2());
        return Rect.FromMinMax(Vector2.Min(p, q), Vector2.Max(p, q));
    }
}
