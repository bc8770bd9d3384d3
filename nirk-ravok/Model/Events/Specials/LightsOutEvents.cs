namespace NIRK.Ravok.Model;

/// <summary>The lights go out.</summary>
public sealed class LightsOutSpecialStartEvent(int introDurationMS) : RavokEvent(RavokEvents.LightsOutSpecialStart)
{
    public int IntroDurationMS { get; } = introDurationMS;
}

/// <summary>A flash shows the enemy.</summary>
public sealed class LightsOutSpecialFlashEvent(int flashDurationMS) : RavokEvent(RavokEvents.LightsOutSpecialFlash)
{
    public int FlashDurationMS { get; } = flashDurationMS;
}

/// <summary>The final flash fades into an attack.</summary>
public sealed class LightsOutSpecialAttackStartEvent(int fadeOutMS) : RavokEvent(RavokEvents.LightsOutAttackStart)
{
    public int FadeOutMS { get; } = fadeOutMS;
}

/// <summary>The player has tapped the light switch.</summary>
public sealed class LightsOutTapEvent() : RavokEvent(RavokEvents.LightsOutTap);

/// <summary>An attack in the dark is over.</summary>
public sealed class LightsOutSpecialAttackEndEvent(int fadeInMS) : RavokEvent(RavokEvents.LightsOutAttackEnd)
{
    public int FadeInMS { get; } = fadeInMS;
}

/// <summary>The player has turned the lights on, dazzling the enemy.</summary>
public sealed class LightsOutDizzyStartEvent(int flashDurationMS) : RavokEvent(RavokEvents.LightsOutDizzyStart)
{
    public int FlashDurationMS { get; } = flashDurationMS;
}

/// <summary>The lights come back.</summary>
public sealed class LightsOutSpecialCompleteEvent(int outroDurationMS) : RavokEvent(RavokEvents.LightsOutSpecialComplete)
{
    public int OutroDurationMS { get; } = outroDurationMS;
}
