/*
 * Plays the opening of the bout as a chain of timers on the characters' time stream, in which each
 * step starts its own action and schedules the next. The entry phase takes no time, so the state
 * machine has already cleared its queue when the last step queues the fight. Setup gives the enemy
 * its direction and therefore belongs before the state is entered.
 */
namespace NIRK.Ravok.Model;

/// <summary>The enemy is announced, makes its entrance and, after the bell, walks up to the player.</summary>
public sealed class GameIntroState(RavokModel model) : GameState(model)
{
    private EnemyStateMachine EnemyStates => Enemy.StateMachine;
    private int AnnouncementDurationMS => Enemy.CharacterConfigDescriptorDAO.AnnouncerNameDuration;

    public override string GetName() => "Intro";

    public void Setup()
    {
        EnemyStates.EnemyDisengagedState.SetDirection(EnemyMirroredAnimationStateDirection.Right);
        EnemyStates.EnemyApproachState.SetDirection(EnemyMirroredAnimationStateDirection.Right);
    }

    /// <summary>
    /// Adds up the five waits that the chain below goes through, so a wait added to one has to be
    /// added to the other.
    /// </summary>
    public int GetIntroDuration() =>
        RavokConstants.INTRO_INITIAL_DELAY
        + AnnouncementDurationMS
        + EnemyStates.EnemyIntroState.GetDurationMS()
        + RavokConstants.INTRO_BELL_DURATION
        + EnemyStates.EnemyApproachState.GetDurationMS();

    public override void EnterState()
    {
        EnemyStates.SetState(EnemyStates.EnemyDisengagedState);
        After(RavokConstants.INTRO_INITIAL_DELAY, AnnounceName, "GameIntroState.IntroDelayed");
        Raise(new IntroStartEvent());
    }

    private void AnnounceName()
    {
        After(AnnouncementDurationMS, MakeEntrance, "GameIntroState.NameAnnouncement");
        Raise(new PlayEnemyNameEvent());
    }

    private void MakeEntrance()
    {
        Raise(new EnemyIntroStartEvent());
        EnemyStates.SetState(EnemyStates.EnemyIntroState);
        After(EnemyStates.EnemyIntroState.GetDurationMS(), RingBell, "GameIntroState.EnemyIntroComplete");
    }

    private void RingBell()
    {
        // Goes back to the disengaged state, so that the entrance doesn't run on under the bell.
        EnemyStates.SetState(EnemyStates.EnemyDisengagedState);
        After(RavokConstants.INTRO_BELL_DURATION, Approach, "GameIntroState.Bell");
        Raise(new PlaySoundEvent(RavokModelSounds.FightBell));
    }

    private void Approach()
    {
        int durationMS = EnemyStates.EnemyApproachState.GetDurationMS();
        EnemyStates.SetState(EnemyStates.EnemyApproachState);
        Raise(new EnemyIntroApproachEvent(durationMS));
        After(durationMS, StartFight, "GameIntroState.EnemyApproach");
    }

    private void StartFight()
    {
        Raise(new FightStartEvent());
        Enemy.StartGameplay();
        // The intro has no exit phase, so the fight's EnterState runs inside this call, after
        // StartGameplay but before the knockdown times are reset and the milestone is signalled.
        States.QueueState(States.GameFightState);
        Player.Life.ResetKnockdownTime();
        Enemy.Life.ResetKnockdownTime();
        Signal(RavokBasicMilestones.FightStarted);
        Raise(new PlaySoundEvent(RavokModelSounds.Fight));
    }

    private void After(int durationMS, Action step, string description) =>
        Model.TimeStreams.CharactersTimeStream.StartTimer(durationMS, step, description);
}
