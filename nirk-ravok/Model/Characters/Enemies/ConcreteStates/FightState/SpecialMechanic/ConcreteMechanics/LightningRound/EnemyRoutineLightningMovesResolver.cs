/*
 * Turns the data of one routine into the steps of a lightning burst and the frame windows in which
 * its arrows are to be answered. The constructor looks up the moves and derives the timing from
 * the round hook and the player's left dodge: beat, hold, window and arrow travel. ResolveMoves
 * then fills the step list and, on the same frame count, the dodge windows, from which
 * LightningRoundEnemySpecial builds arrows that match the blows. Each call replaces the windows of
 * the one before, so they must be read before the next routine is built.
 */
namespace NIRK.Ravok.Model;

/// <summary>The frames, counted from the start of its routine, in which the arrow of one blow is to be answered.</summary>
internal readonly record struct LightningSpecialDodgeWindow(
    int FrameStartFS, int FrameEndFS, LightningRoundEnemySpecialLane Lane, LightningEvadeDirection Direction);

/// <summary>
/// Builds a lightning routine: idle steps for as long as the first arrow travels, then one blow for each arrow, all on one beat.
/// </summary>
internal sealed class EnemyRoutineLightningMovesResolver : EnemyRoutineMovesResolver
{
    private const int PELLET_TRAVEL_LENGTH = 256;
    private const int DODGE_WINDOW_LENGTH = 64;
    private const string Straight = "HardStraightUpLeft_SP";

    private static readonly string[] s_idleMoves = ["Idle_01", "Idle_02", "Idle_03", "Idle_04"];

    private readonly WeightedList<LightningRoundEnemySpecialLane> _availableLanes;
    private readonly int _burstSize;
    private readonly RoutineMoveData[] _idleMoveStepsData;
    private readonly RoutineMoveData _hardStraightLeftIntroData;
    private readonly RoutineMoveData _hardRoundMoveData;
    private readonly RoutineMoveData _hardUppercutLeftMoveData;
    private readonly RoutineMoveData _hardUppercutRightMoveData;
    private readonly List<LightningSpecialDodgeWindow> _dodgeWindows = [];
    private readonly int _beatFS;
    private readonly int _windUpFS;

    /// <summary>The frames that the player's boxer spends, unprotected, going from one defence into the next.</summary>
    private readonly int _defenceChangeFS;

    /// <param name="routineDAO">The routine of one speed, whose name is also that of the blows' variation.</param>
    public EnemyRoutineLightningMovesResolver(
        Enemy enemy, CharacterRoutineDAO routineDAO, WeightedList<LightningRoundEnemySpecialLane> availableLanes, int burstSize)
    {
        _availableLanes = availableLanes;
        _burstSize = burstSize;
        _idleMoveStepsData =
            Array.ConvertAll(s_idleMoves, name => ResolveMoveData(name, enemy, CharacterMoveDAO.NORMAL_VARIATION, routineDAO));
        _hardStraightLeftIntroData = ResolveMoveData(Straight + "Intro", enemy, routineDAO.Name, routineDAO);
        _hardRoundMoveData = ResolveMoveData("HardRoundHookRight", enemy, routineDAO.Name, routineDAO);
        _hardUppercutLeftMoveData = ResolveMoveData("HardUppercutLeft", enemy, routineDAO.Name, routineDAO);
        _hardUppercutRightMoveData = ResolveMoveData("HardUppercutRight", enemy, routineDAO.Name, routineDAO);

        // The round hook sets the beat; the data must time every other blow like it.
        var hook = _hardRoundMoveData.MoveVariationDAO;
        var phases = hook.GetEvent("Phases").EventSpans;
        // The unprotected frames of the left dodge stand for those of all the lightning defences,
        // so the others must share them to stay on the beat.
        var dodge = enemy.Model.Player.StateMachine.LightningSpecialDodgeLeftState;
        _beatFS = hook.GetFullSpanFS();
        _windUpFS = phases[0].EndFS - phases[0].StartFS;
        _defenceChangeFS = dodge.GetStartVulnerabilityFS() + dodge.GetEndVulnerabilityFS();
        // Comes last because the hold is computed from the beat and the defence change set above.
        // The defence must also outlast the hook's second phase, so that phase is taken off the
        // hold: a beat of 40, a change of 10 and a phase of 6 give a hold of 30 and a window of
        // 24.
        DodgeWindowFS = DodgeHoldDurationFS - (phases[1].EndFS - phases[1].StartFS);
    }

    public int DodgeWindowFS { get; }

    /// <summary>How long a lightning defence must hold to last exactly one beat.</summary>
    public int DodgeHoldDurationFS => _beatFS - _defenceChangeFS;

    /// <summary>
    /// The window takes up 64 parts of a way of 256, so an arrow travels four windows and one
    /// frame: a window of 24 gives 97. Multiplying before dividing keeps the integer division from
    /// losing the fraction.
    /// </summary>
    public int ArrowTravelFS => (DodgeWindowFS * PELLET_TRAVEL_LENGTH / DODGE_WINDOW_LENGTH) + 1;

