/*
 * Builds up to three variants of one fixed sequence of blows, differing only in anticipation
 * frames and vulnerability spans, and leaves null each variant the caller did not ask for.
 */
namespace NIRK.Ravok.Model;

/// <summary>The timings in which a retaliation can be built.</summary>
[Flags]
internal enum NuclearExchangeRoutines
{
    Easy = 1,
    Hard = 2,
    Vulnerable = 4,
}

/// <summary>One retaliation, built in each of the timings asked for. The exchange plays only the hard one.</summary>
internal sealed class NuclearExchangeRoutineGroup
{
    public NuclearExchangeRoutineGroup(
        Enemy enemy,
        SpecialNuclearExchangeLevelConfigDAO level,
        Func<EnemyRoutineMovesResolver, ComposedAttackRoutine> compose,
        string[] moves,
        NuclearExchangeRoutines wanted)
    {
        EasyRoutine = Build(NuclearExchangeRoutines.Easy, level.EasyAnticipationFrames);
        HardRoutine = Build(NuclearExchangeRoutines.Hard, level.HardAnticipationFrames);
        // Winds up for as long as the easy variant; only the flag set in Build differs, which
        // makes the sway answer Normal spans instead of Short ones.
        VulnerableRoutine = Build(NuclearExchangeRoutines.Vulnerable, level.EasyAnticipationFrames);

        // Asking for Easy and Vulnerable, 1 | 4 = 5, lacks the bit 2, so the Hard call returns
        // null without composing anything.
        ComposedAttackRoutine? Build(NuclearExchangeRoutines timing, int anticipationFrames)
        {
            if (!wanted.HasFlag(timing))
            {
                return null;
            }

            bool vulnerable = timing == NuclearExchangeRoutines.Vulnerable;
            var sway = new NuclearExchangeFrametimeSway(enemy.Model.MainConfig, anticipationFrames, vulnerable);
            return compose(new NuclearExchangeMovesResolver(enemy, sway, moves));
        }
    }

    public ComposedAttackRoutine? EasyRoutine { get; }

    public ComposedAttackRoutine? HardRoutine { get; }

    public ComposedAttackRoutine? VulnerableRoutine { get; }
}
