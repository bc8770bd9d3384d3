namespace NIRK.Ravok.Model;

/// <summary>Draws the rage's combination of uppercuts and round hooks; a hook comes from the side opposite to the blow before it.</summary>
internal sealed class PrimalRageRoutineMovesResolver(Enemy enemy, int length)
    : ComboMovesResolver(
        enemy, RoutineName, new PrimalRageFrameTimeSway(enemy.Model.MainConfig), length, LeftHook, RightHook, LeftUppercut, RightUppercut)
{
    public const string RoutineName = "PrimalCombo";
    public const string Hook = "HardRoundHook";

    private const string LeftHook = Hook + "Left";
    private const string RightHook = Hook + "Right";
    private const string LeftUppercut = "HardUppercutLeft";
    private const string RightUppercut = "HardUppercutRight";

    private readonly WeightedList<string> _moves = NewBlowList(enemy, Hook, LeftUppercut, RightUppercut);
    private string? _lastMove;

    protected override string ChooseMove(int stepIndex, bool isFirstMove, bool isLastMove)
    {
        string move = _moves.GetRandomElement();
        if (move == Hook)
        {
            move = _lastMove is not null && IsLeft(_lastMove) ? RightHook : LeftHook;
        }

        _lastMove = move;
        return move;
    }
}

/// <summary>The rage's last blow can always be countered.</summary>
internal sealed class PrimalRageFrameTimeSway(MainConfigDAO mainConfig) : OpenEndedComboSway(mainConfig);
