namespace NIRK.Ravok.Game;

/// <summary>The place for a developer's experiments on a running bout. The game gives it no work.</summary>
public sealed class RavokViewDebugHelper
{
    public void Init()
    {
    }
}
