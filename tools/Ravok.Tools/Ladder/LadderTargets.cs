/*
 * Turns a ladder's bouts into a list of verdicts on fixed balance targets. Judge splits off the
 * bare-fisted bouts by bot and hands each target its own selection: Wins pools a selection into
 * one win rate, Each tests a figure group by group, and NoviceDeclines and Faster compare groups
 * with one another. A selection without bouts yields a verdict whose Holds is null, so a partial
 * ladder can still be judged. SampleNote then reads the finished verdicts and warns when failures
 * rest on few bouts.
 */
namespace Ravok.Tools;

/// <summary>A target of the balance, and whether the bouts that bear on it meet it. Null when there were none.</summary>
public sealed record Verdict(string Target, bool? Holds, string Figures)
{
    /// <summary>
    /// Null is told apart from false here, so a target without bouts prints as not fought and its
    /// figures are left out.
    /// </summary>
    public override string ToString() =>
        Holds is { } holds ? $"{(holds ? "holds" : "FAILS")}  {Target}: {Figures}" : $"-      {Target}: not fought";
}

/// <summary>What the fights are balanced for.</summary>
public static class LadderTargets
{
    public static Verdict[] Judge(IReadOnlyList<LadderBout> bouts)
    {
        // A lookup gives an empty sequence for a bot that did not fight, where a dictionary would
        // throw; the targets below rely on that to come out as not fought.
        var bare = bouts.Where(bout => bout.Powerup == RavokPowerups.None).ToLookup(bout => bout.Bot);
        IEnumerable<LadderBout> novice = bare[BotKind.Novice];
        IEnumerable<LadderBout> skilled = bare[BotKind.Skilled];
        // One cell is an enemy, variant and control mode together, so a weak result on gestures is
        // not hidden by a good one on buttons.
        var skilledCells = skilled.GroupBy(bout => $"{bout.Enemy}_{bout.Variant} {bout.Mode}");
        return
        [
            Wins("idle wins nothing", bare[BotKind.Idle], percent => percent == 0),
            Wins(
                "masher wins at most 10% over variants 3 to 5",
                bare[BotKind.Masher].Where(bout => bout.Variant >= 3),
                percent => percent <= 10),
            Wins(
                "novice wins at least 70% against the first variant of the first enemy",
                novice.Where(bout => bout is { Enemy: RavokEnemies.enemy_001, Variant: 1 }),
                percent => percent >= 70),
            Wins("novice wins at most 25% over the fifth variants", novice.Where(bout => bout.Variant == 5), percent => percent <= 25),
            NoviceDeclines(novice),
            Each("skilled wins at least 80% of every cell", skilledCells, LadderFigures.WinPercent, percent => percent >= 80),
            Each(
                "skilled takes a median of 45 to 200 s in every cell",
                skilledCells,
                LadderFigures.MedianSeconds,
                time => time is >= 45 and <= 200),
            .. Enum.GetValues<RavokPowerups>().Except([RavokPowerups.None]).Select(powerup => Faster(powerup, bouts, skilled)),
            Each(
                "every special starts in most of skilled's bouts", ByEnemy(skilled), LadderFigures.SpecialPercent, percent => percent > 50),
            Each("every special is won somewhere", ByEnemy(bouts), all => all.Sum(bout => bout.Outcome.SpecialsWon), count => count > 0),
            Each(
                "every special is lost somewhere",
                ByEnemy(bouts),
                all => all.Sum(bout => bout.Outcome.SpecialsStarted - bout.Outcome.SpecialsWon),
                count => count > 0),
        ];
    }

    /// <summary>What to say of missed targets when each cell had fewer bouts than the targets are judged on; null otherwise.</summary>
    public static string? SampleNote(int seeds, IReadOnlyList<Verdict> verdicts) =>
        seeds < LadderPlan.UsualSeeds && verdicts.Any(verdict => verdict.Holds == false)
            ? $"The sample is too small to judge: {seeds} bouts a cell, where the targets are judged on {LadderPlan.UsualSeeds}. " +
                $"Run again with --seeds {LadderPlan.UsualSeeds} or more."
            : null;

    private static IEnumerable<IGrouping<string, LadderBout>> ByEnemy(IEnumerable<LadderBout> bouts) =>
        bouts.GroupBy(bout => $"{bout.Enemy}");

    private static Verdict NotFought(string target) => new(target, null, "");

    /// <summary>
    /// The Any check must come first, since WinPercent throws on no bouts. The target is tested on
    /// the exact percentage, while the text is rounded: 10.04 fails a limit of 10 but prints as
    /// 10%.
    /// </summary>
    private static Verdict Wins(string target, IEnumerable<LadderBout> bouts, Func<double, bool> isMet) =>
        bouts.Any() ? new(target, isMet(bouts.WinPercent()), $"{bouts.WinPercent():0.#}% of {bouts.Count()}") : NotFought(target);

    private static Verdict Each(
        string target,
        IEnumerable<IGrouping<string, LadderBout>> groups,
        Func<IEnumerable<LadderBout>, double> measure,
        Func<double, bool> isMet)
    {
        (string Name, double Value)[] figures = [.. groups.Select(group => (group.Key, measure(group)))];
        // Min and Max below throw on an empty array. The groups themselves come from GroupBy and
        // so hold at least one bout, which the averaging measures need.
        if (figures.Length == 0)
        {
            return NotFought(target);
        }

        // A single missed group fails the whole target, and each miss is named after the range, as
        // in "from 70 to 95; enemy_001_2 Buttons has 70".
        string[] misses = [.. figures.Where(figure => !isMet(figure.Value)).Select(figure => $"; {figure.Name} has {figure.Value:0.#}")];
        string range = $"from {figures.Min(figure => figure.Value):0.#} to {figures.Max(figure => figure.Value):0.#}";
        return new(target, misses.Length == 0, range + string.Concat(misses));
    }

    private static Verdict NoviceDeclines(IEnumerable<LadderBout> novice)
    {
        const string target = "novice wins less from each variant to the next";
        double[] wins = [.. novice.GroupBy(bout => bout.Variant).OrderBy(variant => variant.Key).Select(LadderFigures.WinPercent)];
        // Pairs each variant with the next one fought, and a tie counts as no decline: 80, 60, 60
        // fails on its second pair. With fewer than two variants there are no pairs and All is
        // true, hence the length check below.
        bool declines = wins.Zip(wins.Skip(1)).All(pair => pair.First > pair.Second);
        return wins.Length < 2 ? NotFought(target) : new(target, declines, string.Join(", ", wins.Select(percent => $"{percent:0.#}%")));
    }

    private static Verdict Faster(RavokPowerups powerup, IEnumerable<LadderBout> bouts, IEnumerable<LadderBout> skilledBare)
    {
        string target = $"skilled is faster with {powerup}";
        LadderBout[] armed = [.. bouts.Where(bout => bout.Bot == BotKind.Skilled && bout.Powerup == powerup)];
        var modes = armed.Select(bout => bout.Mode).ToHashSet();
        // Bare bouts count only in the modes that the powerup was fought in, so that a difference
        // between buttons and gestures does not pass for the powerup's effect.
        LadderBout[] bare = [.. skilledBare.Where(bout => modes.Contains(bout.Mode))];
        // This check covers both sides: without armed bouts there are no modes, so bare is empty
        // too and MeanSeconds is not reached.
        return bare.Length == 0
            ? NotFought(target)
            : new(target, armed.MeanSeconds() < bare.MeanSeconds(), $"{armed.MeanSeconds():0.#} s against {bare.MeanSeconds():0.#} s");
    }
}
