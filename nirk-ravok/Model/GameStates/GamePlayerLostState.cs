/*
 * Closes a lost bout in three timed steps, each of which schedules the next. Setup has to store
 * the reason before the state is queued, since it decides whether the enemy retreats during the
 * bell, what the events report and how the score is settled. OutroCompleteEvent comes last, after
 * the score and the end of the game have been handled.
 */
namespace NIRK.Ravok.Model;

/// <summary>The bell, the announcement and the enemy's celebration, after which the game ends.</summary>
public sealed class GamePlayerLostState(RavokModel model) : GameState(model)
{
    private RavokGameCompleteReason _loseType;

    public override string GetName() => "Player Lost";

    public void Setup(RavokGameCompleteReason loseType) => _loseType = loseType;

    public override void EnterState()
    {
        // Needed after a knockdown as well, because leaving the knockdown state has resumed the
        // clock.
        Model.Clock.Pause("GameEnd.PlayerLost");
        int bellMS = RavokConstants.OUTRO_BELL_DURATION;
        if (_loseType == RavokGameCompleteReason.PlayerLostTimeUp)
        {
            var retreat = Enemy.StateMachine.EnemyRetreatState;
            Enemy.StateMachine.SetState(retreat);
            // Lets the enemy finish its retreat before the result: with a 2000 ms bell and a 3000
            // ms retreat, the wait is 3000 ms. The bell event still reports the bell's own length.
            bellMS = Math.Max(bellMS, retreat.GetDurationMS());
        }

        GameEndSetup.SetupGameEnd(Model);
        Model.ClientCommands.SetActiveConsumers([]);
        Raise(new FinalBellEvent(_loseType, RavokConstants.OUTRO_BELL_DURATION));
        Model.MainTimeStream.StartTimer(bellMS, AnnounceResult, "GamePlayerLostState.OutroBell");
    }

    private void AnnounceResult()
    {
        const int DurationMS = RavokConstants.FIGHT_RESULT_ANNOUNCEMENT_DURATION;
        Model.MainTimeStream.StartTimer(DurationMS, Celebrate, "GamePlayerLostState.FightResultAnnouncement");
        Raise(new GameCompleteEvent(_loseType, DurationMS, narrowVictory: Enemy.Life.Knockdowns > 1));
    }

    private void Celebrate()
    {
        var celebration = Enemy.StateMachine.EnemyCelebrateState;
        Enemy.StateMachine.SetState(celebration);
        Model.TimeStreams.EnemyTimeStream.StartTimer(celebration.GetDurationMS(), EndGame, "GamePlayerLostState.EnemyCelebrate");
    }

    private void EndGame()
    {
        switch (_loseType)
        {
            case RavokGameCompleteReason.PlayerLostTimeUp:
                Model.RavokScore.OnPlayerLostTimeUp();
                Model.HandleTimesUp();
                break;
            case RavokGameCompleteReason.PlayerLostTKO:
                Model.RavokScore.OnPlayerLostTKO();
                Model.HandleGameComplete();
                break;
            // Covers the knockout, and any other reason that Setup may be given.
            default:
                Model.RavokScore.OnPlayerLostKO();
                Model.HandleGameComplete();
                break;
        }

        Raise(new OutroCompleteEvent());
    }
}
