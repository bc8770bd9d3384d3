namespace Ravok.Tools;

/// <summary>Presses anything, about six times a second, and looks only at which controls are on offer.</summary>
internal sealed class MasherBot(RavokModel model, IHands hands, Random random) : IBot
{
    private const int ShortestPauseMS = 30;
    private const int LongestPauseMS = 300;

    // Punches and the release count extra, as they do under real thumbs.
    private static readonly Intent[] s_presses =
    [
        .. Intents.Punches, .. Intents.Punches, .. Intents.Punches, .. Intents.Punches,
        .. Intents.Directions, Intent.Release, Intent.Release,
        .. Enum.GetValues<Intent>(),
    ];

    private int _nextPressMS;

    public void Play()
    {
        int now = model.Ticker.AbsoluteTimeMilliseconds;
        if (now < _nextPressMS)
        {
            return;
        }

        _nextPressMS = now + random.Next(ShortestPauseMS, LongestPauseMS);
        Intent press = s_presses[random.Next(s_presses.Length)];
        hands.Do(press > Intent.BodyBlowRight ? press : Repurposed(press));
    }

    // The punch buttons do other work on the floor and in the dark.
    private Intent Repurposed(Intent punch)
    {
        if (model.Offers(RavokClientCommandConsumers.GetUp))
        {
            return Intent.GetUp;
        }

        return model.Offers(RavokClientCommandConsumers.SpecialLightsOut) ? Intent.LightSwitch : punch;
    }
}
