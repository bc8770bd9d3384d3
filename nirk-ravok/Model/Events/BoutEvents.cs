namespace NIRK.Ravok.Model;

/// <summary>Asks for a sound alias to be played.</summary>
public sealed class PlaySoundEvent(string sound) : RavokEvent(RavokEvents.PlaySound)
{
    public string Sound { get; } = sound;
}

/// <summary>The announcer calls the enemy's name.</summary>
public sealed class PlayEnemyNameEvent() : RavokEvent(RavokEvents.PlayEnemyName);

/// <summary>The referee has counted one more; the last count is the knockout.</summary>
public sealed class CountdownUpdateEvent(int currentCount, bool knockout) : RavokEvent(RavokEvents.CountdownUpdate)
{
    public int CurrentCount { get; } = currentCount;
    public bool Knockout { get; } = knockout;
}

/// <summary>The enemy starts its entrance.</summary>
public sealed class EnemyIntroStartEvent() : RavokEvent(RavokEvents.EnemyIntroStart);

/// <summary>The enemy walks up for the first time.</summary>
public sealed class EnemyIntroApproachEvent(int approachDurationMS) : RavokEvent(RavokEvents.EnemyIntroApproach)
{
    public int ApproachDurationMS { get; } = approachDurationMS;
}

/// <summary>The enemy starts to fall; the timer is the live timer of the fall.</summary>
public sealed class EnemyKnockedDownEvent(NirkTimer timer) : RavokEvent(RavokEvents.EnemyKnockedDown)
{
    public NirkTimer Timer { get; } = timer;
}

/// <summary>The enemy has hit the canvas.</summary>
public sealed class EnemyKnockedDownCompleteEvent() : RavokEvent(RavokEvents.EnemyKnockedDownComplete);

/// <summary>The enemy is half-way up.</summary>
public sealed class EnemyHalfStandUpEvent() : RavokEvent(RavokEvents.EnemyHalfStandUp);

/// <summary>The player starts to fall; the timer is the live timer of the fall.</summary>
public sealed class PlayerKnockedDownEvent(NirkTimer timer) : RavokEvent(RavokEvents.PlayerKnockedDown)
{
    public NirkTimer Timer { get; } = timer;
}

/// <summary>The player has hit the canvas.</summary>
public sealed class PlayerKnockedDownCompleteEvent() : RavokEvent(RavokEvents.PlayerKnockedDownComplete);

/// <summary>The intro begins.</summary>
public sealed class IntroStartEvent() : RavokEvent(RavokEvents.IntroStart);

/// <summary>The intro is over and the fight begins.</summary>
public sealed class FightStartEvent() : RavokEvent(RavokEvents.FightStart);

/// <summary>A boxer has beaten the count.</summary>
public sealed class CharacterStoodUpEvent(int backToIdleDurationMS, CharacterType characterType, int life)
    : RavokEvent(RavokEvents.CharacterStoodUp)
{
    public int BackToIdleDurationMS { get; } = backToIdleDurationMS;
    public CharacterType CharacterType { get; } = characterType;
    public int Life { get; } = life;
}

/// <summary>The bell ends the bout.</summary>
public sealed class FinalBellEvent(RavokGameCompleteReason gameCompleteReason, int bellDurationMS) : RavokEvent(RavokEvents.FinalBell)
{
    public RavokGameCompleteReason GameCompleteReason { get; } = gameCompleteReason;
    public int BellDurationMS { get; } = bellDurationMS;
}

/// <summary>The result is announced.</summary>
public sealed class GameCompleteEvent(RavokGameCompleteReason gameCompleteReason, int announcementDurationMS, bool narrowVictory)
    : RavokEvent(RavokEvents.GameComplete)
{
    public RavokGameCompleteReason GameCompleteReason { get; } = gameCompleteReason;
    public int AnnouncementDurationMS { get; } = announcementDurationMS;
    public bool NarrowVictory { get; } = narrowVictory;
}

/// <summary>The celebration is over.</summary>
public sealed class OutroCompleteEvent() : RavokEvent(RavokEvents.OutroComplete);
