namespace NIRK.Core.Services;

/// <summary>The outcome that an asynchronous service operation fills in for its caller.</summary>
public class NirkServicesResult
{
    public bool Success { get; set; }

    public string? ErrorIfNotSuccessful { get; set; }

    public void ParseError(AggregateException error) => ErrorIfNotSuccessful =
        $"{error.Message}\n{string.Concat(error.InnerExceptions.Select(inner => $"\t{inner.Message}\n"))}{error.HelpLink}{error.TargetSite}";
}
