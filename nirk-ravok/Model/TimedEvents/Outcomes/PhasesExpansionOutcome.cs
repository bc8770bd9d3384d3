namespace NIRK.Ravok.Model;

/// <summary>Does nothing: it only carries the kinds of span by which an attack is retimed.</summary>
public sealed class PhasesExpansionOutcome(TimedEvent timedEvent, TimedEventOutcomeDAO dao, TimedEventParamResolver resolver)
    : TimedEventOutcome(timedEvent, dao, resolver)
{
    public const string NAME = "PhasesExpansion";
    public const string ANTICIPATION_SPAN_PARAM = "AnticipationSpan";
    public const string VULNERABILITY_SPAN_PARAM = "VulnerabilitySpan";
}
