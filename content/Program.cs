using Ravok.Content;

if (args is not [var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Ravok.Content <source folder> <output folder>");
    return 2;
}

try
{
    new ContentBuilder(sourceFolder, outputFolder, Console.Out).Build(ContentSteps.All(sourceFolder));
    return 0;
}
catch (ContentException error)
{
    // In this form MSBuild shows the line as a build error.
    Console.Error.WriteLine($"content : error CONTENT: {error.Message}");
    return 1;
}
