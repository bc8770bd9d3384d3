namespace NIRK.Ravok.Game;

/// <summary>Keeps its rectangle clear of the television's curved edges while the screen is wider than tall.</summary>
public sealed class LandscapeOverscanAdjuster : Component
{
    public const float OVERSCAN_PERCENTAGE = 0.06f;

    private RectTransform _parentTransform = null!;

    protected override void OnCreate()
    {
        _parentTransform = SceneObject.GetInParents<NirkRTGraphicRaycaster>()!.RectTransform;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var inset = World.Screen.Width > World.Screen.Height
            ? new Vector2(Inset(_parentTransform.Width), Inset(_parentTransform.Height))
            : Vector2.Zero;
        this.RectTransform.OffsetMin = inset;
        this.RectTransform.OffsetMax = -inset;
    }

    private static int Inset(float length) => ((int)(length * OVERSCAN_PERCENTAGE) + 1) / 2 * 2;
}
