/*
 * Answers the Lightning round from keys and gamepad. OnInit prepares the sliding panel,
 * BindActions ties each entry of FightControls.ArrowTypes to the type of the same index, and each
 * intro turns on as many tiles as there are types on offer. The tiles also gate the input, since a
 * press counts only while its tile is on.
 */
namespace NIRK.Ravok.Game;

/// <summary>A key or gamepad button for each type of arrow in play, and a panel that shows which.</summary>
public sealed class SpecialLightningMotraInput : RavokMotraInput
{
    private Slider _panel = null!;

    public required RectTransform ArrowTypeImagesContainer { get; init; }

    public required int ArrowTypeImagesContainerInwardY { get; init; }

    /// <summary>By <see cref="LightningArrowType"/>. Each shows its key as well as its gamepad button.</summary>
    public required Image[] ArrowTypeImages { get; init; }

    public required SceneObject KeyboardContainer { get; init; }

    public override void PerformWidgetsIntro(int durationMS)
    {
        // Zero when the stage has a single type: all tiles go off, the panel stays parked and
        // presses queue nothing.
        int types = SpecialLightningInputView.TypesOnOffer;
        for (int i = 0; i < ArrowTypeImages.Length; i++)
        {
            ArrowTypeImages[i].SceneObject.SetActive(i < types);
            ArrowTypeImages[i].Color = SpecialLightningInputView.ArrowColors[i];
        }

        if (types > 0)
        {
            _panel.Go(durationMS);
        }
    }

    public override void PerformWidgetsOutro(int durationMS) => _panel.Return(durationMS);

    protected override string GetActionMapName() => "SpecialLightning";

    protected override void BindActions(InputActionMap map)
    {
        foreach (var (index, binding) in FightControls.ArrowTypes.Index())
        {
            var type = (LightningArrowType)index;
            map.Button(type.ToString(), context => OnTargetSetForArrow(type, context), binding);
        }
    }

    protected override void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        KeyboardContainer.SetActive(false);
        _panel = Slider.AlongY(ArrowTypeImagesContainer, ArrowTypeImagesContainerInwardY);
    }

    private void OnTargetSetForArrow(LightningArrowType type, ActionContext context)
    {
        // With two types on offer only tiles 0 and 1 are on, so the key for Type_C is ignored.
        if (context.Started && ArrowTypeImages[(int)type].SceneObject.ActiveSelf)
        {
            Queue(SpecialToggleArrowTargetTypeCommand.CreateCommand(type));
        }
    }
}
