using System.Collections;
using System.Globalization;

namespace NIRK.Ravok.Game;

/// <summary>
/// The Strategist's deck and the card on show. Cards are dealt by flipping them off the deck; one taken into a slot slips out from
/// behind the deck, runs along the top of the row behind the bays and the counter, comes down behind its own slot's top and lies on
/// the slot's card, at its size, until it settles into it; one that goes unused slides away. Energy that a card brings flies to the
/// counter, behind its figures.
/// </summary>
public sealed class StrategistPowerupCardWidget : Component
{
    public const int ConsumedEnergyFlightMS = 750;

    private const float DropDistance = 200;
    private const float FirstLegShare = 0.15f;
    private const float PauseShare = 0.7f;

    /// <summary>How far a taken card gives as it is pressed into its slot, as a share of its size there.</summary>
    private const float SettlePress = 0.12f;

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

    public required SceneObject Attack_A_Target { get; init; }

    public required SceneObject Attack_B_Target { get; init; }

    public required SceneObject Attack_C_Target { get; init; }

    /// <summary>
    /// Drawn before the console's bays and shelf: a taken card travels here, so that it passes behind every word and figure on its
    /// way, and is seen only in the gaps between them.
    /// </summary>
    public required SceneObject BehindConsole { get; init; }

    /// <summary>The slots' bays, in the order of their targets: a taken card runs along the top of its own.</summary>
    public required IReadOnlyList<RectTransform> SlotBays { get; init; }

    /// <summary>The scale at which a taken card covers its slot's card whole, and nothing beside it.</summary>
    public Vector2 SlotCardScale { get; init; } = Vector2.One;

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
        var (destination, bay) = slot switch
        {
            PlayerStrategistPowerupAttacks.AttackA => (Attack_A_Target, SlotBays[0]),
            PlayerStrategistPowerupAttacks.AttackB => (Attack_B_Target, SlotBays[1]),
            PlayerStrategistPowerupAttacks.AttackC => (Attack_C_Target, SlotBays[2]),
            _ => (type == PlayerStrategistPowerupCardTypes.Energy ? EnergyCardDiscardTarget : DefaultCardDiscardTarget, null),
        };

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
    /// Where a taken card is a share of the way along its path: out of the deck to the height of its slot's top, along the row at
    /// that height, and down onto its slot's card. Every point is read from where the deck and the slot are in this frame, so a
    /// window dragged to a new shape mid-flight carries the card on as one of that shape would.
    /// </summary>
    public static Vector2 AlongTakenPath(Vector2 deck, float rowTop, Vector2 slotCard, float share)
    {
        var (lift, along) = (new Vector2(deck.X, rowTop), new Vector2(slotCard.X, rowTop));
        var (first, second, third) = (Math.Abs(deck.Y - rowTop), Math.Abs(slotCard.X - deck.X), Math.Abs(rowTop - slotCard.Y));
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

    private IEnumerator TakeCard(RectTransform card, SceneObject destination, RectTransform bay, float travel, float rest, float settle)
    {
        var clock = World.Current.Time;
        var behind = BehindConsole.Transform;
        for (float elapsed = 0; elapsed < travel;)
        {
            elapsed += clock.Delta;
            float share = Ease.InOutQuad.Evaluate(Math.Clamp(elapsed / travel, 0, 1));
            var target = destination.RectTransform.BoundsIn(behind).Centre;
            var at = AlongTakenPath(CardBackTx.BoundsIn(behind).Centre, bay.BoundsIn(behind).YMax, target, share);
            var scale = Vector2.Lerp(Vector2.One, SlotCardScale, share);
            card.Transform.LocalScale = new Vector3(scale, 1);
            card.AnchoredPosition += at - card.BoundsIn(behind).Centre;
            yield return null;
        }

        // Down behind its own slot's top, it comes out on the slot's card, in front of the bay, where it covers that card alone.
        card.SceneObject.SetParent(destination, keepWorldPose: true);
        card.SetAnchor(NirkUIAnchorPreset.MiddleCenter);
        card.Transform.LocalScale = new Vector3(SlotCardScale, 1);
        card.AnchoredPosition = Vector2.Zero;
        for (float left = rest; left > 0;)
        {
            left -= clock.Delta;
            yield return null;
        }

        // Pressed into the slot, it gives way to the slot's own card the moment the card is the slot's.
        for (float left = settle; left > 0;)
        {
            left -= clock.Delta;
            var press = SlotCardScale * (1 - (SettlePress * MathF.Sin(MathF.PI * Math.Clamp(1 - (left / settle), 0, 1))));
            card.Transform.LocalScale = new Vector3(press, 1);
            yield return null;
        }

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
