namespace Ravok.Tools;

/// <summary>
/// The Strategist's cards on their way: one flipping off the deck, one cashed in for energy, one taken into a slot; and the energy
/// that a slot's attack spends, rising from the counter.
/// </summary>
internal static class StrategistMoments
{
    public static void Photograph(GameDriver game, Darkroom darkroom, SceneBot bot)
    {
        var hub = game.Model.EventHub;
        bool dealt = false, cashed = false, taken = false, spent = false;
        hub.Listen<StrategistCardSpawnedEvent>(RavokEvents.StrategistCardSpawned, spawned => dealt |= spawned.Origin == StrategistPowerupCardDealOrigin.Stack);
        hub.Listen<StrategistFrontCardDiscardedEvent>(RavokEvents.StrategistFrontCardDiscarded, discarded =>
        {
            cashed |= discarded.CardType == PlayerStrategistPowerupCardTypes.Energy;
            taken |= discarded.StrategistAttack != PlayerStrategistPowerupAttacks.None;
        });

        hub.Listen<StrategistPowerupEnergyUsedEvent>(RavokEvents.StrategistEnergyUsed, _ => spent = true);

        foreach (var (name, happened, frames) in new (string, Func<bool>, int)[]
        {
            ("deal", () => dealt, 10), ("cash", () => cashed, 24), ("take", () => taken, 24), ("spend", () => spent, 40),
        })
        {
            (dealt, cashed, taken, spent) = (false, false, false, false);
            bot.FightUntil(happened);
            game.Host.Step(frames);
            darkroom.Save(game, name);
        }
    }
}
