/*
 * Lets the player choose an arrow type by touch, in an arrangement picked afresh at each intro
 * from the number of types on offer. Init ties the buttons to their commands, the intro hides the
 * paired buttons and slides in those that the number calls for, and the outro sends all of them
 * back.
 */
namespace NIRK.Ravok.Game;

/// <summary>An arcade button for each type of arrow in play: a pair, a row of three, or two pairs.</summary>
public sealed class SpecialLightningTouchInput : RavokTouchInput
{
    private ButtonPair _firstPair = null!;
    private ButtonPair _secondPair = null!;
    private Slider _centered = null!;

    public required GameplayButton ArrowTypeButton_A { get; init; }

    public required GameplayButton ArrowTypeButton_B { get; init; }

    public required GameplayButton ArrowTypeButton_C { get; init; }

    /// <summary>Stands in for <see cref="ArrowTypeButton_C"/> when there are three types.</summary>
    public required GameplayButton ArrowTypeCenteredButton_C { get; init; }

    public required GameplayButton ArrowTypeButton_D { get; init; }

    public float ButtonsInwardDelta { get; init; } = 10;

    /// <summary>Has a middle column for the centred button, which it gives up while pairs are shown.</summary>
    public required ControlDeckFit Deck { get; init; }

    /// <summary>
    /// For Type_C the answer depends on the arrangement of the last intro, so ask again after each
    /// one.
    /// </summary>
    public GameplayButton ButtonOf(LightningArrowType type) => type switch
    {
        LightningArrowType.Type_A => ArrowTypeButton_A,
        LightningArrowType.Type_B => ArrowTypeButton_B,
        LightningArrowType.Type_C => ArrowTypeCenteredButton_C.SceneObject.ActiveSelf ? ArrowTypeCenteredButton_C : ArrowTypeButton_C,
        _ => ArrowTypeButton_D,
    };

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        _firstPair = new(ArrowTypeButton_A, Choosing(LightningArrowType.Type_A), ArrowTypeButton_B, Choosing(LightningArrowType.Type_B));
        _secondPair = new(ArrowTypeButton_C, Choosing(LightningArrowType.Type_C), ArrowTypeButton_D, Choosing(LightningArrowType.Type_D));
        // The centred button belongs to neither pair, so it is initialised and bound here and
        // advanced separately in AdvanceTimeBy.
        ArrowTypeCenteredButton_C.Init();
        ArrowTypeCenteredButton_C.SetPressedThisFrameAction(Choosing(LightningArrowType.Type_C));
        // Its slide ends at the height of button A, which makes the three a level row.
        _centered = Slider.AlongY(ArrowTypeCenteredButton_C.Hidden().RectTransform, ArrowTypeButton_A.RectTransform.AnchoredY);
    }

    public override void PerformTouchControlsIntro(int durationMS)
    {
        GameplayButton[] buttons = [ArrowTypeButton_A, ArrowTypeButton_B, ArrowTypeButton_C, ArrowTypeButton_D];
        // Zip stops at the shorter list, so four colours are needed: a button without one would be
        // neither recoloured nor hidden.
        foreach (var (button, color) in buttons.Zip(SpecialLightningInputView.ArrowColors))
        {
            ((GameplayArcadeButtonRenderer)button.Hidden().Renderer).SetColor(color);
        }

        int types = SpecialLightningInputView.TypesOnOffer;
        // Two types give the first pair on two columns, three add the centred button on three
        // columns, four give both pairs on two columns, and zero gives no buttons.
        ArrowTypeCenteredButton_C.SceneObject.SetActive(types == 3);
        Deck.Columns = types == 3 ? 3 : 2;
        if (types == 4)
        {
            _secondPair.SlideIn(ButtonsInwardDelta, durationMS);
        }
        else if (types == 3)
        {
            _centered.Go(durationMS);
        }

        if (types > 0)
        {
            _firstPair.SlideIn(ButtonsInwardDelta, durationMS);
        }
    }

    public override void PerformTouchControlsOutro(int durationMS)
    {
        // All are sent back without asking for the number of types, which is read from the live
        // model and may differ from that of the intro.
        _firstPair.SlideOut(durationMS);
        _secondPair.SlideOut(durationMS);
        _centered.Return(durationMS);
    }

    public override void AdvanceTimeBy(int deltaTime, bool active)
    {
        _firstPair.AdvanceTimeBy(deltaTime);
        ArrowTypeCenteredButton_C.AdvanceTimeBy(deltaTime);
        _secondPair.AdvanceTimeBy(deltaTime);
    }

    /// <summary>
    /// The command is created at each press, not when the button is bound.
    /// </summary>
    private Action Choosing(LightningArrowType type) => () => QueueIfActive(SpecialToggleArrowTargetTypeCommand.CreateCommand(type));
}
