namespace NIRK.Engine;

/// <summary>Scales the canvas on its object, so that a layout made for one size suits any picture.</summary>
public sealed class CanvasScaler : Component
{
    public required Vector2 ReferenceResolution { get; set; }

    /// <summary>Takes the place of the reference while the picture is not wider than tall.</summary>
    public Vector2? PortraitResolution { get; set; }

    /// <summary>0 keeps the reference's width, 1 its height; values between blend the two.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>In place of matching, takes the largest whole scale at which the reference fits, which keeps pixel art even.</summary>
    public bool WholePixels { get; set; }

    internal float ScaleFor(Vector2 pixels)
    {
        var ratio = pixels / (pixels.X > pixels.Y ? ReferenceResolution : PortraitResolution ?? ReferenceResolution);
        return WholePixels
            ? MathF.Max(1, MathF.Floor(MathF.Min(ratio.X, ratio.Y)))
            : MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
    }

    protected override void OnAttach() => SceneObject.Get<Canvas>()?.Fit();
}
