namespace NIRK.Ravok.Model;

/// <summary>
/// Builds a combination from one of the level's templates, in which "s" is a soft blow and any other letter a hard one. A soft blow
/// comes from the side opposite to the blow before it.
/// </summary>
internal sealed class MasterPlanRoutineMovesResolver(Enemy enemy, IEnumerable<string> templates)
    : ComboMovesResolver(
        enemy, RoutineName, new MasterPlanFrameTimeSway(enemy.Model.MainConfig), length: 0, [.. s_hard, .. s_softLeft, .. s_softRight])
{
    public const string RoutineName = "MasterPlanCombo";

    private const char SoftBlow = 's';
    private const int Percent = 100;

    private static readonly string[] s_hard = ["HardStraightUpLeft", "HardStraightUpRight", "HardUppercutLeft", "HardUppercutRight"];
    private static readonly string[] s_softLeft = ["HookUpLeft", "StraightDownLeft"];
    private static readonly string[] s_softRight = ["HookUpRight", "StraightDownRight"];

    // Each of these five draws a seed from the enemy's generator: reordering them breaks recorded bouts.
    private readonly WeightedList<string> _hardMoves = NewBlowList(enemy, s_hard);
    private readonly WeightedList<string> _softLeftMoves = NewBlowList(enemy, s_softLeft);
    private readonly WeightedList<string> _softRightMoves = NewBlowList(enemy, s_softRight);
    private readonly WeightedList<string> _routineTemplates = enemy.NewEvenList(maxRepeats: 1, SpecialHelpers.MoveWeight, templates);
    private readonly NirkRandom _directionRandom = enemy.CreateRandom();

    private readonly List<string> _currentRoutineMoves = [];

    protected override int OnMovesResolveStart()
    {
        string template = _routineTemplates.GetRandomElement();
        bool softGoesLeft = _directionRandom.Next(0, Percent) > Percent / 2;
        _currentRoutineMoves.Clear();
        foreach (char blow in template)
        {
            var softMoves = softGoesLeft ? _softLeftMoves : _softRightMoves;
            string move = (blow == SoftBlow ? softMoves : _hardMoves).GetRandomElement();
            _currentRoutineMoves.Add(move);
            softGoesLeft = !IsLeft(move);
        }

        return template.Length;
    }

    protected override string ChooseMove(int stepIndex, bool isFirstMove, bool isLastMove) => _currentRoutineMoves[stepIndex];
}

/// <summary>The plan's last blow leaves a full opening.</summary>
internal sealed class MasterPlanFrameTimeSway(MainConfigDAO mainConfig) : OpenEndedComboSway(mainConfig);
