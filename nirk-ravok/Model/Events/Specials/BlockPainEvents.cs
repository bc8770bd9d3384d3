namespace NIRK.Ravok.Model;

/// <summary>Block the Pain is announced.</summary>
public sealed class BlockPainSpecialAnnounceEvent() : RavokEvent(RavokEvents.BlockPainSpecialAnnounce);

/// <summary>The contest for the medkits begins.</summary>
public sealed class BlockPainStartEvent(int transitionDurationMS) : RavokEvent(RavokEvents.BlockPainStart)
{
    public int TransitionDurationMS { get; } = transitionDurationMS;
}

/// <summary>A boxer has won a medkit.</summary>
public sealed class BlockPainMedkitUpdateEvent(int awardedMedkit, CharacterType medkitWinner)
    : RavokEvent(RavokEvents.BlockPainMedkitsUpdate)
{
    public int AwardedMedkit { get; } = awardedMedkit;
    public CharacterType MedkitWinner { get; } = medkitWinner;
}

/// <summary>The contest for the medkits is decided.</summary>
public sealed class BlockPainMedkitsResolvedEvent(CharacterType winner, int winnerMedkits, int transitionDuration)
    : RavokEvent(RavokEvents.BlockPainMedkitsResolved)
{
    public CharacterType Winner { get; } = winner;
    public int WinnerMedkits { get; } = winnerMedkits;
    public int TransitionDuration { get; } = transitionDuration;
}

/// <summary>The medkits go away.</summary>
public sealed class BlockPainHideWidgetEvent(int transitionDurationMS) : RavokEvent(RavokEvents.BlockPainHideWidget)
{
    public int TransitionDurationMS { get; } = transitionDurationMS;
}
