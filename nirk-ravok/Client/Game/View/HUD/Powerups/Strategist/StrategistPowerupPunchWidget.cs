namespace NIRK.Ravok.Game;

/// <summary>One slot: the card it holds, how much of the card's price the energy covers, and a prompt while it can attack.</summary>
public sealed class StrategistPowerupPunchWidget : Component
{
    private PlayerStrategistPowerup _powerup = null!;
    private PlayerStrategistAttackPowerup _attack = null!;

    public required SceneObject ReadyTxt { get; init; }

    /// <summary>Radians a second.</summary>
    public float ReadyTextBlinkFrequency { get; init; } = 4;

    public required SceneObject ProgressBarParent { get; init; }

    /// <summary>Grows by its horizontal scale.</summary>
    public required RectTransform ProgressBarFill { get; init; }

    public required StrategistPowerupAttributeCard Card { get; init; }

    /// <summary>What the slot's lid shows of it while it steps aside.</summary>
    public StrategistShutSlot? Shut { get; init; }

    public PlayerStrategistAttackPowerup Attack => _attack;

    public void Init(PlayerStrategistPowerup powerup, PlayerStrategistPowerupAttacks slot)
    {
        (_powerup, _attack) = (powerup, powerup.GetAttack(slot));
        Card.Init();
        ShowCard();
        NirkEventHub.GetHub().Listen<StrategistFrontCardConsumedEvent>(RavokEvents.StrategistFrontCardConsumed, _ => ShowCard());
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        var card = _attack.Card;
        bool ready = _attack.ReadyToUse();
        float filled = _attack.GetEnergyCompletionPermille() / 1000f;
        ProgressBarParent.SetActive(card.Power + card.Freeze != 0);
        ReadyTxt.SetActive(ready && Pulse.IsOn(ReadyTextBlinkFrequency));
        ProgressBarFill.Transform.LocalScale = ProgressBarFill.Transform.LocalScale with { X = filled };
        if (Shut is { } shut)
        {
            // Put away, the card still says whether it can strike: steady, as a prompt that blinks on a strip this small reads as a fault.
            shut.Filling.SetActive(!ready);
            shut.Bar.SetActive(card.Power + card.Freeze != 0);
            shut.Ready.SetActive(ready);
            shut.Fill.Transform.LocalScale = shut.Fill.Transform.LocalScale with { X = filled };
        }
    }

    private void ShowCard()
    {
        var card = _attack.Card;
        Card.ConfigCardSprites(card.Power, card.Freeze, card.BonusEnergy, card.EnergyCost);
        if (Shut is { } shut)
        {
            foreach (var cost in shut.Costs)
            {
                cost.Text = Card.Cost.Text;
            }
        }
    }
}

/// <summary>
/// The parts of a slot's lid that show its card while it steps aside: its price, after a bolt with the energy bar towards it while
/// it is short of it, and beside the prompt once it is met.
/// </summary>
public sealed record StrategistShutSlot(IReadOnlyList<TextLabel> Costs, SceneObject Filling, SceneObject Bar, RectTransform Fill, SceneObject Ready);
