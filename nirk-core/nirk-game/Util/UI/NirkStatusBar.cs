/*
 * Shows a fill level by scaling two layers, where one jumps to a new value and the other catches
 * up later. SetFill picks which layer leads and starts Follow as a task for the other. Init stops
 * that task and puts both layers on one value, which OnDisable also relies on.
 */
using System.Collections;

namespace NIRK.Core.Game;

public enum NirkStatusBarDirection
{
    Vertical,
    Horizontal,
}

/// <summary>A bar of two layers. One shows a change at once, and the other follows after a moment.</summary>
public sealed class NirkStatusBar : Component
{
    /// <summary>
    /// The fill the running change started from. It is not updated while the trailing layer moves.
    /// </summary>
    private float _currentFill;
    private float _targetFill;
    private FrameTask? _currentFillProcess;

    public required RectTransform BackgroundBar { get; init; }

    public required RectTransform ForegroundBar { get; init; }

    /// <summary>In whole bars per second.</summary>
    public float FeedbackSpeed { get; set; } = 0.5f;

    /// <summary>In seconds.</summary>
    public float FeedbackDelay { get; set; } = 0.25f;

    public NirkStatusBarDirection Direction { get; init; } = NirkStatusBarDirection.Horizontal;

    public void Init(float fill)
    {
        _currentFillProcess?.Stop();
        _currentFill = _targetFill = fill;
        Show(BackgroundBar, fill);
        Show(ForegroundBar, fill);
    }

    public Vector3 GetTargetScale() => ScaleOf(_targetFill);

    public void SetFill(float fill)
    {
        if (fill == _targetFill)
        {
            return;
        }

        _currentFillProcess?.Stop();
        (_currentFill, _targetFill) = (_targetFill, fill);
        // On a drop from 0.8 to 0.5 the foreground jumps and the background waits 0.25 s, then
        // shrinks for 0.3 / 0.5 = 0.6 s. On a rise the roles swap.
        var (leading, trailing) = fill < _currentFill ? (ForegroundBar, BackgroundBar) : (BackgroundBar, ForegroundBar);
        Show(leading, fill);
        if (SceneObject.ActiveInHierarchy)
        {
            _currentFillProcess = StartTask(Follow(trailing, Math.Abs(fill - _currentFill) / FeedbackSpeed));
        }
        else
        {
            // There is no task while the object is inactive, so the trailing layer jumps too.
            Show(trailing, fill);
        }
    }

    // Hiding the bar ends its task, which would leave the trailing layer stranded.
    protected override void OnDisable() => Init(_targetFill);

    private IEnumerator Follow(RectTransform bar, float duration)
    {
        for (float delay = FeedbackDelay; delay > 0; delay -= World.Time.Delta)
        {
            yield return null;
        }

        for (float elapsed = 0; elapsed < duration; elapsed += World.Time.Delta)
        {
            Show(bar, float.Lerp(_currentFill, _targetFill, elapsed / duration));
            yield return null;
        }

        // The loop ends before drawing the full value, and a zero duration skips it altogether.
        Show(bar, _targetFill);
    }

    private void Show(RectTransform bar, float fill) => bar.Transform.LocalScale = ScaleOf(fill);

    private Vector3 ScaleOf(float fill) => Direction == NirkStatusBarDirection.Horizontal ? new(fill, 1, 1) : new(1, fill, 1);
}
