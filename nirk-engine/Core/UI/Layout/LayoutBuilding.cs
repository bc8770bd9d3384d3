namespace NIRK.Engine;

/// <summary>The words that layout functions are written in. Each makes a child object and returns its main part.</summary>
public static class LayoutBuilding
{
    /// <summary>A canvas that fills the picture of a camera.</summary>
    public static SceneObject Canvas(this SceneObject parent, string name, Camera? camera, int sortingOrder = 0)
    {
        var root = parent.AddChild(name);
        root.Add(new Canvas { Camera = camera, SortingOrder = sortingOrder });
        return root;
    }

    /// <summary>A clickable canvas with a camera of its own, drawn over the cameras of lower depth.</summary>
    public static SceneObject ScreenCanvas(this SceneObject parent, string name, float depth)
    {
        var camera = parent.AddChild($"{name}Camera").Add(new Camera
        {
            Orthographic = true,
            Clear = CameraClear.Nothing,
            CullingMask = 0,
            Depth = depth,
        });
        return parent.Canvas(name, camera).With(new GraphicRaycaster());
    }

    /// <summary>An empty rectangle; without a place it fills its parent.</summary>
    public static SceneObject Box(this SceneObject parent, string name, Place? place = null)
    {
        var box = parent.AddChild(name);
        box.RectTransform.Place = place ?? Place.Fill();
        return box;
    }

    /// <summary>A sprite. A place without a size gives it the sprite's own.</summary>
    public static Image Image(this SceneObject parent, string name, Sprite? sprite, Place? place = null, Color? tint = null)
    {
        var image = parent.Box(name, place).Add(new Image { Sprite = sprite, Color = tint ?? Color.White });
        if (place is { } given && given.AnchorMin == given.AnchorMax && given.SizeDelta == Vector2.Zero)
        {
            image.SetNativeSize();
        }

        return image;
    }

    public static Image Solid(this SceneObject parent, string name, Color color, Place? place = null) =>
        parent.Image(name, sprite: null, place, color);

    public static RawImage RawImage(this SceneObject parent, string name, Texture? texture, Place? place = null) =>
        parent.Box(name, place).Add(new RawImage { Texture = texture });

    public static TextLabel Text(this SceneObject parent, string name, string text, TextStyle style, Place? place = null) =>
        parent.Box(name, place).Add(new TextLabel(style) { Text = text });

    public static SceneObject Column(this SceneObject parent, string name, Place place, float spacing, Anchor alignment = Anchor.Top) =>
        parent.Box(name, place).With(new StackLayout { Spacing = spacing, Alignment = alignment });

    public static SceneObject Row(this SceneObject parent, string name, Place place, float spacing, Anchor alignment = Anchor.Centre) =>
        parent.Box(name, place).With(new StackLayout { IsRow = true, Spacing = spacing, Alignment = alignment });

    /// <summary>A clipped, scrolling column. Its entries go under <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollList(this SceneObject parent, string name, Place place, float spacing = 0)
    {
        var view = parent.Box(name, place).With(new RectClip());
        var content = view.Box("Content", Place.Top(0))
            .With(new StackLayout { Spacing = spacing, Alignment = Anchor.Top, StretchesChildren = true, FitsContent = true });
        return view.Add(new ScrollView { Content = content.RectTransform });
    }

    public static TextField TextField(this SceneObject parent, string name, TextStyle style, Place place)
    {
        var field = parent.Box(name, place).With(new RectClip());
        var label = field.Text("Text", "", style with { Alignment = Anchor.Left, Wraps = false, ShrinksToFit = false });
        label.RichText = false;
        var caret = label.SceneObject.Solid("Caret", style.Color, Place.At(Anchor.Left, 0, 0, 1, style.Font.LineHeight(style.Size)));
        return field.Add(new TextField { Label = label, Caret = caret });
    }

    /// <summary>Adds a component and returns the object, for chaining.</summary>
    public static SceneObject With(this SceneObject target, Component component) => target.Add(component).SceneObject;

    /// <summary>Deactivates a component's object and returns the component, for parts that start hidden.</summary>
    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.SceneObject.SetActive(false);
        return component;
    }
}
