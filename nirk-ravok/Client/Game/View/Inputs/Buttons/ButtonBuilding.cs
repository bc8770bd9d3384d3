namespace NIRK.Ravok.Game;

/// <summary>The words in which on-screen controls are laid out.</summary>
public static class ButtonBuilding
{
    /// <summary>The plate under a group of arcade buttons to the rectangle of their screens, round the same middle.</summary>
    public static readonly Vector2 PlateBorder = new(1.12f, 1.25f);

    /// <summary>
    /// What an arcade button with these bounds covers on the screen, with the plate that stands out above and below it; beside it
    /// the plate's rim stands out less, and only touches what lies there.
    /// </summary>
    public static Rect WithPlate(Rect bounds)
    {
        float rise = (PlateBorder.Y - 1) / 2 * bounds.Height;
        return new Rect(bounds.X, bounds.Y - rise, bounds.Width, bounds.Height + (2 * rise));
    }

    /// <summary>Caps lean back by this much, so that their stems show and a press is seen to sink.</summary>
    private const float TiltDegrees = 27;

    private const float LedIntensity = 1.5f;

    /// <summary>
    /// The least width, in pixels of the picture, of the outline round a strip that joins two buttons: a little over one, as the lip
    /// that the strip stands out by is reckoned from the button's side and comes out a touch narrower on the stage.
    /// </summary>
    private const float MinOutlinePixels = 1.2f;

    /// <summary>The least width of the strip's rim, likewise: with a pixel and a half it shows along each side wherever it lies.</summary>
    private const float MinRimPixels = 1.5f;

    /// <summary>The middle of a leaning cap lies this share of the button's height above the button's middle.</summary>
    private const float CapRise = 0.1f;

    private static readonly Vector3 s_outOfSight = new(0, -100, 0);
    private static readonly Vector3 s_lip = new(0.16f, 0.16f, 0);

    private static readonly GameplayArcadeButtonsPalette s_palette = new(
    [
        Palette.Red3, Palette.Orange3, Palette.Gold4, Palette.Green3, Palette.Teal3, Color.FromRgb(0x2AD4F0),
        Palette.Blue3, Palette.Purple3, Palette.Purple4, Palette.Silver,
    ]);

    /// <summary>The name of what an arcade button shows on its cap, its icon and whatever lies beside it, under its holder.</summary>
    public const string CapLabel = "Label";

    /// <summary>A lit arcade button. What should lie on its cap besides the icon goes under the renderer's label.</summary>
    public static GameplayButton ArcadeButton(
        this ArcadeStage stage, SceneObject parent, string name, Place place, Color color, Sprite? icon = null, Shape shape = Shape.Circle)
    {
        var holder = parent.Box(name, place);
        var label = holder.Box(CapLabel, Place.Between(new Vector2(0, CapRise), new Vector2(1, 1 + CapRise)));
        if (icon is not null)
        {
            label.Image("Icon", icon, Place.At(Anchor.Centre));
        }

        // It stays off until its button is first shown.
        var body = stage.Floor.AddChild(name).SetActive(false);
        body.Transform.LocalPosition = s_outOfSight;
        AddLeaning(body, "Bezel", ArcadeMeshes.Bezel(shape));
        var led = new Light { Kind = LightKind.Point, Intensity = LedIntensity, CullingMask = Layers.Mask(Layers.ArcadeButtons) };
        var renderer = body.Add(new GameplayArcadeButtonRenderer
        {
            WorldCamera = stage.Camera,
            Shape = shape,
            Cap = AddLeaning(body, "Cap", ArcadeMeshes.Cap(shape)),
            Led = body.AddChild("Led").Add(led),
            Label = label.Add<CanvasGroup>(),
            Palette = s_palette,
        });
        renderer.SetColor(color);
        return holder.Add(new GameplayButton { Renderer = renderer });
    }

    /// <summary>A button that is a tinted sprite. What should lie on it goes under the button's own object.</summary>
    public static GameplayButton FlatButton(this SceneObject parent, string name, Place place, Sprite face, Shape shape = Shape.Square)
    {
        var holder = parent.Box(name, place);
        var image = holder.Image("Face", face, Place.At(Anchor.BottomLeft, Vector2.Zero, holder.RectTransform.Size));
        var renderer = image.SceneObject.Add(new GameplayUIButtonRenderer { ButtonImage = image, Shape = shape });
        return holder.Add(new GameplayButton { Renderer = renderer });
    }

    /// <summary>A plate under arcade buttons, shown while the first of them is.</summary>
    public static void PlateUnder(this ArcadeStage stage, Color rim, params GameplayButton[] buttons)
    {
        var plate = AddUnder(stage, "Plate", buttons[0], ArcadeMeshes.Plate(squareness: 8, rim, depth: 0.6f));
        plate.SceneObject.Add(new GameplayArcadeButtonsFlatBase
        {
            WorldCamera = stage.Camera,
            Buttons = Array.ConvertAll(buttons, button => (GameplayArcadeButtonRenderer)button.Renderer),
            BorderScale = PlateBorder,
        });
    }

    /// <summary>A strip that joins two arcade buttons. Of two strips that touch, the one in front is marked as such.</summary>
    /// <remarks>
    /// Its outline and rim are at least a pixel across at the first button's size: under small buttons a share of the strip's width
    /// fell between the pixels along its straight sides, and its rim was drawn only round its ends.
    /// </remarks>
    public static MeshRenderer Connect(this ArcadeStage stage, GameplayButton first, GameplayButton second, Color rim, bool inFront = false)
    {
        float across = first.RectTransform.Place.SizeDelta.X + (s_lip.X * ArcadeStage.PixelsPerUnit);
        var plate = ArcadeMeshes.Plate(
            squareness: 2,
            rim,
            depth: inFront ? 0.5f : 0.6f,
            outline: MathF.Max(ArcadeMeshes.PlateOutline, MinOutlinePixels / across),
            rimWidth: MathF.Max(ArcadeMeshes.PlateRim, MinRimPixels / across));
        var strip = AddUnder(stage, "Connector", first, plate);
        var (from, to, paint) = (first.Renderer.Transform, second.Renderer.Transform, strip.SharedMaterial!);
        strip.SceneObject.With(inFront
            ? new GameplayArcadeButtonBase_3 { Button_1 = from, Button_2 = to, Renderer = strip, BaseMaterial = paint, ExtraScale = s_lip }
            : new GameplayArcadeButtonBase_2 { Button_1 = from, Button_2 = to, Renderer = strip, BaseMaterial = paint, ExtraScale = s_lip });
        return strip;
    }

    private static MeshRenderer AddUnder(ArcadeStage stage, string name, GameplayButton button, Mesh mesh)
    {
        var piece = AddMesh(stage.Floor, name, mesh).Hidden();
        button.Renderer.SceneObject.Add(new MotraUILinkedChild { Child = piece.SceneObject });
        return piece;
    }

    private static MeshRenderer AddLeaning(SceneObject parent, string name, Mesh mesh)
    {
        var piece = AddMesh(parent, name, mesh);
        piece.Transform.LocalRotation = Rotations.Euler(-TiltDegrees, 180, 0);
        return piece;
    }

    private static MeshRenderer AddMesh(SceneObject parent, string name, Mesh mesh) =>
        parent.AddChild(name).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = new Material(Shader.Lit), Shadows = ShadowCasting.Off });
}
