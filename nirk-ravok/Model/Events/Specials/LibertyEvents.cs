namespace NIRK.Ravok.Model;

/// <summary>Liberty begins.</summary>
public sealed class LibertySpecialStartEvent(int introDurationMS) : RavokEvent(RavokEvents.LibertySpecialStart)
{
    public int IntroDurationMS { get; } = introDurationMS;
}

/// <summary>The enemy has collected a charge.</summary>
public sealed class LibertyChargeEvent(int charges) : RavokEvent(RavokEvents.LibertyCharge)
{
    public int Charges { get; } = charges;
}

/// <summary>The charge widgets go away.</summary>
public sealed class LibertySpecialDisableWidgetsEvent() : RavokEvent(RavokEvents.LibertyDisableWidgets);

/// <summary>The enemy spends its charges on a taunt attack.</summary>
public sealed class LibertySpecialTauntAttackEvent(string routineName) : RavokEvent(RavokEvents.LibertyTauntAttack)
{
    public string RoutineName { get; } = routineName;
}
