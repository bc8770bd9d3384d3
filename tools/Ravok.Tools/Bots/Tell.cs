namespace Ravok.Tools;

/// <summary>What a practised eye reads from an enemy's attack. Times count from the start of the move.</summary>
internal sealed class Tell
{
    private const string Phases = "Phases";
    private const string Blow = "PlayerHit";
    private const string DodgePrefix = "!Dodge_";

    private static readonly Intent[] s_defences = [.. Intents.Directions, Intent.Release];

    private Tell(EnemyMove move)
    {
        CharacterMoveVariationDAO variation = move.MoveVariationDAO;
        TimedEventDAO phases = variation.GetEvent(Phases);
        int StartOf(CharacterAttackPhases phase) =>
            RavokConstants.FramesToMilliseconds(PhasesSpanResolver.RequireSpan(phases, phase).StartFS);

        WindUpMS = StartOf(CharacterAttackPhases.Anticipation);
        HitMS = StartOf(CharacterAttackPhases.PlayerHit);
        OpeningMS = StartOf(CharacterAttackPhases.Vulnerability);
        RecoveryMS = StartOf(CharacterAttackPhases.Recovery);
        IsHard = move.IsHardHit;
        Guard = variation.HasEvent("PlayerLowBlockTrigger") ? Intent.Release : Intent.HoldUp;
        Evasions = ReadEvasions(variation);
        Blunders = [.. s_defences.Where(defence => !Evasions.Contains(defence) && (IsHard || defence != Guard))];
        LeavesOpening = Causes(variation, "SoftHitsVulnerability", EnemyHitOutcome.NAME);
        StartsWithTaunt = Causes(variation, "AnticipationHit", EnemyDizzyOutcome.NAME);
    }

    public int WindUpMS { get; }

    public int HitMS { get; }

    public int OpeningMS { get; }

    public int RecoveryMS { get; }

    public bool IsHard { get; }

    /// <summary>The stance that blocks the blow, if it is soft.</summary>
    public Intent Guard { get; }

    public Intent[] Evasions { get; }

    /// <summary>The defences that the blow gets past.</summary>
    public Intent[] Blunders { get; }

    /// <summary>False for a blow whose follow-through flows into the next of a combination.</summary>
    public bool LeavesOpening { get; }

    /// <summary>Whether the enemy shows off before the wind-up, and can be punished for it.</summary>
    public bool StartsWithTaunt { get; }

    /// <summary>Null for a move that is no attack.</summary>
    public static Tell? Of(EnemyMove move) =>
        move.MoveVariationDAO.HasEvent(Blow) && move.MoveVariationDAO.HasEvent(Phases) ? new Tell(move) : null;

    private static bool Causes(CharacterMoveVariationDAO variation, string timedEvent, string outcome) =>
        variation.HasEvent(timedEvent) && variation.GetEvent(timedEvent).Outcomes.Values.Any(candidate => candidate.Type == outcome);

    private static Intent[] ReadEvasions(CharacterMoveVariationDAO variation)
    {
        string condition = variation.GetEvent(Blow).Expression.AndConditions.First(name => name.StartsWith(DodgePrefix))[1..];
        var dodges = (TimedEventParametrizedConditionDAO)variation.Move.AvailableConditions[condition];
        PlayerActionCategory category = PlayerActionCategories.GetCategory(dodges.Params[PlayerActionCondition.CATEGORY_PARAM]);
        return [.. category.GetDefaultGroup().PlayerActions.Select(Intents.For)];
    }
}