    /// <summary>The windows of the routine built last.</summary>
    public IReadOnlyList<LightningSpecialDodgeWindow> DodgeWindows => _dodgeWindows;

    public override void ResolveMoves(Enemy enemy, EnemyRoutine routine, List<EnemyMoveOptions> moves, CharacterRoutineDAO routineDAO)
    {
        int hitFS = _windUpFS;
        // Rounding down and adding one makes idles of equal length outlast the arrow's travel: 97
        // frames over idles of 20 give five steps, or 100 frames. The fifth step plays the first
        // idle again.
        int idleSteps = (ArrowTravelFS / _idleMoveStepsData[0].MoveVariationDAO.GetFullSpanFS()) + 1;
        for (int i = 0; i < idleSteps; i++)
        {
            RoutineMoveData idle = _idleMoveStepsData[i % _idleMoveStepsData.Length];
            moves.Add(CreatePlainStep(routine, idle));
            hitFS += idle.MoveVariationDAO.GetFullSpanFS();
        }

        _dodgeWindows.Clear();
        for (int i = 0; i < _burstSize; i++, hitFS += _beatFS)
        {
            // The lane is drawn before its direction, and both on every pass; another order would
            // change which blows a given random sequence yields.
            var lane = _availableLanes.GetRandomElement();
            var direction = lane.GetRandomDirection();
            if (direction == LightningEvadeDirection.Up)
            {
                // The intro does not advance hitFS, so the intro and its straight must together
                // last one beat, or all later arrows drift from their blows.
                moves.Add(CreatePlainStep(routine, _hardStraightLeftIntroData));
            }

            moves.Add(CreateBlow(routine, direction, i));
            // The window closes early enough for the player to change defence before the blow.
            // With a wind-up of 12 and 100 idle frames, the first hit falls on 112 and its window
            // runs from 78 to 102; at a beat of 40, the next runs from 118 to 142.
            int windowEndFS = hitFS - _defenceChangeFS;
            _dodgeWindows.Add(new LightningSpecialDodgeWindow(windowEndFS - DodgeWindowFS, windowEndFS, lane, direction));
        }
    }

    /// <summary>
    /// The constructor calls this before most fields are set, so it must work from its arguments
    /// alone.
    /// </summary>
    protected override RoutineMoveData ResolveMoveData(string moveName, Enemy enemy, string variationName, CharacterRoutineDAO routineDAO) =>
        FindInRoutine(enemy.GetMoveVariation(moveName, variationName), routineDAO, nameof(EnemyRoutineLightningMovesResolver));

    // One entry of the routine serves a move in whatever variation it is listed.
    private static RoutineMoveData FindInRoutine(CharacterMoveVariationDAO variation, CharacterRoutineDAO routineDAO, string logTag)
    {
        string moveName = variation.Move.Name;
        var entry = routineDAO.RoutineMoves.FirstOrDefault(entry => entry.MoveName == moveName)
            ?? throw new InvalidOperationException($"[Ravok][{logTag}] Unable to find move {moveName} in {routineDAO.Name}");
        return new RoutineMoveData(variation.Move, variation, entry);
    }

    private static EnemyMoveSingleOption CreatePlainStep(EnemyRoutine routine, RoutineMoveData data) => new(
        new EnemyRoutineStep(routine, data, IsFirstMove: false, IsLastMove: false),
        new EnemyMoveCustomizer(),
        new LightningFrametimeSway(routine.Enemy.Model.MainConfig));

    private EnemyMoveOptions CreateBlow(EnemyRoutine routine, LightningEvadeDirection direction, int index)
    {
        return direction switch
        {
            LightningEvadeDirection.Up => new LightningHardStraightMoveOptions(routine.Enemy.Model.Player, StraightStep),
            LightningEvadeDirection.Left => new LightningEnemyMoveSingleOption(Step(_hardUppercutRightMoveData)),
            LightningEvadeDirection.Down => new LightningEnemyMoveSingleOption(Step(_hardRoundMoveData)),
            LightningEvadeDirection.Right => new LightningEnemyMoveSingleOption(Step(_hardUppercutLeftMoveData)),
            _ => throw new InvalidOperationException($"[Ravok][EnemyRoutineLightningMovesResolver] Invalid evade direction: {direction}"),
        };

        // First and last are judged by the blow's index, not by its place in the step list, which
        // also holds idles and intros. The last flag opens the enemy for the reward, and a burst
        // of one blow carries both flags.
        EnemyRoutineStep Step(RoutineMoveData data) => new(routine, data, IsFirstMove: index == 0, IsLastMove: index == _burstSize - 1);

        // Called once for each of the four endings while the options are constructed, so an ending
        // that the routine does not list throws when the burst is built, not when the blow lands.
        EnemyRoutineStep StraightStep(string suffix) => Step(FindInRoutine(
            routine.Enemy.GetMoveVariation(Straight + suffix, routine.Name), routine.RoutineDAO, nameof(LightningHardStraightMoveOptions)));
    }
}
