namespace NIRK.Ravok.Game.Tests;

/// <summary>The real scene, just after the bell, with an enemy that throws no punches. It fails a test that logged an error.</summary>
internal sealed class QuietBout : IDisposable
{
    public QuietBout(Device device = Device.Keyboard, bool portrait = false, RavokPowerups powerup = RavokPowerups.None)
    {
        Game = new GameDriver(portrait: portrait).Load(new BoutChoice(Powerup: powerup) { Gestures = device == Device.Pointer }).StartFight();
        Player = FightPlayer.With(device, Game);
        Game.Model.Enemy.StateMachine.EnemyFightState.DisableAttacks(NirkInstructionIssuer.Script);
        Host.RunUntil(() => Game.Model.Enemy.StateMachine.IsFighting && Inputs.NormalGameplay.InputActive);
        Host.Run(1);
    }

    public GameDriver Game { get; }

    public FightPlayer Player { get; }

    public SimulatedHost Host => Game.Host;

    public InputDevices Devices => Game.World.Input;

    public RavokHUD HUD => Game.View.HUD;

    public RavokInputsView Inputs => HUD.InputsView;

    public PlayerStateMachine States => Game.Model.Player.StateMachine;

    /// <summary>The names of the commands that the model has been given since the last call, joined by spaces.</summary>
    public string TakeCommands()
    {
        var tape = NirkGame.GetGame().Controller.GameTape;
        List<string> names = [];
        for (; tape.GetNextCommand() is { } command; tape.ConsumeNextCommand())
        {
            names.Add($"{(RavokClientCommandTypes)command.GetId()}{(command is SwipeCommand { IsContinuous: true } ? "+" : "")}");
        }

        return string.Join(' ', names);
    }

    public void Raise(NirkEvent raised) => Game.Model.EventHub.TriggerEvent(raised);

    public void AwaitIdle() => Host.RunUntil(() => States.CurrentState == States.PlayerIdleState);

    /// <summary>Lets the enemy floor the player with its next blow, and waits until the get-up controls are in.</summary>
    public void GetKnockedDown()
    {
        var life = Game.Model.Player.Life;
        life.Damage(life.Life - 1);
        Game.Model.Enemy.StateMachine.EnemyFightState.EnableAttacks(NirkInstructionIssuer.Script);
        Host.RunUntil(() => Inputs.GetUp.InputActive);
        Host.Run(0.6f);
    }

    public void Dispose()
    {
        using (Game)
        {
            Game.ThrowIfErrors();
        }
    }
}
