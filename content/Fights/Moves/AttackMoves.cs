namespace Ravok.Content;

/// <summary>
/// Turns an attack into a move whose beats are its phases: a prelude if it has one, then wind-up, strike, opening and recovery.
/// The game retimes the wind-up and the opening for each variant and stage.
/// </summary>
public static class AttackMoves
{
    private const string Phases = "Phases";
    private const string AnyPunch = "AnyHitActions";
    private const string FirstTime = "!EventEvaluated";
    private const int WindUpFrames = 16;
    private const int OpeningFrames = 20;
    private const int RecoveryFrames = 8;
    private const int LinkedRecoveryFrames = 2;

    /// <summary>The move in its two timings: as the last blow of a routine, and as one that flows into the next.</summary>
    public static FightMove ToMove(this Attack attack, int windUpFrames = WindUpFrames)
    {
        var move = Lead(attack)
            .Anticipation(attack.Blow.WindUp, windUpFrames)
            .Hit(attack.Blow.Strike, attack.IsHard ? 3 : 2)
            .Vulnerability(attack.Blow.Opening, OpeningFrames)
            .Then(Poses.Guard, RecoveryFrames);
        int[] beats = [.. move.Beats.Select(beat => beat.Frames)];
        return new(move, MoveCategory.Attack)
        {
            Conditions = [Describe(attack)],
            Variations = [Finishing(attack, beats), Linked(attack, beats)],
        };
    }

    /// <summary>A timing of the attack, with its phases and its sounds.</summary>
    public static MoveVariation Timed(this Attack attack, string name, int[] beats, string opening = "Normal")
    {
        var timing = new MoveVariation(name, beats) { HitFrames = HitFrames(attack, strikeFrames: beats[^3]) };
        var spans = new { AnticipationSpan = attack.IsHard ? "{HardTell}" : "SBI", VulnerabilitySpan = opening };
        return timing.With(
        [
            MoveEvent.Phases(beats).When(Phases).Then(new MoveOutcome("PhasesExpansion", spans)),
            MoveEvent.Sounds((timing.SpanOf(^4).Start, CueOf(attack))).When(FirstTime),
            .. PreludeEvents(attack, timing),
        ]);
    }

    private static Move Lead(Attack attack) => attack.Prelude switch
    {
        Prelude.Taunt => Move.Named(attack.Name).Then(Poses.Taunt, 32),
        Prelude.Beckon => Move.Named(attack.Name).Then(Poses.Beckon, 24),

        // Long enough that a player who fell for it and tapped a dodge is back in time for the real blow.
        Prelude.Feint => Move.Named(attack.Name).Then(Poses.Feint(attack.Blow.Mirrored()), 20),
        _ => Move.Named(attack.Name),
    };

    // The opening is cut when the blow meets the player, so that being hit earns no counter.
    private static MoveVariation Finishing(Attack attack, int[] beats)
    {
        var timing = attack.Timed(MoveVariation.Normal, beats);
        return timing.With(new MoveEvent("Overshot", timing.SpanOf(^2)));
    }

    // Takes the names of the generated events to hide them: a combination cannot be broken off, it has to be sat through.
    private static MoveVariation Linked(Attack attack, int[] beats)
    {
        var timing = attack.Timed(
            MoveVariation.Linked, [.. beats[..^2], MainConfig.ShortestOpeningFrames, LinkedRecoveryFrames], opening: "Short");
        return timing.With(
            new MoveEvent("SoftHitsVulnerability", timing.SpanOf(^2)).When("SoftHitActions").Then(MoveOutcome.EnemyBlock),
            new MoveEvent("HardHitsVulnerability", timing.SpanOf(^2)).When("HardHitActions").Then(MoveOutcome.EnemyBlock),
            new MoveEvent("RecoveryHit", timing.SpanOf(^1)).When(AnyPunch).Then(MoveOutcome.EnemyBlock));
    }

    private static MoveEvent[] PreludeEvents(Attack attack, MoveVariation timing) => attack.Prelude switch
    {
        Prelude.None => [],
        Prelude.Taunt =>
        [
            PreludeSound(MoveSounds.Taunt),
            new MoveEvent("AnticipationBlock", timing.SpanOf(1)).When(AnyPunch).Then(MoveOutcome.EnemyBlock),
            new MoveEvent("AnticipationHit", timing.SpanOf(0)).When(AnyPunch)
                .Then(MoveOutcome.EnemyHit, new MoveOutcome("EnemyDizzy", new { AttackDizzyFactor = "{DizzyHits}" })),
        ],
        _ => [PreludeSound(MoveSounds.Feint)],
    };

    private static MoveEvent PreludeSound(string alias) => MoveEvent.Sounds((0, alias)).When(FirstTime) with { Name = "PreludeSounds" };

    private static MoveCondition Describe(Attack attack) => new(Phases, "PhasesExpansion", new
    {
        AttackType = attack.IsHard ? "Hard" : "Soft",
        AttackDirection = $"{(attack.IsLow ? "Lower" : "Up")}{attack.Side}",
        AnticipationCounterActions = AnyPunch,
        CounterDodgeActions = $"Dodge_{ReachOf(attack)}_Actions",
        CounterPunchActions = AnyPunch,
        AttackBaseDamage = attack.IsSignature ? "{SignatureDamage}" : attack.IsHard ? "{HardDamage}" : "{SoftDamage}",
        AttackChipDamage = 0,
        AttackDizzyFactor = attack.IsSignature ? "{SignatureDizzyHits}" : attack.IsHard ? "{DizzyHits}" : "0",
        AttackVulnerability = "{Opening}",
        AttackPredictability = attack.Predictability,
    });

    /// <summary>The game names an attack by the places that it reaches: centre, bottom, left and right.</summary>
    private static string ReachOf(Attack attack) => (attack.EvadedBy, attack.Side) switch
    {
        (Evasion.Any, _) => "C",
        (Evasion.EitherDodge, _) => "CB",
        (Evasion.Duck, _) => "CLR",
        (Evasion.HighGuard, _) => "BLR",
        (Evasion.AwayOrDuck, BlowSide.Left) => "CL",
        (Evasion.AwayOrDuck, BlowSide.Right) => "CR",
        (Evasion.Away, BlowSide.Left) => "CBL",
        (Evasion.Away, BlowSide.Right) => "CBR",
        _ => throw new ContentException($"The attack {attack.Name} comes down the middle, so there is no side to dodge away from."),
    };

    // One for each place reached lets the game stress a blow that the player dodged into. A blocked blow would count once for each.
    private static int HitFrames(Attack attack, int strikeFrames) =>
        attack is { IsHard: true, EvadedBy: Evasion.AwayOrDuck or Evasion.Away or Evasion.Duck } && ReachOf(attack).Length <= strikeFrames
            ? ReachOf(attack).Length
            : 1;

    private static string CueOf(Attack attack) => attack switch
    {
        { IsSignature: true } => MoveSounds.Signature,
        { EvadedBy: Evasion.Duck } => MoveSounds.SweepTell,
        { EvadedBy: Evasion.HighGuard } => MoveSounds.HighTell,
        { IsHard: true } => MoveSounds.HardTell,
        { IsLow: true } => MoveSounds.LowTell,
        _ => MoveSounds.HighTell,
    };
}
