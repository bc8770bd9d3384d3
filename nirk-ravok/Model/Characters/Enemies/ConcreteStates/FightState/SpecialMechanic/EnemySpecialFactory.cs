/*
 * Turns the mechanic name in an enemy's descriptor into the special itself and into the moves
 * resolvers and hit states that go with it. Every creation method reads that name through
 * MechanicOf, so the parts built for one enemy belong to the same mechanic. Only
 * CreateSpecialMechanic rejects a name it does not know; the others return null when a mechanic
 * brings no replacement.
 */
namespace NIRK.Ravok.Model;

/// <summary>Builds the special that an enemy's descriptor names, and the resolvers and states that some specials replace.</summary>
public static class EnemySpecialFactory
{
    public static EnemySpecial CreateSpecialMechanic(Enemy enemy, EnemyPaceStage stage)
    {
        // A missing name is null, which also lands in the last arm and throws, so an enemy without
        // a special must name "None".
        EnemySpecial special = MechanicOf(enemy) switch
        {
            NoneSpecial.MechanicType => new NoneSpecial(),
            BlockbusterEnemySpecial.MechanicType => new BlockbusterEnemySpecial(),
            BlockPainEnemySpecial.MechanicType => new BlockPainEnemySpecial(),
            LibertyEnemySpecial.MechanicType => new LibertyEnemySpecial(),
            LightningRoundEnemySpecial.MechanicType => new LightningRoundEnemySpecial(),
            LightsOutEnemySpecial.MechanicType => new LightsOutEnemySpecial(),
            MasterPlanEnemySpecial.MechanicType => new MasterPlanEnemySpecial(),
            NuclearExchangeEnemySpecial.MechanicType => new NuclearExchangeEnemySpecial(),
            PrimalRageEnemySpecial.MechanicType => new PrimalRageEnemySpecial(),
            WhackAttackEnemySpecial.MechanicType => new WhackAttackEnemySpecial(),
            WiseguyShuffleEnemySpecial.MechanicType => new WiseguyShuffleEnemySpecial(),
            var unknown => throw new InvalidOperationException($"[Ravok] Unknown mechanic: {unknown}"),
        };
        // The constructors take no arguments, so Enemy and Stage are null until Init sets them and
        // then runs the special's own OnInit.
        special.Init(enemy, stage);
        return special;
    }

    /// <summary>
    /// An unlisted mechanic gets null without an error, so a new one with its own idle moves needs
    /// an arm here as well as in CreateSpecialMechanic.
    /// </summary>
    public static EnemyRoutineMovesResolver? CreateSpecialIdleRoutineMovesResolver(Enemy enemy) => MechanicOf(enemy) switch
    {
        BlockbusterEnemySpecial.MechanicType => new BlockbusterIdleMovesResolver(),
        NuclearExchangeEnemySpecial.MechanicType => new NuclearExchangeIdleMovesResolver(),
        WhackAttackEnemySpecial.MechanicType => new WhackAttackIdleMovesResolver(),
        WiseguyShuffleEnemySpecial.MechanicType => new WiseguyShuffleIdleMovesResolver(),
        _ => null,
    };

    public static EnemyRoutineMovesResolver? CreateSpecialStandardAttacksRoutineMovesResolver(Enemy enemy) => MechanicOf(enemy) switch
    {
        BlockPainEnemySpecial.MechanicType => new BlockPainStandardAttacksMoveResolver(),
        WiseguyShuffleEnemySpecial.MechanicType => new WiseguyShuffleStandardAttacksMoveResolver(),
        _ => null,
    };

    /// <summary>
    /// The state looks up its hit moves while it is constructed, so a move absent from the enemy's
    /// data throws here and not at the first blow.
    /// </summary>
    public static EnemyGetHitFightState? CreateGetHitFightState(Enemy enemy) => MechanicOf(enemy) switch
    {
        WhackAttackEnemySpecial.MechanicType => new WhackAttackGetHitFightState(enemy),
        WiseguyShuffleEnemySpecial.MechanicType => new WiseguyShuffleGetHitFightState(enemy),
        _ => null,
    };

    public static EnemyGetHitDizzyState? CreateGetHitDizzyState(Enemy enemy) => MechanicOf(enemy) switch
    {
        WhackAttackEnemySpecial.MechanicType => new WhackAttackGetHitDizzyState(enemy),
        WiseguyShuffleEnemySpecial.MechanicType => new WiseguyShuffleGetHitDizzyState(enemy),
        _ => null,
    };

    private static string? MechanicOf(Enemy enemy) => enemy.CharacterConfigDescriptorDAO.SpecialMechanic.MechanicType;
}
