namespace Ravok.Tools;

/// <summary>
/// Plays as the skilled bot does and, where it leaves the boxer standing ready for a moment, slips or jabs on its own, as a
/// player keeps moving: so that the bench times many blows and dodges in a bout of ordinary length.
/// </summary>
public sealed class ReadyStrikes : IBot, IHands
{
    private const int ShortestPauseMS = 100;
    private const int LongestPauseMS = 300;
    private const int DodgeHoldMS = 150;
    private const int DodgePercent = 70;

    private static readonly Intent[] s_dodges = [Intent.HoldLeft, Intent.HoldRight, Intent.HoldDown];
    private static readonly Intent[] s_blows = [Intent.JabLeft, Intent.JabRight, Intent.BodyBlowLeft, Intent.BodyBlowRight];

    private readonly RavokModel _model;
    private readonly IHands _hands;
    private readonly Random _random;
    private readonly IBot _skilled;
    private bool _holding;
    private int _lastMS;
    private int _pauseMS = LongestPauseMS;
    private int? _releaseAtMS;

    public ReadyStrikes(RavokModel model, IHands hands, int seed)
    {
        (_model, _hands, _random) = (model, hands, new Random(seed));
        _skilled = BotKind.Skilled.Create(model, this, seed);
    }

    private int Now => _model.Ticker.AbsoluteTimeMilliseconds;

    public void Play()
    {
        _skilled.Play();
        if (_releaseAtMS is { } release)
        {
            if (Now >= release)
            {
                _releaseAtMS = null;
                Do(Intent.Release);
            }

            return;
        }

        if (_holding || Now - _lastMS < _pauseMS || !CanAnswerAtOnce(_model))
        {
            return;
        }

        _pauseMS = _random.Next(ShortestPauseMS, LongestPauseMS);
        if (_random.Next(100) < DodgePercent)
        {
            Do(s_dodges[_random.Next(s_dodges.Length)]);
            _releaseAtMS = Now + DodgeHoldMS;
        }
        else
        {
            Do(s_blows[_random.Next(s_blows.Length)]);
        }
    }

    /// <summary>
    /// Whether a blow or a dodge struck now would be answered at once: the boxer stands ready with nothing queued, and the
    /// fight's own controls are on. A special, a count or a knockdown takes them over, and the press then waits on the rules.
    /// </summary>
    public static bool CanAnswerAtOnce(RavokModel model) =>
        model.Player.StateMachine is { CurrentState: PlayerIdleState, QueuedState: null } && model.Offers(RavokClientCommandConsumers.NormalGame);

    public void Do(Intent intent)
    {
        _lastMS = Now;
        _holding = intent switch
        {
            >= Intent.HoldUp and <= Intent.HoldDown => true,
            Intent.Release => false,
            _ => _holding,
        };
        _hands.Do(intent);
    }
}
