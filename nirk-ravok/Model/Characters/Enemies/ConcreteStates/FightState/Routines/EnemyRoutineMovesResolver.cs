/*
 * Turns a routine's authored move entries into playable steps while the routine is being
 * constructed. ListedSteps pairs each entry with its variation and its place in the order.
 * ResolveMoves wraps each of those steps in a single-move option, and subclasses can override it
 * to build other options.
 */
namespace NIRK.Ravok.Model;

/// <summary>Builds the steps of a routine. This plain one plays the moves that the routine lists, exactly as authored.</summary>
public class EnemyRoutineMovesResolver
{
    public virtual void ResolveMoves(Enemy enemy, EnemyRoutine routine, List<EnemyMoveOptions> moves, CharacterRoutineDAO routineDAO)
    {
        // The customizer and the sway are shared by all the steps built here, so a change to
        // either object reaches them all.
        var customizer = new EnemyMoveCustomizer();
        var sway = new FrameTimeSway(enemy.Model.MainConfig, adjustFrameTimes: false);
        foreach (EnemyRoutineStep step in ListedSteps(routine))
        {
            moves.Add(new EnemyMoveSingleOption(step, customizer, sway));
        }
    }

    /// <summary>The steps that the routine's record lists, in order.</summary>
    protected static IEnumerable<EnemyRoutineStep> ListedSteps(EnemyRoutine routine)
    {
        var entries = routine.RoutineDAO.RoutineMoves;
        for (int i = 0; i < entries.Count; i++)
        {
            CharacterMoveVariationDAO variation = routine.Enemy.GetMoveVariation(entries[i].MoveName, entries[i].VariationName);
            var data = new RoutineMoveData(variation.Move, variation, entries[i]);
            // In a routine with one entry, the step is both first and last.
            yield return new EnemyRoutineStep(routine, data, IsFirstMove: i == 0, IsLastMove: i == entries.Count - 1);
        }
    }

    protected virtual RoutineMoveData ResolveMoveData(string moveName, Enemy enemy, string variationName, CharacterRoutineDAO routineDAO)
    {
        CharacterMoveVariationDAO variation = enemy.GetMoveVariation(moveName, variationName);
        // If the routine lists the same move and variation twice, the first entry is the one
        // returned.
        CharacterRoutineMoveDAO entry =
            routineDAO.RoutineMoves.FirstOrDefault(entry => entry.MoveName == moveName && entry.VariationName == variationName)
            ?? throw new InvalidOperationException(
                $"[Ravok][EnemyRoutineMovesResolver] Unable to find move {moveName}.{variationName} in {routineDAO.Name}");
        return new RoutineMoveData(variation.Move, variation, entry);
    }
}
