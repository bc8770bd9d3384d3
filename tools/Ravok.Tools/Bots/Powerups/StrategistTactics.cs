/*
 * Tend compares the card on offer with those in the attack slots and taps the button of the slot
 * to replace. Offer reports the slots that are ready to use, from which the inherited
 * PressAdvantage picks and times the finisher.
 */
namespace Ravok.Tools;

/// <summary>Swaps its worst card for any better one, and ends each dizziness with the best that it can pay for.</summary>
internal sealed class StrategistTactics(Mind mind, PlayerStrategistPowerup strategist) : PowerupTactics(mind)
{
    private const int PowerWorth = 3;

    private readonly Sighting _card = new(mind);

    public override void Tend()
    {
        PlayerStrategistPowerupStateMachine dealer = strategist.StateMachine;
        if (!_card.Notices(dealer.AttributeCardState is { Card: not null, IsIdle: true } && !dealer.AttackCardWindow.Active) || !ButtonsWork)
        {
            return;
        }

        int worst = 0;
        for (int button = 1; button < Intents.PowerupButtons; button++)
        {
            // The strict comparison keeps the lower button on a tie.
            worst = WorthOf(SlotOf(button).Card) < WorthOf(SlotOf(worst).Card) ? button : worst;
        }

        // A card of equal worth is not taken, as the swap would gain nothing.
        if (WorthOf(dealer.AttributeCardState.Card!) > WorthOf(SlotOf(worst).Card))
        {
            Mind.Hands.TapPowerup(worst);
        }
    }

    protected override Finisher? Offer(int button) =>
        SlotOf(button) is var slot && strategist.ReadyToUse(slot.Attack)
            ? new Finisher(slot.GetBaseDamage(), slot.GetDizzyHitsRequired())
            : null;

    /// <summary>
    /// Power 2, freeze 1 and bonus energy 1 make 6 + 1 + 2 = 9.
    /// </summary>
    private static int WorthOf(PlayerStrategistAttributeCard card) => (PowerWorth * card.Power) + card.Freeze + (2 * card.BonusEnergy);

    private PlayerStrategistAttackPowerup SlotOf(int button) => strategist.GetAttack(PlayerStrategistPowerupAttacks.AttackA + button);
}
