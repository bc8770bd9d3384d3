namespace NIRK.Ravok.Model;

/// <summary>The clock has run out: nobody can be hurt any more, and the player is about to lose.</summary>
public sealed class GameTimesUpState(RavokModel model) : GameState(model)
{
    public override string GetName() => "TimesUp";

    public override int GetEnterDurationMS() => RavokConstants.TIMES_UP_INTRO_DURATION;

    public override void EnterState()
    {
        Player.Life.DisableDamage(NirkInstructionIssuer.Game);
        Enemy.Life.DisableDamage(NirkInstructionIssuer.Game);
        SwitchInputOff(GetEnterDurationMS());
    }

    public override void OnEnterComplete()
    {
        States.GamePlayerLostState.Setup(RavokGameCompleteReason.PlayerLostTimeUp);
        States.QueueState(States.GamePlayerLostState);
    }
}
