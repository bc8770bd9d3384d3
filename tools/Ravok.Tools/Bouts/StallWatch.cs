namespace Ravok.Tools;

/// <summary>A bout has got stuck.</summary>
public sealed class StallException(string message) : Exception(message);

/// <summary>Raises a <see cref="StallException"/> when a bout does not end, or its clock or its controls do not come back.</summary>
public sealed class StallWatch(RavokModel model)
{
    private const int LongestBoutMS = 30 * 60_000;
    private const int LongestClockStopMS = 120_000;
    private const int LongestWaitForControlsMS = 15_000;

    private int _clockRanMS;
    private int _hadControlsMS;

    /// <summary>Called after every frame.</summary>
    public void Check()
    {
        int now = model.Ticker.AbsoluteTimeMilliseconds;

        // A tutorial holds the clock and the controls for as long as its lesson takes.
        bool isTaught = model.MatchData.ContainsKey(nameof(RavokMatchInfo.Tutorial));
        if (isTaught || !model.TimeStreams.ClockTimeStream.IsFrozen)
        {
            _clockRanMS = now;
        }

        if (isTaught || !model.GameStateMachine.IsFighting || model.Enemy.CurrentSpecial.IsActive || HasFightControls())
        {
            _hadControlsMS = now;
        }

        string? stall = now > LongestBoutMS ? "The bout does not end"
            : now - _clockRanMS > LongestClockStopMS ? $"The clock has stood still since {_clockRanMS} ms"
            : now - _hadControlsMS > LongestWaitForControlsMS ? $"The controls have been away since {_hadControlsMS} ms"
            : null;
        if (stall is not null)
        {
            throw new StallException(
                $"{stall}. At {now} ms the game is in {model.GameStateMachine.CurrentState?.GetName()}, " +
                $"the enemy in {model.Enemy.StateMachine.CurrentState?.GetName()}, " +
                $"the player in {model.Player.StateMachine.CurrentState?.GetName()}.");
        }
    }

    private bool HasFightControls() => model.Offers(RavokClientCommandConsumers.NormalGame)
        && (model.Player.ExhaustionTracker.IsExhausted() || model.Offers(model.Player.Powerup.GetConsumer()));
}
