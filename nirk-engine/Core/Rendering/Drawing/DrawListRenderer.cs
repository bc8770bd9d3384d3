namespace NIRK.Engine;

/// <summary>A renderer of flat things, which it adds to the draw list of each camera that sees it.</summary>
public abstract class DrawListRenderer : Renderer
{
    /// <summary>Whether nearer solid meshes hide it.</summary>
    public virtual bool IsDepthTested => true;

    public abstract void Draw(DrawList list, Camera camera);
}
