namespace NIRK.Ravok.Model;

/// <summary>The Master Plan is announced.</summary>
public sealed class MasterPlanSpecialAnnounceEvent() : RavokEvent(RavokEvents.MasterPlanSpecialAnnounce);

/// <summary>The Master Plan begins.</summary>
public sealed class MasterPlanSpecialStartEvent() : RavokEvent(RavokEvents.MasterPlanSpecialStart);

/// <summary>The view goes into the plan.</summary>
public sealed class MasterPlanTransitionStartEvent(int transitionDurationMS) : RavokEvent(RavokEvents.MasterPlanTransitionStart)
{
    public int TransitionDurationMS { get; } = transitionDurationMS;
}

/// <summary>The view comes back from the plan for the real attack.</summary>
public sealed class MasterPlanAttackTransitionStartEvent(int transitionDurationMS)
    : RavokEvent(RavokEvents.MasterPlanAttackTransitionStart)
{
    public int TransitionDurationMS { get; } = transitionDurationMS;
}
