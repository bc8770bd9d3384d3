namespace NIRK.Ravok.Model;

/// <summary>The phases of an enemy attack, in order. Only some attacks have a taunt.</summary>
public enum CharacterAttackPhases
{
    Taunt,
    Anticipation,
    PlayerHit,
    Vulnerability,
    Recovery,
}

/// <summary>Finds the phases of an attack among the spans of its "Phases" event: exactly five spans start with a taunt.</summary>
public static class PhasesSpanResolver
{
    private const int SpansWithTaunt = 5;

    /// <summary>Null only for the taunt of an attack that has none.</summary>
    public static TimedEventSpanDAO? ResolveSpan(TimedEventDAO phasesEvent, CharacterAttackPhases phase) =>
        phase == CharacterAttackPhases.Taunt && !HasTaunt(phasesEvent) ? null : RequireSpan(phasesEvent, phase);

    public static TimedEventSpanDAO RequireSpan(TimedEventDAO phasesEvent, CharacterAttackPhases phase) =>
        phasesEvent.EventSpans.ElementAtOrDefault(HasTaunt(phasesEvent) ? (int)phase : (int)phase - 1)
        ?? throw new InvalidDataException($"[Ravok] A phases event of {phasesEvent.EventSpans.Count} spans has no {phase} phase.");

    public static (int StartFS, int EndFS) ResolveTauntAndAnticipationSpan(TimedEventDAO phasesEvent)
    {
        var anticipation = RequireSpan(phasesEvent, CharacterAttackPhases.Anticipation);
        return ((ResolveSpan(phasesEvent, CharacterAttackPhases.Taunt) ?? anticipation).StartFS, anticipation.EndFS);
    }

    private static bool HasTaunt(TimedEventDAO phasesEvent) => phasesEvent.EventSpans.Count == SpansWithTaunt;
}
