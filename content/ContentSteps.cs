namespace Ravok.Content;

/// <summary>Everything that the builder makes.</summary>
public static class ContentSteps
{
    public static IEnumerable<ContentStep> All()
    {
        yield break;
    }
}
