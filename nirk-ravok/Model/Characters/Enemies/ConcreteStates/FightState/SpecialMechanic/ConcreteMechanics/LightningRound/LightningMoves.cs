namespace NIRK.Ravok.Model;

/// <summary>A blow of the burst. One that lands stops both boxers for a long moment, so that the player can see the mistake.</summary>
internal sealed class LightningEnemyMove : EnemyMove
{
    private const int LIGHTNING_HIT_FREEZE_DURATION_MS = 4000;
    private const int VisualFeedbackDelayMS = 2000;

    private readonly NirkCallbackTimer _visualFeedbackTimer;

    public LightningEnemyMove(EnemyRoutineStep step)
        : base(step, new EnemyMoveCustomizer(), new LightningFrametimeSway(step.Enemy.Model.MainConfig))
    {
        _visualFeedbackTimer = new NirkCallbackTimer(
            Enemy.Model.MainTimeStream, VisualFeedbackDelayMS, TriggerVisualHitFeedback, "LightningEnemyMove.VisualFeedbackTrigger");
    }

    public override void OnHitTimeReached(bool emphasize)
    {
        Enemy.Model.EventHub.TriggerEvent(new PlayerGotHitEvent(HitType, IsHardHit, false));
        if (HitType == EnemyAttackHitType.Block)
        {
            return;
        }

        FreezeCharacters(LIGHTNING_HIT_FREEZE_DURATION_MS);
        _visualFeedbackTimer.Restart();
    }

    private void TriggerVisualHitFeedback() =>
        Enemy.Model.EventHub.TriggerEvent(new PlayerHitFreezeEvent(LIGHTNING_HIT_FREEZE_DURATION_MS - VisualFeedbackDelayMS, true));
}

/// <summary>Leaves the burst as authored, to keep its beat, but opens the enemy after the last blow for the reward.</summary>
internal sealed class LightningFrametimeSway(MainConfigDAO mainConfig) : FrameTimeSway(mainConfig, adjustFrameTimes: false)
{
    public override bool AdjustVulnerabilityFrameTimes(bool isFirstMove, bool isLastMove) => isLastMove;

    public override int ModifyVulnerabilityFrames(int frames, bool isLastMove) =>
        isLastMove ? MainConfig.SpecialsConfig.SpecialLightningConfig.RewardVulnerabilityFrames : frames;
}

/// <summary>A blow of the burst that is dodged or ducked.</summary>
internal sealed class LightningEnemyMoveSingleOption(EnemyRoutineStep step) : EnemyMoveSingleOption(new LightningEnemyMove(step));

/// <summary>The blow of the burst that must be blocked: a straight that follows the player into any dodge.</summary>
/// <param name="stepPlaying">Gives the step of the straight whose name ends in a suffix.</param>
internal sealed class LightningHardStraightMoveOptions(Player player, Func<string, EnemyRoutineStep> stepPlaying) : EnemyMoveOptions
{
    // The moves are named from the enemy's side, which is the mirror of the player's.
    private readonly LightningEnemyMove _leftHitMove = new(stepPlaying("R"));
    private readonly LightningEnemyMove _rightHitMove = new(stepPlaying("L"));
    private readonly LightningEnemyMove _lowHitMove = new(stepPlaying("D"));
    private readonly LightningEnemyMove _centerHitMove = new(stepPlaying("U"));

    public override bool IsHardHit() => GetDesiredMove() != _centerHitMove;

    public override EnemyMove FindActiveMove() =>
        IfActive(_leftHitMove) ?? IfActive(_rightHitMove) ?? IfActive(_lowHitMove) ?? _centerHitMove;

    public override EnemyMove GetDesiredMove() => player.StateMachine.GetPlayerActionCast().PlayerActionID switch
    {
        PlayerActions.DodgeLeft => _leftHitMove,
        PlayerActions.DodgeRight => _rightHitMove,
        PlayerActions.Duck => _lowHitMove,
        _ => _centerHitMove,
    };

    public override void Deactivate()
    {
        _leftHitMove.Deactivate();
        _rightHitMove.Deactivate();
        _lowHitMove.Deactivate();
        _centerHitMove.Deactivate();
    }
}
