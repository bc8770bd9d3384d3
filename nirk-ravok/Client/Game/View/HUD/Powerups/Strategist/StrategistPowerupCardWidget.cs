using System.Collections;
using System.Globalization;

namespace NIRK.Ravok.Game;

/// <summary>
/// The Strategist's deck and the card on show. Cards are dealt by flipping them off the deck; one taken into a slot slips out from
/// behind the deck, runs just over the row, behind the counter where that stands over it, comes down behind its own slot's top and
/// stands in the slot's card, its foot down in the slot, until it is in; one that goes unused slides away. Energy that a card
/// brings flies to the counter, behind its figures.
/// </summary>
public sealed class StrategistPowerupCardWidget : Component
{
    public const int ConsumedEnergyFlightMS = 750;

    private const float DropDistance = 200;
    private const float FirstLegShare = 0.15f;
    private const float PauseShare = 0.7f;

    /// <summary>The back of the deck; it flips by its horizontal scale.</summary>
    public required RectTransform CardBackTx { get; init; }

    public required RectTransform AttributesCardTx { get; init; }

    public required RectTransform EnergyCardTx { get; init; }

    public required RectTransform AttackCardTx { get; init; }

    public required StrategistPowerupAttributeCard AttributeCard { get; init; }

    /// <summary>Flies to the energy counter when an energy card is cashed in.</summary>
    public required Image EnergyIcon { get; init; }

    public required TextLabel EnergyToGiveTxt { get; init; }

    public required TextLabel AttackBonusEnergyTxt { get; init; }

    /// <summary>
    /// Drawn before the console's bays and shelf: a taken card travels here, so that it passes behind every word and figure on its
    /// way, and is seen only in the gaps between them.
    /// </summary>
    public required SceneObject BehindConsole { get; init; }

    /// <summary>
    /// The energy and the deck: a taken card behind them is not drawn at all, as a sliver of it seen through the gap between them
    /// read as a fault of the panel.
    /// </summary>
    public required RectTransform Shelf { get; init; }

    /// <summary>The slots' bays, in the order of their targets: a taken card runs along the top of its own.</summary>
    public required IReadOnlyList<RectTransform> SlotBays { get; init; }

    /// <summary>Over each slot's card, the clip that a taken card stands in, its foot hidden in the slot, until it is in.</summary>
    public required IReadOnlyList<RectTransform> SlotMouths { get; init; }

    /// <summary>The scale at which a taken card is as wide as its slot's card.</summary>
    public float SlotCardScale { get; init; } = 1;

    public required SceneObject EnergyCardDiscardTarget { get; init; }

    public required SceneObject DefaultCardDiscardTarget { get; init; }

    public required SceneObject BonusEnergyTarget { get; init; }

    public RectTransform GetCardTx(PlayerStrategistPowerupCardTypes type) => type switch
    {
        PlayerStrategistPowerupCardTypes.Attribute => AttributesCardTx,
        PlayerStrategistPowerupCardTypes.Energy => EnergyCardTx,
        PlayerStrategistPowerupCardTypes.Attack => AttackCardTx,
        _ => throw new ArgumentException($"[Ravok][StrategistPowerupCardWidget] Unknown card type: {type}"),
    };

    public void Init() => AttributeCard.Init();

    public void SpawnAttributeCard(PlayerStrategistAttributeCard card) =>
        AttributeCard.ConfigCardSprites(card.Power, card.Freeze, card.BonusEnergy, card.EnergyCost);

    public void SpawnEnergyCard(int energy) => EnergyToGiveTxt.Text = Plus(energy);

    public void SpawnAttackCard(int energy) => AttackBonusEnergyTxt.Text = Plus(energy);

    /// <summary>Flips the card off the deck: the back turns away in the first half, the face turns up in the second.</summary>
    public void DealCardFromStack(PlayerStrategistPowerupCardTypes type, int transitionMS)
    {
        var face = GetCardTx(type);
        face.CancelTweens();
        CardBackTx.CancelTweens();
        float half = transitionMS / 2000f;
        CardBackTx.Transform.LocalScale = CardBackTx.Transform.LocalScale with { X = 1 };
        CardBackTx.Transform.TweenScaleX(0, half);
        face.Transform.TweenScaleX(1, half).WithDelay(half);
    }

    public void DealCardFromReserve(PlayerStrategistPowerupCardTypes type, int transitionMS)
    {
        var face = GetCardTx(type);
        face.CancelTweens();
        face.Transform.TweenScaleX(1, transitionMS / 1000f);
    }

