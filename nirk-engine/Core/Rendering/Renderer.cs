namespace NIRK.Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Among see-through things, a higher order is drawn later whatever its distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Tints this mesh or sprite alone, leaving its material as it is.</summary>
    public Color Color { get; set; } = Color.White;

    public virtual bool IsVisibleTo(Camera camera) => (camera.CullingMask & (1 << SceneObject.Layer)) != 0;

    protected override void OnEnable() => World.Rendering.Renderers.Add(this);

    protected override void OnDisable() => World.Rendering.Renderers.Remove(this);
}
