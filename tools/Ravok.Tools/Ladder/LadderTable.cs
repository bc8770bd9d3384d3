/*
 * Groups the bouts into tables, each table into rows by enemy and each row into cells by variant,
 * then closes the table with a row that pools its enemies through the same WriteRow.
 */
namespace Ravok.Tools;

/// <summary>Prints the ladder: for each bot, powerup and mode a row per enemy and a column per variant.</summary>
public static class LadderTable
{
    public static void Write(IEnumerable<LadderBout> bouts, TextWriter output)
    {
        foreach (var table in bouts.GroupBy(bout => (bout.Bot, bout.Powerup, bout.Mode)))
        {
            output.WriteLine($"{table.Key.Bot}, {table.Key.Mode}, powerup {table.Key.Powerup}: wins and median length");
            output.WriteLine(
                $"{"",-10}{string.Concat(table.GroupBy(bout => bout.Variant).Select(column => $"{$"variant {column.Key}",12}"))}");
            foreach (var row in table.GroupBy(bout => bout.Enemy))
            {
                WriteRow(row.Key.ToString(), row, output);
            }

            WriteRow("all", table, output);
            output.WriteLine();
        }
    }

    private static void WriteRow(string name, IEnumerable<LadderBout> row, TextWriter output)
    {
        // GroupBy keeps the order of first appearance, so cells stand under their headings only
        // while every enemy has the table's variants in the same order. Widths 6 and 4 plus the
        // two signs fill the heading's 12 characters.
        var cells = row.GroupBy(bout => bout.Variant).Select(cell => $"{cell.WinPercent(),6:0}%{cell.MedianSeconds(),4:0}s");
        output.WriteLine(
            $"{name,-10}{string.Concat(cells)}    special in {row.SpecialPercent(),3:0}%, " +
            $"won {row.Sum(bout => bout.Outcome.SpecialsWon)} of {row.Sum(bout => bout.Outcome.SpecialsStarted)}");
    }
}
