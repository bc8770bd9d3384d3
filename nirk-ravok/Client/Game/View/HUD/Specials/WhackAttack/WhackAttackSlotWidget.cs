namespace NIRK.Ravok.Game;

/// <summary>One cage of Whack Attack: its rhino leans out from the screen's edge and back while the cage's timer runs.</summary>
public sealed class WhackAttackSlotWidget : Component
{
    /// <summary>A whacked rhino swells for a moment, so that the hit is felt.</summary>
    private const float WhackSwell = 1.3f;
    private const float WhackSwellSeconds = 0.18f;

    private Sprite?[] _sprites = [];
    private WhackAttackSlotType _shownType;

    /// <summary>What moves, and what is shown or hidden.</summary>
    public required RectTransform Parent { get; init; }

    /// <summary>What a whacked rhino swells by, about the corner that keeps it clear of what stands beside its hatch.</summary>
    public required Transform Swell { get; init; }

    public required Image RhinoImage { get; init; }

    public required Sprite RhinoNeutral { get; init; }

    public required Sprite RhinoAngry { get; init; }

    public required Sprite RhinoHitOk { get; init; }

    public required Sprite RhinoHitError { get; init; }

    /// <summary>Where the cage rests, off the screen.</summary>
    public required int AnchoredXStart { get; init; }

    /// <summary>How far the rhino leans out, at the middle of its time.</summary>
    public required int AnchoredXDisplacement { get; init; }

    public void Init()
    {
        // By WhackAttackSlotType.
        _sprites = [RhinoNeutral, RhinoAngry, RhinoHitOk, RhinoHitError];
        RhinoImage.Sprite = _sprites[(int)_shownType];
        Parent.AnchoredX = 0;
    }

    public void ResetSlot() => Parent.AnchoredX = 0;

    public void UpdateSlot(WhackAttackSpecialSlot slot)
    {
        if (!Parent.SceneObject.ActiveSelf)
        {
            Parent.SceneObject.SetActive(true);
        }

        if (slot.CurrentSlotType != _shownType)
        {
            _shownType = slot.CurrentSlotType;
            RhinoImage.Sprite = _sprites[(int)_shownType];
            if (_shownType is WhackAttackSlotType.RhinoHitOk or WhackAttackSlotType.RhinoHitError)
            {
                Swell.LocalScale = Vector3.One * WhackSwell;
                Swell.TweenScale(Vector3.One, WhackSwellSeconds);
            }
        }

        Parent.AnchoredX = ArcX(slot.GetProgressPerMille(), AnchoredXStart, AnchoredXDisplacement);
    }

    public void DisableSlot()
    {
        if (Parent.SceneObject.ActiveSelf)
        {
            Parent.SceneObject.SetActive(false);
        }
    }

    /// <summary>At rest at the start and the end of a slot's time, and fully out in its middle.</summary>
    public static float ArcX(int progressPerMille, int start, int displacement)
    {
        float x = (progressPerMille / 1000f) - 0.5f;
        return ((1 - (4 * x * x)) * displacement) + start;
    }
}
