namespace Ravok.Content;

/// <summary>One independent piece of the content build. It runs again only when one of its sources has changed.</summary>
/// <param name="Name">Unique, and usable as a file name.</param>
/// <param name="Sources">Every file or folder under "content" that the result depends on, C# included.</param>
/// <param name="Build">Writes the step's files; the same sources must give the same bytes.</param>
public sealed record ContentStep(string Name, IReadOnlyList<string> Sources, Action<StepContext> Build);