    public void ReserveFrontCard(PlayerStrategistPowerupCardTypes type, int transitionMS)
    {
        var face = GetCardTx(type);
        face.CancelTweens();
        CardBackTx.Transform.LocalScale = CardBackTx.Transform.LocalScale with { X = 0 };
        face.Transform.LocalScale = face.Transform.LocalScale with { X = 1 };
        face.Transform.TweenScaleX(0, transitionMS / 1000f);
    }

    public void DiscardFrontCard(
        PlayerStrategistPowerupCardTypes type, int transitionMS, bool nextCardExpectedFromPile, PlayerStrategistPowerupAttacks slot, bool consumed)
    {
        var face = GetCardTx(type);
        int index = slot switch
        {
            PlayerStrategistPowerupAttacks.AttackA => 0,
            PlayerStrategistPowerupAttacks.AttackB => 1,
            PlayerStrategistPowerupAttacks.AttackC => 2,
            _ => -1,
        };
        var destination = index >= 0 ? SlotMouths[index].SceneObject
            : type == PlayerStrategistPowerupCardTypes.Energy ? EnergyCardDiscardTarget : DefaultCardDiscardTarget;
        var bay = index >= 0 ? SlotBays[index] : null;

        if (consumed && type == PlayerStrategistPowerupCardTypes.Attribute)
        {
            foreach (var icon in AttributeCard.Icons)
            {
                if (icon.Enabled && icon.Sprite == AttributeCard.EnergySprite)
                {
                    FlyIcon(icon, BonusEnergyTarget, ConsumedEnergyFlightMS);
                }
            }
        }

        if (type == PlayerStrategistPowerupCardTypes.Energy)
        {
            FlyIcon(EnergyIcon, BonusEnergyTarget, transitionMS);
        }

        var copy = UiCopy.Under(face.SceneObject, bay is null ? destination : BehindConsole).RectTransform;
        if (bay is not null)
        {
            // Its own size, against a parent as large as the screen, and where the deck is.
            copy.Place = Place.At(Anchor.Centre, 0, 0, face.Width, face.Height);
            copy.AnchoredPosition += CardBackTx.BoundsIn(BehindConsole.Transform).Centre - copy.BoundsIn(BehindConsole.Transform).Centre;
        }

        copy.SetAnchor(NirkUIAnchorPreset.MiddleCenter);

        face.CancelTweens();
        face.Transform.LocalScale = new Vector3(0, 1, 1);
        CardBackTx.CancelTweens();
        CardBackTx.Transform.LocalScale = CardBackTx.Transform.LocalScale with { X = nextCardExpectedFromPile ? 1 : 0 };

        float seconds = transitionMS / 1000f;
        var (leg, pause) = (FirstLegShare * seconds, PauseShare * seconds);
        RavokView.GetView().StartTask(bay is null
            ? MoveCard(copy, copy.AnchoredPosition, Vector2.Zero, leg, pause, new Vector2(-DropDistance, 0), leg)
            : TakeCard(copy, destination, bay, leg, pause, leg));
    }

    /// <summary>Sends a copy of an icon from where it is to the middle of a target, fading out on the way.</summary>
    public static MoveToOriginAndDestroy FlyIcon(Image icon, SceneObject target, int durationMS)
    {
        var copy = UiCopy.Under(icon.SceneObject, target).RectTransform;
        copy.SetAnchor(NirkUIAnchorPreset.MiddleCenter);
        copy.UpdatePivot(new Vector2(0.5f));
        var flight = copy.SceneObject.Add<MoveToOriginAndDestroy>();
        flight.StartMovement(durationMS);
        return flight;
    }

    /// <summary>
    /// Where a taken card is a share of the way along its path: out of the deck to the height of a line just over the row, along
    /// the row on that line, and down into its slot's card. Every point is read from where the deck and the slot are in this frame, so a
    /// window dragged to a new shape mid-flight carries the card on as one of that shape would.
    /// </summary>
    public static Vector2 AlongTakenPath(Vector2 deck, float line, Vector2 slotCard, float share)
    {
        var (lift, along) = (new Vector2(deck.X, line), new Vector2(slotCard.X, line));
        var (first, second, third) = (Math.Abs(deck.Y - line), Math.Abs(slotCard.X - deck.X), Math.Abs(line - slotCard.Y));
        float total = first + second + third;
        float at = Math.Clamp(share, 0, 1) * total;
        if (total <= 0)
        {
            return slotCard;
        }

        if (at <= first)
        {
            return Vector2.Lerp(deck, lift, at / first);
        }

        at -= first;
        return at <= second ? Vector2.Lerp(lift, along, at / second) : Vector2.Lerp(along, slotCard, third <= 0 ? 1 : (at - second) / third);
    }

