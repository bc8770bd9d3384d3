namespace Ravok.Tools;

/// <summary>Takes a tutorial: reads each message and does what it asks, leaving the boxing to the skilled bot.</summary>
public sealed class Pupil
{
    private const int BlunderMS = 9000;

    private readonly GameDriver _game;
    private readonly BotPlay _boxer;
    private readonly bool _blunders;
    private int _askedAtMS;

    /// <param name="blunders">Whether each task is first got wrong for a while.</param>
    public Pupil(GameDriver game, Device device, bool blunders = false)
    {
        (_game, _blunders) = (game, blunders);
        _boxer = new BotPlay(game, device);
        game.Model.EventHub.Listen<ToggleCharacterMessageEvent>(RavokEvents.ToggleCharacterMessage, Read);
    }

    /// <summary>The key of the message on show, or an empty text.</summary>
    public string Message { get; private set; } = "";

    /// <summary>The key of every message so far.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>What the lesson said, other than advice, while a task was being got wrong: it should have waited.</summary>
    public List<string> SaidWhileWrong { get; } = [];

    private FightPlayer Player => _boxer.Player;

    private int NowMS => _game.Model.Ticker.AbsoluteTimeMilliseconds;

    private bool Blundering => _blunders && _askedAtMS > 0 && NowMS - _askedAtMS < BlunderMS;

    public void Until(Func<bool> condition) => _game.Host.RunUntil(
        () =>
        {
            Act();
            return condition();
        },
        maxSeconds: 900,
        what: "the lesson moves on");

    public void ToTheEnd() => Until(() => _game.Model.GameState == NirkGameState.GameEnded);

    private void Read(ToggleCharacterMessageEvent message)
    {
        if (Blundering && message.MessageKey is { } key && !key.EndsWith(".Advice", StringComparison.Ordinal))
        {
            SaidWhileWrong.Add(key);
        }

        Message = message.MessageKey ?? "";
        Heard.Add(Message);
        _askedAtMS = Message.EndsWith(".Task", StringComparison.Ordinal) ? NowMS : _askedAtMS;
    }

    private void Act()
    {
        if (Message.EndsWith("&continue", StringComparison.Ordinal))
        {
            Player.Release();
            Player.Continue();
        }
        else if (Blundering)
        {
            Blunder();
        }
        else
        {
            Obey();
        }
    }

    // The other blow for a blow; standing still fails every other task but one, and a raised guard fails that.
    private void Blunder()
    {
        switch (Message)
        {
            case "Basic.Body.Task":
                Player.Jab(Hand.Left);
                _game.Host.Run(0.35f);
                break;
            case "Basic.Jab.Task":
                Player.BodyBlow(Hand.Right);
                _game.Host.Run(0.35f);
                break;
            case var low when low.StartsWith("Basic.Low", StringComparison.Ordinal):
                Player.HoldFor(RavokActiveInputDirection.Up, BlunderMS / 1000f);
                break;
        }
    }

    private void Obey()
    {
        switch (Message)
        {
            case "Basic.Body.Task" or "Advanced.Tire.Task" or "Advanced.Drain.Punish" or "Tutorial.PileOn":
                Player.BodyBlow(Hand.Left);
                _game.Host.Run(0.35f);
                break;
            case "Basic.Jab.Task":
                Player.Jab(Hand.Right);
                _game.Host.Run(0.35f);
                break;
            case "Basic.GetUp.Task":
                Player.GetUp();
                break;
            default:
                _boxer.Act();
                break;
        }
    }
}
