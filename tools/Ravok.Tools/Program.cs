using System.CommandLine;
using Ravok.Tools;

var root = new RootCommand("Checks, bots, pictures and benchmarks for Ravok.")
{
    GalleryVerb.Create(),
};
return root.Parse(args).Invoke();
