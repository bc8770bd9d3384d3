using System.Collections;
using System.Globalization;

namespace NIRK.Ravok.Game;

/// <summary>
/// The Strategist's deck and the card on show. Cards are dealt by flipping them off the deck; one taken into a slot flies over
/// that slot, waits there and drops into it, and one that goes unused slides away. Energy that a card brings flies to the counter.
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

    public required SceneObject Attack_A_Target { get; init; }

    public required SceneObject Attack_B_Target { get; init; }

    public required SceneObject Attack_C_Target { get; init; }

    /// <summary>How far above its slot's target a taken card waits before it drops in.</summary>
    public float CardDiscardOffsetY { get; init; }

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
        var (destination, firstStop, end) = slot switch
        {
            PlayerStrategistPowerupAttacks.AttackA => (Attack_A_Target, new Vector2(0, CardDiscardOffsetY), new Vector2(0, -DropDistance)),
            PlayerStrategistPowerupAttacks.AttackB => (Attack_B_Target, new Vector2(0, CardDiscardOffsetY), new Vector2(0, -DropDistance)),
            PlayerStrategistPowerupAttacks.AttackC => (Attack_C_Target, new Vector2(0, CardDiscardOffsetY), new Vector2(0, -DropDistance)),
            _ => (type == PlayerStrategistPowerupCardTypes.Energy ? EnergyCardDiscardTarget : DefaultCardDiscardTarget, Vector2.Zero, new Vector2(-DropDistance, 0)),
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

        var copy = UiCopy.Under(face.SceneObject, destination).RectTransform;
        copy.SetAnchor(NirkUIAnchorPreset.MiddleCenter);

        face.CancelTweens();
        face.Transform.LocalScale = new Vector3(0, 1, 1);
        CardBackTx.CancelTweens();
        CardBackTx.Transform.LocalScale = CardBackTx.Transform.LocalScale with { X = nextCardExpectedFromPile ? 1 : 0 };

        float seconds = transitionMS / 1000f;
        RavokView.GetView().StartTask(
            MoveCard(copy, copy.AnchoredPosition, firstStop, FirstLegShare * seconds, PauseShare * seconds, end, FirstLegShare * seconds));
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
