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
        ProgressBarParent.SetActive(card.Power + card.Freeze != 0);
        ReadyTxt.SetActive(_attack.ReadyToUse() && Pulse.IsOn(ReadyTextBlinkFrequency));
        ProgressBarFill.Transform.LocalScale = ProgressBarFill.Transform.LocalScale with { X = _attack.GetEnergyCompletionPermille() / 1000f };
    }

    private void ShowCard()
    {
        var card = _attack.Card;
        Card.ConfigCardSprites(card.Power, card.Freeze, card.BonusEnergy, card.EnergyCost);
    }
}
