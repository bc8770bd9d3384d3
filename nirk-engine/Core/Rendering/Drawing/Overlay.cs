namespace NIRK.Engine;

/// <summary>
/// Immediate-mode drawing over everything else, for a component's overlay callback. Unlike the rest of the engine, it measures
/// in screen pixels from the top left corner, as text is read.
/// </summary>
public sealed class Overlay : WorldSystem
{
    private static readonly Rect s_wholeTexture = new(0, 0, 1, 1);

    /// <summary>What has been drawn in this frame.</summary>
    public DrawList DrawList { get; } = new();

    public Matrix4x4 ViewProjection => Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, World.Screen.Width, 0, World.Screen.Height, -1, 1);

    public Vector2 PointerPosition => new(Pointer.MousePosition.X, World.Screen.Height - Pointer.MousePosition.Y);

    public bool PointerPressed => Pointer.Mouse().WasPressedThisFrame;

    public bool PointerReleased => Pointer.Mouse().WasReleasedThisFrame;

    private PointerDevices Pointer => World.Input.Pointer;

    /// <summary>Stretches a texture over a rectangle. Without a texture it is a plain colour.</summary>
    public void DrawTexture(Rect rect, Texture? texture, Color tint) => DrawList.AddQuad(texture, FromBottom(rect), s_wholeTexture, tint);

    protected internal override void AfterLateUpdate() => DrawList.Begin(ViewProjection);

    private Rect FromBottom(Rect rect) => rect with { Y = World.Screen.Height - rect.YMax };
}
