namespace Ravok.Tools;

/// <summary>Lets a bot fight the running bout of the real game, by handing its commands straight to the flow.</summary>
public sealed class SceneBot
{
    private const float LongestBoutSeconds = 600;

    private readonly GameDriver _game;
    private readonly IBot _bot;

    public SceneBot(GameDriver game, BotKind kind, RavokPowerups powerup = RavokPowerups.None, int seed = 1)
    {
        _game = game;
        _bot = kind.Create(game.Model, new CommandHands(powerup, game.Model.GestureControlsEnabled, Flow.QueueCommand), seed);
    }

    private static NirkGameFlowController Flow => NirkGameFlowController.GetFlowController()!;

    /// <summary>The condition is asked once in every frame. A help message that pauses the bout is read and dismissed.</summary>
    public void FightUntil(Func<bool> condition) => _game.Host.RunUntil(() =>
    {
        if (condition())
        {
            return true;
        }

        if (Flow.Paused)
        {
            _game.Host.Tap(Key.Enter);
        }
        else
        {
            _bot.Play();
        }

        return false;
    }, LongestBoutSeconds);
}
