namespace NIRK.Engine;

/// <summary>A texture with a depth buffer that cameras draw into. Its picture lives in the renderer, not in its pixels.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Gives the picture up. If the texture is used again, it starts out transparent.</summary>
    public void Release() => Apply();
}
