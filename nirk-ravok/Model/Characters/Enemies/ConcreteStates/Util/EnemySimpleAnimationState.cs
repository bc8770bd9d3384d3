/*
 * Plays a single move from start to end, with its sounds if it has any. The move is looked up at
 * construction, so an unknown name throws there. Each entry starts a fresh timer, whose end calls
 * OnTimerDone for the subclass to act on.
 */
namespace NIRK.Ravok.Model;

/// <summary>A state that plays the default variation of one move, with its sounds.</summary>
public abstract class EnemySimpleAnimationState : EnemyTimedState
{
    private readonly CharacterMoveVariationDAO _moveVariation;
    private readonly MoveVariationSoundsTrigger? _soundsTrigger;
    private EnemyStateTimer _timer;

    protected EnemySimpleAnimationState(Enemy enemy, string moveName)
        : base(enemy)
    {
        _moveVariation = enemy.GetMoveVariation(moveName);
        _soundsTrigger = CreateSoundsTrigger(_moveVariation);
        _timer = CreateTimer(GetDurationMS());
    }

    public int GetDurationMS() => DurationMSOf(_moveVariation);

    public override NirkTimer GetTimer() => _timer;

    public override CharacterMoveVariationVO GetMoveVariation() => new(_moveVariation, _timer);

    public override void EnterState()
    {
        _timer = CreateTimer(GetDurationMS());
        _soundsTrigger?.StartSoundTimers();
        _timer.Start();
    }

    public override void ExitState()
    {
        // Leaving early must also silence the sounds still to come; the base call only unschedules
        // the animation timer.
        _soundsTrigger?.StopSoundTimers();
        base.ExitState();
    }
}
