/*
 * Resolves a catalogue of move variations once, in the constructor, and then builds any number of
 * routines from it. For each routine, ResolveMoves fixes the length first and then asks the
 * subclass for the steps in order, which lets a subclass keep state from one step to the next. The
 * steps share one customizer and one sway.
 */
namespace NIRK.Ravok.Model;

/// <summary>Fills a routine with steps chosen from a fixed catalogue, in place of the steps that its record lists.</summary>
public abstract class DAOMovesRoutineMovesResolver : EnemyRoutineMovesResolver
{
    private readonly int _routineLength;
    private readonly EnemyMoveCustomizer _movesCustomizer;
    private readonly FrameTimeSway _framesTimeSway;
    private readonly Dictionary<DAOMoveDescription, RoutineMoveData> _catalogue = [];

    protected DAOMovesRoutineMovesResolver(
        Enemy enemy,
        CharacterRoutineDAO routineDAO,
        EnemyMoveCustomizer customizer,
        FrameTimeSway sway,
        int routineLength,
        IEnumerable<DAOMoveDescription> moves)
    {
        _routineLength = routineLength;
        _movesCustomizer = customizer;
        _framesTimeSway = sway;
        foreach (DAOMoveDescription move in moves)
        {
            // Assigning by key lets a description that is listed twice replace its entry, where
            // Add would throw.
            _catalogue[move] = ResolveMoveData(move.MoveName, enemy, move.MoveVariation, routineDAO);
        }
    }

    public override void ResolveMoves(Enemy enemy, EnemyRoutine routine, List<EnemyMoveOptions> moves, CharacterRoutineDAO routineDAO)
    {
        int length = OnMovesResolveStart();
        for (int i = 0; i < length; i++)
        {
            bool isFirstMove = i == 0;
            // With a length of 1 the only step is both first and last; with 0 no step is added.
            bool isLastMove = i == length - 1;
            var step = new EnemyRoutineStep(routine, ChooseMoveData(i, isFirstMove, isLastMove), isFirstMove, isLastMove);
            moves.Add(new EnemyMoveSingleOption(step, _movesCustomizer, _framesTimeSway));
        }
    }

    /// <summary>Called once for each routine built; returns its number of steps.</summary>
    protected virtual int OnMovesResolveStart() => _routineLength;

    protected abstract RoutineMoveData ChooseMoveData(int stepIndex, bool isFirstMove, bool isLastMove);

    /// <summary>
    /// Throws KeyNotFoundException unless this exact pair of move and variation was passed to the
    /// constructor.
    /// </summary>
    protected RoutineMoveData GetMoveData(string moveName, string variationName) =>
        _catalogue[new DAOMoveDescription(moveName, variationName)];
}
