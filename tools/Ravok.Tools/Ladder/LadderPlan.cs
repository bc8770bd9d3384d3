namespace Ravok.Tools;

/// <summary>The two ways of controlling the boxer.</summary>
public enum ControlMode
{
    Buttons,
    Gestures,
}

/// <summary>Which cells of the ladder to fight. An empty list stands for all.</summary>
public sealed record LadderPlan(int Seed = 1, int Seeds = LadderPlan.UsualSeeds)
{
    public const int UsualSeeds = 20;

    public BotKind[] Bots { get; init; } = [];

    public RavokEnemies[] Enemies { get; init; } = [];

    public int[] Variants { get; init; } = [];

    /// <summary>When empty, every bot fights bare-fisted, and the skilled one also with each powerup, on buttons.</summary>
    public RavokPowerups[] Powerups { get; init; } = [];

    public ControlMode[] Modes { get; init; } = [];

    public LadderBout[] Fight(FightFiles files, int threads, TextWriter progress) =>
        ManyBouts.Fight([.. Sparrings()], threads, progress, sparring =>
        {
            try
            {
                return new LadderBout(sparring, new HeadlessBout(files, sparring.Bout).Fight(sparring.Bot));
            }
            catch (Exception error)
            {
                throw new InvalidOperationException($"This bout failed: {sparring}", error);
            }
        });

    private static IEnumerable<T> OrAll<T>(T[] chosen)
        where T : struct, Enum => chosen.Length > 0 ? chosen.Distinct() : Enum.GetValues<T>();

    private IEnumerable<Sparring> Sparrings() =>
        from enemy in OrAll(Enemies)
        from variant in Variants.Length > 0 ? Variants.Distinct() : Enumerable.Range(1, Sparring.Variants)
        from bot in OrAll(Bots)
        from powerup in OrAll(Powerups)
        from mode in OrAll(Modes)
        where Powerups.Length > 0 || powerup == RavokPowerups.None || (bot == BotKind.Skilled && mode == OrAll(Modes).First())
        from run in Enumerable.Range(0, Seeds)
        let seed = SeedOf(enemy, variant, run)
        select new Sparring(new BoutChoice(enemy, variant, powerup) { Seed = seed, Gestures = mode == ControlMode.Gestures }, bot);

    // Cells differ in their seeds, or the bots would make the same mistakes in all fifty.
    private int SeedOf(RavokEnemies enemy, int variant, int run) =>
        unchecked((Seed * 1_000_003) + ((((int)enemy * Sparring.Variants) + variant) * 10_007) + run) & int.MaxValue;
}
