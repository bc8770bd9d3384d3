namespace NIRK.Ravok.Game;

/// <summary>A solid arcade button, lit from within, that stands on the arcade stage behind its gameplay button.</summary>
public sealed class GameplayArcadeButtonRenderer : GameplayButtonRenderer
{
    /// <summary>The top of its cap, inside the bright lip, as a share of the button's side from its middle: what an icon stands on.</summary>
    public const float CapFaceRadius = 0.31f;

    private const float CapTravel = 0.05f;
    private const float LabelTravel = 2;

    private static readonly Color s_pressedTint = new(1.7f, 2.2f, 1.7f);
    private static readonly Color s_unlitTint = new(0.4f, 0.38f, 0.5f);

    private float _originalLightIntensity;

    public required Camera WorldCamera { get; init; }

    public required Light Led { get; init; }

    public required MeshRenderer Cap { get; init; }

    public required GameplayArcadeButtonsPalette Palette { get; init; }

    /// <summary>What is drawn on the cap, on the canvas. It sinks and dims with the cap.</summary>
    public required CanvasGroup Label { get; init; }

    public bool Pulsate { get; set; }

    public float PulsateRange { get; set; } = 0.5f;

    public float PulsateFrequency { get; set; } = 3;

    public Vector2 BottomLeftScreen { get; private set; }

    public Vector2 TopRightScreen { get; private set; }

    /// <summary>Takes the palette's nearest colour.</summary>
    public void SetColor(Color color) => Cap.SharedMaterial!.Color = Led.Color = Palette.GetPaletteColor(color);

    public override void Render(Vector2 bottomLeft, Vector2 topRight, bool pressed)
    {
        (BottomLeftScreen, TopRightScreen) = (bottomLeft, topRight);
        if (!ArcadeStage.TryCover(Transform, WorldCamera, bottomLeft, topRight, Vector2.One))
        {
            return;
        }

        float extent = Math.Max(Transform.LocalScale.X, Transform.LocalScale.Y);
        Led.Transform.LocalPosition = Led.Transform.LocalPosition with { Z = 2 * extent };
        Led.Range = 3 * extent;
        Led.Enabled = Interactable;
        if (Interactable)
        {
            Cap.Transform.LocalPosition = pressed ? Cap.Transform.Forward * -CapTravel : Vector3.Zero;
        }

        Cap.Color = !Interactable ? s_unlitTint : pressed ? s_pressedTint : Color.White;
        Label.Alpha = Interactable ? 1 : s_unlitTint.R;
        Label.RectTransform.AnchoredY = pressed ? -LabelTravel : 0;
    }

    protected override void OnCreate() => _originalLightIntensity = Led.Intensity;

    protected override void OnUpdate()
    {
        float wave = Pulse.Wave(PulsateFrequency);
        Led.Intensity = _originalLightIntensity * (Pulsate ? float.Lerp(PulsateRange, 1, wave) : 1);
    }
}

/// <summary>The colours that arcade buttons are made in.</summary>
public sealed record GameplayArcadeButtonsPalette(Color[] Palette)
{
    /// <summary>The nearest entry, the earlier of two as near; black if there are none.</summary>
    public Color GetPaletteColor(Color desired) => Palette.Length == 0 ? Color.Black : Palette.MinBy(entry => ColorDistance(entry, desired));

    private static float ColorDistance(Color a, Color b) => Vector3.Distance(a.ToVector().AsVector3(), b.ToVector().AsVector3());
}
