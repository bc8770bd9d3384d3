/*
 * Takes a won bout from the bell to the final score, each timed step scheduling the next. Setup
 * has to run before the state is queued: it stores the reason and whether the win was narrow,
 * which shapes both the announcement and the celebration. The score is worked out only after the
 * celebration, from the player's life and from a clock that is paused on entry.
 */
namespace NIRK.Ravok.Model;

/// <summary>The bell, the announcement and the player's celebration, after which the game ends.</summary>
public sealed class GamePlayerWonState(RavokModel model) : GameState(model)
{
    private RavokGameCompleteReason _winType;
    private bool _narrowVictory;

    public override string GetName() => "Player Won";

    public void Setup(RavokGameCompleteReason winType)
    {
        _winType = winType;
        // Two knockdowns or more make the win narrow.
        _narrowVictory = Player.Life.Knockdowns > 1;
    }

    public override void EnterState()
    {
        Model.Clock.Pause("GameEnd.PlayerWon");
        Raise(new FinalBellEvent(_winType, RavokConstants.OUTRO_BELL_DURATION));
        Model.MainTimeStream.StartTimer(RavokConstants.OUTRO_BELL_DURATION, AnnounceResult, "GamePlayerWonState.OutroBellTimer");
        GameEndSetup.SetupGameEnd(Model);
    }

    private void AnnounceResult()
    {
        const int DurationMS = RavokConstants.FIGHT_RESULT_ANNOUNCEMENT_DURATION;
        Model.MainTimeStream.StartTimer(DurationMS, Celebrate, "GamePlayerWonState.FightResultAnnouncementTimer");
        Raise(new GameCompleteEvent(_winType, DurationMS, _narrowVictory));
    }

    private void Celebrate()
    {
        var states = Player.StateMachine;
        PlayerSimpleAnimationState celebration = _narrowVictory ? states.CelebrateHardState : states.CelebrateEasyState;
        states.SetState(celebration);
        Model.TimeStreams.PlayerTimeStream.StartTimer(
            celebration.GetDurationMS(),
            EndGame,
            $"GamePlayerWonState.CelebrateAnimationTimer({(_narrowVictory ? "Narrow" : "Normal")})");
    }

    private void EndGame()
    {
        var life = Player.Life;
        int knockdownsLeft = RavokConstants.KO_KNOCKDOWNS - life.Knockdowns;
        // Adds the life still left to a full life for each further knockdown allowed: with a limit
        // of 3, one knockdown, an initial life of 100 and 40 left, it is 2 * 100 - (100 - 40) =
        // 140.
        int lifeLeft = knockdownsLeft * life.InitialLife - (life.InitialLife - life.Life);
        int durationMS = Model.Clock.GetGameDurationMS();
        int fightTimeMS = durationMS - Model.Clock.GetGameTimeLeftMS();
        if (_winType == RavokGameCompleteReason.PlayerWonTKO)
        {
            Model.RavokScore.OnPlayerWonTKO(lifeLeft, knockdownsLeft, fightTimeMS, durationMS);
        }
        else
        {
            Model.RavokScore.OnPlayerWonKO(lifeLeft, knockdownsLeft, fightTimeMS, durationMS);
        }

        Model.HandleGameComplete();
        Raise(new OutroCompleteEvent());
    }
}
