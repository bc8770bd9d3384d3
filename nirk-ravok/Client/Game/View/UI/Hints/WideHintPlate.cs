namespace NIRK.Ravok.Game;

/// <summary>
/// A plate of keys and pad buttons, which may need more room than its stand. In a tall window a long row of keys widens the plate
/// rightwards, as a task stands on the plate's left end, and the plate slides back inside the window's margin as far as it must.
/// In a wide one the stand already reaches from the window's margin to the player's boxer, in line with the lesson's task under it,
/// so where the row has no room there, as in 4:3 and square windows, the keys stand above the pad buttons in two rows, on a plate
/// as wide as the stand and taller, which leaves him in sight and the stack's edges in line.
/// </summary>
public sealed class WideHintPlate : Component
{
    /// <summary>How wide the plate is with its keys and pad buttons in one row.</summary>
    public required float OneRowWidth { get; init; }

    /// <summary>The one row of keys and pad buttons, in each of the pad's twins.</summary>
    public required SceneObject[] OneRow { get; init; }

    /// <summary>The keys over the pad buttons, in each of the pad's twins; none where the deed has no keys beside its buttons.</summary>
    public required SceneObject[] TwoRows { get; init; }

    /// <summary>How much higher the plate grows to hold two rows.</summary>
    public required float TwoRowsRise { get; init; }

    /// <summary>The plate's words, which raise it by a line where they take two.</summary>
    public required HintCaption Caption { get; init; }

    /// <summary>What the plate keeps from the window's edges.</summary>
    public required float Margin { get; init; }

    // After the stand has taken its place and width for the window's shape.
    protected override void OnLateUpdate()
    {
        if (RectTransform.Parent is not { Parent: { } window } stand)
        {
            return;
        }

        var standing = stand.BoundsIn(window.Transform);
        float extra = Math.Max(0, OneRowWidth - standing.Width);
        float leftmost = window.Rect.X + Margin - standing.X;
        bool twoRows = !World.Screen.IsPortrait && TwoRows.Length > 0 && extra > 0;
        float left;
        if (twoRows)
        {
            (left, extra) = (0, 0);
        }
        else if (World.Screen.IsPortrait)
        {
            float rightmost = window.Rect.XMax - Margin - standing.XMax - extra;
            left = leftmost > rightmost ? leftmost : Math.Clamp(0, leftmost, rightmost);
        }
        else
        {
            left = Math.Max(-extra, leftmost);
        }

        var (min, max) = (new Vector2(left, 0), new Vector2(left + extra, (twoRows ? TwoRowsRise : 0) + Caption.Rise));
        if (min != RectTransform.OffsetMin || max != RectTransform.OffsetMax)
        {
            RectTransform.Place = RectTransform.Place.WithOffsets(min, max);
        }

        foreach (var row in OneRow)
        {
            row.SetActive(!twoRows);
        }

        foreach (var rows in TwoRows)
        {
            rows.SetActive(twoRows);
        }
    }
}
