/*
 * Drives the dizzy bar from two sources: hub events move, swell and flash it, while AdvanceTimeBy
 * copies the special's progress into its fill. Init must run first, as it stores the enemy,
 * subscribes the handlers and builds the slider. A flash raises and thickens the panel, and the
 * next activation undoes the thickening.
 */
namespace NIRK.Ravok.Game;

/// <summary>The bar that well-timed evasions fill. It swells and pulses while the enemy is open to the counter.</summary>
public sealed class LightningSpecialDizzyWidget : RavokSpecialWidget
{
    private const int RiseMS = 150;
    private const int PulsesPerSecond = 4;

    private Enemy _enemy = null!;
    private Slider _panel = null!;
    private float _lightningParentOriginalHeight;

    public required RectTransform LightningParent { get; init; }

    public required float LightningParentInward { get; init; }

    public required float LightningParentActivatedInward { get; init; }

    public float DizzyBarActivatedHeight { get; init; } = 15;

    public required Image DizzyFill { get; init; }

    public required Image DizzyFillForeground { get; init; }

    /// <summary>The scale that the pulse grows to as it fades, read on every frame of its growth.</summary>
    public required Vector3 PulseSwell { get; set; }

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy)
    {
        _enemy = enemy;
        var hub = NirkEventHub.GetHub();
        hub.Listen<LightningRoundDizzyBarToggleEvent>(RavokEvents.ToggleLightningRoundDizzyBar, OnLightningSpecialToggled);
        hub.Listen<LightningRoundFlashDizzyBarEvent>(RavokEvents.LightningFlashDizzyBar, OnDizzyBarFlash);
        hub.Listen(RavokEvents.LightningStopDizzyBarFlash, OnStopDizzyBarFlash);
        _panel = Slider.AlongY(LightningParent, LightningParentInward);
        // Taken before any flash has tweened the height, so that an activation can restore it.
        _lightningParentOriginalHeight = LightningParent.Height;
    }

    /// <summary>
    /// Valid only while the enemy's current special is a Lightning round, as the cast fails on
    /// another type. A progress of 250 per mille fills a quarter of the bar.
    /// </summary>
    public override void AdvanceTimeBy(int deltaTime) =>
        DizzyFill.FillAmount = ((LightningRoundEnemySpecial)_enemy.CurrentSpecial).DizzyTeller.ProgressPerMille / 1000f;

    private void OnLightningSpecialToggled(LightningRoundDizzyBarToggleEvent toggle)
    {
        OnStopDizzyBarFlash();
        DizzyFillForeground.Transform.LocalScale = Vector3.One;
        if (toggle.Activate)
        {
            // An earlier flash leaves the panel at its activated height, so it is put back before
            // sliding in.
            LightningParent.SizeDelta = LightningParent.SizeDelta with { Y = _lightningParentOriginalHeight };
            _panel.Go(toggle.TransitionDuration);
        }
        else
        {
            _panel.Return(toggle.TransitionDuration);
        }
    }

    private void OnDizzyBarFlash(LightningRoundFlashDizzyBarEvent flash)
    {
        // Whole pulses are fitted to the duration: 1100 ms gives 4 pulses of 0.275 s. Under 250 ms
        // the division gives 0, so the minimum of 1 keeps the next line from dividing by zero.
        int pulses = Math.Max(1, flash.FlashDuration * PulsesPerSecond / 1000);
        float pulseSeconds = flash.FlashDuration / 1000f / pulses;
        _panel.GoTo(LightningParentActivatedInward, RiseMS);
        LightningParent.TweenHeight(DizzyBarActivatedHeight, pulseSeconds).WithEase(Ease.InQuad);
        var pulse = DizzyFillForeground.Transform;
        // Ends the pulse of an earlier flash, which would otherwise write the same scale and alpha
        // as the new one.
        DizzyFillForeground.CancelTweens();
        pulse.LocalScale = Vector3.One;
        DizzyFillForeground.TweenValue(0, 1, pulseSeconds, swell => pulse.LocalScale = Vector3.Lerp(Vector3.One, PulseSwell, swell))
            .WithEase(Ease.InQuad).WithLoops(pulses);
        DizzyFillForeground.TweenAlpha(0, pulseSeconds, from: 1).WithEase(Ease.InQuad).WithLoops(pulses);
    }

    /// <summary>
    /// Stops only the pulse and hides its image. The panel's position and height are left to the
    /// toggle handler.
    /// </summary>
    private void OnStopDizzyBarFlash()
    {
        DizzyFillForeground.CancelTweens();
        DizzyFillForeground.Alpha = 0;
    }
}
