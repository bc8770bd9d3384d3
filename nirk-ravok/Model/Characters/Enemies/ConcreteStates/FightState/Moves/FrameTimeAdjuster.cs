/*
 * Computes a target length for the anticipation or vulnerability phase from config, move
 * parameters and the sway's hooks, then passes it through Apply to AdjustFrameTime, which edits
 * the move's variation in place. That edit changes one frame's duration and shifts the event spans
 * and pose times to fit. Anything that reads times from the variation must therefore do so after
 * the adjustments. AdjustFrameTime is static and needs just a variation, so it also works without
 * a step or a sway.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// Works out from the balancing data how long an attack is telegraphed and how long it leaves the enemy open, and rewrites the
/// move's own copy of its variation to match.
/// </summary>
public sealed class FrameTimeAdjuster(EnemyRoutineStep step, EnemyMove move, FrameTimeSway sway)
{
    private const string PhasesName = EnemyMoveAttack.PhasesName;

    private MainConfigDAO Config => step.Enemy.Model.MainConfig;

    private TimedEventDAO PhasesEvent => move.MoveVariationDAO.GetEvent(PhasesName);

    public void AdjustAnticipation(bool isHardHit)
    {
        AnticipationConfigDAO anticipation = Config.AnticipationConfigDAO;
        // A missing or unrecognised span type falls through to the normal rules.
        AttackBasedAnticipationConfigDAO rules = ReadSpanType("AnticipationSpan") switch
        {
            nameof(EnemyAnticipationSpanType.SBI) => anticipation.SoftBlockIntendedAnticipationConfig,
            nameof(EnemyAnticipationSpanType.Short) => anticipation.ShortAnticipationConfig,
            _ => anticipation.NormalAnticipationConfig,
        };

        int frames = sway.ModifyAnticipationFrames(GetUnswayedAnticipationFrames(rules));
        // The clamp precedes the two corrections below, so these can push the result past the
        // maximum. With a maximum of 24, a computed 30 becomes 24, and corrections of 3 and 2 then
        // make it 29.
        if (sway.ClampAnticipationToMax())
        {
            TimingRulesDAO timing = Config.TimingRulesDAO;
            int maxFrames = step.IsFirstMove ? timing.MaxAnticipationFirstHit : timing.MaxAnticipationMiddleHits;
            frames = Math.Clamp(frames, timing.MinAnticipation, maxFrames);
        }

        if (step.Enemy.Model.GestureControlsEnabled && sway.ApplyPlatformCorrection())
        {
            frames += anticipation.GestureControlFramesNerf;
        }

        if (!isHardHit)
        {
            frames += anticipation.SoftHitsFramesNerf;
        }

        Apply(CharacterMoveFrameType.Anticipation, frames, "MovesAnticipation");
    }

    /// <summary>
    /// Returns the frames asked for along with the span type, which the attack needs to limit its
    /// overshoot cut and to decide whether the enemy is open.
    /// </summary>
    public (int Frames, EnemyVulnerabilitySpanType SpanType) AdjustVulnerability()
    {
        int moveVulnerability = sway.ModifyMoveVulnerability(ReadPhasesParam("AttackVulnerability"), step.IsLastMove);
        EnemyVulnerabilitySpanType spanType = ReadSpanType("VulnerabilitySpan") switch
        {
            nameof(EnemyVulnerabilitySpanType.SBI) => EnemyVulnerabilitySpanType.SBI,
            nameof(EnemyVulnerabilitySpanType.Short) => EnemyVulnerabilitySpanType.Short,
            _ => EnemyVulnerabilitySpanType.Normal,
        };
        // The type adjusted here is both used for the config lookup and returned, whereas a sway
        // that swaps the config in the next step leaves the returned type untouched.
        spanType = sway.AdjustVulnerabilitySpanType(spanType, step.IsLastMove);

        AttackBasedVulnerabilityConfigDAO rules = sway.ResolveAttackBasedVulnerabilityConfig(spanType, step.IsLastMove);
        int frames = rules.BaseVulnerabilityFrames + rules.VulnerabilityComplement.GetRangeValue(moveVulnerability);
        frames = sway.ModifyVulnerabilityFrames(frames, step.IsLastMove);
        // The minimum is applied after the sway's scaling, so a reduction can't undercut it unless
        // the sway switches the minimum off.
        if (sway.ApplyMinVulnerability())
        {
            frames = Math.Max(frames, Config.TimingRulesDAO.MinVulnerability);
        }

        Apply(CharacterMoveFrameType.Vulnerability, frames, "MovesVulnerability");
        return (frames, spanType);
    }

    /// <summary>
    /// Stretches the first frame of the given type until its phase lasts <paramref name="targetFrames"/>, as far as the whole
    /// move's limit allows, and moves the event spans and pose times along with it.
    /// </summary>
    public static void AdjustFrameTime(
        CharacterMoveVariationDAO variation, CharacterMoveFrameType frameType, int targetFrames, int maxMoveFrames)
    {
        var frames = variation.GetFramesList();
        CharacterMoveFrameDAO frame = frames.FirstOrDefault(frame => frame.FrameType == frameType)
            ?? throw new InvalidOperationException(
                $"[Ravok] Move {NameOf(variation)} was expected to have a labeled frame of type {frameType} but none was found.");

        int oldTotal = variation.GetFullSpanFS();
        // The phase can span more than this frame, so the frame absorbs the whole difference. A
        // 6-frame frame in a 10-frame phase with a target of 14 becomes 6 + 14 - 10 = 10. With a
        // target of 3 the sum is -1, the frame stops at 1, and the phase ends up at 5, longer than
        // asked.
        int newDuration = Math.Max(1, frame.DurationFS + targetFrames - GetPhaseLength(variation, frame));
        // What the limit leaves for this frame once all the other frames are counted. Below 1 the
        // frame still keeps one frame, so the move exceeds its limit and only a warning tells of
        // it.
        int room = maxMoveFrames - (oldTotal - frame.DurationFS);
        if (room < 1)
        {
            NirkDebug.LogWarning(
                $"[Ravok] Move {NameOf(variation)} can't have a max duration of {maxMoveFrames} because variable frame duration is "
                + $"{frame.DurationFS} and required frame duration was {room}");
        }

        newDuration = Math.Max(1, Math.Min(newDuration, room));
        int start = frames.TakeWhile(earlier => earlier != frame).Sum(earlier => earlier.DurationFS);
        // The spans are moved while the frame still has its old duration, which MoveSpans needs to
        // tell what lies inside the frame from what lies after it.
        MoveSpans(variation, start, frame.DurationFS, newDuration);
        frame.DurationFS = newDuration;

        int oldTotalMS = RavokConstants.FramesToMilliseconds(oldTotal);
        int newTotalMS = RavokConstants.FramesToMilliseconds(variation.GetFullSpanFS());
        // Poses keep their relative place in the whole move: one at 500 ms of 1000 ms lands at 600
        // ms when the move grows to 1200 ms.
        foreach (CharacterMoveFrameDAO pose in frames)
        {
            pose.UpdatePoseTransformedTimeMS(NirkFloat.FromRational(pose.PoseTransformedTimeMS, oldTotalMS) * newTotalMS);
        }
    }

    private static string NameOf(CharacterMoveVariationDAO variation) => $"{variation.Move.Name}.{variation.VariationName}";

    /// <summary>
    /// Measures the phase by its span in the Phases event. For other frame types, or without that
    /// event, the frame counts as the whole phase, and the new duration is then simply the target.
    /// </summary>
    private static int GetPhaseLength(CharacterMoveVariationDAO variation, CharacterMoveFrameDAO frame)
    {
        CharacterAttackPhases? phase = frame.FrameType switch
        {
            CharacterMoveFrameType.Anticipation => CharacterAttackPhases.Anticipation,
            CharacterMoveFrameType.Vulnerability => CharacterAttackPhases.Vulnerability,
            _ => null,
        };
        if (phase is null || !variation.HasEvent(PhasesName))
        {
            return frame.DurationFS;
        }

        TimedEventSpanDAO span = PhasesSpanResolver.ResolveSpan(variation.GetEvent(PhasesName), phase.Value)!;
        return span.EndFS - span.StartFS;
    }

    /// <summary>
    /// A span edge at or before the frame's start stays put, one at or after its end shifts by the
    /// growth, and one inside is scaled. For a frame at 10 that goes from 6 to 10 frames, a span
    /// start at 11 stays at 10 + 1 * 10 / 6 = 11, while a span end at 11 becomes 16 + 4 - 5 * 10 /
    /// 6 = 12. Scaling can't divide by zero, since an edge strictly inside needs a frame of at
    /// least 2.
    /// </summary>
    private static void MoveSpans(CharacterMoveVariationDAO variation, int start, int oldDuration, int newDuration)
    {
        int end = start + oldDuration;
        int growth = newDuration - oldDuration;
        foreach (string eventName in variation.GetEventNames())
        {
            // Inside the frame, starts are measured from its start and ends from its end, so that rounding only widens a span.
            foreach (TimedEventSpanDAO span in variation.GetEvent(eventName).EventSpans)
            {
                if (span.StartFS >= end)
                {
                    span.StartFS += growth;
                }
                else if (span.StartFS > start)
                {
                    span.StartFS = start + (span.StartFS - start) * newDuration / oldDuration;
                }

                if (span.EndFS >= end)
                {
                    span.EndFS += growth;
                }
                else if (span.EndFS > start)
                {
                    span.EndFS = end + growth - (end - span.EndFS) * newDuration / oldDuration;
                }
            }
        }
    }

    /// <summary>
    /// Adds the lookups for predictability and speed to the base, subtracts the taunt reduction,
    /// and scales the total for every step but the first. For example, 20 + 3 - 5 - 2 = 16 frames
    /// at 750 per mille give 12 on a later step.
    /// </summary>
    private int GetUnswayedAnticipationFrames(AttackBasedAnticipationConfigDAO rules)
    {
        int speed = NirkStringUtils.ParseInt(move.GetStageVariable(CharacterPaceStageDAO.SPEED_DELTA_PARAM))
            + step.Enemy.GetConfigValue(EnemyConfig.SPEED_STAGE_PARAM);
        int frames = rules.BaseFrames
            + rules.MovePredictabilityFrames.GetRangeValue(ReadPhasesParam("AttackPredictability"))
            + rules.SpeedFrames.GetRangeValue(speed);
        if (PhasesSpanResolver.ResolveSpan(PhasesEvent, CharacterAttackPhases.Taunt) is not null)
        {
            int rating = step.Enemy.GetConfigValue(EnemyConfig.POST_TAUNT_ANTICIPATION_PARAM);
            frames -= rules.PostTauntAnticipationFrameReduction.GetRangeValue(rating);
        }

        return step.IsFirstMove ? frames : frames * rules.MidHitsFrameReductionPerMille / 1000;
    }

    private int ReadPhasesParam(string name) =>
        NirkStringUtils.ParseInt(((TimedEventParametrizableCondition)move.GetAvailableCondition(PhasesName)).Params[name]);

    /// <summary>
    /// Gives null when the Phases event lacks the expansion outcome or the outcome lacks the
    /// parameter, which both callers treat as Normal.
    /// </summary>
    private string? ReadSpanType(string name) =>
        PhasesEvent.Outcomes.TryGetValue(PhasesExpansionOutcome.NAME, out TimedEventOutcomeDAO? outcome)
        && outcome.Params.TryGetValue(name, out string? value)
            ? move.ResolveParam(name, value)
            : null;

    /// <summary>
    /// Passing int.MaxValue lifts the limit on the whole move. The log shows the requested frames,
    /// which the one-frame floor can make differ from the resulting phase.
    /// </summary>
    private void Apply(CharacterMoveFrameType frameType, int frames, string debugContext)
    {
        AdjustFrameTime(move.MoveVariationDAO, frameType, frames, int.MaxValue);
        NirkDebug.LogDebug(
            debugContext, $"[Ravok][EnemyMove][{sway.GetDescriptor()}][{step.Routine.Name} > {move.GetName()}] {frameType}: {frames}");
    }
}
