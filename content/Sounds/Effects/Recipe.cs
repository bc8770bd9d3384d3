namespace Ravok.Content;

/// <summary>How one effect is made.</summary>
/// <param name="Peak">Its loudest sample, from 0 to 1, which places it in the mix: a landed blow is about 0.9, a menu tick 0.25.</param>
public sealed record Recipe(string Name, float Peak, Func<Sound> Make)
{
    public Sound Cook() => Make().AtPeak(Peak);
}
