/*
 * Plays one of two paired moves, chosen by a direction that the owner sets before entering the
 * state, as Enemy.Reset does. The move, its duration and its sounds all follow from that
 * direction, while the timer is fixed on entry. A change of direction during play would therefore
 * switch the move shown but not the time left.
 */
namespace NIRK.Ravok.Model;

/// <summary>Which of a mirrored pair of moves is played.</summary>
public enum EnemyMirroredAnimationStateDirection
{
    /// <summary>
    /// As the enum's zero value, this is the direction of a state on which SetDirection was never
    /// called.
    /// </summary>
    Left,
    Right,
}

/// <summary>A state that plays the left or the right move of a pair, with its sounds.</summary>
public abstract class EnemyMirroredAnimationState : EnemyTimedState
{
    private readonly CharacterMoveVariationDAO _moveVariationRight;
    /// <summary>
    /// Null when the move has no "Sounds" event, hence the null-conditional calls on entry and
    /// exit.
    /// </summary>
    private readonly MoveVariationSoundsTrigger? _soundsTriggerLeft;
    private readonly MoveVariationSoundsTrigger? _soundsTriggerRight;
    private EnemyMirroredAnimationStateDirection _currentDirection;
    private EnemyStateTimer _timer;

    protected EnemyMirroredAnimationState(Enemy enemy, string leftMoveName, string rightMoveName)
        : base(enemy)
    {
        MoveVariationLeft = enemy.GetMoveVariation(leftMoveName);
        _moveVariationRight = enemy.GetMoveVariation(rightMoveName);
        _soundsTriggerLeft = CreateSoundsTrigger(MoveVariationLeft);
        _soundsTriggerRight = CreateSoundsTrigger(_moveVariationRight);
        // Gives GetTimer something to return before the first entry; it has the left move's
        // length, as no direction is set yet.
        _timer = CreateTimer(GetDurationMS());
    }

    public CharacterMoveVariationDAO CurrentMoveVariation => IsLeft ? MoveVariationLeft : _moveVariationRight;

    protected CharacterMoveVariationDAO MoveVariationLeft { get; }

    private bool IsLeft => _currentDirection == EnemyMirroredAnimationStateDirection.Left;

    private MoveVariationSoundsTrigger? CurrentSoundsTrigger => IsLeft ? _soundsTriggerLeft : _soundsTriggerRight;

    public void SetDirection(EnemyMirroredAnimationStateDirection direction) => _currentDirection = direction;

    public EnemyMirroredAnimationStateDirection GetCurrentDirection() => _currentDirection;

    public int GetDurationMS() => DurationMSOf(CurrentMoveVariation);

    public override NirkTimer GetTimer() => _timer;

    public override CharacterMoveVariationVO GetMoveVariation() => new(CurrentMoveVariation, _timer);

    public override void EnterState()
    {
        // Built anew on each entry because the direction, and with it the duration, may have
        // changed since the last one.
        _timer = CreateTimer(GetDurationMS());
        _timer.Start();
        CurrentSoundsTrigger?.StartSoundTimers();
    }

    public override void ExitState()
    {
        CurrentSoundsTrigger?.StopSoundTimers();
        base.ExitState();
    }
}
