namespace NIRK.Ravok.Game;

/// <summary>The continue hint's two pictures for one kind of input.</summary>
public readonly record struct ContinueAssetByInput(string Input, Texture CommandUp, Texture CommandDown);

/// <summary>Gives the continue hint the pictures of the input in use, each time that it is shown.</summary>
public sealed class ContinueActionAssetsSwitch : Component
{
    public required IReadOnlyList<ContinueAssetByInput> ContinueAssetByInputs { get; init; }

    public required RawImage CommandUpImage { get; init; }

    public required RawImage CommandDownImage { get; init; }

    public bool IsGamepadConnected() => World.Input.Gamepads.Any(gamepad => gamepad.Name.Length > 0);

    public void ApplyCommandImages(string input)
    {
        foreach (var assets in ContinueAssetByInputs.Where(assets => assets.Input == input))
        {
            Show(CommandUpImage, assets.CommandUp);
            Show(CommandDownImage, assets.CommandDown);
        }

        static void Show(RawImage image, Texture picture) =>
            (image.Texture, image.RectTransform.Size) = (picture, new Vector2(picture.Width, picture.Height));
    }

    protected override void OnEnable()
    {
        var input = RavokGameDeviceUtil.GetMainInput();
        ApplyCommandImages((input == NirkInputType.Gamepad && !IsGamepadConnected() ? NirkInputType.Keyboard : input).ToString());
    }
}
