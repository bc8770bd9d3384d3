namespace Ravok.Tools;

/// <summary>The four stand-ins for a player.</summary>
public enum BotKind
{
    Idle,
    Masher,
    Novice,
    Skilled,
}

/// <summary>Makes bots.</summary>
public static class BotFactory
{
    /// <summary>A bot for one bout. Its chances come from a generator of its own, so the seed decides all that it does.</summary>
    public static IBot Create(this BotKind kind, RavokModel model, IHands hands, int seed) => kind switch
    {
        BotKind.Idle => new IdleBot(),
        BotKind.Masher => new MasherBot(model, hands, new Random(seed)),
        BotKind.Novice => new BoxerBot(new Mind(model, hands, Skill.Novice, new Random(seed))),
        BotKind.Skilled => new BoxerBot(new Mind(model, hands, Skill.Skilled, new Random(seed))),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "There is no such bot."),
    };

    private sealed class IdleBot : IBot
    {
        public void Play()
        {
        }
    }
}
