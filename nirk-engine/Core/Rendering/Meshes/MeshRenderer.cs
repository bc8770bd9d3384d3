namespace NIRK.Engine;

/// <summary>Whether a mesh throws a shadow on the ground, and whether it is seen itself.</summary>
public enum ShadowCasting
{
    Off,
    On,
    ShadowsOnly,
}

/// <summary>Shows a mesh in one material.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Material? SharedMaterial { get; set; }

    public ShadowCasting Shadows { get; set; }
}
