namespace NIRK.Ravok.Game;

/// <summary>One place on the table: the card dealt there flies in from the screen's edge and back while the slot's timer runs.</summary>
public sealed class WiseguyShuffleSlotWidget : Component
{
    /// <summary>How far a card leans while it flies, halfway in; it stands straight at rest and once fully in.</summary>
    private const float FlightTiltRadians = 0.35f;

    /// <summary>A card that is hit swells for a moment, so that the hit is felt.</summary>
    private const float HitSwell = 1.25f;
    private const float HitSwellSeconds = 0.18f;

    private IReadOnlyDictionary<WiseguyShuffleSuit, Sprite> _spritesBySuit = new Dictionary<WiseguyShuffleSuit, Sprite>();
    private Sprite? _inPlayBackground;
    private Sprite? _okBackground;
    private Sprite? _errorBackground;
    private WiseguyShuffleCard? _currentCard;
    private WiseguyShuffleSlotType _shownType;

    /// <summary>What moves; showing or hiding it shows or hides the slot.</summary>
    public required RectTransform Parent { get; init; }

    public required WiseguyShuffleCardWidget Card { get; init; }

    /// <summary>Where the slot rests, off the screen.</summary>
    public required int AnchoredXStart { get; init; }

    /// <summary>How far the card comes in, at the middle of its time.</summary>
    public required int AnchoredXDisplacement { get; init; }

    public void Init(IReadOnlyDictionary<WiseguyShuffleSuit, Sprite> spritesBySuit, Sprite? inPlay, Sprite? ok, Sprite? error)
    {
        (_spritesBySuit, _inPlayBackground, _okBackground, _errorBackground) = (spritesBySuit, inPlay, ok, error);
        Card.Init();
        Card.CardBack.SceneObject.SetActive(false);
        Parent.AnchoredX = 0;
    }

    public void ResetSlot()
    {
        Parent.AnchoredX = 0;
        Card.Transform.LocalRotation = Quaternion.Identity;
    }

    public void ActivateSlot() => Parent.SceneObject.SetActive(true);

    public void DeactivateSlot()
    {
        _currentCard = null;
        if (Parent.SceneObject.ActiveSelf)
        {
            Parent.SceneObject.SetActive(false);
        }
    }

    public void UpdateSlot(WiseguyShuffleSpecialSlot slot)
    {
        if (slot.Card is { } card && card != _currentCard)
        {
            Card.ConfigCardSprites(card.Rank, _spritesBySuit[card.Suit]);
            _currentCard = card;
        }

        Card.CardBackground.Sprite = slot.CurrentSlotType switch
        {
            WiseguyShuffleSlotType.HitError => _errorBackground,
            WiseguyShuffleSlotType.HitOk => _okBackground,
            _ => _inPlayBackground,
        };
        if (slot.CurrentSlotType != _shownType)
        {
            _shownType = slot.CurrentSlotType;
            if (_shownType != WiseguyShuffleSlotType.InPlay)
            {
                Card.Transform.LocalScale = new Vector3(HitSwell);
                Card.Transform.TweenScale(Vector3.One, HitSwellSeconds);
            }
        }

        Parent.AnchoredX = WhackAttackSlotWidget.ArcX(slot.GetProgressPerMille(), AnchoredXStart, AnchoredXDisplacement);
        float inShare = (Parent.AnchoredX - AnchoredXStart) / AnchoredXDisplacement;
        float tilt = FlightTiltRadians * 4 * inShare * (1 - inShare) * -Math.Sign(AnchoredXDisplacement);
        Card.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt);
    }
}
