namespace NIRK.Ravok.Game;

/// <summary>A left and a right button that slide in from where the scene parked them, and out again.</summary>
public sealed class ButtonPair
{
    private readonly GameplayButton _left;
    private readonly GameplayButton _right;
    private readonly float _leftInitialX;
    private readonly float _rightInitialX;

    /// <summary>Initialises both buttons, gives them their press actions and switches them off.</summary>
    public ButtonPair(GameplayButton left, Action onLeft, GameplayButton right, Action onRight)
    {
        (_left, _right) = (left, right);
        _leftInitialX = Prepare(left, onLeft);
        _rightInitialX = Prepare(right, onRight);
    }

    public void SetActive(bool active)
    {
        _left.SceneObject.SetActive(active);
        _right.SceneObject.SetActive(active);
    }

    /// <summary>Unlit buttons stay where they are and take no presses.</summary>
    public void SetLit(bool lit) => _left.Interactable = _right.Interactable = lit;

    public void SlideIn(float inwardDelta, int durationMS)
    {
        SetActive(true);
        Slide(_left, inwardDelta, durationMS);
        Slide(_right, -inwardDelta, durationMS);
    }

    public void SlideOut(int durationMS)
    {
        Slide(_left, _leftInitialX, durationMS);
        Slide(_right, _rightInitialX, durationMS);
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        _left.AdvanceTimeBy(deltaTime);
        _right.AdvanceTimeBy(deltaTime);
    }

    private static float Prepare(GameplayButton button, Action onPressed)
    {
        button.Init();
        button.SetPressedThisFrameAction(onPressed);
        return button.Hidden().RectTransform.AnchoredX;
    }

    private static void Slide(GameplayButton button, float x, int durationMS)
    {
        button.CancelTweens();
        button.RectTransform.TweenAnchoredX(x, durationMS / 1000f).WithEase(Ease.InQuad);
    }
}
