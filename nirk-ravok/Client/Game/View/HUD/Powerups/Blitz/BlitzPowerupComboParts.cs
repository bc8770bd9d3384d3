/*
 * Draws one Blitz combo's state in its bay: how far it has refilled, which charges it holds and
 * whether it is queued. BlitzPowerupComboWidget passes the same combo to the bar, the charges and
 * the check box through Init, then calls their AdvanceTimeBy, where they poll that combo and
 * redraw. Init has to come first, because the combo is null until then. Nothing here writes back
 * to the combo. The launch of the arrow is the exception to the polling: an event starts it, and
 * it runs as tasks on frame time.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>The bar that refills a combo's charges; full, and glowing while the combo is queued, once it has any.</summary>
public sealed class BlitzPowerupActivationBar : Component
{
    private RectTransform? _fillbarTX;
    private PlayerBlitzPowerupCombo _combo = null!;
    private Color _fillColor;
    private Color _fullColor;
    private Color _qeueudColorSwap;
    /// <summary>
    /// Holds the pulseFrequency given to Init, so a larger value glows faster, whatever the field's
    /// name suggests.
    /// </summary>
    private float _queuedColorSwapPeriod;
    /// <summary>
    /// The progress last drawn, from 0 to 1000, kept so that the bar is touched only when the
    /// figure changes.
    /// </summary>
    private int _lastAccumulatedProgressPerMille;

    public required SceneObject BarContainer { get; init; }

    /// <summary>Scaled across from its left edge.</summary>
    public required Image FillBar { get; init; }

    public void Init(PlayerBlitzPowerupCombo combo, Color fillColor, Color fullColor, Color queuedColor, float pulseFrequency)
    {
        (_combo, _fillColor, _fullColor, _qeueudColorSwap, _queuedColorSwapPeriod) = (combo, fillColor, fullColor, queuedColor, pulseFrequency);
        _lastAccumulatedProgressPerMille = 0;
        FillBar.Color = fillColor;
        SetProgress(0);
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        // A ready combo shows a full bar whatever its refill progress says, and the colour is set
        // again on each call because the pulse moves with time.
        if (_combo.Ready)
        {
            SetProgress(1);
            FillBar.Color = _combo.Queued ? Pulse.Between(_fullColor, _qeueudColorSwap, _queuedColorSwapPeriod) : _fullColor;
            return;
        }

        int progress = _combo.GetFillProgresPerMille();
        if (progress != _lastAccumulatedProgressPerMille)
        {
            // The bar may still wear the full or the pulsing colour from when the combo was ready,
            // so the refill colour is put back along with the new length.
            FillBar.Color = _fillColor;
            _lastAccumulatedProgressPerMille = progress;
            // The float divisor matters: 250 gives 0.25 here, where dividing by a whole 1000 would
            // give 0 until the bar was full.
            SetProgress(progress / 1000f);
        }
    }

    /// <summary>
    /// Stretches the fill by its x scale, from 0 to 1. It shrinks towards the left edge only
    /// because BlitzPowerupLayout gives the image a left pivot.
    /// </summary>
    private void SetProgress(float progress)
    {
        _fillbarTX ??= FillBar.RectTransform;
        _fillbarTX.Transform.LocalScale = new Vector3(progress, 1, 1);
    }
}

/// <summary>A combo's charges, the queued combo's last one glowing. Icons beyond what the combo holds stay hidden.</summary>
public sealed class BlitzPowerupComboCharges : Component
{
    private PlayerBlitzPowerupCombo _combo = null!;
    private Color _fullColor;
    private Color _qeueudColorSwap;
    private float _queuedColorSwapPeriod;

    public required IReadOnlyList<BlitzPowerupComboCharge> Charges { get; init; }

    public void Init(PlayerBlitzPowerupCombo combo, int maxCharges, Color fullColor, Color queuedColor, float pulseFrequency)
    {
        (_combo, _fullColor, _qeueudColorSwap, _queuedColorSwapPeriod) = (combo, fullColor, queuedColor, pulseFrequency);
        // Icons are built for a fixed number of slots, so a combo with a maximum of 2 keeps icons
        // 0 and 1 and hides icon 2. A maximum above the number of icons would show no more than
        // there are.
        for (int i = 0; i < Charges.Count; i++)
        {
            Charges[i].SceneObject.SetActive(i < maxCharges);
        }
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        int charges = _combo.Charges;
        for (int i = 0; i < Charges.Count; i++)
        {
            var charge = Charges[i];
            // Charges fill from the first icon: with 2 charges, icons 0 and 1 are full and icon 1,
            // the last, is the one that pulses while queued. With none, no icon is full and
            // nothing glows.
            bool full = i < charges;
            charge.Empty.SceneObject.SetActive(!full);
            charge.Full.SceneObject.SetActive(full);
            if (full)
            {
                charge.Full.Color = i == charges - 1 && _combo.Queued
                    ? Pulse.Between(_fullColor, _qeueudColorSwap, _queuedColorSwapPeriod)
                    : _fullColor;
            }
        }
    }
}

/// <summary>One charge of a combo.</summary>
public sealed class BlitzPowerupComboCharge : Component
{
    public required Image Empty { get; init; }

    public required Image Full { get; init; }
}

/// <summary>
/// A check box that a climbing arrow fills while its combo is queued. When the combo starts, an arrow takes its place and
/// shoots up.
/// </summary>
public sealed class BlitzPowerupSelectionWidget : Component
{
    public const float INTRO_DURATION = 1.0f;
    public const float DISPLAY_DURATION = 0.25f;
    public const float HIDE_DURATION = 0.25f;
    /// <summary>
    /// Together with HIDE_DURATION this comes to INTRO_DURATION, 0.75 + 0.25 = 1 second, so the
    /// arrow has just faded out as its growth ends and it is switched off. Change the three
    /// together.
    /// </summary>
    private const float HideDelaySeconds = 0.75f;

    private PlayerBlitzPowerupCombo _combo = null!;
    /// <summary>
    /// Runs the animation's tasks, so this widget has to sit somewhere beneath a
    /// BlitzPowerupInputView; Init throws if it does not.
    /// </summary>
    private BlitzPowerupInputView _parent = null!;

    public required Image CheckBox { get; init; }

    public required Image CheckboxArrow { get; init; }

    /// <summary>Filled upwards from nothing, again and again.</summary>
    public required Image CheckBoxArrowOverlay { get; init; }

    /// <summary>Grows upwards from its foot.</summary>
    public required Image CheckBoxArrowActivation { get; init; }

    public float ActivationArrowIntroScale { get; init; } = 2.5f;

    /// <summary>Climbs a second.</summary>
    public float CheckboxArrowGoUpPeriod { get; init; } = 4;

    public void Init(PlayerBlitzPowerupCombo combo)
    {
        _combo = combo;
        _parent = NirkTransformHierarchyUtil.GetComponentInAncestry<BlitzPowerupInputView>(Transform)
            ?? throw new InvalidOperationException($"[Ravok][BlitzPowerupSelectionWidget] {SceneObject.Path} is not inside the Blitz's view.");
        CheckBoxArrowActivation.SceneObject.SetActive(false);
        NirkEventHub.GetHub().Listen<BlitzComboStartedEvent>(RavokEvents.BlitzComboStarted, OnComboStarted);
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        bool queued = _combo.Queued;
        CheckboxArrow.SceneObject.SetActive(queued);
        CheckBoxArrowOverlay.SceneObject.SetActive(queued);
        if (queued)
        {
            float climbed = CheckboxArrowGoUpPeriod * World.Time.Now;
            // The fraction of a steadily growing number makes a sawtooth: at 4 climbs a second,
            // 1.3 seconds gives 5.2 and a fill of 0.2, and the fill drops back to nothing every
            // quarter of a second.
            CheckBoxArrowOverlay.FillAmount = climbed - MathF.Floor(climbed);
        }
    }

    private void OnComboStarted(BlitzComboStartedEvent started)
    {
        // The check boxes of the other combos hear the same event, so each answers only to its own
        // combo type.
        if (started.ComboType == _combo.ComboType)
        {
            _parent.StartTask(ComboStartAnimation());
        }
    }

    /// <summary>
    /// Grows the arrow while two further tasks fade it in and out over the same second. With the 16
    /// high arrow of the layout and a scale of 2.5, the height goes from 0 through 20 at half time
    /// towards 40.
    /// </summary>
    private IEnumerator ComboStartAnimation()
    {
        var arrow = CheckBoxArrowActivation;
        arrow.SceneObject.SetActive(true);
        _parent.StartTask(ArrowFadeIn());
        _parent.StartTask(ArrowFadeOut());
        var initialSize = arrow.RectTransform.SizeDelta;
        for (float elapsed = 0; elapsed < INTRO_DURATION;)
        {
            float height = initialSize.Y * ActivationArrowIntroScale * Ease.InOutQuad.Evaluate(elapsed / INTRO_DURATION);
            arrow.RectTransform.SizeDelta = initialSize with { Y = height };
            elapsed += World.Time.Delta;
            yield return null;
        }

        // The next launch reads this size as its base, so an arrow left 40 high would grow to 100
        // the next time.
        arrow.RectTransform.SizeDelta = initialSize;
        arrow.SceneObject.SetActive(false);
    }

    private IEnumerator ArrowFadeIn()
    {
        for (float elapsed = 0; elapsed < DISPLAY_DURATION;)
        {
            SetAlphas(checkBox: 1 - (elapsed / DISPLAY_DURATION), arrow: elapsed / DISPLAY_DURATION);
            elapsed += World.Time.Delta;
            yield return null;
        }

        // The loop stops before it draws the last step, so the end values are set outright rather
        // than left a frame short.
        SetAlphas(checkBox: 0, arrow: 1);
    }

    private IEnumerator ArrowFadeOut()
    {
        yield return Wait.Seconds(HideDelaySeconds);
        for (float elapsed = 0; elapsed < HIDE_DURATION;)
        {
            SetAlphas(checkBox: elapsed / HIDE_DURATION, arrow: 1 - (elapsed / HIDE_DURATION));
            elapsed += World.Time.Delta;
            yield return null;
        }

        SetAlphas(checkBox: 1, arrow: 0);
    }

    /// <summary>
    /// The check box and the arrow share one place, and callers pass alphas that add up to 1, so
    /// one fades in as the other fades out.
    /// </summary>
    private void SetAlphas(float checkBox, float arrow) => (CheckBox.Alpha, CheckBoxArrowActivation.Alpha) = (checkBox, arrow);
}
