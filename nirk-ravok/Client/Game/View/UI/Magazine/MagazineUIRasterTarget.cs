namespace NIRK.Ravok.Game;

/// <summary>Keeps a page camera drawing into a texture that suits the window, for as long as a 3D page shows that texture.</summary>
public sealed class MagazineUIRasterTarget : Component
{
    public const float PageAspectRatio = 22f / 17;
    public const float LandscapeRelativePageHeight = 80f / 57;

    private RenderTexture? _targetTexture;

    public required Camera PageCamera { get; init; }

    public required Material PageMaterial { get; init; }

    public required SceneObject[] ShownOn { get; init; }

    public static (int Width, int Height) SizeFor(int screenWidth, int screenHeight)
    {
        int spreadHeight = (int)(screenHeight * LandscapeRelativePageHeight);
        return screenWidth > screenHeight
            ? ((int)(spreadHeight / PageAspectRatio), spreadHeight)
            : (screenWidth, (int)(screenWidth * PageAspectRatio));
    }

    protected override void OnUpdate()
    {
        var (width, height) = SizeFor(World.Screen.Width, World.Screen.Height);
        if (width > 0 && (_targetTexture?.Width, _targetTexture?.Height) != (width, height))
        {
            Discard();
            _targetTexture = new RenderTexture(width, height) { Filter = TextureFilter.Bilinear };
            PageMaterial.MainTexture = PageCamera.TargetTexture = _targetTexture;
        }
    }

    protected override void OnLateUpdate() =>
        PageCamera.Enabled = _targetTexture is not null && Array.Exists(ShownOn, static page => page.ActiveInHierarchy);

    protected override void OnDisable() => Discard();

    private void Discard()
    {
        PageCamera.Enabled = false;
        PageMaterial.MainTexture = PageCamera.TargetTexture = null;
        _targetTexture?.Release();
        _targetTexture = null;
    }
}
