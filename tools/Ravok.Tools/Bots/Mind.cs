namespace Ravok.Tools;

/// <summary>What the parts of a boxing bot share: its view of the bout, its hands and its human limits.</summary>
/// <remarks>A bot reads only what the screen shows. It knows its own boxer at once, and everything else after its reaction time.</remarks>
internal sealed class Mind(RavokModel model, IHands hands, Skill skill, Random random)
{
    private int _nextTapMS;

    public RavokModel Model => model;

    public IHands Hands => hands;

    public Skill Skill => skill;

    public int Now => model.Ticker.AbsoluteTimeMilliseconds;

    public Enemy Enemy => model.Enemy;

    public PlayerStateMachine Boxer => model.Player.StateMachine;

    public bool IsIdle => Boxer.CurrentState is PlayerIdleState;

    /// <summary>Whether a punch asked for now would be the boxer's next action, with the last one already judged.</summary>
    public bool CanPunch => Boxer.QueuedState is null
        && Boxer.CurrentState is PlayerIdleState or PlayerDefenceState or PlayerAttackState
        && (Boxer.CurrentState is not PlayerAttackState punch || punch.GetPhase() == PlayerActionPhase.Outro);

    /// <summary>Decides whether the answer about to be given is a wrong one.</summary>
    public bool Slips() => random.Next(100) < skill.MistakePercent;

    /// <summary>The right answer, or now and then another of its family.</summary>
    public Intent Answer(Intent right, Intent[] family) =>
        Slips() ? family[(Array.IndexOf(family, right) + random.Next(1, family.Length)) % family.Length] : right;

    public Intent AnyOf(IReadOnlyList<Intent> choices) => choices[random.Next(choices.Count)];

    /// <summary>The error of one attempt at timing.</summary>
    public int Wobble() => random.Next(-skill.WobbleMS, skill.WobbleMS + 1);

    /// <summary>Taps as fast as the bot can, for as long as it is called.</summary>
    public void Hammer(Intent button)
    {
        if (Now >= _nextTapMS)
        {
            _nextTapMS = Now + skill.TapPauseMS;
            hands.Do(button);
        }
    }
}
