namespace NIRK.Core.Logic;

/// <summary>Holds one value by reference.</summary>
public sealed class NirkWrapper<T>(T wrapped)
{
    public T Wrapped { get; set; } = wrapped;
}
