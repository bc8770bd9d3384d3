namespace NIRK.Ravok.Model;

/// <summary>
/// Builds a combination from a catalogue of blows: each in the variation that flows into the next blow, and the last in the one
/// that returns to the guard.
/// </summary>
internal abstract class ComboMovesResolver(Enemy enemy, string routineName, FrameTimeSway sway, int length, params string[] moveNames)
    : DAOMovesByVariationRoutineMovesResolver(
        enemy,
        enemy.GetRoutineDAO(routineName),
        new EnemyMoveCustomizer(),
        sway,
        length,
        Describe(moveNames),
        MiddleVariation,
        LastVariation)
{
    /// <summary>How often a list of blows may give the same one in a row.</summary>
    protected const int MaxRepeatedBlows = 2;

    private const string LastVariation = "Normal";
    private const string MiddleVariation = LastVariation + RavokConstants.MIDDLE_ATTACK_SUFIX;

    protected static WeightedList<string> NewBlowList(Enemy enemy, params string[] moveNames) =>
        enemy.NewEvenList(MaxRepeatedBlows, SpecialHelpers.MoveWeight, moveNames);

    protected static bool IsLeft(string moveName) => moveName.Contains("Left", StringComparison.Ordinal);

    private static DAOMoveDescription[] Describe(string[] moveNames) =>
        [.. moveNames.SelectMany(name => new DAOMoveDescription[] { new(name, LastVariation), new(name, MiddleVariation) })];
}

/// <summary>A combination of left and right blows in turn, starting on the left.</summary>
internal abstract class AlternatingComboMovesResolver(
    Enemy enemy, string routineName, FrameTimeSway sway, int length, string[] leftMoves, string[] rightMoves)
    : ComboMovesResolver(enemy, routineName, sway, length, [.. leftMoves, .. rightMoves])
{
    private readonly WeightedList<string> _leftMoves = NewBlowList(enemy, leftMoves);
    private readonly WeightedList<string> _rightMoves = NewBlowList(enemy, rightMoves);

    protected override string ChooseMove(int stepIndex, bool isFirstMove, bool isLastMove) =>
        (stepIndex % 2 == 0 ? _leftMoves : _rightMoves).GetRandomElement();
}
