namespace NIRK.Engine;

/// <summary>
/// The root of a UI. It keeps its rectangle over the picture of its camera, one unit to a pixel unless it has a
/// <see cref="CanvasScaler"/>, and draws the graphics below it, parents first. A canvas below another is independent of it.
/// </summary>
public sealed class Canvas : DrawListRenderer
{
    private RectTransform? _rect;

    /// <summary>Without one, nothing is drawn.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>How far in front of the camera it stands.</summary>
    public float PlaneDistance { get; set; } = 10;

    /// <summary>The camera's pixels for each unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    public override bool IsDepthTested => false;

    public override bool IsVisibleTo(Camera camera) => camera == Camera;

    public override void Draw(DrawList list, Camera camera)
    {
        Fit();
        DrawTree(SceneObject, list, Matrix4x4.CreateTranslation(new Vector3(-RectTransform.Rect.Min, 0)), alpha: 1);
    }

    /// <summary>Follows the camera now. This also happens by itself in every frame.</summary>
    public void Fit()
    {
        if (_rect is null || Camera is not { IsDestroyed: false } camera)
        {
            return;
        }

        var pixels = new Vector2(camera.PixelWidth, camera.PixelHeight);
        ScaleFactor = SceneObject.Get<CanvasScaler>()?.ScaleFor(pixels) ?? 1;
        _rect.Size = pixels / ScaleFactor;
        float unit = camera.SizeAt(PlaneDistance).Y / _rect.Height;
        Transform.LocalScale = new Vector3(unit) / (Transform.Parent?.Scale ?? Vector3.One);
        Transform.Rotation = camera.Transform.Rotation;
        Transform.Position = camera.ViewportToWorldPoint(new Vector3(_rect.Pivot, PlaneDistance));
    }

    protected override void OnAttach()
    {
        _rect = RectTransform;
        Fit();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Fit();
    }

    protected override void OnUpdate() => Fit();

    private void DrawTree(SceneObject node, DrawList list, in Matrix4x4 toCanvas, float alpha)
    {
        alpha *= CanvasGroup.AlphaOf(node);
        if (alpha <= 0)
        {
            return;
        }

        var painter = new UIPainter(list, toCanvas, ScaleFactor, alpha);
        list.Transform = node.Transform.LocalToWorld;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                list.Additive = graphic.Additive;
                list.Material = graphic.Material;
                graphic.Draw(painter);
            }
        }

        bool clips = node.Get<RectClip>() is { Enabled: true };
        if (clips)
        {
            list.PushClip(painter.Snap(node.RectTransform.Rect));
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child && child.Get<Canvas>() is null)
            {
                DrawTree(child, list, child.Transform.LocalToParent * toCanvas, alpha);
            }
        }

        if (clips)
        {
            list.PopClip();
        }
    }
}
