namespace Ravok.Tools;

/// <summary>The Strategist's cards on their way: one flipping off the deck, one cashed in for energy, and one taken into a slot.</summary>
internal static class StrategistMoments
{
    public static void Photograph(GameDriver game, Darkroom darkroom, SceneBot bot)
    {
        var hub = game.Model.EventHub;
        bool dealt = false, cashed = false, taken = false;
        hub.Listen<StrategistCardSpawnedEvent>(RavokEvents.StrategistCardSpawned, spawned => dealt |= spawned.Origin == StrategistPowerupCardDealOrigin.Stack);
        hub.Listen<StrategistFrontCardDiscardedEvent>(RavokEvents.StrategistFrontCardDiscarded, discarded =>
        {
            cashed |= discarded.CardType == PlayerStrategistPowerupCardTypes.Energy;
            taken |= discarded.StrategistAttack != PlayerStrategistPowerupAttacks.None;
        });

        foreach (var (name, happened, frames) in new (string, Func<bool>, int)[] { ("deal", () => dealt, 10), ("cash", () => cashed, 24), ("take", () => taken, 24) })
        {
            (dealt, cashed, taken) = (false, false, false);
            bot.FightUntil(happened);
            game.Host.Step(frames);
            darkroom.Save(game, name);
        }
    }
}
