namespace NIRK.Ravok.Game;

/// <summary>Shows the television's picture on a quad that exactly covers the safe area, with a second quad for a curtain.</summary>
public sealed class MainCameraDisplay : Component
{
    private const float PictureDepth = 20;
    private const float CurtainDepth = 0.5f;

    public required Camera MainCamera { get; init; }

    public required MeshRenderer MainCameraMesh { get; init; }

    public required Material MainCameraMaterial { get; init; }

    public MeshRenderer? MainCameraCurtain { get; init; }

    public void UpdateTexture(Texture crtTexture)
    {
        var safeArea = NirkSafeArea.GetSafeArea();
        MainCameraMesh.Mesh = MakeMainCameraMesh(safeArea, PictureDepth);
        MainCameraMaterial.MainTexture = crtTexture;
        MainCameraCurtain?.Mesh = MakeMainCameraMesh(safeArea, CurtainDepth);
    }

    public Mesh MakeMainCameraMesh(Rect safeArea, float depth) => RasterQuad.Between(
        MainCamera.ScreenToWorldPoint(new Vector3(safeArea.Min, 0)), MainCamera.ScreenToWorldPoint(new Vector3(safeArea.Max, 0)), depth);
}

internal static class RasterQuad
{
    /// <summary>An upright quad at a depth, showing the whole of its texture.</summary>
    public static Mesh Between(Vector3 min, Vector3 max, float depth) => new()
    {
        Vertices = [new(min.X, min.Y, depth), new(max.X, min.Y, depth), new(max.X, max.Y, depth), new(min.X, max.Y, depth)],
        Uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        Triangles = [0, 2, 1, 0, 3, 2],
    };
}
