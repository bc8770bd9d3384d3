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

    /// <summary>The sheets of the magazine that show this print.</summary>
    public required IReadOnlyList<SceneObject> Sheets { get; init; }

    /// <summary>Whether a picture of the page is kept, which is while a sheet shows it.</summary>
    public bool HasPicture => _targetTexture is not null;

    public static (int Width, int Height) SizeFor(int screenWidth, int screenHeight)
    {
        int spreadHeight = (int)(screenHeight * LandscapeRelativePageHeight);
        return screenWidth > screenHeight
            ? ((int)(spreadHeight / PageAspectRatio), spreadHeight)
            : (screenWidth, (int)(screenWidth * PageAspectRatio));
    }

    // Print does not move, and drawing two pages of this size in every frame would cost as much as the whole fight. A page that no
    // sheet shows, such as one that is turned only now and then, keeps no picture: four of them would hold a dozen megabytes.
    // Late, so that a sheet that this frame's turn has brought out shows its print in this very frame.
    protected override void OnLateUpdate()
    {
        var (width, height) = SizeFor(World.Screen.Width, World.Screen.Height);
        if (width <= 0 || !IsShown())
        {
            Discard();
            return;
        }

        if ((_targetTexture?.Width, _targetTexture?.Height) != (width, height))
        {
            Discard();
            _targetTexture = new RenderTexture(width, height) { Filter = TextureFilter.Bilinear };
            PageMaterial.MainTexture = PageCamera.TargetTexture = _targetTexture;
        }

        var page = Slot.Children is [.., var newest] ? newest : null;
        if (!_drawn || page != _drawnPage)
        {
            (_drawn, _drawnPage) = (true, page);
            PageCamera.Render();
        }
    }

    protected override void OnDisable() => Discard();

    private bool IsShown()
    {
        foreach (var sheet in Sheets)
        {
            if (sheet.ActiveInHierarchy)
            {
                return true;
            }
        }

        return false;
    }

    private void Discard()
    {
        if (_targetTexture is null)
        {
            return;
        }

        _drawn = false;
        PageMaterial.MainTexture = PageCamera.TargetTexture = null;
        _targetTexture.Release();
        _targetTexture = null;
    }
}
