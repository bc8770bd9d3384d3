using System.CommandLine;

var root = new RootCommand("Checks, bots, pictures and benchmarks for Ravok.");
return root.Parse(args).Invoke();
