namespace NIRK.Engine;

/// <summary>A service of <see cref="World.Get{T}"/> that takes part in every frame.</summary>
public abstract class WorldSystem
{
    protected World World { get; } = World.Current;

    /// <summary>The devices hold this frame's state; no component has updated yet.</summary>
    protected internal virtual void BeforeUpdate()
    {
    }

    /// <summary>Updates and tasks have run; late updates have not.</summary>
    protected internal virtual void AfterUpdate()
    {
    }

    /// <summary>Nothing moves any more; the overlay pass and drawing follow.</summary>
    protected internal virtual void AfterLateUpdate()
    {
    }

    protected internal virtual void EndFrame()
    {
    }
}
