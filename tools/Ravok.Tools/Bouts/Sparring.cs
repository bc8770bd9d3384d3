namespace Ravok.Tools;

/// <summary>A bout and the bot that fights it, which together decide everything that happens.</summary>
public sealed record Sparring(BoutChoice Bout, BotKind Bot)
{
    public const int Variants = 5;

    /// <summary>The command line that fights it.</summary>
    public override string ToString() =>
        $"spar --enemy {Bout.Enemy} --variant {Bout.Variant} --powerup {Bout.Powerup} --bot {Bot.ToString().ToLowerInvariant()} " +
        $"--seed {Bout.Seed}{(Bout.Gestures ? " --gestures" : "")}";
}
