namespace NIRK.Engine;

/// <summary>Draws a world. A world without one runs headless.</summary>
public interface IFrameRenderer
{
    /// <summary>Draws every enabled camera, and then the overlay.</summary>
    void DrawFrame();

    /// <summary>Draws what the camera sees into its target, at once.</summary>
    void Render(Camera camera);

    /// <summary>Copies what was drawn into a texture of plain pixels.</summary>
    Texture ReadPixels(RenderTexture source);
}
