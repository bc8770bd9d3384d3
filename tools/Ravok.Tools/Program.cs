/*
 * Gathers the verbs, each built by its own Create, under one root command and returns the chosen
 * verb's result as exit code.
 */
using System.CommandLine;
using Ravok.Tools;

var root = new RootCommand("Checks, bots, pictures and benchmarks for Ravok.")
{
    CheckContentVerb.Create(),
    SparVerb.Create(),
    ReplayVerb.Create(),
    SoakVerb.Create(),
    LadderVerb.Create(),
    GalleryVerb.Create(),
    CareerVerb.Create(),
    ChaosVerb.Create(),
    BenchVerb.Create(),
    TellsVerb.Create(),
    CheckLayoutVerb.Create(),
};
return root.Parse(args).Invoke();