    private IEnumerator TakeCard(RectTransform card, SceneObject mouth, RectTransform bay, float travel, float rest, float settle)
    {
        var clock = World.Current.Time;
        var behind = BehindConsole.Transform;
        var size = card.Size;
        // Standing in the mouth, its top at the top of the slot's card.
        var standing = new Vector2(0, (mouth.RectTransform.Height - (size.Y * SlotCardScale)) / 2);
        // Its middle this far over the row, it runs along the top of the row wholly above the bays' words.
        float above = (size.Y * SlotCardScale / 2) + 1;
        var seen = card.SceneObject.Add<CanvasGroup>();
        // Shrunk to its slot's card, the price strip along its foot would be too small to read; the slot shows the price beside it.
        if (card.SceneObject.Children.FirstOrDefault(child => child.Name == "Strip") is { } strip)
        {
            strip.Add<CanvasGroup>().Alpha = 0;
        }

        for (float elapsed = 0; elapsed < travel;)
        {
            elapsed += clock.Delta;
            float share = Ease.InOutQuad.Evaluate(Math.Clamp(elapsed / travel, 0, 1));
            var target = mouth.RectTransform.BoundsIn(behind).Centre + standing;
            var at = AlongTakenPath(CardBackTx.BoundsIn(behind).Centre, bay.BoundsIn(behind).YMax + above, target, share);
            float scale = 1 + ((SlotCardScale - 1) * share);
            card.Transform.LocalScale = new Vector3(scale, scale, 1);
            card.AnchoredPosition += at - card.BoundsIn(behind).Centre;
            seen.Alpha = card.BoundsIn(behind).Intersect(Shelf.BoundsIn(behind)).IsEmpty ? 1 : 0;
            yield return null;
        }

        // Down behind its own slot's top, it comes out in the slot's card, in front of the bay, and covers that card alone.
        card.SceneObject.SetParent(mouth, keepWorldPose: true);
        card.Place = Place.At(Anchor.Centre, standing.X, standing.Y, size.X, size.Y);
        card.Transform.LocalScale = new Vector3(SlotCardScale, SlotCardScale, 1);
        seen.Alpha = 1;
        for (float left = rest + settle; left > 0;)
        {
            left -= clock.Delta;
            yield return null;
        }

        // It gives way to the slot's own card the moment the card is the slot's.
        card.SceneObject.Destroy();
    }

    private static string Plus(int energy) => "+" + energy.ToString(CultureInfo.InvariantCulture);

    private static IEnumerator MoveCard(RectTransform card, Vector2 start, Vector2 firstStop, float time1, float pause, Vector2 end, float time2)
    {
        var clock = World.Current.Time;
        for (float left = time1; left > 0;)
        {
            left -= clock.Delta;
            card.AnchoredPosition = start + ((firstStop - start) * Math.Clamp(Ease.InOutQuad.Evaluate(1 - (left / time1)), 0, 1));
            yield return null;
        }

        card.AnchoredPosition = firstStop;
        for (float left = pause; left > 0;)
        {
            left -= clock.Delta;
            yield return null;
        }

        for (float left = time2; left > 0;)
        {
            left -= clock.Delta;
            card.AnchoredPosition = firstStop + ((end - firstStop) * Math.Clamp(1 - (left / time2), 0, 1));
            yield return null;
        }

        card.SceneObject.Destroy();
    }
}

/// <summary>Eases a flying icon into the middle of its parent, fades it over the last quarter of the way, and then removes it.</summary>
public sealed class MoveToOriginAndDestroy : Component
{
    private const float FadeStart = 0.75f;

    private Vector2 _movementOrigin;
    private float _movementDuration = -1;
    private float _movementTime;
    private RectTransform _transform = null!;
    private Image? _image;

    public bool IsMoving => _movementDuration >= 0 && !SceneObject.IsDestroyed;

    public void StartMovement(int durationMS)
    {
        _transform = RectTransform;
        _image = SceneObject.Get<Image>();
        _movementOrigin = _transform.AnchoredPosition;
        _movementTime = 0;
        _movementDuration = durationMS / 1000f;
        RavokView.GetView().StartTask(Move());
    }

    private IEnumerator Move()
    {
        while (true)
        {
            if (_movementTime >= _movementDuration)
            {
                SceneObject.Destroy();
                yield break;
            }

            _movementTime += World.Current.Time.Delta;
            float progress = _movementTime / _movementDuration;
            _transform.AnchoredPosition = _movementOrigin * (1 - Math.Clamp(Ease.InOutQuad.Evaluate(progress), 0, 1));
            if (_image is not null && _movementTime > FadeStart * _movementDuration)
            {
                _image.Alpha = Math.Clamp(1 - ((_movementTime - (FadeStart * _movementDuration)) / ((1 - FadeStart) * _movementDuration)), 0, 1);
            }

            yield return null;
        }
    }
}
