namespace Ravok.Tools;

/// <summary>Reads each attack, answers it once, and reports the opening that a miss leaves.</summary>
internal sealed class Defence(Mind mind, PowerupTactics powerup)
{
    /// <summary>How long before the blow a dodge is aimed to start.</summary>
    private const int DodgeLeadMS = 170;

    private readonly Dictionary<EnemyMove, Tell?> _tells = [];
    private EnemyMove? _move;
    private Tell? _tell;
    private int _elapsedMS;
    private int _dodgeAtMS;
    private bool _answered;
    private Intent? _letGo;

    /// <summary>Whether the bot has noticed an attack that is not over yet.</summary>
    public bool SeesAttack => _tell is not null && _elapsedMS >= mind.Skill.ReactionMS;

    /// <summary>Whether the bot has noticed that the enemy is open: showing off, or overreached after a miss.</summary>
    public bool SeesOpening => _tell is { } tell
        && ((tell.StartsWithTaunt && IsBetween(mind.Skill.ReactionMS, tell.WindUpMS - mind.Skill.ReactionMS))
            || (tell.LeavesOpening
                && _move!.HitType == EnemyAttackHitType.None
                && IsBetween(Math.Max(tell.HitMS + mind.Skill.ReactionMS, tell.OpeningMS), tell.RecoveryMS)));

    /// <summary>Follows the enemy's moves. Called every frame, even when something else has the hands.</summary>
    public void Watch()
    {
        EnemyMove? move = mind.Enemy.StateMachine.IsFighting ? mind.Enemy.Orchestrator.FindCurrentMove() : null;
        int elapsedMS = move?.GetElapsedTimeMS() ?? 0;
        bool isNew = move != _move || elapsedMS < _elapsedMS;
        (_move, _elapsedMS) = (move, elapsedMS);
        if (_letGo is { } letGo && (isNew || elapsedMS >= _tell!.OpeningMS))
        {
            _letGo = null;
            mind.Hands.Do(letGo);
        }

        if (isNew)
        {
            _tell = move is null ? null : Read(move);
            _dodgeAtMS = _tell is null ? 0 : _tell.HitMS - DodgeLeadMS + mind.Wobble();
            _answered = false;
        }
    }

    /// <summary>Answers the attack when its time has come.</summary>
    public void Defend()
    {
        if (_answered || _tell is not { } tell || !IsBetween(Math.Max(tell.WindUpMS + mind.Skill.ReactionMS, _dodgeAtMS), tell.OpeningMS))
        {
            return;
        }

        // A push against a dodge that is still held would only bring the boxer back.
        if (mind.Boxer.CurrentState is PlayerDodgeState { IsOutroActive: false })
        {
            return;
        }

        _answered = true;
        if (mind.Slips())
        {
            Perform(mind.AnyOf(tell.Blunders));
        }
        else if (!IsWorthCountering() && powerup.ChooseAbsorbingButton(tell) is { } button)
        {
            mind.Hands.Do(Intent.Powerup1Down + button);
            _letGo = Intent.Powerup1Up + button;
        }
        else
        {
            Perform(tell.IsHard || IsWorthCountering() ? mind.AnyOf(tell.Evasions) : tell.Guard);
        }
    }

    // Blocks wear the enemy out, and only then is a soft blow worth a counter. Two specials are won by blocks, and one by a counter.
    private bool IsWorthCountering() => mind.Enemy.CurrentSpecial switch
    {
        LibertyEnemySpecial { IsActive: true } or BlockPainEnemySpecial { IsActive: true } => false,
        MasterPlanEnemySpecial { IsActive: true } or PrimalRageEnemySpecial { IsActive: true } => true,
        _ => mind.Enemy.ExhaustionTracker.IsExhausted(),
    };

    private void Perform(Intent defence)
    {
        if (defence == Intent.HoldUp)
        {
            mind.Hands.Do(defence);
            _letGo = Intent.Release;
        }
        else if (defence != Intent.Release)
        {
            mind.Hands.Flick(defence);
        }
    }

    private bool IsBetween(int fromMS, int untilMS) => _elapsedMS >= fromMS && _elapsedMS < untilMS;

    private Tell? Read(EnemyMove move) => _tells.TryGetValue(move, out Tell? known) ? known : _tells[move] = Tell.Of(move);
}
