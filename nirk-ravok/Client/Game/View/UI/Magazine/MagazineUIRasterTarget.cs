namespace NIRK.Ravok.Game;

/// <summary>Photographs a slot into a texture that suits the window, whenever its page or that size has changed.</summary>
public sealed class MagazineUIRasterTarget : Component
{
    public const float PageAspectRatio = 22f / 17;
    public const float LandscapeRelativePageHeight = 80f / 57;

    private RenderTexture? _targetTexture;
    private SceneObject? _drawnPage;
    private bool _drawn;

    public required Camera PageCamera { get; init; }

    public required Material PageMaterial { get; init; }

    /// <summary>The canvas whose newest child is the page.</summary>
    public required SceneObject Slot { get; init; }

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

    // Print does not move, and drawing two pages of this size in every frame would cost as much as the whole fight.
    protected override void OnLateUpdate()
    {
        var page = Slot.Children is [.., var newest] ? newest : null;
        if (_targetTexture is not null && (!_drawn || page != _drawnPage))
        {
            (_drawn, _drawnPage) = (true, page);
            PageCamera.Render();
        }
    }

    protected override void OnDisable() => Discard();

    private void Discard()
    {
        _drawn = false;
        PageMaterial.MainTexture = PageCamera.TargetTexture = null;
        _targetTexture?.Release();
        _targetTexture = null;
    }
}
