namespace Ravok.Tools;

/// <summary>A bot at the controls of the real game, for the bout that is loaded.</summary>
public sealed class BotPlay
{
    private readonly GameDriver _game;
    private readonly IBot _bot;

    public BotPlay(GameDriver game, Device device, BotKind kind = BotKind.Skilled, int seed = 1)
    {
        _game = game;
        Player = FightPlayer.With(device, game);
        _bot = kind.Create(game.Model, new DeviceHands(Player, game), seed);
    }

    public FightPlayer Player { get; }

    /// <summary>Takes the bot's turn, or dismisses a special's help while that holds the bout up.</summary>
    public void Act()
    {
        if (NirkController.GetController().FlowController.Paused)
        {
            Player.Continue();
        }
        else
        {
            _bot.Play();
        }
    }

    /// <summary>Fights until the condition holds or the bout is over.</summary>
    public void Until(Func<bool> condition, float maxSeconds = 900) => _game.Host.RunUntil(
        () =>
        {
            bool isDone = condition() || _game.Model.GameState == NirkGameState.GameEnded;
            if (!isDone)
            {
                Act();
            }

            return isDone;
        },
        maxSeconds);

    public void ToTheEnd() => Until(() => false);
}
