/*
 * Builds the check-content command, which runs each content check in turn on the chosen folder or,
 * by default, the shipped one. Check names go to standard error, so standard output holds only the
 * findings and their total, and the command succeeds only when there are none.
 */
using System.CommandLine;

namespace Ravok.Tools;

/// <summary>Runs every <see cref="IContentCheck"/> on a built data folder.</summary>
public static class CheckContentVerb
{
    public static Command Create()
    {
        var data =
            new Option<DirectoryInfo>("--data") { Description = "A data folder other than the one built with the tools.", HelpName = "DIR" };
        return new Command("check-content", "Loads every built file, and reports each reference that leads nowhere.") { data }.Running(line =>
        {
            string folder = line.GetValue(data)?.FullName ?? FightFiles.ShippedFolder;
            List<Finding> findings = [];
            foreach (IContentCheck check in Verbs.OneOfEach<IContentCheck>())
            {
                Console.Error.WriteLine(check.GetType().Name);
                findings.AddRange(Run(check, folder));
            }

            findings.ForEach(Console.WriteLine);
            Console.WriteLine($"faults={findings.Count}");
            return findings.Count == 0;
        });
    }

    /// <summary>
    /// Each check gets a new game, disposed before the next one starts. Findings made before an
    /// exception are kept, and the exception is added as one more.
    /// </summary>
    public static IReadOnlyList<Finding> Run(IContentCheck check, string folder)
    {
        var fights = new FightFiles(folder);
        List<Finding> findings = [];
        try
        {
            using var game = new GameDriver(data: folder);
            check.Run(new Inspection(folder, game, fights, findings));
        }
        catch (Exception error)
        {
            findings.Add(new Finding(folder, "", $"{check.GetType().Name} could not finish: {error.Message}"));
        }

        // Findings are records and compare by value, so two steps naming the same missing move in
        // one routine are reported once.
        return [.. findings.Distinct()];
    }
}
